using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using SkiaSharp;
using static Pallowen.Content.Painting.Paints;

namespace Pallowen.Content.Startup;

/// <summary>The painting behind the title: a rider heading into the sunset on a busy highway.</summary>
internal static partial class KeyArt
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const float Horizon = 640;

    private static readonly SKPoint Sun = new(1210, 548);

    // From the top of the picture down to the horizon.
    private static readonly Color[] SkyColors = Color.Ramp(0x0A1030, 0x141A48, 0x2A2460, 0x5A2E70, 0xA63F68, 0xEE6A48, 0xFFB45C);

    // Kept once painted, as a lossless file a seventh of the picture's size: every loading screen shows the painting, and it
    // decodes in a twentieth of the time that it takes to paint.
    private static volatile byte[]? file;

    public static Texture Picture { get; } = new(Width, Height, () =>
    {
        if (file is { } kept && Pixels.Decode(kept) is { } decoded) return decoded;

        var pixels = new Pixels(Width, Height).Paint(Paint);
        Task.Run(() => file = pixels.EncodePng());
        return pixels;
    });

    private static void Paint(SKCanvas canvas)
    {
        PaintSky(canvas);
        PaintLand(canvas);
        PaintRoad(canvas);
        PaintRoadside(canvas);
        PaintTraffic(canvas);
        canvas.Glow(Sun, 900, 420, 0x70FF8A40);
        canvas.Glow(Sun, 700, 14, 0xC0FFD9A0);
        PaintRider(canvas);

        // The bottom stays dark for the loading bar.
        canvas.Draw(new SKRect(0, 820, Width, Height), Vertical(820, Height, 0x00060812, 0xC0060812));
    }

    private static void PaintSky(SKCanvas canvas)
    {
        // Clouds are soft, so a third of the resolution is enough and paints nine times as fast.
        using var sky = Texture.Computed(Width / 3, (int)Horizon / 3, (u, v) => SkyAt(u * Width, v * Horizon)).Content.ToImage();
        canvas.DrawImage(sky, new SKRect(0, 0, Width, Horizon + 1), new SKSamplingOptions(SKFilterMode.Linear));

        var random = new Random(7);
        for (int i = 0; i < 140; i++)
        {
            var star = new SKPoint(random.Range(0, Width), 260 * random.NextSingle() * random.NextSingle());
            float size = random.Range(2, 5);
            canvas.Glow(star, size, size, SKColors.White.WithAlpha((byte)(random.Range(90, 255) * (1 - star.Y / 260))));
        }

        canvas.Glow(Sun, 330, 330, 0xFFFFD080);
        canvas.Draw(new SKRect(Sun.X - 50, Sun.Y - 50, Sun.X + 50, Sun.Y + 50), Flat(0xFFFFF6DC).Blurred(2.5f), radius: 50);
    }

    private static Color SkyAt(float x, float y)
    {
        float sunward = MathF.Exp(-MathF.Pow((x - Sun.X) / 850, 2));
        float depth = y / Horizon * float.Lerp(0.8f, 1.05f, sunward);
        float band = Math.Clamp(depth, 0, 0.999f) * (SkyColors.Length - 1);
        var air = Color.Lerp(SkyColors[(int)band], SkyColors[(int)band + 1], band % 1);

        // The clouds lie in a flat layer, so they thin into streaks towards the horizon; their undersides catch the light.
        float CloudAt(float row)
        {
            float distance = 620 / (Horizon + 70 - row);
            return Noise.Layered((x - Sun.X) / 620 * distance + 20, distance * 2.6f, layers: 5, seed: 11);
        }

        float cloud = CloudAt(y);
        float cover = Scalar.SmoothStep(0.5f, 0.68f, cloud) * Scalar.SmoothStep(90, 360, y) * Scalar.SmoothStep(590, 470, y);
        float lit = Scalar.Clamp01(0.35f + (cloud - CloudAt(y + 7)) * 9) * Scalar.SmoothStep(0.1f, 0.7f, depth);
        var fire = Color.Mix(0xE0567A, 0xFFC070, sunward * depth);
        return Color.Lerp(air, Color.Lerp(air * 0.68f, fire, lit), cover * 0.9f);
    }

    private static void PaintLand(SKCanvas canvas)
    {
        PaintRidge(canvas, height: 250, span: 330, seed: 3, 0xFF6E3668, 0xFFD9665A);
        PaintRidge(canvas, height: 160, span: 280, seed: 21, 0xFF472858, 0xFFA54A5A);
        PaintSkyline(canvas);
        PaintRidge(canvas, height: 62, span: 360, seed: 9, 0xFF2C1D48, 0xFF5E2E4E);
        canvas.Draw(new SKRect(0, Horizon, Width, Height),
            Linear(new(0, Horizon), new(0, Height), (0, 0xFF5E2E4E), (0.1f, 0xFF261836), (0.5f, 0xFF0D0D1E)));
    }

    // Every ridge dips towards the sun, to leave it a pass to set in.
    private static void PaintRidge(SKCanvas canvas, float height, float span, int seed, uint crest, uint foot)
    {
        var outline = Enumerable.Range(0, Width / 4 + 1).Select(step => step * 4f).Select(x =>
        {
            float peaks = 1 - 2 * MathF.Abs(Noise.Smooth(x / span, 0.5f, seed) - 0.5f);
            float rise = 0.45f * peaks + 0.6f * Noise.Layered(x / span * 2, 0.5f, layers: 6, seed);
            return new SKPoint(x,
                Horizon - height * rise * float.Lerp(0.36f, 1, Scalar.SmoothStep(40, 700, MathF.Abs(x - Sun.X))));
        });
        canvas.Draw([.. outline, new(Width, Horizon + 2), new(0, Horizon + 2)],
            Vertical(Horizon - height * 0.8f, Horizon, crest, foot));
    }

    private static void PaintSkyline(SKCanvas canvas)
    {
        var random = new Random(5);
        for (float x = 1380; x < 1700; x += random.Range(9, 20))
        {
            float top = Horizon - 40 - random.Range(25, 135) * MathF.Exp(-MathF.Pow((x - 1530) / 110, 2));
            var tower = new SKRect(x, top, x + random.Range(13, 24), Horizon);
            canvas.Draw(tower, Vertical(Horizon - 150, Horizon, 0xFF33204E, 0xFF743652));
            if (top < Horizon - 125) canvas.Draw($"M{tower.MidX} {top}v-22", Flat(0xFF33204E).Stroked(1.5f));
            for (int lights = (int)(tower.Height / 7); lights > 0; lights--)
            {
                var window = SKRect.Create(x + 2 + 4 * random.Next((int)tower.Width / 4 - 1),
                    top + 5 * random.Next(1, (int)tower.Height / 5), 2.5f, 1.5f);
                canvas.Draw(window, Flat(0xC0FFD08A));
            }
        }
    }
}
