/*
 * Fills the wall with two racks, whose contents are chosen level by level in callbacks, and puts a
 * short bench between them under a round neon sign. The sign is split: Decorate hangs its backing
 * disc, Shine paints ring and bolt at the same spot, and Furnish casts its blue light.
 */
using Pallowen.Content.Menus.Workshop.Props;
using SkiaSharp;
using static Pallowen.Content.Menus.Workshop.Props.Stuff;

namespace Pallowen.Content.Menus.Workshop.Sides;

/// <summary>The stores: racks of tyres and of spares.</summary>
internal sealed class StoreSide() : RoomSide(2)
{
    private static readonly Color NeonBlue = Color.Hex(0x28B8FF);

    protected override Color BrickColor => Color.Hex(0x96604C);

    public override void Furnish(Furnishing f)
    {
        // The callback gets the level's index, not its height. Levels 0 and 1 hold rows of 2.5 and
        // 2.2; the top one stays empty.
        f.At(-2.3f, 0, 0.05f, () => f.Rack([0.2f, 1.1f, 2], level =>
        {
            if (level < 2) f.TyreRow(2.5f - level * 0.3f, seed: level);
        }));
        f.At(2.65f, 0, 0.05f, () => f.Rack([0.2f, 0.8f, 1.4f, 2], level =>
        {
            if (level == 1) f.Bins(9, Yellow);
            else if (level == 2) f.At(0, 0, 0.12f, () => f.Tins(2.4f, seed: 12));
            else f.Cartons(2.5f, seed: level + 5);
        }));
        f.At(-4.2f, 0, 0.5f, () => f.TyreStack(4));
        f.At(0.15f, 0, 0, () => f.Bench(units: 2));
        f.At(-0.2f, Storage.BenchHeight, 0.3f, () => f.Toolbox(Blue), yaw: -8);
        f.At(0.5f, Storage.BenchHeight + 0.32f, 0.14f, () => f.Wheel(Steel));
        f.At(4.42f, 0, 0.6f, () => f.Drum(Green));
        f.Spill(0.15f, 2.2f, 0.45f, NeonBlue, power: 0.9f, length: 0.8f);
        f.Pendant(-1.15f, off: 1.1f);
        f.Pendant(-3.9f, off: 1.1f);
        f.Pendant(2.3f, off: 1.15f);
    }

    public override void Shine(SKCanvas canvas) => canvas.On(0.15f, 2.24f, () =>
    {
        canvas.Neon(Paths.Circle(0, 0, 42), NeonBlue, 2.4f);
        canvas.Neon("M8-30L-17 5H-2L-8 30L17-6H2z", Color.Hex(0xFFC030), 2.4f);
    });

    protected override void Decorate(SKCanvas canvas)
    {
        canvas.On(-2.7f, 2.38f, () => Posters.TyreBanner(canvas));
        canvas.On(-4.25f, 1.6f, () => Posters.RoadRace(canvas));
        // Radius 49 leaves a rim of 7 around the ring of 42.
        canvas.On(0.15f, 2.24f, () => canvas.Hang(Paths.Circle(0, 0, 49), 0x2A2C34));
    }
}
