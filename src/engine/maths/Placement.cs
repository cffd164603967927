namespace Pallowen.Engine.Maths;

/// <summary>Where an object's own space lies in the world: a precise origin, and a basis that turns and scales.</summary>
public readonly record struct Placement(Double3 Origin, Matrix4x4 Basis)
{
    public static Placement Identity => new(Double3.Zero, Matrix4x4.Identity);

    public Double3 ToWorld(Double3 local) => Origin + Multiply(local, Basis);

    public Double3 ToLocal(Double3 world) =>
        Matrix4x4.Invert(Basis, out var inverse) ? Multiply(world - Origin, inverse) : Double3.Zero;

    /// <summary>The placement of a child with the given local position, rotation and scale.</summary>
    public Placement Child(Double3 position, Quaternion rotation, Vector3 scale) =>
        new(ToWorld(position), Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Basis);

    /// <summary>A float matrix into a space centred on <paramref name="eye"/>, where floats are precise enough.</summary>
    public Matrix4x4 RelativeTo(Double3 eye) => Basis with { Translation = (Vector3)(Origin - eye) };

    private static Double3 Multiply(Double3 v, in Matrix4x4 m) => new(
        v.X * m.M11 + v.Y * m.M21 + v.Z * m.M31,
        v.X * m.M12 + v.Y * m.M22 + v.Z * m.M32,
        v.X * m.M13 + v.Y * m.M23 + v.Z * m.M33);
}
