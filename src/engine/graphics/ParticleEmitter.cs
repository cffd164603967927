using System.Runtime.InteropServices;

namespace Pallowen.Engine.Graphics;

/// <summary>Throws short-lived pictures along its own +z: rain, snow, sparks.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>A particle that passed the eye closer than this would blot out the picture for a frame.</summary>
    private const float Nearest = 1.3f;

    /// <summary>What one emitter keeps alive at once, however fast it throws.</summary>
    private const int MostParticles = 2000;

    private readonly List<Particle> particles = [];
    private readonly Random random = new(1);
    private float owed;

    public bool IsPlaying { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; }

    public float StartSpeed { get; set; }
    public float StartLifetime { get; set; } = 1;

    /// <summary>The box, around the object, in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    public Vector3 VolumeCenter { get; init; }

    /// <summary>A band this wide down the middle of the box, along its x, in which none are born.</summary>
    public float Aisle { get; init; }

    /// <summary>How many are born for each one that the emission rate counts.</summary>
    public int Brood { get; init; } = 1;

    /// <summary>Velocity along the object's axes that all particles get, and the most that each adds at random.</summary>
    public (Vector3 Common, Vector3 Random) Velocity { get; init; }

    /// <summary>In world axes.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>Particles travel with the object instead of staying where they were born.</summary>
    public bool FollowsObject { get; init; }

    public (float Least, float Most) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>Its size at the end of its life, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Draws each as a streak as long as it travels, past the camera, in this many seconds.</summary>
    public float StreakSeconds { get; init; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; } = 0.05f;

    /// <summary>Ends the emission; particles in flight live out their time.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnDisable() => particles.Clear();

    protected internal override void OnAfterMovement()
    {
        if (!Screen.IsShown) return;

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity += Acceleration * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Age += Time.Delta / particle.Lifetime;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        if (IsPlaying) Emit();
    }

    protected internal override void Submit(View view, in Placement placement)
    {
        var origin = (FollowsObject ? placement.Origin : Double3.Zero) - view.Eye;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var center = (Vector3)(origin + particle.Position);
            if (!FollowsObject && center.LengthSquared() < Nearest * Nearest) continue;

            float half = particle.Size * float.Lerp(1, Growth, particle.Age) / 2;
            var (right, up) = (view.Right * half, view.Up * half);
            var streak = (particle.Velocity - (FollowsObject ? Vector3.Zero : view.EyeVelocity)) * StreakSeconds / 2;
            var across = Vector3.Cross(streak, center);
            if (across.LengthSquared() > 1e-8f)
                (right, up) = (Vector3.Normalize(across) * half, streak + Vector3.Normalize(streak) * half);

            var color = Color.Lerp(StartColor, EndColor, particle.Age);
            float alpha = color.A * Scalar.Clamp01(particle.Age / FadeIn);
            view.AddQuad(Material, center, right, up, Rect.Unit, color.WithAlpha(alpha));
        }
    }

    private void Emit()
    {
        var placement = Transform.Placement;
        for (owed += EmissionRate * Brood * Time.Delta; owed >= 1; owed--)
        {
            if (particles.Count >= MostParticles) continue;

            var velocity = Vector3.UnitZ * StartSpeed + Velocity.Common + Within(Velocity.Random);
            particles.Add(new Particle
            {
                Position = placement.ToWorld(VolumeCenter + Beside(Within(Volume / 2)))
                    - (FollowsObject ? placement.Origin : Double3.Zero),
                Velocity = Vector3.TransformNormal(velocity, placement.Basis),
                Lifetime = StartLifetime * random.Range(0.8f, 1),
                Size = random.Range(Size.Least, Size.Most),
            });
        }
    }

    // Moves a point of the box out of the aisle, keeping its side and its share of the way to the box's edge.
    private Vector3 Beside(Vector3 point)
    {
        if (Aisle <= 0) return point;

        float half = Volume.X / 2;
        return point with { X = MathF.CopySign(Aisle / 2 + MathF.Abs(point.X) / half * (half - Aisle / 2), point.X) };
    }

    private Vector3 Within(Vector3 reach) => reach * new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));

    private struct Particle
    {
        public Double3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
    }
}
