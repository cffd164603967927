namespace Pallowen.Engine.Motion;

/// <summary>Easing curves: each maps a share of the time, 0 to 1, to a share of the way.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float OutCirc(float t) => 1 - InCirc(1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float OutBack(float t)
    {
        const float overshoot = 1.70158f;
        float rest = t - 1;
        return 1 + rest * rest * ((overshoot + 1) * rest + overshoot);
    }

    /// <summary>Out to 1, then swings that die away to 0; <paramref name="elasticity"/> is how far they go below 0.</summary>
    public static Func<float, float> Punch(int swings, float elasticity)
    {
        float Peak(int i) => i == 0 || i >= swings ? 0 : (1 - (i - 1f) / swings) * (i % 2 == 1 ? 1 : -elasticity);

        return t =>
        {
            float position = MathF.Sqrt(t) * swings;
            int swing = (int)position;
            return float.Lerp(Peak(swing), Peak(swing + 1), OutQuad(position - swing));
        };
    }
}
