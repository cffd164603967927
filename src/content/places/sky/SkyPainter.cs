using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.Sky;

/// <summary>Paints one sky all round: air, stars, sun or moon, veils, heaped clouds, and the ridges in front of them.</summary>
internal sealed class SkyPainter(SkyLook look, Backdrop[] backdrops)
{
    private const int CloudSlices = 14;
    private const float CloudDepth = 0.42f, CloudScale = 0.085f;

    private readonly Vector3 toSun = look.Sun is var (azimuth, elevation) ? RideSetting.Bearing(azimuth, elevation) : -Vector3.UnitY;
    private readonly Vector2 drift = new(Noise.Hash(look.Seed, 1), Noise.Hash(look.Seed, 2));
    private readonly float thinnest = float.Lerp(0.78f, 0.33f, look.Clouds);

    /// <summary>The colour of the land at the picture's lower edge, with which the rest of the view is filled.</summary>
    public static Color Ground(SkyLook look, Backdrop[] backdrops) => Hazed(look, backdrops[^1], 0, -1, 1, look.Horizon);

    public Pixels Paint()
    {
        var pixels = new Pixels(Panorama.Width, Panorama.Height);
        float[] elevations = [.. Enumerable.Range(0, Panorama.Height + 1).Select(y => Panorama.ElevationAt((y + 0.5f) / Panorama.Height))];
        Parallel.For(0, Panorama.Width, x =>
        {
            float azimuth = Panorama.AzimuthAt((x + 0.5f) / Panorama.Width);
            float[] tops = Array.ConvertAll(backdrops, backdrop => backdrop.TopAt(azimuth));
            for (int y = 0; y < Panorama.Height; y++)
            {
                var color = At(azimuth, elevations[y], elevations[y] - elevations[y + 1], tops, Noise.Hash(x, y, look.Seed));

                // A little noise hides the steps of a dark gradient.
                pixels[x, y] = Add(color, Color.White, (Noise.Hash(x, y) - 0.5f) / 255);
            }
        });
        return pixels;
    }

    private static Color Add(Color color, Color light, float share) =>
        new(color.R + light.R * share, color.G + light.G * share, color.B + light.B * share);

    private static Color Hazed(SkyLook look, Backdrop backdrop, float azimuth, float elevation, float top, Color air)
    {
        float clear = (1 - backdrop.Haze) * Scalar.Lerp(1, 0.3f, Scalar.InverseLerp(0.4f, 0.9f, look.Haze));
        float mist = Scalar.SmoothStep(top, 0, elevation) * backdrop.Haze * 0.55f;
        return Color.Lerp(air, backdrop.ColorAt(azimuth, elevation, top, look), clear * (1 - mist));
    }

    private Color At(float azimuth, float elevation, float pixel, float[] tops, float chance)
    {
        var direction = RideSetting.Bearing(azimuth, elevation);
        float fromSun = Vector3.Distance(direction, toSun);
        int hiding = Array.FindLastIndex(tops, top => top - pixel > elevation);
        var color = hiding < 0 ? Heavens(direction, elevation, fromSun, chance) : default;
        for (int i = Math.Max(hiding, 0); i < tops.Length; i++)
        {
            float cover = Scalar.Clamp01((tops[i] - elevation) / pixel);
            if (cover == 0) continue;

            // The air in front of a far range is as blue as the sky above it.
            var air = Add(Color.Lerp(look.Horizon, look.Middle, backdrops[i].Haze * Scalar.Clamp01(0.2f + elevation / 7)), look.SunGlow, Glare(fromSun) * 0.6f);
            color = Color.Lerp(color, Hazed(look, backdrops[i], azimuth, elevation, tops[i], air), cover);
        }

        return color;
    }

    private static float Glare(float fromSun) => 0.42f / (1 + fromSun * fromSun * 9) + 0.75f / (1 + fromSun * fromSun * 160);

