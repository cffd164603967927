namespace Pallowen.Content.Bikes.Building;

/// <summary>The hard points of a bike, in centimetres from the ground midway between its wheels.</summary>
/// <param name="Rake">Degrees by which the fork leans back.</param>
/// <param name="Yoke">The height of the top yoke.</param>
/// <param name="Crank">The middle of the crankshaft.</param>
/// <param name="Grip">The middle of the right grip.</param>
/// <param name="Dash">The middle of the instruments' face.</param>
/// <param name="Eye">Where the rider looks from.</param>
internal sealed record Chassis(Tyre Front, Tyre Rear, float Rake, float Yoke, Vector3 Crank, Vector3 Grip,
    Vector3 Dash, Vector3 Eye)
{
    public const float Centimetre = 0.01f;

    /// <summary>Degrees by which the instruments lean back from upright.</summary>
    public const float DashTilt = 30;

    /// <summary>Degrees by which the grips point back.</summary>
    public float Sweep { get; init; } = 12;

    /// <summary>Degrees by which the grips point down.</summary>
    public float Droop { get; init; } = 3;

    /// <summary>The instruments sit in a fairing, and do not turn with the bars.</summary>
    public bool HasFixedDash { get; init; }

    /// <summary>The top of the steering axis.</summary>
    public Vector3 Head => OnFork(Yoke) - new Vector3(0, 0, 3.5f);

    /// <summary>Where the swinging arm is hinged.</summary>
    public Vector3 Pivot => Crank + new Vector3(0, 7, -28);

    public Quaternion GripRotation => Euler.Rotation(0, Sweep, -Droop);

    /// <summary>From the right grip's own space, whose x runs outwards along the bar, into the bike's.</summary>
    public Matrix4x4 GripSpace => Matrix4x4.CreateFromQuaternion(GripRotation) with { Translation = Grip };

    /// <summary>The point of the fork at a height.</summary>
    public Vector3 OnFork(float y, float x = 0) =>
        new(x, y, Front.Z - (y - Front.Radius) * MathF.Tan(Rake * Scalar.DegreesToRadians));
}
