namespace Pallowen.Engine.Maths;

/// <summary>A position in double precision, which stays steady hundreds of kilometres from the origin.</summary>
public readonly record struct Double3(double X, double Y, double Z)
{
    public static Double3 Zero => default;

    public Vector2 XY => new((float)X, (float)Y);

    public static implicit operator Double3(Vector3 v) => new(v.X, v.Y, v.Z);
    public static explicit operator Vector3(Double3 v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static Double3 operator +(Double3 a, Double3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Double3 operator -(Double3 a, Double3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Double3 operator *(Double3 a, double factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    /// <summary>The point at <paramref name="t"/> on the line through both; not clamped.</summary>
    public static Double3 Lerp(Double3 from, Double3 to, double t) => from + (to - from) * t;
}
