using Pallowen.Content.Places.Props;

namespace Pallowen.Content.Places.Road;

/// <summary>One prop in its place along a stretch.</summary>
/// <param name="Y">Null stands it on the ground.</param>
/// <param name="IsWild">It was scattered, and is left out where it would stand in water or on a cliff.</param>
internal readonly record struct Planting(
    Prop Prop, float X, float? Y, float Z, float Yaw, Vector3 Scale, Color? Tint, bool IsWild)
{
    /// <summary>It belongs to the piece in which it begins, or it would appear in sight when its own piece is laid.</summary>
    public float NearEnd => Prop.IsCard ? Z : Z - Prop.Spread * Scale.Z;

    public Matrix4x4 Matrix(float y, float z) =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Yaw * Scalar.DegreesToRadians)
            * Matrix4x4.CreateTranslation(X, y, z);
}
