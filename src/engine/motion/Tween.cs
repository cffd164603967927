namespace Pallowen.Engine.Motion;

/// <summary>
/// Moves a value to a target over time, by default on game time with <see cref="Ease.OutQuad"/>. The start value is read
/// when the delay is over. A tween goes on while its object is inactive and ends when that is destroyed.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly SceneObject target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? stepped;
    private Action? completed;
    private double elapsed;
    private bool loops;
    private bool yoyo;
    private bool onRealTime;
    private bool hasEnded;

    private Tween(SceneObject target, float duration, Func<Action<float>> begin) =>
        (this.target, this.duration, this.begin) = (target, duration, begin);

    /// <summary>Tweens any value that <paramref name="lerp"/> can blend.</summary>
    public static Tween To<T>(SceneObject target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        var tween = new Tween(target, duration, () =>
        {
            var from = get();
            return t => set(lerp(from, to, t));
        });
        Running.Add(tween);
        return tween;
    }

    public static Tween To(SceneObject target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, float.Lerp);

    /// <summary>Ends the tweens of one object where they stand.</summary>
    public static void Kill(SceneObject target) => Running.ForEach(tween => tween.hasEnded |= tween.target == target);

    public static void KillAll() => Running.ForEach(tween => tween.Kill());

    public void Kill() => hasEnded = true;

    public Tween Eased(Func<float, float> curve) => With(out ease, curve);

    public Tween Delayed(float seconds) => With(out elapsed, -seconds);

    public Tween OnRealTime(bool real = true) => With(out onRealTime, real);

    public Tween OnStep(Action action) => With(out stepped, action);

    public Tween OnComplete(Action action) => With(out completed, action);

    /// <summary>Repeats until it is killed.</summary>
    public Tween Looped(bool backAndForth = false) => With(out loops, true).With(out yoyo, backAndForth);

    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Step();
            }
            catch (Exception exception)
            {
                Running[i].Kill();
                Log.Fault(exception);
            }
        }

        Running.RemoveAll(static tween => tween.hasEnded);
    }

    private Tween With<T>(out T option, T value)
    {
        option = value;
        return this;
    }

    private void Step()
    {
        hasEnded |= target.IsDestroyed;
        elapsed += onRealTime ? Time.RealDelta : Time.Delta;
        if (hasEnded || elapsed < 0) return;

        double laps = duration > 0 ? elapsed / duration : 1;
        bool isLastStep = !loops && laps >= 1;
        int lap = isLastStep ? 0 : (int)laps;
        float t = isLastStep ? 1 : (float)(laps - lap);

        apply ??= begin();
        apply(ease(yoyo && lap % 2 == 1 ? 1 - t : t));
        stepped?.Invoke();
        if (!isLastStep) return;

        hasEnded = true;
        completed?.Invoke();
    }
}
