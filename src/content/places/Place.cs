/*
 * Assembles a race scene under one root object. The setting picks a landscape, whose route is
 * built into road pieces and handed to a TerrainManager in groups, one per stretch. The sky yields
 * a holder with the camera, dome and sun. The weather is wired last but one, as it takes its
 * materials from the finished road and its looks from the landscape and that holder. The effects
 * depend on the root and the hour alone.
 */
using Pallowen.Content.Effects;
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City;
using Pallowen.Content.Places.Desert;
using Pallowen.Content.Places.Highway;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Content.Places.Winter;
using Pallowen.Content.Traffic;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Road;
using Pallowen.Game.Race.Weather;

namespace Pallowen.Content.Places;

/// <summary>Builds the world of a race scene from its place's <see cref="Landscape"/>, and wires it to the rules.</summary>
public static class Place
{
    public const float FarClip = 200;

    /// <summary>
    /// The laid road reaches at least 270 ahead, and a mountain of up to 78 in radius is dropped with its middle 335 ahead.
    /// </summary>
    private const float Horizon = 256;

    /// <summary>
    /// Shared by the sky object and the sky camera, which must stay on the same layer.
    /// </summary>
    private const int SkyLayer = 1;

    /// <summary>Each side gets one for every third piece, and keeps it until it lies far behind.</summary>
    private const int Mountains = 6;

    /// <summary>
    /// The night flag outranks the stored time of day. Without it, any stored value but Evening
    /// gives Noon, even a stored Night. The other choices are read from the global state at the
    /// time of the call.
    /// </summary>
    public static void Build(SceneObject root, Location location, bool night)
    {
        var hour = night ? TimeOfDay.Night : GameStateManager.timeOfDay == TimeOfDay.Evening ? TimeOfDay.Evening : TimeOfDay.Noon;
        Build(root,
            new RideSetting(location, hour, GameStateManager.difficultyMode, Globals.graphicsQuality, Globals.driveOnLeft));
    }

    public static void Build(SceneObject root, RideSetting setting)
    {
        var route = Route.For(LandscapeOf(setting.Location), setting);
        var terrain = AddRoad(root, route);
        var holder = AddSky(root, setting);
        // Needs the terrain with its pieces already built, since it collects the materials from
        // their renderers, and the holder that AddSky returns.
        AddWeather(root, route, terrain, holder);
        AddEffects(root, setting.Hour);
    }

    public static TunnelLook TunnelLookOf(Location location) => LandscapeOf(location).TunnelLook;

    /// <summary>
    /// A location that is not listed falls back to the highway.
    /// </summary>
    private static Landscape LandscapeOf(Location location) => location switch
    {
        Location.Desert => DesertLandscape.Instance,
        Location.City => CityLandscape.Instance,
        Location.Winter => WinterLandscape.Instance,
        _ => HighwayLandscape.Instance,
    };

    // The rules move the pieces by their local positions, so their parent stays at the origin.
    private static TerrainManager AddRoad(SceneObject root, Route route)
    {
        var (road, landscape) = (root.AddChild("Road"), route.Landscape);
        // Kept in the route's order, because GroupFrom finds a piece's object by its Index.
        List<SceneObject> pieces = [.. route.Pieces.Select(piece => piece.Build(road))];
        // A stretch is represented by its first piece, the one with IndexInStretch 0, so there is
        // one group per stretch. Train and mountains are optional: a landscape without a railway
        // gives null, and one without a hill gives an empty list.
        var terrain = road.Add(new TerrainManager
        {
            roadLength = Route.PieceLength,
            roadGroups = [.. route.Pieces.Where(piece => piece.IndexInStretch == 0).Select(first => GroupFrom(first, pieces))],
            tunnelObject = Tunnel.Build(road, landscape.TunnelLook),
            tunnelDistanceToStartingRoad = Tunnel.Entry + Tunnel.HalfLength - Route.PieceLength / 2,
            tunnelHalfLength = Tunnel.HalfLength,
            tunnelShadowLength = Tunnel.ShadowLength,
            trainObject = landscape.HasRailway ? Railway.BuildTrain(road) : null,
            backgroundMountains = landscape.Mountain is { } hill
                ? [.. Enumerable.Range(0, Mountains).Select(_ => road.AddMesh("Mountain", hill.Mesh, hill.Materials).Object)]
                : [],
        });
        road.Add(new RoadBehind(road, terrain, pieces));
        // Must stay after the last child is added, or that child would be missed and not start
        // switched off.
        foreach (var waiting in road.Children) waiting.SetActive(false);
        return terrain;
    }

