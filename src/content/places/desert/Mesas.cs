/*
 * Shapes and colours a ring of table mountains as functions of direction. TopAt gives the
 * skyline's height at an azimuth and ColorAt the colour at an elevation below it. Both build on
 * MassAt and ScreeShare, so the painted foot of the cliffs stays near the modelled one.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Sky;

namespace Pallowen.Content.Places.Desert;

/// <summary>Table mountains on the horizon: sheer, fluted cliffs on long slopes of scree.</summary>
/// <param name="Count">About how many stand round the whole circle, times two.</param>
internal sealed record Mesas(Color Color, float Height, int Count, int Seed) : Backdrop
{
    private const float ScreeShare = 0.46f, Edge = 0.56f;

    public override float TopAt(float azimuth)
    {
        float turn = azimuth / 360 + 0.5f, mass = MassAt(turn), rough = NoiseTile.At(turn * 30, Seed * 0.1f) - 0.5f;
        // Scree climbs ever more steeply as mass goes from 0.2 to Edge; 0.38, halfway, gives about
        // 0.1. The fraction must not be negative, as Pow would return NaN.
        float scree = MathF.Pow(Scalar.InverseLerp(0.2f, Edge, mass), 2.2f) * ScreeShare;
        float cliff = Scalar.SmoothStep(0, 0.014f, mass - Edge + rough * 0.07f) * 0.4f
            + Scalar.SmoothStep(0.07f, 0.095f, mass - Edge) * 0.1f;
        return Height * (0.04f + scree + cliff * (0.6f + 0.5f * Noise.Smooth(turn * 9, 0, Seed, 9)) + rough * 0.04f);
    }

    public override Color ColorAt(float azimuth, float elevation, float top, SkyLook sky)
    {
        float turn = azimuth / 360 + 0.5f, up = elevation / Height;
        float gullies = NoiseTile.At(turn * 26, up * 0.22f) - NoiseTile.At(turn * 26 - 0.02f, up * 0.22f);
        float cliff = Scalar.SmoothStep(-0.02f, 0.02f, up - ScreeShare - 0.03f + gullies * 0.3f);
        float facing = (MassAt(turn + 0.001f) - MassAt(turn - 0.001f)) * 7;
        float light = float.Lerp(0.74f + gullies * 2 + facing * 0.5f, 0.5f + gullies * 5 + facing, cliff);
        var color = Color.Lerp(Color.Lerp(Color, Color.Hex(0xD8A878), 0.7f - up), Color, cliff)
            * (0.8f + 0.4f * NoiseTile.At(turn, up * 1.6f + Seed * 0.3f));
        return Color.Lerp(color * Color.Hex(0x7C78A4), color * 1.12f, light) * sky.LandLight;
    }

    /// <summary>
    /// Count is both the scale and the last argument, as 9 is in TopAt, so change the two together.
    /// </summary>
    private float MassAt(float turn) => Noise.Layered(turn * Count, 0, 3, Seed, Count);
}
