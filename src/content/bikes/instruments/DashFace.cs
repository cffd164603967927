/*
 * Paints the picture behind a bike's instruments, once for day and once for night. Picture asks
 * Shared.Of for the texture, and Paint fills it from the layout: first the screen, then the dials
 * and lamps over it, and last the windows for the digits. The scales come from the drivetrain's
 * top speed and rev limit through TopSpeed and TopRevs, so whatever moves over the picture has to
 * use the same ends. Layout places have y up and pixels have y down, hence the minus signs on y.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using Pallowen.Content.Race;
using Pallowen.Content.Traffic.Pictures;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;
using SkiaSharp;

namespace Pallowen.Content.Bikes.Instruments;

/// <summary>Paints a bike's instruments, as they look by day or lit at night, in pixels from the middle of the face.</summary>
internal sealed class DashFace(BikeDesign design, bool isLit)
{
    private const float Pixels = 20;
    private const uint Warning = 0xF0362C;

    private static readonly uint[] Backlights = [0xFFB04A, 0x7FD0FF, 0xBFF5E0, 0xFF8A5A, 0xDCE8FF];
    private static readonly uint[] LampColours = [0x35E05A, 0x3A78FF, 0xFFB020, 0xFF3028];

    private static readonly int Width = (int)(DashLayout.Extent.X * Pixels), Height = (int)(DashLayout.Extent.Y * Pixels);

    private readonly DashLayout layout = DashLayout.Of(design.Dash);

    /// <summary>The speed at the end of the dial, in km/h.</summary>
    public int TopSpeed => (int)MathF.Ceiling((Drivetrains.TopKmh(design.Id) + 5) / SpeedStep) * SpeedStep;

    /// <summary>The engine speed at the end of the dial or bar.</summary>
    public int TopRevs => ((Drivetrains.RpmLimit(design.Id) + 500) / RevStep + 1) * RevStep;

    /// <summary>The colour of the digital read-outs.</summary>
    public Color DigitColor => layout.IsColour ? Color.White : Color.Hex(0x0C1010);

    public uint Backlight => Backlights[design.Id % Backlights.Length];

    /// <summary>
    /// Faster bikes get wider steps, which keeps the number of figures down. A top speed of 175
    /// takes steps of 30 and ends the dial at 180.
    /// </summary>
    private int SpeedStep => Drivetrains.TopKmh(design.Id) switch { < 155 => 20, < 235 => 30, _ => 50 };
    /// <summary>
    /// TopRevs always ends past the limit: 10000 takes steps of 1000 and gives 11000, while 12000
    /// takes steps of 2000 and gives 14000.
    /// </summary>
    private int RevStep => Drivetrains.RpmLimit(design.Id) > 10000 ? 2000 : 1000;
    private uint Crystal => isLit ? Backlight : 0x9FAE9E;
    /// <summary>
    /// False whenever the picture is lit, so these bikes have dark dials at night.
    /// </summary>
    private bool HasPaleDials => !isLit && !layout.IsColour && design.Id is 1 or 6 or 14 or 16 or 19 or 20 or 26;

    /// <summary>
    /// The key holds both the design and the lighting, as either changes the picture.
    /// </summary>
    public Texture Picture => Shared.Of((design, isLit), () => Texture.Painted(Width, Height, Paint));

    private void Paint(SKCanvas canvas)
    {
        canvas.Clear(new(isLit ? 0xFF08090B : 0xFF1C1E22));
        // Puts the origin in the middle of the face, from which the layout is measured.
        canvas.Translate(Width / 2, Height / 2);
        var brush = new Brush(canvas);
        if (layout.Screen is { } screen) PaintScreen(brush, screen);
        foreach (var (gauge, x, y, radius) in layout.Dials)
        {
            // The scale turns the dial's painted radius of 100 into its real one: a radius of 3 is
            // 60 pixels, a scale of 0.6.
            brush.At(x * Pixels, -y * Pixels, () => PaintDial(brush, gauge), radius * Pixels / 100);
        }

        // A lamp's place in the layout decides its colour, and Zip stops at the shorter list, so a
        // fifth lamp would need a fifth colour.
        foreach (var (lamp, colour) in layout.Lamps.Zip(LampColours)) PaintLamp(brush, lamp.X * Pixels, -lamp.Y * Pixels, colour);
        if (layout.IsColour) return;

        PaintWindow(brush, layout.Speed, digits: 3);
        PaintWindow(brush, layout.Gear, digits: 1);
    }

    private static uint Mix(uint from, uint to, float share)
    {
        var color = Color.Mix(from, to, share);
        return (uint)(color.R * 255) << 16 | (uint)(color.G * 255) << 8 | (uint)(color.B * 255);
    }

    private void PaintLamp(Brush brush, float x, float y, uint colour)
    {
        // The blue lamp alone lights up, and just in the night picture.
        bool isOn = isLit && colour == LampColours[1];
        brush.Disc(x, y, 16, 0x050506);
        brush.Disc(x, y, 12, isOn ? colour : Mix(colour, 0, isLit ? 0.8f : 0.55f));
        brush.Blurred(2).Disc(x - 3, y - 4, 3, Mix(colour, isOn ? 0xFFFFFFu : 0, isLit ? 0.6f : 0.1f));
    }

    // A dial is painted with a radius of 100.
    private void PaintDial(Brush brush, Gauge gauge)
    {
        uint ink = HasPaleDials ? 0x17181A : isLit && !layout.IsColour ? Mix(Backlight, 0xFFFFFF, 0.3f) : 0xF4F5F6;
        uint ground = HasPaleDials ? 0xEFEADBu : isLit ? 0x060709u : 0x15171Bu;
        brush.Disc(0, 0, 102, Mix(ground, 0, 0.55f));
        brush.Blurred(5).Disc(0, 4, 95, ground);
        if (isLit || layout.IsColour) brush.Blurred(7).Ring(0, 0, 88, Mix(Backlight, 0, 0.55f), 10);
        brush.Ring(0, 0, 36, Mix(ground, ink, 0.16f), 2);

        var (top, step) = gauge switch { Gauge.Speed => (TopSpeed, SpeedStep), Gauge.Revs => (TopRevs, RevStep), _ => (2, 1) };
        // Four ticks to a step. The top is a multiple of the step, so the division is exact: 180
        // in steps of 30 gives 24 ticks. Fuel's 2 and 1 give 8.
        int ticks = top / step * 4;
        for (int tick = 0; tick <= ticks; tick++)
        {
            float degrees = float.Lerp(-Dial.Swing, Dial.Swing, (float)tick / ticks), value = tick * step / 4f;
            // Red starts 500 below the rev limit, so at 11500 for a limit of 12000. On the fuel
            // gauge it is the first two ticks.
            bool isRed = gauge == Gauge.Revs ? value >= Drivetrains.RpmLimit(design.Id) - 500 : gauge == Gauge.Fuel && tick < 2;
            var (length, weight) = tick % 4 == 0 ? (13, 4.6f) : tick % 2 == 0 ? (9, 3) : (5, 2.2f);
            brush.At(0, 0, () => brush.Line(isRed ? Warning : ink, gauge == Gauge.Fuel ? weight * 2 : weight, 0, -93, 0,
                length - 93), degrees: degrees);
            if (tick % 4 != 0 || gauge == Gauge.Fuel) continue;

            // The figures are placed by sine and cosine instead of being turned with the ticks, so
            // they stay upright. The share of the size added to y lowers the baseline to centre
            // them on their place.
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
            float size = gauge == Gauge.Revs ? 27 : 22;
            brush.Text($"{(gauge == Gauge.Revs ? value / 1000 : value)}", sin * 61, size * 0.36f - cos * 64, size, 30,
                isRed ? Warning : ink);
        }

        if (gauge == Gauge.Fuel) brush.Text("E   F", 0, 78, 44, 120, ink);
        else brush.Text(gauge == Gauge.Speed ? "km/h" : "x1000", 0, -19, 14, 50, Mix(ground, ink, 0.7f));
    }

    private void PaintWindow(Brush brush, (float X, float Y, float Height)? readout, int digits)
    {
        if (readout is not var (x, y, height) || layout.DepthAt(new(x, y)) == 0) return;

        float width = digits * height * Digits.Aspect + 0.6f;
        // The right edge stays at x + 0.3 however many digits there are, so x is where the digits
        // end and the window grows to the left.
        var (left, top) = ((x + 0.3f - width) * Pixels, -(y + height / 2 + 0.15f) * Pixels);
        brush.Box(left - 3, top - 3, width * Pixels + 6, (height + 0.3f) * Pixels + 6, 0x050506, 7);
        brush.Box(left, top, width * Pixels, (height + 0.3f) * Pixels, Crystal, 5);
    }

    private void PaintScreen(Brush brush, Rect screen)
    {
        var (left, top, width, height) = (screen.Min.X * Pixels, -screen.Max.Y * Pixels, screen.Width * Pixels,
            screen.Height * Pixels);
        uint ground = layout.IsColour ? 0x070B12 : Crystal, ink = layout.IsColour ? 0xDDE4EEu : 0x141A18u,
            faint = Mix(ground, ink, 0.16f);
        uint highlight = layout.IsColour ? Backlight : ink;
        brush.Box(left - 5, top - 5, width + 10, height + 10, 0x040405, 10);
        if (layout.IsColour) brush.Fade(left, top, width, height, ground, Mix(ground, Backlight, 0.2f), ground);
        else brush.Fade(left, top, width, height, Mix(ground, 0, 0.35f), ground, ground, ground, ground, Mix(ground, 0, 0.1f));

        // The tank never empties, so its gauge is part of the picture.
        float footer = top + height - 22, gaugeLeft = left + width - 118;
        // Seven boxes, 15 apart, of which five are filled.
        for (int i = 0; i < 7; i++) brush.Box(gaugeLeft + i * 15, footer + 2, 12, 12, i < 5 ? highlight : faint, 1);
        if (layout.Dials.Length == 0 || !layout.IsColour) brush.Text(design.Make, left + 46, footer + 15, 17, 76, ink,
            Typeface.Heading);
        else brush.Text(design.Make, left + width - 100, top + 36, 28, 150, highlight, Typeface.Heading);
        // On a colour screen with dials the line starts past the middle; otherwise it spans the
        // screen, above the make's name in the footer.
        brush.Line(Mix(ground, highlight, 0.5f), 2, layout is { IsColour: true, Dials.Length: > 0 } ? left + width * 0.56f
            : left + 8, footer - 4, left + width - 8, footer - 4);

        // The frame round the gear is drawn further down, so a layout without a rev bar gets none.
        if (layout.RevBar is not { } bar) return;

        brush.Box(bar.Min.X * Pixels, -bar.Max.Y * Pixels, bar.Width * Pixels, bar.Height * Pixels, faint);
        // Starts one step in and stops before TopRevs, so the ends of the bar carry no figure.
        // With a top of 11000, the 5 stands at 5/11 of the width.
        for (int revs = RevStep; revs < TopRevs; revs += RevStep)
        {
            bool isRed = layout.IsColour && revs >= Drivetrains.RpmLimit(design.Id) - 500;
            brush.Text($"{revs / 1000}", (bar.Min.X + bar.Width * revs / TopRevs) * Pixels, -bar.Min.Y * Pixels + 20, 22, 30,
                isRed ? Warning : ink);
        }

        if (layout.Gear is var (x, y, size))
        {
            brush.Frame((x - size * Digits.Aspect - 0.6f) * Pixels, -(y + size / 2 + 0.1f) * Pixels,
                (size * Digits.Aspect + 1.2f) * Pixels, (size + 0.2f) * Pixels, highlight, 8, 3);
        }
    }
}
