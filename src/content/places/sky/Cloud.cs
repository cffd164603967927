using Pallowen.Content.Modelling;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.Sky;

/// <summary>
/// One heaped cloud in the sky's picture: a few lumps on a flat base, roughened into billows that shade each other.
/// </summary>
internal sealed class Cloud
{
    private const float Roughness = 0.5f;

    private readonly (Vector2 Center, Vector2 Radii)[] lumps;
    private readonly Vector2 grain, toLight;
    private readonly float azimuth, floor, halfWidth, tallness, haziness;

    private Cloud(Random random, SkyLook look, float nearness)
    {
        bool isNoon = look.Hour == TimeOfDay.Noon;
        (azimuth, floor) = (random.Range(-180, 180), 2.2f + 30 * nearness * nearness);
        halfWidth = (2.2f + floor * 0.5f) * random.Range(0.45f, 1.4f) * (0.65f + look.Clouds) * (isNoon ? 1 : 1.5f);
        tallness = random.Range(0.45f, 1) * (isNoon ? 1 : 0.42f);
        haziness = isNoon ? 1 : 1.9f;
        grain = new(random.NextSingle(), random.NextSingle());
        lumps = [.. Enumerable.Range(0, 6).Select(i =>
        {
            float x = (i + random.NextSingle()) / 3 - 1, size = (1 - 0.7f * x * x) * random.Range(0.4f, 1);
            return (new Vector2(x * 0.62f, size * 0.2f * tallness),
                new Vector2(0.26f + size * 0.2f, (0.14f + size * 0.5f) * tallness));
        })];

        // A low sun lights the clouds from wherever it stands in the picture, even from below.
        toLight = Vector2.Normalize(!isNoon && look.Sun is var (sunAzimuth, sunElevation)
            ? new(Math.Clamp(sunAzimuth - azimuth, -9, 9), Math.Clamp(sunElevation - floor - 4, -9, 9))
            : new Vector2(-0.6f, 1));
    }

    /// <summary>The clouds of a sky, the furthest first. None hides the sun or the moon.</summary>
    public static Cloud[] Gather(SkyLook look)
    {
        var random = new Random(look.Seed);
        int count = (int)(look.Clouds * look.Clouds * 620);
        return [.. Enumerable.Range(0, count).Select(i => new Cloud(random, look, (float)i / count))
            .Where(cloud => look.Sun is not var (azimuth, elevation) || !cloud.Spans(azimuth)
                || !cloud.Reaches(elevation, margin: 2))];
    }

    public bool Spans(float bearing) => MathF.Abs(Across(bearing)) < 1.2f;

    public bool Reaches(float elevation, float margin = 0) =>
        elevation > floor - halfWidth * 0.16f - margin && elevation < floor + halfWidth * (tallness + 0.1f) + margin;

    /// <summary>How much of the sky it hides in a direction, and how brightly it is lit there; both 0 to 1.</summary>
    public (float Cover, float Light) At(float bearing, float elevation)
    {
        var point = new Vector2(Across(bearing), (elevation - floor) / halfWidth);
        float density = DensityAt(point);
        if (density <= 0) return default;

        float relief = density - DensityAt(point + toLight * 0.035f), depth = 0;
        for (float reach = 0.07f; reach < 0.3f; reach *= 2) depth += MathF.Max(DensityAt(point + toLight * reach * tallness), 0);

        // The edge is crisp on top, and frays underneath.
        float softness = Scalar.Lerp(0.5f, 0.15f, point.Y / (0.3f * tallness)) * haziness;
        float facing = Vector2.Dot(new(point.X * 0.3f, point.Y / tallness - 0.2f), toLight);
        float light =
            0.16f + 0.7f * MathF.Exp(-depth * depth * 0.55f) + relief * 0.7f + facing * 0.6f * haziness - (haziness - 1) * 0.16f;
        return (Scalar.SmoothStep(0, softness, density), Scalar.Clamp01(light));
    }

    private float Across(float bearing) => ((bearing - azimuth + 540) % 360 - 180) / halfWidth;

    private float DensityAt(Vector2 point)
    {
        float body = -1;
        foreach (var (center, radii) in lumps) body = MathF.Max(body, 1 - ((point - center) / radii).Length());
        if (body < -Roughness / 2) return body;

        var at = grain + point * new Vector2(0.62f, 0.4f + 0.3f / tallness);
        float wisps = NoiseTile.At(at.X, at.Y * 2) - 0.5f, billows = NoiseTile.Billows(at.X, at.Y) - 0.55f;
        return MathF.Min(body + (billows + wisps * 0.5f) * Roughness, (point.Y + 0.09f + wisps * 0.14f) * 6);
    }
}
