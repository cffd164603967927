/*
 * Registers a noon and a night builder for each location, and fills a scene's root when its
 * builder runs. Managers come first, then the place, the rider's camera and head, the race
 * display, and last the list of what to preload. Later steps search the tree for components that
 * earlier ones left there, so the calls in Build cannot be reordered freely. The selected bike,
 * the gloves and the game mode are read during the build and must be set before it.
 */
using Pallowen.Content.Places;
using Pallowen.Content.RaceUi;
using Pallowen.Content.Traffic;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Cameras;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Race.Traffic;
using Pallowen.Game.Race.Weather;

namespace Pallowen.Content.Race;

/// <summary>Puts the eight race scenes together: each of the four places by day and by night.</summary>
public static class RaceScenes
{
    /// <summary>
    /// Lane centres lie evenly about the road's middle: the inner ones half a lane out (2.96184 / 2
    /// = 1.48092), the outer ones a whole lane further (1.48092 + 2.96184 = 4.44276). Change one
    /// and the other two must follow.
    /// </summary>
    private const float LaneWidth = 2.96184f;
    private const float InnerLane = 1.48092f;
    private const float OuterLane = 4.44276f;

    public static void Register()
    {
        foreach (var location in Enum.GetValues<Location>())
        {
            Scenes.Register(Utility.GetRaceSceneName(location, TimeOfDay.Noon), root => Build(root, location, night: false));
            Scenes.Register(Utility.GetRaceSceneName(location, TimeOfDay.Night), root => Build(root, location, night: true));
        }
    }

    // Components run in the order in which they are made: the controls are read first, and the rules must have picked the
    // weather before the effects start.
    private static void Build(SceneObject root, Location location, bool night)
    {
        AddManager(root, new InputController());
        AddManager(root, new GameManager { checkPointPrefab = Gates.Checkpoint, finishLinePrefab = Gates.FinishLine });
        AddManager(root, new MainTrafficManager
        {
            trafficPrefabsHighGfx = [.. TrafficTemplates.All],
            trafficSegmentTypes = [OneWay("City"), TwoWay("City"), OneWay("Generic"), TwoWay("Generic")],
        });
        AddManager(root, new TrafficManager());
        AddManager(root, new QuestManager());
        Place.Build(root, location, night);
        AddRidersEyes(root);
        RaceDisplay.Build(root);
        AddPreload(root);
    }

    /// <summary>
    /// Gives each manager a child object of its own, named after its type.
    /// </summary>
    private static void AddManager<T>(SceneObject root, T manager) where T : Component =>
        root.AddChild(typeof(T).Name).Add(manager);

    private static TrafficSegment OneWay(string place) => new()
    {
        segmentName = $"{place}_OneWay",
        laneWidth = LaneWidth,
        lanes = [-OuterLane, -InnerLane, InnerLane, OuterLane],
    };

    /// <summary>
    /// Keeps the four lane centres of OneWay but splits them by sign: positive ones for the rider's
    /// direction, negative ones for oncoming traffic, both listed from the middle outwards.
    /// </summary>
    private static TrafficSegment TwoWay(string place) => new()
    {
        segmentName = $"{place}_TwoWay",
        laneWidth = LaneWidth,
        lanes = [InnerLane, OuterLane],
        hasOppositeLanes = true,
        oppositeLanes = [-InnerLane, -OuterLane],
    };

    private static void AddRidersEyes(SceneObject root)
    {
        var camera = root.AddChild("Main Camera");
        camera.Add(new Camera { FarClip = Place.FarClip });
        // Takes the first SceneObjectHolder in the tree and fails if there is none, so this has to
        // run after the step that adds it.
        camera.Add(new CameraShaker { skyCamera = root.GetAllInTree<SceneObjectHolder>().First().skyCamera });

        // Heavy enough that the hardest crash throws it some three metres high.
        var head = root.AddChild("Head");
        head.Tag = Tags.Head;
        head.Add(new RigidBody { Mass = 48, Inertia = 90, Radius = 0.28f, Bounciness = 0.38f, MostSwing = 48 });
    }

    /// <summary>
    /// Collects what the race will spawn, so that it can be made ready beforehand. Anything new
    /// that is spawned during a ride belongs in these lists too.
    /// </summary>
    private static void AddPreload(SceneObject root)
    {
        var preload = root.Add<Preload>();
        preload.Templates.AddRange([GameManager.SelectedBikeTemplate, .. TrafficTemplates.All]);
        preload.Extras.AddRange(MotorMover.SelectedGloveMaterial.Assets);
        // GameManager is given both gates in every mode, but only a career ride has them
        // preloaded.
        if (GameStateManager.gameMode == GameMode.Career) preload.Templates.AddRange([Gates.Checkpoint, Gates.FinishLine]);

        // The weather prefabs are read from the EffectManager already in the tree; without one,
        // First throws.
        var effects = root.GetAllInTree<EffectManager>().First();
        preload.Templates.AddRange(
            [effects.rainPrefab, effects.cameraRainLensPrefab, effects.snowPrefab, effects.lightCastPrefab]);
    }
}
