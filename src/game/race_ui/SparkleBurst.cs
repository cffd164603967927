using Pallowen.Engine.Ui;

namespace Pallowen.Game.RaceUi;

/// <summary>Throws the images below its object outward, to tumble, fall and fade.</summary>
public sealed class SparkleBurst : Component
{
    public float lifetime = 1.5f;
    public float drag = 3.2f;
    public float gravity = 420;

    /// <summary>The fastest that a spark leaves, sideways and upward, in canvas units a second.</summary>
    public Vector2 speed = new(1300, 760);

    private readonly Random random = new(1);
    private Spark[] sparks = [];
    private float age;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        sparks = [.. Object.GetAllInTree<Image>().Select(Launch)];
        (age, IsPlaying) = (0, true);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        age += Time.Delta;
        IsPlaying = age < lifetime;

        // The air stops a spark after this many seconds' worth of its first speed, and caps its fall.
        float coasted = (1 - MathF.Exp(-drag * age)) / drag, fallen = gravity * (age - coasted) / drag;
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
        var velocity = new Vector2(cos, sin) * speed * random.Range(0.2f, 1);
        return new(image, velocity, random.Range(-360f, 360f), lifetime * random.Range(0.5f, 1));
    }

    private readonly record struct Spark(Image Image, Vector2 Velocity, float Spin, float Span);
}
