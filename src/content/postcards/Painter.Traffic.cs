/*
 * Paints vehicles, the gate and the rider, each inside OnGround, which puts the origin on the road
 * and turns y upwards. Vehicles and the gate are queued by Paint and sorted together, so a vehicle
 * nearer than GateZ passes in front of the gate and a farther one behind it. The rider is not
 * queued but painted after them. PaintVehicle builds depth by stacking flat outlines, then adds
 * the detailed rear and hands over to PaintLamps, which also turns it into a front for oncoming
 * traffic.
 */
using Pallowen.Content.Startup;
using Pallowen.Content.UiKit;
using SkiaSharp;

namespace Pallowen.Content.Postcards;

// What is on the road and over it. Vehicles and the rider are drawn in centimetres, with y up.
internal sealed partial class Painter
{
    private const float GateZ = 17;
    private const float RiderZ = 4.1f;

    private const string CarBody = "M-84 20Q-91 24-91 50V74Q-90 90-80 96H80Q90 90 91 74V50Q91 24 84 20Z";
    private const string CarCabin = "M-80 95-63 130Q-58 138-40 140Q0 143 40 140Q58 138 63 130L80 95Z";
    private const string CarWindow = "M-68 100H68L56 127Q0 136-56 127Z";
    private const string Wheels = "M-87 40V5Q-87 0-81 0H-65Q-59 0-59 5V40ZM87 40V5Q87 0 81 0H65Q59 0 59 5V40Z";
    private const string LorryBox = "M-120 62H120V330H-120Z";

    private void PaintVehicle(PaintedVehicle vehicle)
    {
        // Lanes 0 to 3 have their middles at -4.5, -1.5, 1.5 and 4.5 m. Z is the end nearest the
        // viewer, and the body reaches away from there.
        var (x, z, length) = ((vehicle.Lane + 0.5f) * Lane - RoadEdge, vehicle.Z, vehicle.IsLorry ? 8 : 3.4f);

        // Paintwork catches the lamps, so it keeps more of its colour after dark than the land does.
        Color Paint(float light) =>
            Color.Lerp(Seen(Color.Hex(vehicle.Paint) * light, z), Color.Hex(vehicle.Paint) * light, 0.25f);
        var (glass, rubber) = (Seen(0x182234, z), Seen(0x14161C, z));
        canvas.BlurPath(Stripe(x + 0.15f, vehicle.IsLorry ? 2.7f : 2.1f, z - 0.3f, z + length), Ink.Shade(0.65f), 36 / z);

        // The flank is the rear's outline, drawn again and again from the far end.
        for (float ahead = length; ahead > 0; ahead -= 0.08f)
        {
            OnGround(x, z + ahead, 100, () =>
            {
                // Wheels appear only in the slices at both ends, for a car up to 0.8 m and from
                // 2.7 m, which leaves a gap under the middle.
                if (ahead < 0.8f || ahead > length - 0.7f) canvas.FillPath(Wheels, rubber);
                canvas.FillPath(vehicle.IsLorry ? LorryBox : CarBody, Paint(0.4f), Paint(0.72f), Paint(0.85f));
                // Leaves this slice only. A car has no cabin beyond 2.1 m, so the rest of its
                // length stays low as the bonnet.
                if (vehicle.IsLorry || ahead > 2.1f) return;

                canvas.FillPath(CarCabin, Paint(1.1f));
                // The pattern reads as (over 0.25 and under 1.05) or over 1.2. The slices it skips
                // keep their paint and become the pillars between the side windows.
                if (ahead is > 0.25f and < 1.05f or > 1.2f) canvas.FillPath("M-80 98-65 128H65L80 98Z", glass);
            });
        }

        OnGround(x, z, 100, () =>
        {
            canvas.FillPath(Wheels, rubber);
            canvas.FillPath(vehicle.IsLorry ? LorryBox : CarBody, Paint(0.5f), Paint(0.8f), Paint(0.9f), Paint(1.15f));
            if (vehicle.IsLorry)
            {
                canvas.StrokePath("M0 100V322M-110 100H110V322H-110Z", 4, Paint(0.55f));
            }
            else
            {
                canvas.FillPath(CarCabin, Paint(0.9f), Paint(1.15f));
                canvas.FillPath(CarWindow, glass, Color.Lerp(glass, mood.Sky[2], 0.55f));
                canvas.FillPath(Paths.Box(-84, 18, 168, 20, 8), rubber);
            }

            // On a two-way road the lanes left of the middle come towards the viewer. Their bodies
            // are the same; only the lamps and the panel differ.
            PaintLamps(isOncoming: motif.IsTwoWay && x < 0, z);
        });
    }

