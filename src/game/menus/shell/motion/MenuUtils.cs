namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Springs that take one step a millisecond, and so behave the same at any frame rate.</summary>
public static class MenuUtils
{
    private const float Millisecond = 0.001f;
    private const float DampenScale = 0.06f;

    /// <summary>The share of the remaining way that a spring covers in this time.</summary>
    public static float SpringLerp(float strength, float deltaTime) => SpringLerp(0f, 1f, strength, deltaTime);

    public static float SpringLerp(float from, float to, float strength, float deltaTime)
    {
        for (int steps = StepsIn(deltaTime); steps > 0; steps--) from = Scalar.Lerp(from, to, strength * Millisecond);
        return from;
    }

    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime) =>
        from + (to - from) * SpringLerp(strength, deltaTime);

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        from + (to - from) * SpringLerp(strength, deltaTime);

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>Damps the velocity, and gives the way that it has covered meanwhile.</summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float deltaTime)
    {
        float keptPerStep = 1 - strength * Millisecond;
        float kept = MathF.Pow(keptPerStep, StepsIn(deltaTime));
        var displacement = velocity * ((kept - 1) / MathF.Log(keptPerStep)) * DampenScale;
        velocity *= kept;
        return displacement;
    }

    public static Vector2 SpringDampen(ref Vector2 velocity, float strength, float deltaTime)
    {
        var spatial = new Vector3(velocity, 0);
        var displacement = SpringDampen(ref spatial, strength, deltaTime);
        velocity = spatial.AsVector2();
        return displacement.AsVector2();
    }

    private static int StepsIn(float deltaTime) => (int)MathF.Round(MathF.Min(deltaTime, 1) * 1000, MidpointRounding.ToEven);
}
