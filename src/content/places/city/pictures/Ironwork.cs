using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>
/// Railings and lattices as one pierced picture, which repeats sideways: a band for each. They are white, to be tinted.
/// </summary>
internal static class Ironwork
{
    private const int Bands = 4, BandSize = 128;

    public enum Pattern { Railing, Lattice, Sleepers, Scrolls }

    public static Material Material { get; } = new("Ironwork")
    {
        Shading = Shading.Matt,
        Blend = Blend.Cutout,
        IsTwoSided = true,
        ShadowHeight = Skins.Standing,
        Texture = Texture.Painted(BandSize, Bands * BandSize, canvas =>
        {
            canvas.Scale(BandSize);
            var easel = new Easel(canvas, paintsGlow: false, seed: 0);
            foreach (var pattern in Enum.GetValues<Pattern>()) easel.At(0, (int)pattern, () => Paint(easel, pattern));
        }, repeats: true),
    };

    /// <summary>A band that stands on the line between two points, its pattern about square.</summary>
    public static Shape Fence(Pattern pattern, Vector3 from, Vector3 to, float height) =>
        Band(pattern, from, to, Vector3.UnitY * height);

    /// <summary>A band whose one edge runs between two points, and whose other lies <paramref name="across"/> from it.</summary>
    public static Shape Band(Pattern pattern, Vector3 from, Vector3 to, Vector3 across)
    {
        const float margin = 0.02f;
        float repeats = MathF.Max(MathF.Round(Vector3.Distance(from, to) / across.Length()), 1);
        return Shapes.Quad(from + across, to + across, to, from)
            .Mapped(new Rect(new(0, ((int)pattern + margin) / Bands), new(repeats, ((int)pattern + 1 - margin) / Bands)));
    }

    private static void Paint(Easel easel, Pattern pattern)
    {
        const int iron = 0xFFFFFF;
        easel.Box(0, 0, 1, 0.1f, iron);
        easel.Box(0, 0.9f, 1, 0.1f, iron);
        switch (pattern)
        {
            case Pattern.Lattice:
                easel.Line(0xE0E0E0, 0.1f, new(0, 0.05f), new(1, 0.95f), new(1, 0.05f), new(0, 0.95f), new(0, 0.05f));
                break;
            case Pattern.Sleepers:
                easel.Box(0, 0.24f, 1, 0.1f, iron);
                easel.Box(0, 0.66f, 1, 0.1f, iron);
                for (float x = 0; x < 1; x += 0.25f) easel.Box(x, 0, 0.13f, 1, 0xB0A090);
                break;
            default:
                for (float x = 0; x < 1; x += 1f / 6) easel.Box(x, 0, 0.066f, 1, iron);
                if (pattern == Pattern.Railing) break;

                for (float x = 0.117f; x < 1; x += 1f / 6) easel.Oval(x, 0.26f, 0.07f, 0.07f, iron);
                break;
        }
    }
}
