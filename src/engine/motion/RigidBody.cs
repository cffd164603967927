namespace Pallowen.Engine.Motion;

/// <summary>
/// A ball that sleeps until it is pushed, then flies, bounces and rolls on the ground at y = 0 between two walls.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;
    private const float FastestSpin = 7;
    private const float GroundDrag = 1.6f;
    private const float GroundGrip = 3;
    private const float RightingRate = 2.5f;

    /// <summary>Standing up again pulls with this share of the strength that turns it to look ahead.</summary>
    private const float UprightingShare = 0.25f;

    /// <summary>
    /// A landing scrubs off this share of the speed along the ground for each metre a second at which it comes down, up to
    /// the most.
    /// </summary>
    private const float ScrubPerApproach = 0.06f, MostScrub = 0.4f;

    /// <summary>Slower than this, in radians a second, it no longer turns.</summary>
    private const float StillSpin = 1e-4f;

    private Vector3 velocity;
    private Vector3 spin;
    private bool isAwake;

    public float Mass { get; init; } = 1;
    public float Inertia { get; init; } = 1;
    public float Radius { get; init; } = 0.5f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; init; } = 0.4f;

    /// <summary>How many degrees its own +z may swing away from the world's. About that axis it rolls freely.</summary>
    public float MostSwing { get; init; } = 180;

    public (float Left, float Right) Walls { get; set; } = (float.NegativeInfinity, float.PositiveInfinity);

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void AddForceAtPosition(Vector3 force, Double3 point)
    {
        var impulse = force * Time.PhysicsStep;
        velocity += impulse / Mass;
        spin += Vector3.Cross((Vector3)(point - Transform.Position), impulse) / Inertia;
        if (spin.Length() > FastestSpin) spin *= FastestSpin / spin.Length();
        isAwake = true;
    }

    public void Sleep() => (velocity, spin, isAwake) = (Vector3.Zero, Vector3.Zero, false);

    // By the frame rather than by the physics step, or a camera that rides it would judder.
    protected internal override void OnUpdate()
    {
        if (!isAwake) return;

        velocity.Y -= Gravity * Time.Delta;
        var position = Transform.Position + velocity * Time.Delta;
        foreach (var box in Contacts.Boxes)
        {
            if (box.IsSolid) position += BounceOff(box, position);
        }

        position += Bounce(Vector3.UnitX, Walls.Left + Radius - (float)position.X);
        position += Bounce(-Vector3.UnitX, (float)position.X + Radius - Walls.Right);
        if (position.Y <= Radius) Roll();
        Transform.Position = position + Bounce(Vector3.UnitY, Radius - (float)position.Y);
        Turn();
    }

    /// <summary>The shortest way out of the box, never downwards.</summary>
    private Vector3 BounceOff(Collider box, Double3 position)
    {
        var offset = (Vector3)(position - box.Middle);
        var depth = box.Size / 2 + new Vector3(Radius) - Vector3.Abs(offset) with { Y = offset.Y };
        if (depth.Y < MathF.Min(depth.X, depth.Z)) return Bounce(Vector3.UnitY, depth.Y);

        return depth.X < depth.Z
            ? Bounce(Vector3.UnitX * MathF.CopySign(1, offset.X), depth.X)
            : Bounce(Vector3.UnitZ * MathF.CopySign(1, offset.Z), depth.Z);
    }

    /// <summary>Rebounds from a surface that it has sunk into, and gives the way out.</summary>
    private Vector3 Bounce(Vector3 normal, float depth)
    {
        if (depth <= 0) return Vector3.Zero;

        float approach = MathF.Max(0, -Vector3.Dot(velocity, normal));
        velocity += normal * approach * (1 + Bounciness);

        // A hard landing scrubs off some of the speed along the surface.
        var sliding = velocity - normal * Vector3.Dot(velocity, normal);
        velocity -= sliding * MathF.Min(approach * ScrubPerApproach, MostScrub);
        return normal * depth;
    }

    // Its weight sits low and to the back, so it comes to rest looking ahead.
    private void Roll()
    {
        velocity *= 1 - GroundDrag * Time.Delta;
        var righting = Vector3.Cross(Axis(Vector3.UnitZ), Vector3.UnitZ)
            + Vector3.Cross(Axis(Vector3.UnitY), Vector3.UnitY) * UprightingShare;
        var rolling = Vector3.UnitZ * Math.Clamp(-velocity.X / Radius, -FastestSpin, FastestSpin);
        spin = Vector3.Lerp(spin, rolling + righting * RightingRate, GroundGrip * Time.Delta);
    }

    private void Turn()
    {
        var forward = Axis(Vector3.UnitZ);
        if (forward.Z < MathF.Cos(MostSwing * Scalar.DegreesToRadians))
        {
            var outwards = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, forward));
            spin -= outwards * MathF.Max(0, Vector3.Dot(spin, outwards)) * (1 + Bounciness);
        }

        float speed = spin.Length();
        if (speed < StillSpin) return;

        var turn = Quaternion.CreateFromAxisAngle(spin / speed, speed * Time.Delta);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }

    private Vector3 Axis(Vector3 own) => Vector3.Transform(own, Transform.Rotation);
}
