namespace Pallowen.Engine.Ui;

/// <summary>Throws the images below its object outward, to tumble, fall and fade.</summary>
public sealed class SparkleBurst : Component
{
    private const float Lifetime = 1.5f, Drag = 3.2f, Gravity = 420;

    /// <summary>The fastest that a spark leaves, sideways and upward, in canvas units a second.</summary>
    private static readonly Vector2 Speed = new(1300, 760);

    private readonly Random random = new(1);
    private Spark[] sparks = [];
    private float age;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        sparks = [.. Object.GetAllInTree<Image>().Select(Launch)];
        (age, IsPlaying) = (0, true);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying) return;

        age += Time.Delta;
        IsPlaying = age < Lifetime;

        // The air stops a spark after this many seconds' worth of its first speed, and caps its fall.
        float coasted = (1 - MathF.Exp(-Drag * age)) / Drag, fallen = Gravity * (age - coasted) / Drag;
        foreach (var (image, velocity, spin, span) in sparks)
        {
            float spent = Scalar.Clamp01(age / span);
            image.Rect.AnchoredPosition = velocity * coasted - Vector2.UnitY * fallen;
            image.Rect.LocalAngles = new(0, 0, spin * age);
            image.Color = image.Color.WithAlpha(1 - spent * spent * spent);
        }
    }

    private Spark Launch(Image image)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var velocity = new Vector2(cos, sin) * Speed * random.Range(0.2f, 1);
        return new(image, velocity, random.Range(-360f, 360f), Lifetime * random.Range(0.5f, 1));
    }

    private readonly record struct Spark(Image Image, Vector2 Velocity, float Spin, float Span);
}
