/*
 * Builds the needles, digital read-outs and rev bar of one bike as children of its instrument
 * face, and gives the MotorMover their transforms, texts, ranges and colours. Wire takes the
 * places from DashLayout and the top values and colours from DashFace. It runs once as set-up and
 * moves nothing afterwards. The mover's MinEngineRPM must be set before the call, since the rev
 * bar copies it.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Race.Bike;
using static Pallowen.Content.Bikes.Building.Chassis;

namespace Pallowen.Content.Bikes.Instruments;

/// <summary>Adds what moves on a bike's instruments, and hands it to the bike.</summary>
internal static class Dashboard
{
    /// <summary>
    /// The mover gets no fuel needle, so this one stays where Wire puts it: 177 of the 244 degrees
    /// that the other needles sweep.
    /// </summary>
    private const float FuelNeedleAngle = -55;
    private const float RevBarPitch = 0.55f * Centimetre;

    // For a dial of radius 1.
    private static readonly Mesh Needle = Model.Mesh(model =>
    {
        // Points straight up from the pivot at the origin, with a short tail below. The tip at
        // 0.88 stays inside the rim: on a dial of radius 7 it reaches 6.16.
        model.Add(Shapes.Polygon([new(-0.045f, -0.22f), new(0.045f, -0.22f), new(0.018f, 0.88f), new(-0.018f, 0.88f)]),
            Surface.Lamp(0xFF3A14, 0.4f));
        model.Add(Shapes.Ellipsoid(0.13f, 0.13f, 0.05f), Finish.Black);
    });

    /// <summary>
    /// Moved half its width to the right so that its left edge lies on the origin, and scaling x
    /// stretches it to the right only.
    /// </summary>
    private static readonly Mesh RevBar = Model.Mesh(model => model.Add(Shapes.Card(1, 1).At(0.5f, 0, 0), new(Color.White)));
    /// <summary>
    /// Twelve of the sixteen columns are white and four clear, which leaves a gap between segments
    /// when the picture repeats. White takes on the material's colour.
    /// </summary>
    private static readonly Texture RevBarSegment = Texture.Computed(16, 16, (u, _) =>
        u < 0.75f ? Color.White : Color.Clear, repeats: true);

    /// <param name="face">Lies in the middle of the instruments, and faces as they do.</param>
    public static void Wire(MotorMover mover, SceneObject face, BikeDesign design)
    {
        var (layout, day) = (DashLayout.Of(design.Dash), new DashFace(design, isLit: false));
        // The rider is towards negative z, so lift is subtracted. A needle on a cupped dial lies
        // at -1.2 - 0.3 = -1.5 cm, and digits within such a dial rise with it.
        SceneObject On(string name, Vector2 point, float lift) =>
            face.AddChild(name, new Vector3(point, layout.DepthAt(point) - lift) * Centimetre);

        foreach (var dial in layout.Dials)
        {
            var needle = On($"{dial.Gauge} needle", dial.Centre, lift: 0.3f)
                .Add(new MeshRenderer { Mesh = Needle, Materials = [BikeMaterials.Parts] }).Transform;
            needle.LocalScale = new(dial.Radius * Centimetre);
            needle.LocalAngles = new(0, 0, dial.Gauge == Gauge.Fuel ? FuelNeedleAngle : Dial.Swing);
            if (dial.Gauge == Gauge.Speed) (mover.hasAnalogSpeedIndicator, mover.analogSpeedIndicator) = (true, needle);
            if (dial.Gauge == Gauge.Revs) (mover.hasAnalogRpmIndicator, mover.analogRpmIndicator) = (true, needle);
        }

        (mover.maxAnalogSpeedIndicatorValue, mover.maxAnalogRpmIndicatorValue) = (day.TopSpeed, day.TopRevs);
        // Angles fall as the value grows, from 122 on the left to -122 on the right, with the
        // middle of the scale straight up.
        mover.analogSpeedIndicatorAngleAtZero = mover.analogRpmIndicatorAngleAtZero = Dial.Swing;
        mover.analogSpeedIndicatorAngleAtMax = mover.analogRpmIndicatorAngleAtMax = -Dial.Swing;

        // Gives null when the layout has no place for it. A height of 2.1 makes cells of 1.31 by
        // 2.1 cm.
        WorldText? Readout(string name, (float X, float Y, float Height)? place, string text) =>
            place is not var (x, y, height) ? null
            : On(name, new(x, y), lift: 0.1f).Add(new WorldText
            {
                Materials = [layout.IsColour ? Digits.Drawn : Digits.Segmented],
                CellSize = new Vector2(Digits.Aspect, 1) * height * Centimetre,
                Color = day.DigitColor,
                Text = text,
            });

        mover.digitalSpeedIndicatorText = Readout("Speed", layout.Speed, "20");
        mover.digitalGearIndicatorText = Readout("Gear", layout.Gear, "1");
        (mover.hasDigitalSpeedIndicator, mover.hasDigitalGearIndicator) = (layout.Speed is not null, layout.Gear is not null);
        mover.digitalIndicatorColorDay = mover.digitalIndicatorColorNight = day.DigitColor;

        if (layout.RevBar is { } area)
        {
            var colour = layout.IsColour ? Color.Hex(day.Backlight) : day.DigitColor;
            // Hung by its left end at mid-height, because the mesh grows from there.
            AddRevBar(mover, On("Rev bar", area.Center with { X = area.Min.X }, lift: 0.1f), area.Size * Centimetre,
                day.TopRevs, colour);
        }
    }

    private static void AddRevBar(MotorMover mover, SceneObject bar, Vector2 size, float topRevs, Color colour)
    {
        // In proportion to the revs, and not capped: if 16 cm stands for 12000, then 3000 gives 4
        // cm and 15000 gives 20. Top revs must not be zero.
        float WidthAt(float rpm) => size.X * rpm / topRevs;
        var material = new Material("Rev bar")
        {
            Shading = Shading.Unlit,
            Blend = Blend.Alpha,
            Texture = RevBarSegment,
            Color = colour
        };
        bar.Add(new MeshRenderer { Mesh = RevBar, Materials = [material] });
        bar.Transform.LocalScale = new(WidthAt(mover.MinEngineRPM), size.Y, 1);
        bar.Add(new TextureTilingController
        {
            motorMover = mover,
            texture = RevBarSegment,
            textureToMeshZ = 10 * RevBarPitch,
            scaleAt3000Rpm = WidthAt(3000),
            scaleAt15000Rpm = WidthAt(15000),
            minRpm = mover.MinEngineRPM,
        });
    }
}
