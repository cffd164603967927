using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.City.Architecture;

/// <summary>One building as a short list of choices. Its front faces -z, with the middle of its foot at the origin.</summary>
/// <param name="Width">A whole number of shop fronts.</param>
/// <param name="Storeys">Above the ground floor.</param>
internal sealed record Design(Material Facade, float Width, int Storeys, Shop[] Fronts, Roof Roof, Features Features, int Seed)
{
    /// <summary>Taller things would throw their shadows further than the baked light looks.</summary>
    private const float TallestShadow = 38;

    private const float ShadowInset = 0.7f;

    private readonly Prop?[] props = new Prop?[2];

    public float Depth { get; init; } = 18;
    public Color Tint { get; init; } = Color.White;

    /// <summary>Of ledges and cornices.</summary>
    public Color Trim { get; init; } = Color.Hex(0xE6E0D2);

    public float Height => Shop.Height + Storeys * Facades.Storey;
    public int FrontCount => (int)(Width / Shop.Width);

    public IEnumerable<Shop> Shopfronts => Enumerable.Range(0, FrontCount).Select(ShopAt);

    public (Rect Picture, Color Neon) Blade => Adverts.Blades[Seed % Adverts.Blades.Length];

    public Vector3 BladePosition => new(Width / 2 - Shop.Width, Shop.Height + 0.7f + Adverts.BladeHeight / 2, -2);

    /// <param name="isOrnate">False leaves out the smaller ornaments, for a slow machine.</param>
    public Prop PropFor(bool isOrnate) => props[isOrnate ? 1 : 0] ??=
        new(model => new Mason(model, this, isOrnate).Build(), Mason.MaterialsFor(Facade))
        {
            ShadowMesh = Model.Mesh(AddShadowCaster),
            Lamps = [.. Lamps()],
        };

    /// <summary>The fronts are counted from the left of the street side, and on round the building.</summary>
    public Shop ShopAt(int index) => Fronts[(Seed * 5 + index * (Seed % 4 * 2 + 7)) % Fronts.Length];

    public float FrontX(int index) => (index + 0.5f) * Shop.Width - Width / 2;

    public bool Has(Features feature) => (Features & feature) != 0;

    private void AddShadowCaster(Model model)
    {
        float height = MathF.Min(Height + 1, TallestShadow);
        model.Add(Shapes.Box(Width - 2 * ShadowInset, height, Depth - 2 * ShadowInset).At(0, height / 2, Depth / 2), default);
    }

    private IEnumerable<Lamp> Lamps()
    {
        for (int i = 0; i < FrontCount; i++)
        {
            if (ShopAt(i).Light is { } light)
            {
                yield return new(new(FrontX(i), 0, -1.6f), light.WithAlpha(0.4f), Reach: 7, Brightness: 0.4f);
            }
        }

        if (Has(Features.Neon)) yield return new(BladePosition, Blade.Neon, Reach: 12, Brightness: 0.55f);
    }
}
