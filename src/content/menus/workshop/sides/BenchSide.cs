/*
 * Dresses one wall in three methods that share its positions: Furnish sets out the props, Decorate
 * paints panels and posters, and Shine paints the clock face and neon. Props are placed in metres
 * from the middle of the wall's foot, while paths inside canvas.On use centimetres, with y running
 * down. The sign is spread over all three, as light, backing plate and tubes, so moving it means
 * changing each.
 */
using Pallowen.Content.Menus.Workshop.Props;
using SkiaSharp;
using static Pallowen.Content.Menus.Workshop.Mural;
using static Pallowen.Content.Menus.Workshop.Props.Stuff;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Workshop.Sides;

/// <summary>The wall that the menu opens on: the long bench under its tools, the neon sign and the clock.</summary>
internal sealed class BenchSide() : RoomSide(0)
{
    public static readonly Vector2 ClockPlace = new(2.1f, 2.28f);

    private static readonly Color NeonOrange = Color.Hex(0xFF6A14), NeonBlue = Color.Hex(0x28B8FF);

    protected override Color BrickColor => Color.Hex(0x96604C);

    public override void Furnish(Furnishing f)
    {
        const float top = Storage.BenchHeight, shelf = 1.86f;
        f.Bench(units: 6);
        f.At(-1.85f, top, 0.5f, f.Vice);
        f.At(-1.2f, top, 0.3f, () => f.Toolbox(Red), yaw: 12);
        f.At(0.2f, top, 0.14f, () => f.Tins(0.8f, seed: 4));
        f.At(1.15f, top, 0.22f, f.Radio, yaw: -10);
        f.At(1.8f, top, 0.36f, () => f.Helmet(White), yaw: 50);
        f.Box(Graphite, 0, shelf - 0.04f, 0, 4.28f, 0.04f, 0.32f);
        // Strips 1.2 long at -1.4, 0 and 1.4 leave gaps of 0.2 and end at 2.0, inside the board's
        // half width of 2.14.
        for (int i = -1; i <= 1; i++) f.StripLight(i * 1.4f, shelf - 0.06f, 0.28f, 1.2f, power: 0.62f);
        f.At(-1.8f, shelf, 0.14f, () => f.Tins(0.6f, seed: 9));
        // Throws the sign's orange into the room; the tubes themselves are only painted, by Shine.
        f.Spill(0, 2.4f, 0.45f, NeonOrange, power: 1.5f, length: 3);

        f.At(-2.95f, 0, 0.05f, () => f.ToolChest(Red, hasTopBox: true));
        f.At(-4.25f, 0, 0, () => f.Lockers(3, Graphite));
        f.At(-4.25f, 1.94f, 0.25f, () => f.Cartons(1.2f, seed: 2));
        f.At(2.5f, 0, 0.62f, f.Stool);
        f.At(3.4f, 0, 0.08f, () => f.ToolChest(Orange, hasTopBox: false));
        f.At(3.4f, 1, 0.25f, () => f.Tins(0.8f, seed: 21));
        f.At(4.45f, 0, 0.55f, () => f.TyreStack(5));
        f.Pendant(-2.3f);
        f.Pendant(3.45f);
    }

    public override void Shine(SKCanvas canvas)
    {
        canvas.On(ClockPlace.X, ClockPlace.Y, () => WallClock.PaintFace(canvas));
        canvas.On(0, 2.36f, () =>
        {
            canvas.Neon(Word("Ostrevin", 56, 14), NeonOrange, 1.9f);
            // The side strokes reach 150 at most, inside the 159 half width of the plate that
            // Decorate hangs.
            canvas.Neon("M-106-20h-40M-108-7h-30M-110 6h-20M110-20h40M108-7h30M106 6h20M-90 27H86", NeonBlue);
        });
    }

    protected override void Decorate(SKCanvas canvas)
    {
        canvas.On(0, 1.39f, () => ToolBoard.Paint(canvas));
        canvas.On(0, 2.36f, () => canvas.Hang(Plate(318, 80, 6), 0x2A2C34));
        canvas.On(-3.15f, 1.95f, () => Posters.OilSign(canvas));
        canvas.On(3.1f, 1.78f, () => Posters.Rally(canvas));
        canvas.On(4.35f, 1.75f, () => Posters.Superbike(canvas), degrees: 1.5f);
        // Drawn without On, so these are wall coordinates: the line climbs from -122 to -322,
        // starting at the foot of the small box.
        canvas.Hang("M-222-122v-200" + Box(-227, -132, 10, 10), 0x9AA0AA, 2.5f);
    }
}
