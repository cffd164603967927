/*
 * Start runs a routine's first step and lists it if it is still running; ResumeAll then steps the
 * listed ones at most once a frame and drops those that ended.
 */
namespace Pallowen.Engine.Scene;

/// <summary>An iterator that the engine resumes, at most once a frame, for as long as its owner stays active.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    /// <summary>
    /// Compared with the owner's current count, so switching the object off and on again still ends
    /// the routine.
    /// </summary>
    private readonly int ownerDeactivations;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private bool hasEnded;

    private Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, ownerDeactivations) = (owner, steps, owner.Deactivations);

    public bool IsRunning => !hasEnded && owner.Object.IsActive && owner.Deactivations == ownerDeactivations;

    public void Stop() => hasEnded = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning) routine.Resume(isFirstStep: true);
        if (routine.IsRunning) Running.Add(routine);
        return routine;
    }

    internal static void ResumeAll()
    {
        // By index, as a step may start routines that join this list; lastFrame keeps them from
        // stepping twice in one frame.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRunning && Running[i].lastFrame != Time.Frame) Running[i].Resume(isFirstStep: false);
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool isFirstStep)
    {
        lastFrame = Time.Frame;
        try
        {
            // Before the first MoveNext there is no Current wait to ask.
            if ((isFirstStep || steps.Current.IsOver) && !steps.MoveNext()) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }
}
