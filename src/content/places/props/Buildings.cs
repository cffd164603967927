using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Props;

/// <summary>Small country buildings.</summary>
public static class Buildings
{
    private const float Storey = 2.9f;

    private static readonly Material Planks = Skins.Lit("Roofs and planks", Texture.Computed(128, 128, (u, v) =>
        Color.Grey((0.74f + 0.16f * Noise.Hash((int)(u * 16), (int)(v * 16)) + 0.14f * NoiseTile.At(u, v)) * (v * 16 % 1 < 0.2f ? 0.72f : 1)), repeats: true));

    /// <summary>A gabled house with its ridge along z, and windows of which some are lit at night.</summary>
    public static Prop House(Color wall, Color roof, float width, float length, int storeys, bool isTimber = false) =>
        new(model => AddHouse(model, wall, roof, width, length, storeys, isTimber), Skins.Solid, Planks)
        {
            Lamps = [new(new(0, 2, -length / 2 - 1), Color.Hex(0xFFC070), Reach: 9, Brightness: 0.8f)],
        };

    private static void AddHouse(Model model, Color wall, Color roof, float width, float length, int storeys, bool isTimber)
    {
        const float overhang = 1.14f, footing = -2;
        float half = width / 2, eaves = storeys * Storey + 0.3f, rise = half * 0.78f, lip = eaves - rise * (overhang - 1);
        var walls = Shapes.Extrude([new(-half, footing), new(half, footing), new(half, eaves), new(0, eaves + rise), new(-half, eaves)], length);
        model.Add(Skins.Tiled(walls).Creased(10), new Surface(wall, Slot: isTimber ? 1 : 0));

        Vector2[] slope = [new(0, eaves + rise), new(half * overhang, lip), new(half * overhang, lip + 0.28f), new(0, eaves + rise + 0.28f)];
        model.Add(Skins.Tiled(Shapes.Extrude(slope, length + 1).BothSides()).Creased(10), new Surface(roof, Slot: 1));
        model.Add(Shapes.Box(0.7f, 2.2f, 0.9f).At(half * 0.35f, eaves + rise - 0.2f, length / 5), new Surface(wall * 0.7f));

        var random = new Random((int)(width * length));
        foreach (var (yaw, across, depth) in (ReadOnlySpan<(float, float, float)>)[(0, width, length), (90, length, width), (-90, length, width)])
        {
            int bays = (int)(across / 2.7f);
            for (int i = 0; i < bays * storeys; i++)
            {
                var at = new Vector3((i % bays + 0.5f - bays / 2f) * across / bays, i / bays * Storey + 1.7f, -depth / 2 - 0.05f);
                model.Add(Shapes.Card(1.25f, 1.5f).At(at).Turned(0, yaw, 0), Surface.Matt(0xF0EEE6));
                var pane = Shapes.Card(0.46f, 1.24f).At(0.27f, 0, -0.05f).BothSides().At(at).Turned(0, yaw, 0);
                model.Add(pane, random.Next(5) < 3 ? new Surface(Color.Hex(0x8A6A3C), Glow: 1) : Surface.Matt(0x2C3640));
            }
        }
    }
}