    /// <summary>
    /// Splits a stretch into its first piece, its inner ones and its last. With five pieces from
    /// index 10, the start is 10, the inner ones are 11 to 13 and the end is 14. Two pieces leave
    /// the inner list empty; a single one would ask GetRange for -1 and throw.
    /// </summary>
    private static RoadGroup GroupFrom(Piece first, List<SceneObject> pieces)
    {
        var stretch = first.Stretch;
        return new()
        {
            groupName = stretch.Name,
            startingRoadPart = pieces[first.Index],
            innerRoadParts = pieces.GetRange(first.Index + 1, stretch.Pieces - 2),
            endingRoadPart = pieces[first.Index + stretch.Pieces - 1],
            hasTunnel = stretch.HasTunnel,
            hasTrain = stretch.HasTrain,
            leftMountainAvailable = stretch.HasMountains.Left,
            rightMountainAvailable = stretch.HasMountains.Right,
        };
    }

    private static SceneObjectHolder AddSky(SceneObject root, RideSetting setting)
    {
        var sky = root.AddChild("Sky");
        sky.Layer = SkyLayer;
        var sun = root.AddChild("Directional light").Add<Light>();
        // ToSun points at the light's source, so it is negated to get the way the light travels.
        sun.Transform.LocalRotation = Euler.Facing(-setting.ToSun);
        return root.AddChild("Scene objects").Add(new SceneObjectHolder
        {
            skyCamera = sky.AddChild("Sky camera").Add(new Camera { Layer = SkyLayer, Order = -1 }),
            skyObject = sky.AddMesh("Dome", Panorama.Dome, new Material("Sky")).Object,
            directionalLight = sun,
            lensFlare = root.AddChild("Lens flare").With(new LensFlare()),
            menuSparkle = root.AddChild("Sparkles"),
        });
    }

    private static void AddWeather(SceneObject root, Route route, TerrainManager terrain, SceneObjectHolder holder)
    {
        var weather = root.AddChild("Weather");
        var air = weather.Add(new Atmosphere { FogStart = 0.04f, FogCurve = 1.35f, Horizon = Horizon });
        var daylight = weather.Add(new Daylight(route.Landscape, holder, air));
        // Offers the looks of one hour. It is called for all three hours, whichever the ride is
        // set in.
        List<Weather> Presets(TimeOfDay hour) => [.. daylight.Looks.Where(look => look.Hour == hour).Select(daylight.Offer)];

        // Pieces share materials, so Distinct keeps one of each. AddRoad has already switched the
        // pieces off, so this relies on the search reaching inactive objects.
        List<Material> scenery =
            [.. terrain.Object.GetAllInTree<MeshRenderer>().SelectMany(renderer => renderer.Materials).Distinct()];
        float glow = route.Setting.Hour switch { TimeOfDay.Night => 1, TimeOfDay.Evening => route.Landscape.EveningGlow, _ => 0 };
        // Written even when it is 0, because a landscape's instance outlives the ride, and a
        // material it holds would otherwise keep the glow of the last one.
        foreach (var material in scenery) material.Glow = glow;
        weather.Add(new WeatherManager
        {
            weatherList = Presets(TimeOfDay.Noon),
            eveningWeatherList = Presets(TimeOfDay.Evening),
            nightWeatherList = Presets(TimeOfDay.Night),
            affectedMaterialsCars = [.. TrafficTemplates.Materials],
            affectedMaterialsCommon = scenery.FindAll(material => material.Shading != Shading.Unlit),
        });
    }

    private static void AddEffects(SceneObject root, TimeOfDay hour) => root.AddChild("Effects").Add(new EffectManager
    {
        rainPrefab = Precipitation.Rain,
        cameraRainLensPrefab = Precipitation.Lens,
        snowPrefab = Precipitation.Snow,
        lightCastPrefab = RideEffects.LightPatch,
        scrapeEffect = RideEffects.Sparks(root),
        speedEffect = RideEffects.SpeedLines(root, hour),
    });
}
