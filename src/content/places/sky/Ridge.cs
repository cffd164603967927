using Pallowen.Content.Modelling;

namespace Pallowen.Content.Places.Sky;

/// <summary>
/// A range of hills or mountains round the horizon: a ring of real terrain, seen from its middle and lit from the left.
/// </summary>
/// <param name="Height">The elevation of its highest tops, in degrees.</param>
public sealed record Ridge(Color Color, float Height, int Seed) : Backdrop
{
    private const int Columns = 3600;

    /// <summary>The ring begins one unit from the eye, and is this wide.</summary>
    private const float Depth = 0.9f;

    private Column?[]? columns;

    /// <summary>The more, the narrower its hills.</summary>
    public int Tops { get; init; } = 4;

    /// <summary>0 for rolling hills, 1 for sharp peaks.</summary>
    public float Sharpness { get; init; }

    /// <summary>The height, in degrees, of the treetops along its outline; it also mottles the slopes with woods.</summary>
    public float Woods { get; init; }

    /// <summary>The elevation above which snow lies.</summary>
    public float SnowLine { get; init; } = float.MaxValue;

    private int Rows => (int)(Height * 11) + 4;

    public override float TopAt(float azimuth)
    {
        float turn = azimuth / 360 + 0.5f;
        return ColumnAt(azimuth).Top + Woods * NoiseTile.Billows(turn * 48, Seed * 0.13f)
            * Scalar.SmoothStep(0.3f, 0.55f, NoiseTile.At(turn * 11, Seed * 0.3f));
    }

    public override Color ColorAt(float azimuth, float elevation, float top, SkyLook sky)
    {
        var spot = ColumnAt(azimuth).Spots[Math.Clamp((int)(elevation / Height * Rows), 0, Rows - 1)];
        float crowns = Woods > 0 ? NoiseTile.Billows(azimuth / 7.5f, elevation / 4) : 0;
        float wooded = Woods > 0 ? MathF.Max(Scalar.SmoothStep(0.49f, 0.53f, spot.Patch + crowns * 0.06f),
            elevation > ColumnAt(azimuth).Top ? 1 : 0) : 0;
        var color = Color.Lerp(Color * (0.85f + 0.3f * spot.Patch), Color * Color.Hex(0x88A8A0) * (0.7f + 0.5f * crowns), wooded);
        color = Color.Lerp(color, Color.White, spot.Snow);
        color = Color.Lerp(color * Color.Hex(0x6A80B4), color * 1.15f, spot.Light) * sky.LandLight;
        return Color.Lerp(color, sky.Horizon, spot.Distance * 0.22f);
    }

    public override void Forget() => columns = null;

    private Column ColumnAt(float azimuth)
    {
        // Two painters may survey the same column at once, and come to the same result.
        int column = (int)((azimuth / 360 + 1) * Columns) % Columns;
        return (columns ??= new Column[Columns])[column] ??= Survey(column);
    }

    // Walks outwards along one bearing; whatever rises above all that was nearer is seen.
    private Column Survey(int column)
    {
        const float stride = 0.004f;
        var (sin, cos) = MathF.SinCos(MathF.Tau * column / Columns);
        var spots = new Spot[Rows];
        var (top, filled, latest) = (0f, 0, default(Spot));
        for (int step = 1, steps = 2 * Rows; step <= steps; step++)
        {
            float distance = (float)step / steps, range = 1 + distance * Depth;
            float rise = Scalar.SmoothStep(-0.15f, 0.62f, distance) * range;
            var at = new Vector2(sin, cos) * range;
            float height = HeightAt(at) * rise, elevation = height / range;
            if (elevation <= top) continue;

            top = elevation;
            float leftwards = (HeightAt(at - new Vector2(stride, stride * 0.3f)) * rise - height) / (stride * Tops);
            float patch = NoiseTile.At(at.X * Tops * 0.4f, at.Y * Tops * 0.4f + Seed * 0.2f);
            float snow = elevation * Height - SnowLine + ((patch - 0.5f) * 0.3f + 0.1f - MathF.Abs(leftwards) * 0.09f) * Height;
            latest = new(Scalar.SmoothStep(0.75f, -0.9f, leftwards), Scalar.SmoothStep(-0.25f, 0.25f, snow), patch, distance);
            for (; filled < MathF.Min(elevation * Rows, Rows); filled++) spots[filled] = latest;
        }

        Array.Fill(spots, latest, filled, Rows - filled);
        return new(top * Height, spots);
    }

    private float HeightAt(Vector2 at)
    {
        var point = at * (Tops * 0.085f) + new Vector2(Seed * 0.37f, Seed * 0.61f);
        float broad = Noise.Smooth(point.X * 5, point.Y * 5, Seed);
        float rolling = 0.15f + 0.6f * broad + 0.25f * Noise.Smooth(point.X * 13, point.Y * 13);
        return float.Lerp(rolling, NoiseTile.Crags(point.X, point.Y) * (0.3f + 0.66f * broad), Sharpness);
    }

    // Each share is kept in a byte: a range has hundreds of thousands of spots.
    private readonly struct Spot(float light, float snow, float patch, float distance)
    {
        private readonly uint packed = new Color(light, snow, patch, distance).Packed;

        public float Light => (packed & 0xFF) / 255f;
        public float Snow => (packed >> 8 & 0xFF) / 255f;
        public float Patch => (packed >> 16 & 0xFF) / 255f;
        public float Distance => (packed >> 24) / 255f;
    }

    private sealed record Column(float Top, Spot[] Spots);
}
