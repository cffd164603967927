/*
 * Builds the wall with the roller door from solid props, painted surfaces and painted light, all
 * sized from the same constants. Decorate paints the door right down to the floor; that it stands
 * open is shown only by the strip of light from Shine, the black bar that Furnish lays along its
 * top and the two low lamps. The constants are in metres and are multiplied by Centimetres
 * wherever a path is drawn, so a change to the door moves its frame, slats and glow together.
 */
using Pallowen.Content.Menus.Workshop.Props;
using Pallowen.Content.UiKit;
using SkiaSharp;
using static Pallowen.Content.Menus.Workshop.Mural;
using static Pallowen.Content.Menus.Workshop.Props.Stuff;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Workshop.Sides;

/// <summary>The way out: a roller door, raised a little on the evening, and a side door.</summary>
internal sealed class DoorSide() : RoomSide(1)
{
    private const float DoorWidth = 3.6f, DoorHeight = 2.6f, Gap = 0.16f, SideDoor = 3.1f;

    protected override Color BrickColor => Color.Hex(0xA0A4AC);

    public override void Furnish(Furnishing f)
    {
        f.SoftBox(Graphite, 0, DoorHeight, 0, DoorWidth + 0.4f, 0.36f, 0.34f, 0.08f);
        f.Box(Black, 0, Gap, 0, DoorWidth, 0.06f, 0.06f);
        foreach (int side in new[] { -1, 1 })
        {
            f.Box(Girder, side * (DoorWidth / 2 + 0.05f), 0, 0, 0.1f, DoorHeight, 0.12f);
            f.StripLight(side * 0.9f, DoorHeight - 0.04f, 0.42f, 1.3f, power: 1.5f);
            // Lamps and pipes take vectors whose z is negative here, where Box and At are given
            // positive offsets from the wall; keep the sign when moving them.
            f.Add(new RoomLamp(new(side * 0.9f, Gap, -0.05f), -Vector3.UnitZ, Color.Hex(0xFFB070), Power: 2.4f, Focus: 1,
                new(0.85f, 0, 0)));
        }

        f.At(-2.65f, 0, 0.45f, () => f.Drum(Blue));
        f.At(-3.3f, 0, 0.36f, () => f.Drum(Red), yaw: 20);
        f.At(-3.3f, 0.86f, 0.36f, () => f.Tins(0.42f, seed: 6));
        f.At(-4.05f, 0, 0.36f, f.Compressor);
        f.At(-2.7f, 1.6f, 0.1f, () => f.Wheel(Brass));
        f.At(-3.45f, 1.65f, 0.1f, () => f.Wheel(Red));
        f.At(2.15f, 0, 0.6f, f.Cone, yaw: 20);
        f.At(3.9f, 0.75f, 0.1f, f.Extinguisher);
        f.SoftBox(White with { Color = Color.Grey(0.62f) }, 4.4f, 1.3f, 0, 0.5f, 0.7f, 0.16f);
        // The cabinet is 0.16 deep, so 0.165 holds the card just clear of its front; at equal
        // depth the two surfaces would flicker.
        f.Card(Yellow, 4.4f, 1.72f, 0.165f, 0.12f, 0.12f);
        // The pipes start at 2, the top of the cabinet (1.3 + 0.7), and run up to the ceiling.
        foreach (float x in new[] { 4.28f, 4.4f, 4.52f }) f.Pipe(Girder, 0.016f, new(x, 2, -0.03f), new(x, Height, -0.03f));
        f.Spill(SideDoor, 2.3f, 0.3f, Color.Hex(0x50FF90), power: 0.16f, length: 0.3f);
        f.Pendant(-2.9f);
        f.Pendant(3.7f);
    }

    public override void Shine(SKCanvas canvas)
    {
        string gap = Box(-DoorWidth * Centimetres / 2, -Gap * Centimetres, DoorWidth * Centimetres, Gap * Centimetres);
        // The blur goes first, so that the sharp strip covers its middle and only the halo shows
        // around it.
        canvas.BlurPath(gap, Color.Hex(0xFF9A48, 0.5f), 12);
        canvas.FillPath(gap, Color.Hex(0xFFDCA0), Color.Hex(0xF09850));
        // Five panes 0.66 apart reach 1.32 + 0.26 = 1.58, inside the door's half width of 1.8.
        for (int pane = -2; pane <= 2; pane++)
        {
            canvas.On(pane * 0.66f, 2.06f, () =>
            {
                canvas.FillPath(Plate(52, 24, 8), Color.Hex(0x14161C));
                canvas.FillPath(Plate(47, 19, 6), Color.Hex(0x6A5A9A), Color.Hex(0xF0A070));
            });
        }

        canvas.On(SideDoor, 2.3f, () =>
        {
            canvas.BlurPath(Plate(40, 18), Color.Hex(0x30E070, 0.7f), 6);
            canvas.FillPath(Plate(38, 16, 2), Color.Hex(0x20B058));
            canvas.StrokePath("M-12 0h24M6-4.5L12 0L6 4.5", 2.4f, Color.White);
        });
    }

    protected override void Decorate(SKCanvas canvas)
    {
        const float width = DoorWidth * Centimetres, slat = 11;
        canvas.FillPath(Box(-width / 2, -DoorHeight * Centimetres, width, DoorHeight * Centimetres), Color.Hex(0x8894A6));
        canvas.FillPath(Box(-width / 2, -150, width, 33), Theme.Accent);
        canvas.FillPath(Word("07", 92, -100, 118), Color.Hex(0xF0F0EC));
        // The slats come after the colour, band and number, so their light and shade ribs all
        // three. A door 260 high takes 24 steps of 11, the last from -7 to 4.
        for (float y = -DoorHeight * Centimetres; y < 0; y += slat)
        {
            canvas.FillPath(Box(-width / 2, y, width, slat), Ink.Light(0.3f), Ink.Light(0), Ink.Shade(0.08f), Ink.Shade(0.55f));
        }

        foreach (int side in new[] { -1, 1 })
        {
            // Half of 24 is 0.12 m, so each striped plate begins 0.1 outside the door, where the
            // girder ends, and its centre at 0.75 stands it on the floor.
            canvas.On(side * (DoorWidth / 2 + 0.22f), 0.75f, () => canvas.Hazard(Plate(24, 150)));
        }

        canvas.On(SideDoor, 1.04f, () =>
        {
            canvas.Hang(Plate(104, 212), 0x2A2E38);
            canvas.FillPath(Plate(90, 200), Color.Hex(0x3A6A9A), Color.Hex(0x30587E));
            canvas.Hang(Box(-16, -78, 32, 52, 2), 0x1A2234);
            canvas.Hang("M-36 4h72", 0xC4CAD2, 4);
            canvas.FillPath(Box(-45, 76, 90, 24), Color.Hex(0xA4AAB2));
        });
        canvas.On(3.9f, 1.55f, () =>
        {
            canvas.Hang(Plate(20, 20, 2), 0xD02A22);
            canvas.Stencil(Icons.Flame, 0, 15, Color.White);
        });
    }
}
