using Pallowen.Content.Modelling;

namespace Pallowen.Content.Places.Sky;

/// <summary>A range of hills or mountains on the horizon, with its spurs lit from the left.</summary>
/// <param name="Height">The elevation of its highest tops, in degrees.</param>
public sealed record Ridge(Color Color, float Height, int Seed) : Backdrop
{
    /// <summary>The whole circle has about four times this many tops.</summary>
    public int Tops { get; init; } = 4;

    /// <summary>0 for rolling hills, 1 for sharp peaks.</summary>
    public float Sharpness { get; init; }

    /// <summary>The height, in degrees, of the treetops along its outline; it also mottles the slopes with woods.</summary>
    public float Woods { get; init; }

    /// <summary>The elevation above which snow lies.</summary>
    public float SnowLine { get; init; } = float.MaxValue;

    public override float TopAt(float azimuth)
    {
        float turn = azimuth / 360 + 0.5f;
        float rolling = Noise.Layered(turn * Tops * 4, 0.5f, 3, Seed, Tops * 4);
        float crowns = MathF.Abs(Noise.Smooth(turn * 700, 0, Seed, 700) - 0.5f) + NoiseTile.At(turn * 40, Seed * 0.13f);
        return Height * float.Lerp(0.1f + rolling * 1.05f, Peaks(turn, 0), Sharpness) + Woods * crowns;
    }

    public override Color ColorAt(float azimuth, float elevation, float top, SkyLook sky)
    {
        float turn = azimuth / 360 + 0.5f, below = top - elevation;
        float fine = NoiseTile.At(turn * 24, elevation / 9 + Seed * 0.3f), patches = NoiseTile.At(turn * 14, elevation / 5 + Seed * 0.7f);

        // The outline's own slopes are carried down the face, wandering as they go, and become its spurs.
        const float step = 0.0007f;
        float wander = turn + (NoiseTile.At(turn * 9, elevation / 16 + Seed * 0.1f) - 0.5f) * below * 0.011f;
        float slope = (Peaks(wander + step, below) - Peaks(wander - step, below)) / (step * Tops * 30);
        float lit = Math.Clamp(slope + (fine - 0.5f) * 2.2f, -1, 1) * (0.25f + 0.75f * Sharpness);

        var color = Woods > 0 ? Color.Lerp(Color, Color * Color.Hex(0x80A0A0), Scalar.SmoothStep(0.47f, 0.53f, patches)) : Color;
        float snow = Scalar.SmoothStep(-0.25f, 0.25f, elevation - SnowLine + (fine - 0.5f) * Height * 1.1f);
        color = Color.Lerp(color, Color.White, snow);
        return Color.Lerp(color * Color.Hex(0x8496BE), color * 1.12f, lit * 0.5f + 0.55f) * sky.LandLight;
    }

    private float Peaks(float turn, float below)
    {
        float sum = 0, weight = 0.56f;
        for (int period = Tops * 3; weight > 0.02f; period *= 2, weight *= 0.47f)
        {
            sum += (1 - MathF.Abs(2 * Noise.Smooth(turn * period, below * period / 900, Seed + period, period) - 1)) * weight;
        }

        return sum * (0.35f + 0.65f * sum);
    }
}