    private Color Heavens(Vector3 direction, float elevation, float fromSun, float chance)
    {
        var air = Color.Lerp(look.Horizon, look.Middle, 1 - MathF.Exp(-MathF.Max(elevation - 1, 0) / 7.5f));
        air = Add(Color.Lerp(air, look.Zenith, Scalar.SmoothStep(6, 48, elevation)), look.SunGlow, Glare(fromSun));

        float star = 1 - (1 - chance) * 10000 / MathF.Max(look.Stars, 1e-3f);
        var color = star > 0 ? Add(air, Color.Hex(0xE4ECFF), (0.12f + star * star * star * star) * Scalar.SmoothStep(3, 14, elevation) * Scalar.SmoothStep(55, 30, elevation)) : air;
        color = look.Hour == TimeOfDay.Night ? WithMoon(color, direction, fromSun) : Add(color, Color.Hex(0xFFF0D0), 1.5f / (1 + MathF.Pow(fromSun / 0.024f, 3)));

        // Where the line of sight meets a layer one unit up, which curves down to the horizon.
        var overhead = new Vector2(direction.X, direction.Z) / (MathF.Max(direction.Y, 0) + 0.075f);
        float bend = NoiseTile.At(overhead.X * 0.03f + drift.Y, overhead.Y * 0.03f);
        float veil = NoiseTile.At(overhead.X * 0.045f + overhead.Y * 0.03f + drift.X, overhead.Y * 0.2f - overhead.X * 0.1f + bend * 0.9f);
        var lit = Add(look.CloudLight, look.SunGlow, Glare(fromSun) * 0.8f);
        color = Color.Lerp(color, lit, Scalar.SmoothStep(0.42f, 0.9f, veil) * Scalar.SmoothStep(0.35f, 0.65f, bend) * look.Veils * Scalar.SmoothStep(1, 9, elevation));

        var (cloud, cover) = Heaps(overhead, lit, Add(look.CloudShade, look.SunGlow, Glare(fromSun) * 0.5f));
        cover *= Scalar.SmoothStep(0.02f, 0.13f, fromSun);
        return Color.Lerp(color, Color.Lerp(air, cloud, Scalar.SmoothStep(-3, 11, elevation)), cover);
    }

    private Color WithMoon(Color color, Vector3 direction, float fromSun)
    {
        const float radius = 0.026f;
        float seas = Scalar.SmoothStep(0.42f, 0.62f, NoiseTile.At(direction.X * 14, direction.Y * 14));
        color = Add(color, Color.Hex(0xB8CCF0), 0.45f / (1 + fromSun * fromSun * 900));
        return Color.Lerp(color, Color.Lerp(Color.Hex(0xFAFAF0), Color.Hex(0xBCC6D4), seas), Scalar.SmoothStep(radius, radius - 0.002f, fromSun));
    }

    // The line of sight climbs through slices of the cloud layer. Clouds narrow upwards, and are dark below and lit above.
    private (Color Color, float Cover) Heaps(Vector2 overhead, Color lit, Color shade)
    {
        var towardsSun = new Vector2(-0.009f, look.Hour == TimeOfDay.Noon ? -0.004f : 0.009f);
        float open = 1, light = 0;
        for (int slice = 0; slice < CloudSlices && open > 0.03f; slice++)
        {
            float up = (float)slice / CloudSlices;
            var at = overhead * (CloudScale * (1 + up * CloudDepth)) + drift;
            float body = NoiseTile.At(at.X, at.Y) - thinnest - up * up * 0.2f - MathF.Max(0.15f - up, 0) * 0.2f;
            if (body < -0.06f) continue;

            float billows = NoiseTile.At(at.X * 3.3f + up * 0.13f, at.Y * 3.3f - up * 0.21f) - 0.5f;
            float density = Scalar.Clamp01((body + billows * 0.16f) * 11) * 0.75f;
            float sunward = NoiseTile.At(at.X + towardsSun.X, at.Y + towardsSun.Y) - NoiseTile.At(at.X, at.Y);
            light += open * density * Scalar.Clamp01(0.52f + up * 1.25f - body * 2.6f - sunward * 4 - billows * 0.45f);
            open *= 1 - density;
        }

        return (Color.Lerp(shade, lit, light / MathF.Max(1 - open, 1e-4f)), Scalar.Clamp01((1 - open) * 1.03f));
    }
}
