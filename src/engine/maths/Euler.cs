namespace Pallowen.Engine.Maths;

/// <summary>Rotations as angles in degrees, applied z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion Rotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Rotation(Vector3 angles) => Rotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each within -180..180.</summary>
    public static Vector3 Angles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return radians * Scalar.RadiansToDegrees;
    }

    /// <summary>The upright rotation whose +z points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float pitch = MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }
}
