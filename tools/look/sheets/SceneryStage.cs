/*
 * Builds one view of a place for a given hour, stretch of road, distance and weather. Build sets
 * up the place, picks the sky, lays the road and then adds the eye and, outside noon, a headlight.
 * The eye stays at z = 0 and the scenery is shifted back by Z instead. As a record it can be
 * varied using with, and each Build starts from a new place.
 */
using Pallowen.Content.Places;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Road;

namespace Pallowen.Look.Sheets;

/// <summary>A place with nobody on the road, set up as the rules would have it at some point of a ride.</summary>
internal sealed record SceneryStage(Location Location, TimeOfDay Hour, string Stretch, float Z)
{
    /// <summary>Which of the hour's skies, counted round and round.</summary>
    public int Sky { get; init; }

    public bool IsWet { get; init; }
    public float Yaw { get; init; }

    /// <summary>
    /// Builds a whole place just to read the names, so ask once per location and not once per view.
    /// </summary>
    public static IEnumerable<string> StretchesOf(Location location) =>
        BuildPlace(location, TimeOfDay.Noon).GetAllInTree<TerrainManager>().Single().roadGroups.Select(group => group.groupName);

    public Cell Cell => new($"{Location} {Hour} {Stretch} {Z}{(IsWet ? " wet" : "")}{(Yaw == 0 ? "" : " aside")}", Build);

    private static SceneObject BuildPlace(Location location, TimeOfDay hour)
    {
        var root = new SceneObject("Place");
        Place.Build(root, new RideSetting(location, hour,
            hour == TimeOfDay.Evening ? DifficultyMode.TwoWay : DifficultyMode.OneWay, GraphicsQuality.High));
        return root;
    }

    public SceneObject Build()
    {
        var root = BuildPlace(Location, Hour);
        var (holder, daylight) = (root.GetAllInTree<SceneObjectHolder>().Single(), root.GetAllInTree<Daylight>().Single());
        SkyLook[] skies = [.. daylight.Looks.Where(look => look.Hour == Hour)];
        // With three skies for the hour, Sky = 4 picks number 1. Each hour needs at least one
        // look, or the remainder divides by zero.
        var sky = skies[Sky % skies.Length];
        // Wet sets one flag in winter and the other everywhere else, never both.
        daylight.Show(sky, IsWet && Location != Location.Winter, IsWet && Location == Location.Winter);
        holder.lensFlare.SetActive(sky.Sun is not null && Hour != TimeOfDay.Night);
        holder.lensFlare.Transform.LocalPosition = sky.ToSun * 20000 ?? default;

        // LayRoad places the scenery and also reports a tunnel, where the colour of the light
        // falls to a fifth: grey 0.6 in the evening becomes 0.12. The intensity stays as it is.
        float dimming = LayRoad(root.GetAllInTree<TerrainManager>().Single()) ? 0.2f : 1;
        var (grey, intensity) =
            Hour switch { TimeOfDay.Noon => (1, 1.2f), TimeOfDay.Evening => (0.6f, 0.4f), _ => (0.26f, 0.2f) };
        (holder.directionalLight.Color, holder.directionalLight.Intensity) = (Color.Grey(grey * dimming), intensity);
        root.GetAllInTree<Atmosphere>().Single().AmbientColor *= dimming;

        var eye = root.AddChild("Eye", new(1.48, 1.3, 0));
        eye.Add(new Camera { FarClip = Place.FarClip });
        if (Hour != TimeOfDay.Noon)
        {
            root.AddChild("Headlight", new(1.48, 0.9, 0.5))
                .Add(new Light { Type = LightType.Spot, Intensity = 4.2f, SpotAngle = 75, Range = 60 });
        }
        // The sky has a camera of its own, which must turn with the eye or the sky would not match
        // the road.
        eye.Transform.LocalAngles = holder.skyCamera.Transform.LocalAngles = new(7, Yaw, 0);
        return root;
    }

    /// <returns>Whether the eye is in the tunnel.</returns>
    private bool LayRoad(TerrainManager terrain)
    {
        var group = terrain.roadGroups.Single(candidate => candidate.groupName == Stretch);
        // All groups in one list, each from its start through its inner parts to its end, so the
        // road runs on into the neighbouring stretches.
        List<SceneObject> pieces =
            [.. terrain.roadGroups.SelectMany(g => g.innerRoadParts.Prepend(g.startingRoadPart).Append(g.endingRoadPart))];
        float start = terrain.roadLength / 2 - Z;
        // Six pieces, from two behind the eye's own to three ahead. With a road length of 100 and
        // Z = 290, start is -240 and i runs from 0 to 5, at -240, -140, -40, 60, 160 and 260.
        for (int i = (int)(Z / terrain.roadLength) - 2, last = i + 5; i <= last; i++)
        {
            // Adding the count keeps the index from going negative when i is -1 or -2 in the first
            // group; the road then wraps round to the last pieces.
            Show(pieces[(pieces.IndexOf(group.startingRoadPart) + i + pieces.Count) % pieces.Count],
                new(0, 0, start + i * terrain.roadLength));
        }

        float tunnelZ = start + terrain.tunnelDistanceToStartingRoad;
        if (group.hasTunnel) Show(terrain.tunnelObject!, new(0, 0, tunnelZ));
        if (group.hasTrain && Yaw != 0) Show(terrain.trainObject!, new(30.1, 1.3, 30));
        if (group.leftMountainAvailable && Hour == TimeOfDay.Noon) Show(terrain.backgroundMountains[0], new(-160, -10, 190));
        // The eye is at z = 0, so it is inside when the tunnel's middle is nearer than half its
        // length.
        return group.hasTunnel && MathF.Abs(tunnelZ) < terrain.tunnelHalfLength;
    }

    private static void Show(SceneObject scenery, Double3 position)
    {
        scenery.Transform.LocalPosition = position;
        scenery.SetActive(true);
    }
}
