using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Effects;

/// <summary>
/// The ghosts of the sun in the lens, strung along the line from this object through the middle of the picture.
/// </summary>
internal sealed class LensFlare : Renderer
{
    // The streak lies behind all scenery, which hides it with the sun; the ghosts lie over everything.
    private const float GlareDepth = 400, GhostDepth = 0.3f;

    private static readonly Material Glare = Additive("Glare", Skins.Glow);

    private static readonly Material Ghost = Additive("Ghosts", Texture.Computed(64, 64, (u, v) =>
    {
        float x = MathF.Abs(2 * u - 1), y = MathF.Abs(2 * v - 1), hexagon = MathF.Max(y * 1.15f, x + y * 0.575f);
        return Color.White.WithAlpha(Scalar.SmoothStep(1, 0.86f, hexagon) * (0.55f + 0.45f * hexagon * hexagon));
    }));

    // Along: 1 is at the sun, 0 in the middle.
    private static readonly (float Along, float Size, Color Color)[] Ghosts =
    [
        (0.66f, 0.022f, Color.Hex(0xFFD080, 0.16f)), (0.48f, 0.05f, Color.Hex(0x80FFB0, 0.07f)),
        (0.3f, 0.014f, Color.Hex(0xFFE0B0, 0.18f)),
        (-0.24f, 0.03f, Color.Hex(0x90B0FF, 0.1f)), (-0.5f, 0.075f, Color.Hex(0xFF9A50, 0.07f)),
        (-0.82f, 0.04f, Color.Hex(0x70E0C0, 0.08f)),
    ];

    public LensFlare() => Materials = [Glare, Ghost];

    public Color Color { get; set; } = Color.White;

    protected override void Submit(View view, in Placement placement)
    {
        var toSun = Vector3.Normalize((Vector3)(placement.Origin - view.Eye));
        float facing = Vector3.Dot(toSun, view.Forward);
        float strength = Scalar.SmoothStep(0.55f, 0.8f, facing) * view.BakedLightAt(Vector3.Zero).W * Color.A;
        if (strength <= 0) return;

        void Add(Material material, float along, float depth, Vector2 size, Color color)
        {
            var center = Vector3.Lerp(view.Forward, toSun / facing, along) * depth;
            view.AddQuad(material, center, view.Right * size.X * depth, view.Up * size.Y * depth, Rect.Unit, color);
        }

        Add(Glare, along: 1, GlareDepth, new(0.6f, 0.024f), Color.WithAlpha(strength * 0.4f));
        foreach (var (along, size, color) in Ghosts)
        {
            Add(Ghost, along, GhostDepth, new(size), color.WithAlpha(color.A * strength * 0.7f));
        }
    }

    private static Material Additive(string name, Texture texture) =>
        new(name) { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = texture, Fog = 0 };
}
