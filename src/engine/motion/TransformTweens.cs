namespace Pallowen.Engine.Motion;

/// <summary>Tweens of a transform's local position, scale and rotation.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform t, Double3 to, float duration) =>
        Tween.To(t.Object, () => t.LocalPosition, p => t.LocalPosition = p, to, duration, (a, b, f) => Double3.Lerp(a, b, f));

    public static Tween TweenScale(this Transform t, Vector3 to, float duration) =>
        Tween.To(t.Object, () => t.LocalScale, s => t.LocalScale = s, to, duration, Vector3.Lerp);

    /// <summary>Turns by the given degrees from wherever it stands, whole turns included.</summary>
    public static Tween TweenTurnBy(this Transform t, Vector3 degrees, float duration) =>
        Tween.To(t.Object, () => t.LocalAngles, a => t.LocalAngles = a, degrees, duration, (from, by, f) => from + by * f);

    /// <summary>
    /// Jolts the scale by <paramref name="punch"/> and lets it swing back, <paramref name="vibrato"/> times a second.
    /// </summary>
    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.To(t.Object, () => t.LocalScale, s => t.LocalScale = s, punch, duration, (from, by, f) => from + by * f)
            .Eased(Ease.Punch(Math.Max(2, (int)(vibrato * duration)), elasticity));
}
