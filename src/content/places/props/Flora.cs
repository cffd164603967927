using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Content.Places.Props;

/// <summary>
/// A place's plants: a few pictures in one texture, each shown on a card. <see cref="Plants"/> paints them.
/// </summary>
public sealed class Flora
{
    /// <summary>Card outlines in the picture's own units, trimmed so that few empty pixels are drawn.</summary>
    public static readonly Vector2[] Round =
        [new(0.25f, 0), new(0.75f, 0), new(1, 0.25f), new(1, 0.72f), new(0.58f, 1), new(0.42f, 1), new(0, 0.72f), new(0, 0.25f)];

    public static readonly Vector2[] Pointed = [new(0.44f, 0), new(0.56f, 0), new(1, 0.85f), new(1, 1), new(0, 1), new(0, 0.85f)];
    public static readonly Vector2[] Mound =
        [new(0.25f, 0.17f), new(0.75f, 0.17f), new(1, 0.5f), new(1, 1), new(0, 1), new(0, 0.5f)];
    public static readonly Vector2[] Whole = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly CellAtlas atlas;

    /// <param name="rows">Each holds four pictures.</param>
    public Flora(string name, int rows = 3, int pictureSize = 512)
    {
        atlas = new(4, rows, pictureSize);
        Material = new(name)
        {
            Shading = Shading.Matt,
            Blend = Blend.Cutout,
            IsTwoSided = true,
            Texture = atlas.Texture,
            ShadowHeight = 0.5f,
        };
    }

    public Material Material { get; }

    /// <summary>See <see cref="Prop.HueVariety"/>.</summary>
    public float HueVariety { get; init; } = 0.17f;

    /// <summary>Paints a new picture, lit from the upper left, and gives its place for <see cref="Card"/>.</summary>
    public Rect Picture(Action<SKCanvas> paint) => atlas.Add(paint);

    public Prop Card(Rect picture, float width, float height, Vector2[] outline, bool isDetail = false) => new(
        model =>
        {
            // The normals bulge like a crown, so that a low sun catches one side only.
            Vertex Corner(Vector2 p) => new(
                new((p.X - 0.5f) * width, (0.97f - p.Y) * height, 0),
                    Vector3.Normalize(new(1.5f * (p.X - 0.5f) - 0.15f, 1.15f - p.Y * 0.6f, -0.1f)),
                picture.Min + p * picture.Size, Color.White.Packed, Vertex.PackFinish(0, 0, 0, 1));

            model.Add([.. outline.Select(Corner)],
                [.. Enumerable.Range(2, outline.Length - 2).SelectMany(i => new[] { 0, i - 1, i })], slot: 0);
        },
        Material)
    { IsCard = true, IsDetail = isDetail, Spread = width * 0.36f, HueVariety = HueVariety };
}
