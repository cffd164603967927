/*
 * Checks what the rider sees: the laying of road pieces, tunnel light, weather, the fading in of
 * small things and the steadiness of the cockpit. The tests start a Ride in one or many scenes,
 * move the bike along z and compare what TerrainManager, Atmosphere and the camera hold before and
 * after. Settings in Globals are static and are set before the rides that depend on them. The
 * visibility tests collect their findings in a list and assert at the end, so one run reports the
 * failures of all scenes together.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Road;
using Pallowen.Game.RaceUi;

namespace Pallowen.Tests.Race;

public sealed class RoadAndCameraTests : IDisposable
{
    private readonly Ride ride = new();

    public void Dispose() => ride.Dispose();

    [Fact]
    public void InEverySceneFourPiecesLieInARowAndATunnelDimsTheLightUntilItsEnd()
    {
        ride.On(Ride.FastestBike);
        // Keeps weather from touching the light that is compared below.
        Globals.showWeatherEffects = false;
        foreach (var (place, time) in Enum.GetValues<Location>().SelectMany(p => Enum.GetValues<TimeOfDay>().Select(t => (p, t))))
        {
            var bike = ride.Start(place: place, time: time).Bike;
            var terrain = TerrainManager.Instance;
            // The row is checked whenever the condition is asked, not only at the end. The speed
            // is renewed there as well, which carries the bike on without throttle.
            void RideUntil(Func<bool> condition) => ride.Run.Until(() =>
            {
                ride.SetSpeed(300);
                var offsets = terrain.activeTerrains.Where(piece => piece.IsActive)
                    .Select(piece => piece.Transform.Position.Z - terrain.targetZ);
                // In road lengths from targetZ, the four pieces lie half a length behind it and a
                // half, one and a half and two and a half ahead, in the order of the list.
                Assert.Equal([-0.5, 0.5, 1.5, 2.5], offsets.Select(offset => offset / terrain.roadLength));
                return condition();
            }, seconds: 150);

            // Taken before the tunnel is reached, as the measure for both the dimmed and the
            // restored light.
            var daylight = Atmosphere.Current.AmbientColor;
            bool isNoon = time == TimeOfDay.Noon;
            // Waits until the bike is past the tunnel's middle, as tunnelPosZ plus
            // tunnelHalfLength is its end.
            RideUntil(() => terrain.isMotorInTunnel && bike.GetPosZ() > terrain.tunnelPosZ);
            Assert.Equal((daylight * 0.2f, 500f), (Atmosphere.Current.AmbientColor, Camera.Main.FarClip));
            Assert.Equal(isNoon ? SpotLightState.ShortInTunnel : SpotLightState.ShortInDark, bike.spotLightState);

            // A hundred metres beyond the end, the light and the far clip must be back to their
            // values outside.
            RideUntil(() => bike.GetPosZ() > terrain.tunnelPosZ + terrain.tunnelHalfLength + 100);
            Assert.Equal((daylight, 200f), (Atmosphere.Current.AmbientColor, Camera.Main.FarClip));
            Assert.Equal(!isNoon, bike.spotLight!.IsActive);
        }
    }

    // Things melt into the sky between three quarters of the horizon and the horizon itself, and without one they end at the
    // far clip. Whatever is laid, retired or moved within that reach, ahead or behind, pops in or out before the rider's eyes.
    [Fact]
    public void NoPieceOfRoadOrMountainIsLaidOrRetiredWithinSight()
    {
        Globals.showWeatherEffects = false;
        List<string> popped = [];
        var scenes = from place in Enum.GetValues<Location>()
                     from time in Enum.GetValues<TimeOfDay>()
                     from quality in Enum.GetValues<GraphicsQuality>()
                     select (place, time, quality);
        foreach (var (place, time, quality) in scenes)
        {
            Globals.graphicsQuality = quality;
            ride.Start(place: place, time: time);
            var terrain = TerrainManager.Instance;
            // The list is made once and holds inactive renderers too, so a piece that is laid
            // later is still found. Whatever belongs to the tunnel or the train is left out.
            var scenery = terrain.Object.GetAllInTree<MeshRenderer>().Where(renderer =>
                !IsWithin(renderer.Object, terrain.tunnelObject) && !IsWithin(renderer.Object, terrain.trainObject)).ToArray();
            var seen = Sight();
            // A group has its inner parts plus a starting and an ending one: three groups of four
            // inner parts give 18. Four more steps are ridden for the row that already lies there.
            int pieces = terrain.roadGroups.Sum(group => group.innerRoadParts.Count + 2);
            for (int laid = 0; laid < pieces + 4; laid++)
            {
                // Looks just before and just after targetZ, the point whose crossing lays the next
                // piece. The eye moves only a metre between these two looks. targetZ is read again
                // each time because it moves on.
                foreach (double beside in (double[])[-0.5, 0.5])
                {
                    ride.MoveBike(z: terrain.targetZ + beside);
                    var now = Sight();
                    // A key missing from a lookup yields an empty group, so things that came, went
                    // or changed in number all show as a difference in count. A moved piece
                    // appears under both its old and its new place.
                    var changed = seen.Concat(now).Select(same => same.Key).Distinct()
                        .Where(key => seen[key].Count() != now[key].Count()).SelectMany(key => seen[key].Concat(now[key]));
                    popped.AddRange(changed.Where(thing => thing.Away < Reach()).Select(thing =>
                        $"{place} {time} {quality}: {thing.Name} at z = {thing.Where.Z:F0}, {thing.Away:F0} m away"));
                    seen = now;
                }
            }

            // What is drawn where, and how far its nearest end lies ahead or behind the eye.
            ILookup<(Mesh, Double3), (string Name, Double3 Where, float Away)> Sight()
            {
                var eye = Camera.Main.Transform.Position;
                // ToLookup runs at once, which matters because the next move changes the scene.
                // The key uses the position of the laid piece, so parts that move upon it do not
                // look like new ones.
                return scenery.Where(renderer => renderer.Object.IsActive).ToLookup(
                    renderer => (renderer.Mesh, Laid(renderer.Object).Transform.Position),
                    renderer =>
                    {
                        // Placement relative to the eye makes the z of the result the distance
                        // along the road, negative behind.
                        var (mesh, model) = (renderer.Mesh.Content, renderer.Transform.Placement.RelativeTo(eye));
                        // Half the length of the turned box along z. Extents of 2, 3 and 10 give
                        // 10 unturned, but 2 after a quarter turn about the upright axis.
                        float depth = Vector3.Dot(Vector3.Abs(new(model.M13, model.M23, model.M33)), mesh.Extents);
                        float away = MathF.Abs(Vector3.Transform(mesh.Center, model).Z) - depth;

                        // The bounds of a turned mesh reach further than the mesh itself, and the sky takes it vertex by vertex.
                        if (away < Reach())
                        {
                            // The costlier exact measure is taken only for things the box puts
                            // within reach. A mesh without vertices counts as infinitely far and
                            // is never reported.
                            away = mesh.Vertices.Select(corner => MathF.Abs(Vector3.Transform(corner.Position, model).Z))
                                .DefaultIfEmpty(float.PositiveInfinity).Min();
                        }

                        return (renderer.Object.ToString(), renderer.Transform.Position, away);
                    });
            }
        }

        Assert.True(popped.Count == 0, $"Within the {Reach():F0} m that can be seen:\n{string.Join("\n", popped.Distinct())}");

        // A rotor turns on its piece, but is laid and retired with it.
        static SceneObject Laid(SceneObject thing) => thing.Parent!.Get<TerrainManager>() is null ? Laid(thing.Parent) : thing;

        // Climbs from parent to parent until it meets the outer object or the root. A scene
        // without that object passes null, and then nothing is left out.
        static bool IsWithin(SceneObject thing, SceneObject? outer) =>
            outer is not null && (thing == outer || thing.Parent is { } parent && IsWithin(parent, outer));
        static float Reach() => Atmosphere.Current.Horizon ?? Camera.Main.FarClip;
    }

    // Small things are drawn only near by. Each must come into the picture faded to nothing, and grow solid only on its way in.
    [Fact]
    public void SmallThingsComeIntoSightFadedOut()
    {
        // The bike moves one metre between looks over a stretch of 300, and a thing may be up to a
        // tenth visible when it first appears.
        const float step = 1, trace = 0.1f, stretch = 300;
        Globals.showWeatherEffects = false;
        List<string> popped = [];
        var list = new DrawList();
        var scenes = from place in Enum.GetValues<Location>()
                     from time in Enum.GetValues<TimeOfDay>()
                     from quality in (GraphicsQuality[])[GraphicsQuality.Low, GraphicsQuality.High]
                     select (place, time, quality);
        foreach (var (place, time, quality) in scenes)
        {
            Globals.graphicsQuality = quality;
            ride.Start(place: place, time: time);
            // A far mesh of null means that nothing is drawn beyond some distance, and this marks
            // the small things.
            var small = TerrainManager.Instance.Object.GetAllInTree<MeshRenderer>()
                .Where(renderer => renderer.FarMeshes.Any(far => far.Mesh is null)).Select(renderer => renderer.Mesh.Content)
                .ToHashSet();
            HashSet<(MeshData, int, long)> seen = [];
            int came = 0;
            double start = ride.Bike.GetPosZ();
            for (double z = start; z < start + stretch; z += step)
            {
                ride.MoveBike(z: z);
                list.GatherWorld();
                var view = list.Views.ToArray().Single(view => view.Camera == Camera.Main);
                HashSet<(MeshData, int, long)> now = [];
                foreach (var item in view.Items)
                {
                    if (!small.Contains(item.Mesh)) continue;

                    // The eye's z plus the offset gives the place in the world, rounded so that
                    // the same thing keeps its key as the eye moves: 100.4 + 49.8 and 101.4 + 48.8
                    // both give 150.
                    var key = (item.Mesh, item.Slot, (long)Math.Round(view.Eye.Z + item.Model.M43));
                    now.Add(key);
                    // The first look only fills the set, as everything in it would count as newly
                    // come.
                    if (seen.Contains(key) || z == start) continue;

                    came++;
                    float nearest = item.Mesh.Vertices.Min(vertex => Vector3.Transform(vertex.Position, item.Model).Length());
                    var (from, to) = (item.Fade.X, item.Fade.Y);
                    // A fade of zero means none, so the thing is fully shown. With a fade from 80
                    // to 100, a nearest corner at 99 shows 5 percent and passes, while one at 95
                    // shows 25 percent and is reported.
                    float shown = item.Fade == Vector2.Zero ? 1 : Scalar.Clamp01((to - nearest) / (to - from));
                    if (shown > trace)
                    {
                        popped.Add($"{place} {time} {quality}: small things at z = {key.Item3}, {nearest:F0} m away, {shown:P0}");
                    }
                }

                seen = now;
            }

            // Without this, a scene in which nothing ever appeared would pass unexamined.
            Assert.True(came > 0, $"{place} {time} {quality}: no small thing came into sight");
        }

        Assert.True(popped.Count == 0, $"Came into sight:\n{string.Join("\n", popped.Distinct())}");
    }

    [Fact]
    public void LightningAtATunnelsMouthLeavesTheLightAsItShouldBe()
    {
        Globals.showWeatherEffects = true;
        // Not every ride has rain, so up to forty are started until one does.
        for (int rides = 0; rides < 40 && !GameStateManager.isRaining; rides++) ride.On(Ride.FastestBike).Start();
        Assert.True(GameStateManager.isRaining);

        var daylight = Atmosphere.Current.AmbientColor;
        foreach (bool entering in (bool[])[true, false])
        {
            // Flips the tunnel state by hand, first in and then out, so no tunnel need be reached.
            TerrainManager.Instance.isMotorInTunnelShadow = entering;
            // The flash is set off 25 frames after the change, and the longer cruise that follows
            // gives both time to end. What remains must be the light of the tunnel or the full
            // daylight, not a value caught midway.
            ride.Cruise(400, 0.42f);
            InGameHUDManager.Instance.AnimateThunder();
            ride.Cruise(100, 1.2f);
            Assert.Equal(daylight * (entering ? 0.2f : 1), Atmosphere.Current.AmbientColor);
        }
    }

    [Fact]
    public void AGroupLaysItsInnerRunOnceForEachLoopAndTooDearAGroupIsSkipped()
    {
        ride.Start();
        var terrain = TerrainManager.Instance;
        // The names spell the order of laying: group a reads a<, then 1234 for each loop, then >a.
        RoadGroup Group(string name, GraphicsQuality quality) => new()
        {
            loopCount = 2,
            requiredGfxQuality = quality,
            startingRoadPart = World.Scene.AddChild($"{name}<"),
            innerRoadParts = [.. "1234".Select(number => World.Scene.AddChild($"{number}"))],
            endingRoadPart = World.Scene.AddChild($">{name}"),
        };

        // Medium quality lies between the demands of the groups, so b, which needs High, must be
        // passed over.
        Globals.graphicsQuality = GraphicsQuality.Medium;
        terrain.roadGroups =
            [Group("a", GraphicsQuality.Low), Group("b", GraphicsQuality.High), Group("c", GraphicsQuality.Medium)];
        (terrain.curRoadGroupIndex, terrain.curRoadPutState) = (0, RoadPutState.Starting);
        string laid = "";
        for (int piece = 0; piece < 11; piece++)
        {
            // One metre past targetZ lays one piece, which is then the last in the list.
            ride.MoveBike(z: terrain.targetZ + 1);
            laid += terrain.activeTerrains[^1].Name;
            Assert.All(terrain.activeTerrains, active => Assert.True(active.IsActive));
        }

        // Eleven pieces are one start, two loops of four, one end and the start of c.
        Assert.Equal("a<12341234>ac<", laid);
    }

    [Theory]
    [InlineData(Location.Highway, true, true, false)]
    [InlineData(Location.Winter, true, false, true)]
    [InlineData(Location.Highway, false, false, false)]
    public void SomeRidesHaveRainOrInWinterSnowUnlessThatIsSwitchedOff(Location place, bool effects, bool rains, bool snows)
    {
        Globals.showWeatherEffects = effects;
        var seen = (Rain: false, Snow: false);
        // Weather differs from ride to ride, so what was seen in forty rides is gathered. The
        // final comparison also fails if the wrong kind shows even once.
        for (int rides = 0; rides < 40; rides++)
        {
            ride.Start(place: place);
            seen = (seen.Rain || GameStateManager.isRaining, seen.Snow || GameStateManager.isSnowing);
        }

        Assert.Equal((rains, snows), seen);
    }

    [Fact]
    public void TheCockpitIsAsSteadyAfterTwoHundredKilometresAsAtTheStart()
    {
        List<Vector3> HandlebarAsSeenFrom(double z)
        {
            var bike = ride.On(Ride.FastestBike).Start().Bike;
            var camera = Camera.Main.Transform;
            ride.MoveBike(z: z);
            // The spread plays all 120 frames at once, before a second call can load another
            // scene. The handlebar is measured from the camera in each frame.
            return [.. Enumerable.Range(0, 120).Select(_ =>
            {
                ride.Cruise(311, 1 / 60f);
                return bike.handleWheelTrans.Placement.RelativeTo(camera.Position).Translation;
            })];
        }

        // Compares the two rides frame by frame. Single precision has steps of about 0.016 at
        // 200,000, far above the 0.00001 allowed, so positions must stay in double precision until
        // the camera's is subtracted.
        Assert.All(
            HandlebarAsSeenFrom(0).Zip(HandlebarAsSeenFrom(200_000), Vector3.Distance), apart => Assert.True(apart < 1e-5f));
    }
}
