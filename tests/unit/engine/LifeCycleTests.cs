/*
 * Tests the engine's frame loop from outside: component phases, routines, tweens, key input,
 * positions, and what a left scene or a made asset keeps in memory. Scenes, time, input and the
 * log are static, so the constructor and Dispose both reset the time scale and enter an empty
 * scene. Tests build objects, play frames with GameLoop.Advance, and then look at the objects or
 * at the heard and faults lists. The memory tests create their objects in separate helpers and
 * watch them through weak references.
 */
using System.Runtime.CompilerServices;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Input;
using Pallowen.Engine.Motion;
using Pallowen.Game.Core;

namespace Pallowen.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly List<string> heard = [];
    private readonly List<Exception> faults = [];

    public LifeCycleTests()
    {
        Log.Faulted += faults.Add;
        Time.Scale = 1;
        Enter(_ => { });
    }

    public void Dispose()
    {
        Log.Faulted -= faults.Add;
        Time.Scale = 1;
        Enter(_ => { });
    }

    [Fact]
    public void ComponentsHearEachPhaseInTheOrderTheyWereMade()
    {
        Enter(root =>
        {
            // "late" gets its component first, so the expected order of a before b can come from
            // the order of adding but not from the order of the objects in the tree.
            var (early, late) = (root.AddChild("early"), root.AddChild("late"));
            late.Add(new Probe("a", heard));
            early.Add(new Probe("b", heard));
        }, GameLoop.LongestFrame);

        Assert.Equal(
            "a create,b create,a start,b start,a step,b step,a update,b update,a after,b after",
            string.Join(',', heard.Distinct()));
    }

    [Fact]
    public void AnUnsetReferenceFailsTheLoadByName()
    {
        Scenes.Register("broken", root => root.Add<NeedsWiring>());
        Scenes.Load("broken");
        GameLoop.Advance(Frame);

        Assert.Contains("NeedsWiring.target", Assert.Single(faults).Message);
        Assert.NotEqual("broken", Scenes.Current);
    }

    [Fact]
    public void OneComponentsExceptionLeavesTheOthersRunning()
    {
        // The thrower is made first, so its exception comes before the good probe's turn to
        // update.
        World.Scene.AddChild("bad").Add<Thrower>();
        World.Scene.AddChild("good").Add(new Probe("good", heard));
        GameLoop.Advance(Frame);

        Assert.Single(faults);
        Assert.Contains("good update", heard);
    }

    [Fact]
    public void ARoutineBeginsAtOnceAndEndsWhenItsOwnerIsSwitchedOff()
    {
        int steps = 0;
        IEnumerator<Wait> Count()
        {
            // An iterator's body does not run until it is first advanced, so a count of 1 before
            // any frame shows that StartRoutine advances it itself. The next frame makes it 2, and
            // a routine that outlived the switching off would make it 3.
            for (steps++; ; steps++) yield return Wait.NextFrame;
        }

        var owner = World.Scene.AddChild("owner").Add<Idle>();
        owner.StartRoutine(Count());
        Assert.Equal(1, steps);

        GameLoop.Advance(Frame);
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        GameLoop.Advance(Frame);
        Assert.Equal(2, steps);
    }

    [Theory]
    [InlineData(0.019f, 1)]
    [InlineData(0.066f, 4)]
    [InlineData(5f, 8)]
    public void ASlowFrameIsPlayedAsSeveralShortOnes(float seconds, int frames)
    {
        // Time runs on from test to test, so differences are compared. Five seconds give just 8
        // frames, and the time beyond 8 * LongestFrame is not played.
        var (frame, time) = (Time.Frame, Time.Now);
        GameLoop.Advance(seconds);

        Assert.Equal(frames, Time.Frame - frame);
        Assert.Equal(Math.Min(seconds, frames * GameLoop.LongestFrame), Time.Now - time, 0.0001);
    }

    [Fact]
    public void DuringAPauseOnlyRealTimeTweensMove()
    {
        var (onGameTime, onRealTime) = (World.Scene.AddChild("a").Transform, World.Scene.AddChild("b").Transform);
        onGameTime.TweenPosition(new(10, 0, 0), 0.3f);
        onRealTime.TweenPosition(new(10, 0, 0), 0.3f).Delayed(0.1f).OnRealTime().OnComplete(() => heard.Add("done"));
        // The 40 frames are about 0.67 seconds of real time, enough for the delay of 0.1 and the
        // movement of 0.3, but less than 1e-7 seconds of game time.
        Time.Scale = 1e-7f;
        for (int i = 0; i < 40; i++) GameLoop.Advance(Frame);

        Assert.Equal(0, onGameTime.LocalPosition.X, 0.001);
        Assert.Equal(10, onRealTime.LocalPosition.X);
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void TapsThatArriveWithinOneFrameAreAllSeen()
    {
        // Ten presses and ten releases arrive before the first frame, and each press must show in
        // a frame of its own. A keyboard that kept just its latest state would lose taps.
        for (int i = 0; i < 20; i++) Devices.Keyboard.Report(Key.H, down: i % 2 == 0);

        int taps = 0;
        for (int i = 0; i < 20; i++)
        {
            GameLoop.Advance(Frame);
            if (Devices.Keyboard.WentDown(Key.H)) taps++;
        }

        Assert.Equal(10, taps);
    }

    [Fact]
    public void AChildKeepsItsMillimetresFarDownTheRoad()
    {
        var bike = World.Scene.AddChild("bike", new(0, 0, 200_000.0004));
        bike.Transform.LocalAngles = new(0, 90, 0);
        var dial = bike.AddChild("dial", new(-0.001, 0, 0.5));

        // The turn of 90 degrees takes the dial's z of 0.5 to x, and its x of -0.001 to +0.001 in
        // z, hence 200000.0004 + 0.001. A float has steps of 1/64 at that distance and would lose
        // the millimetre.
        Assert.Equal(0.5, dial.Transform.Position.X, 1e-6);
        Assert.Equal(200_000.0014, dial.Transform.Position.Z, 1e-6);
    }

    [Fact]
    public void AStaleReferenceToAGoneScenesManagerKeepsNoMoreOfThatScene()
    {
        var (manager, restOfScene) = EnterSceneWithAManager();
        LeaveTheSceneAndCollect();

        // The manager is still held here, so a path from it to the rest of the tree would keep the
        // piece alive.
        Assert.False(restOfScene.TryGetTarget(out _));
        Assert.False(manager.Exists);
    }

    [Fact]
    public void AManagerWhoseSceneIsGoneIsNotKeptForTheSakeOfTheNextToAskForOne()
    {
        var (manager, road) = EnterSceneWithARoadManager();
        LeaveTheSceneAndCollect();

        Assert.False(manager.TryGetTarget(out _));
        Assert.False(road.TryGetTarget(out _));
        Assert.True(RoadManager.IsDestroyed);
    }

    [Fact]
    public void AMadeAssetLetsGoOfWhatItsRecipeReferredTo()
    {
        var (mesh, builder) = MeshFromABuilder();
        // The recipe copies the list into the mesh data, so once Prepare has run it, the recipe is
        // what could still hold the builder.
        mesh.Prepare();
        Collect();

        Assert.False(builder.TryGetTarget(out _));
        Assert.Single(mesh.Content.Vertices);
    }

    // Apart, so that no local of the test itself holds what should be let go.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Idle Manager, WeakReference<SceneObject> RestOfScene) EnterSceneWithAManager()
    {
        Idle manager = null!;
        SceneObject rest = null!;
        Enter(root =>
        {
            manager = root.AddChild("managers").AddChild("manager").Add<Idle>();
            rest = root.AddChild("road").AddChild("piece");
        });
        return (manager, new(rest));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<RoadManager> Manager, WeakReference<SceneObject> Road) EnterSceneWithARoadManager()
    {
        Enter(root => root.AddChild("managers").Add(new RoadManager { road = root.AddChild("road") }));
        var manager = RoadManager.Instance;
        Assert.False(RoadManager.IsDestroyed);
        return (new(manager), new(manager.road!));
    }

    private static void LeaveTheSceneAndCollect()
    {
        Enter(_ => { });
        Collect();
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Mesh Mesh, WeakReference<List<Vertex>> Builder) MeshFromABuilder()
    {
        List<Vertex> builder = [new(Vector3.One, Vector3.UnitY, Vector2.Zero, 0, 0)];
        return (new Mesh(() => new MeshData([.. builder], [0, 0, 0], [(0, 3)])), new(builder));
    }

    private static void Enter(Action<SceneObject> build, float seconds = Frame)
    {
        // The delegate can capture scene objects, so the memory tests need the next Enter, under
        // the same name, to displace it. The single Advance both carries out the load and plays
        // the first frame.
        Scenes.Register("test", build);
        Scenes.Load("test");
        GameLoop.Advance(seconds);
    }

    private sealed class Idle : Component;

    private sealed class RoadManager : SingleInstance<RoadManager>
    {
        public SceneObject? road;
    }

    private sealed class NeedsWiring : Component
    {
        /// <summary>
        /// null! quiets the compiler but leaves the field null, which is what the load must report.
        /// </summary>
        [Wired] public SceneObject target = null!;
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Probe(string name, List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{name} create");

        protected override void OnStart() => heard.Add($"{name} start");

        protected override void OnPhysicsStep() => heard.Add($"{name} step");

        protected override void OnUpdate() => heard.Add($"{name} update");

        protected override void OnAfterMovement() => heard.Add($"{name} after");
    }
}
