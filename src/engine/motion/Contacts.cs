/*
 * Remembers which probes and boxes touch, and tells the components of both objects when a pair
 * begins or ends. Step drops pairs that were apart at their last middles, sweeps the probes for
 * new ones, announces those in order of time, then drops pairs that are apart now. Colliders join
 * and leave Boxes as they are enabled and disabled.
 */
namespace Pallowen.Engine.Motion;

/// <summary>
/// Finds the trigger contacts of a physics step. Boxes are swept from where they last were, so none slips through.
/// </summary>
internal static class Contacts
{
    private static readonly List<(Collider Probe, Collider Box)> Touching = [];
    private static readonly List<(Collider Probe, Collider Box, float When, Vector3 Gap)> Beginning = [];

    public static List<Collider> Boxes { get; } = [];

    public static void Step()
    {
        // A pair that was put apart since the last step may meet again in this one.
        EndThoseApart(atLastStep: true);
        foreach (var probe in Boxes)
        {
            if (probe.IsProbe) Sweep(probe);
        }

        // Must follow the sweeps, which read the last middles of both sides. Listeners run only
        // after this loop, as one that enables a collider would change Boxes during a foreach.
        foreach (var box in Boxes) box.RestartSweep();

        Beginning.Sort(static (a, b) => a.When.CompareTo(b.When));
        foreach (var (probe, box, _, gap) in Beginning)
        {
            // A listener told earlier in this loop may have stopped either side; such a pair gets
            // neither an enter nor an exit.
            if (!probe.IsRunning || !box.IsRunning) continue;

            Touching.Add((probe, box));
            // The gap lies between the middles; taking out both centres leaves the offset between
            // the objects' positions.
            probe.ContactOffset = gap - box.Center + probe.Center;
            Tell(probe, box, entering: true);
        }

        Beginning.Clear();
        EndThoseApart(atLastStep: false);
    }

    private static void Sweep(Collider probe)
    {
        var middle = probe.Middle;
        foreach (var box in Boxes)
        {
            if (box.IsProbe || Touching.Contains((probe, box))) continue;

            Vector3 from = (Vector3)(box.LastMiddle - probe.LastMiddle), to = (Vector3)(box.Middle - middle);
            if (FirstTouch(from, to, Reach(probe, box)) is { } when)
            {
                Beginning.Add((probe, box, when, Vector3.Lerp(from, to, when)));
            }
        }
    }

    /// <summary>The share of the way at which a moving point first lies within the reach of the origin on every axis.</summary>
    private static float? FirstTouch(Vector3 from, Vector3 to, Vector3 reach)
    {
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float travel = to[axis] - from[axis];
            if (travel == 0)
            {
                if (MathF.Abs(from[axis]) >= reach[axis]) return null;
                continue;
            }

            // With reach 1, going from -3 to 1 gives near 0.5 and far 1, so the touch begins
            // halfway.
            float near = (-reach[axis] - from[axis]) / travel, far = (reach[axis] - from[axis]) / travel;
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }

        // Strict, so ending exactly at the edge is no contact; starting inside gives 0.
        return enter < leave ? enter : null;
    }

    private static void EndThoseApart(bool atLastStep)
    {
        // Backwards, so that RemoveAt shifts only pairs already checked.
        for (int i = Touching.Count - 1; i >= 0; i--)
        {
            var (probe, box) = Touching[i];
            var gap = (Vector3)(atLastStep ? box.LastMiddle - probe.LastMiddle : box.Middle - probe.Middle);
            if (probe.IsRunning && box.IsRunning && Vector3.LessThanAll(Vector3.Abs(gap), Reach(probe, box))) continue;

            Touching.RemoveAt(i);
            Tell(probe, box, entering: false);
        }
    }

    private static Vector3 Reach(Collider probe, Collider box) => (probe.Size + box.Size) / 2;

    private static void Tell(Collider probe, Collider box, bool entering)
    {
        Tell(probe.Object, box.Object, entering);
        Tell(box.Object, probe.Object, entering);
    }

    private static void Tell(SceneObject listener, SceneObject other, bool entering)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            var component = listener.Components[i];
            if (component.Exists) component.Notify(entering ? c => c.OnTriggerEnter(other) : c => c.OnTriggerExit(other));
        }
    }
}