    private void PaintLamps(bool isOncoming, float z)
    {
        // Covers the middle of the body with a dark panel, and the plate then sits lower, at 36
        // instead of 50.
        if (isOncoming) canvas.FillPath(Paths.Box(-40, 52, 80, 28, 8), Seen(0x14161C, z));
        canvas.FillPath(Paths.Box(-21, isOncoming ? 36 : 50, 42, 12, 2), Seen(0xF4F0E0, z));
        var (lens, glow) = isOncoming ? (0xFFFFF0u, 0xFFF0C0u) : (0xFF4030u, 0xFF2018u);
        foreach (float x in Sides.Select(side => side * 66))
        {
            canvas.FillPath(Paths.Box(x - 22, 69, 44, 17, 6), Seen(0x30080C, z));
            // A quarter of the glow remains at noon. The one below it lies under ground level, at
            // y = -50, as a reflection on the road, and is gone at noon.
            canvas.Glow(new(x, 78), 90, 64, Color.Hex(glow, 0.25f + 0.75f * mood.Lamps).ToSkia());
            canvas.Glow(new(x, -50), 40, 120, Color.Hex(glow, 0.6f * mood.Lamps).ToSkia());
            // Painted over the glow and without Seen, so the lens keeps its full colour at any
            // hour and distance.
            canvas.FillPath(Paths.Box(x - 19, 73, 38, 9, 4), Color.Hex(lens));
        }
    }

    /// <summary>
    /// The wheels move against the lean, 0.28 m to the left for 20 degrees to the right, so the
    /// body stays near the middle of the view.
    /// </summary>
    private void PaintRider(float lean) => OnGround(motif.EyeX - lean * 0.014f, RiderZ, 100, () =>
    {
        // Must come before the rotation, or the shadow would tilt with the rider instead of lying
        // on the road.
        canvas.BlurPath(Paths.Oval(14 + lean, 0, 52, 9), Ink.Shade(0.6f), 5);
        canvas.RotateDegrees(-lean);
        KeyArt.PaintUprightRider(canvas);
    });

    // A truss on two legs, drawn in metres.
    private void PaintGate() => OnGround(motif.EyeX, GateZ, 1, () =>
    {
        // The legs' inner faces are 7.25 m from the middle, outside both the road's edge at 6 m
        // and the rails at 6.7 m.
        const float half = 7.6f, low = 5.2f, high = 7.3f;
        var (steel, accent) = (Seen(0x2A3448, GateZ), Seen(Theme.Accent, GateZ));
        foreach (float x in Sides.Select(side => side * half))
        {
            canvas.FillPath(Paths.Box(x - 0.35f, 0, 0.7f, high), steel);
            canvas.FillPath(Paths.Box(x - 0.45f, 0, 0.9f, 1.6f), accent);
        }

        canvas.FillPath(Paths.Box(-half - 0.5f, low - 0.18f, 2 * half + 1, high - low + 0.36f, 0.15f), accent);
        // The board's own colours skip Seen, so it stands out at night, while the steel and the
        // trim take on the hour's light.
        canvas.FillPath(Paths.Box(-half, low, 2 * half, high - low), Theme.Night, Theme.Panel);
        if (motif.Gate == Gate.Finish) PaintChequers(half, low, (high - low) / 3);
        else PaintClockBoard((low + high) / 2);
    });

    private void PaintChequers(float half, float low, float square)
    {
        // Squares of 0.7 m give 22 columns, 15.4 m in all, running from -7.7 to 7.7 and so 0.1 m
        // past the board at either end. Odd columns start one row up, which makes the pattern.
        for (int column = 0; (column + 1) * square < 2 * half + 0.3f; column++)
        {
            for (int row = column % 2; row < 3; row += 2)
            {
                canvas.FillPath(Paths.Box(column * square - half - 0.1f, low + row * square, square, square), Theme.Text);
            }
        }
    }

    private void PaintClockBoard(float y)
    {
        const float radius = 2.1f;
        foreach (int side in Sides)
        {
            // Four chevrons on each side, at 3, 4.1, 5.2 and 6.3 m; the sign of side points them
            // at the clock.
            for (float x = 3; x < 7; x += 1.1f)
            {
                canvas.StrokePath($"M{side * (x + 0.5f)} {y + 0.55f}l{-side * 0.5f} -.55 {side * 0.5f} -.55", 0.26f, Theme.Gold);
            }
        }

        canvas.FillPath(Paths.Circle(0, y, radius), Theme.Accent);
        canvas.FillPath(Paths.Circle(0, y, radius - 0.22f), Theme.Night, Theme.Panel);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(-1.4f, y + 1.4f);
        // Fits the icon into 2.8 m from its top left corner. The negative height undoes the upward
        // y of OnGround, without which the icon would be upside down.
        canvas.Scale(2.8f / Icons.Stopwatch.Size.X, -2.8f / Icons.Stopwatch.Size.Y);
        Icons.Stopwatch.Paint(canvas);
    }
}
