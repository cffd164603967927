using Pallowen.Engine.Input;
using Pallowen.Engine.Motion;
using Pallowen.Engine.Ui;

namespace Pallowen.Engine.Scene;

/// <summary>Plays frames. The host calls it with the time that has passed, whether a window or a script drives it.</summary>
public static class GameLoop
{
    /// <summary>Several formulas of the game are per frame, so no frame may be longer than this.</summary>
    public const float LongestFrame = 0.02f;

    private const int MostFramesPerAdvance = 8;

    private static readonly Phase PhysicsSteps = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    private static readonly Phase Updates = new(nameof(Component.OnUpdate), static c => c.OnUpdate());
    private static readonly Phase AfterMovement = new(nameof(Component.OnAfterMovement), static c => c.OnAfterMovement());
    private static readonly List<Component> Unstarted = [];
    private static readonly List<Component> Starting = [];
    private static double physicsDebt;

    /// <summary>Holds the frame until awaited background work is done, so that a scripted run repeats exactly.</summary>
    public static bool Lockstep { get; set; }

    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    /// <summary>
    /// Plays a stretch of real time as one frame or, when it was slow, as several; the rest of a long stall is dropped.
    /// </summary>
    public static void Advance(float realSeconds)
    {
        int frames = Math.Clamp((int)MathF.Ceiling(realSeconds / LongestFrame), 1, MostFramesPerAdvance);
        for (int i = 0; i < frames; i++) PlayFrame(MathF.Min(realSeconds / frames, LongestFrame));
    }

    /// <summary>Tells every running component that the app went to the background or came back.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (var component in World.FindAll<Component>().Where(c => c.HasStarted).ToArray())
        {
            component.Notify(c => c.OnAppPause(paused));
        }
    }

    internal static void Enrol(Component component)
    {
        Unstarted.Add(component);
        PhysicsSteps.Enrol(component);
        Updates.Enrol(component);
        AfterMovement.Enrol(component);
    }

    private static void PlayFrame(float realSeconds)
    {
        Time.Advance(realSeconds);
        Devices.BeginFrame();
        PointerRouter.RouteFrame();
        Scenes.SwitchIfDue();
        StartNewComponents();
        RunPhysicsSteps();
        Updates.Run();
        Routine.ResumeAll();
        Tween.StepAll();
        AfterMovement.Run();
    }

    // Starting one component may make or wake others, which start in the same frame.
    private static void StartNewComponents()
    {
        do
        {
            Starting.Clear();
            Unstarted.RemoveAll(static c => c.HasStarted || !c.Exists);
            foreach (var component in Unstarted)
            {
                if (component.IsRunning) Starting.Add(component);
            }

            Starting.Sort(Component.ByOrder);
            foreach (var component in Starting)
            {
                if (!component.IsRunning) continue;

                component.HasStarted = true;
                component.Notify(static c => c.OnStart());
            }
        }
        while (Starting.Count > 0);
    }

    private static void RunPhysicsSteps()
    {
        float frameDelta = Time.Delta;
        Time.Delta = Time.PhysicsStep;

        // The scale is read afresh: once this frame's input has paused the game, no further step may change its outcome.
        for (physicsDebt += Time.RealDelta * Time.Scale; physicsDebt >= Time.PhysicsStep; physicsDebt -= Time.PhysicsStep)
        {
            PhysicsSteps.Run();
            Contacts.Step();
        }

        Time.Delta = frameDelta;
    }
}
