/*
 * Describes each dashboard by hand-placed figures, which DashLayout.Of picks by DashStyle. All
 * lengths are centimetres from the plate's middle, so whoever builds from them must scale them, as
 * Dashboard.Wire does. Parts that a dashboard lacks are null or an empty list, and Wire then adds
 * nothing for them. Outline runs down the given right half and back up its mirror image, so Pod
 * must be listed from the top. DepthAt tells how far forward a part has to lie to rest on the face
 * beneath it.
 */
using Pallowen.Content.Bikes.Design;

namespace Pallowen.Content.Bikes.Instruments;

/// <summary>Where the instruments lie on a dashboard, in centimetres from its middle with y up.</summary>
/// <param name="Pod">The right half of the plate that carries everything, top first.</param>
internal sealed record DashLayout(params (float X, float Y)[] Pod)
{
    /// <summary>How far the face of a dial in its own cup stands out from the plate.</summary>
    public const float CupHeight = 1.2f;

    /// <summary>What the picture of the face covers.</summary>
    public static Vector2 Extent => new(40, 20);

    /// <summary>
    /// Empty on the styles that show their revs as a bar. Wire hangs a needle on each entry but
    /// gives the mover one per gauge, so a second dial of the same gauge would take the place of
    /// the first.
    /// </summary>
    public Dial[] Dials { get; init; } = [];
    /// <summary>
    /// Each style places four. They have no default, so a new style does not compile without them.
    /// </summary>
    public required (float X, float Y)[] Lamps { get; init; }
    /// <summary>
    /// The lower left corner comes first, then the upper right. Null where there is no display.
    /// </summary>
    public Rect? Screen { get; init; }

    /// <summary>The screen is a colour display, on which any dial is only drawn.</summary>
    public bool IsColour { get; init; }

    /// <summary>The middle of the digital speed's right end, and the height of its digits.</summary>
    public (float X, float Y, float Height)? Speed { get; init; }

    /// <summary>
    /// Placed as Speed is. Null leaves the read-out away and tells the mover that there is none.
    /// </summary>
    public (float X, float Y, float Height)? Gear { get; init; }
    /// <summary>
    /// Its left edge stands for no revs and its full width for the top revs: from -8 to 8, half the
    /// top revs reach the middle.
    /// </summary>
    public Rect? RevBar { get; init; }

    /// <summary>
    /// Builds a new layout on each call, and a style without a case of its own gets the last one. A
    /// speed's right end is chosen for the width of its digits: in Fan, three cells of 2.1 × 0.625
    /// = 1.31 reach from 2.1 to about -1.8, nearly centred under the dial's middle.
    /// </summary>
    public static DashLayout Of(DashStyle style) => style switch
    {
        DashStyle.Fan => new((5, 5.4f), (13.6f, 3), (14.6f, -3.4f), (7, -6.2f))
        {
            Dials = [new(Gauge.Speed, 0, 0.4f, 7), new(Gauge.Fuel, 10.7f, -0.7f, 2.6f)],
            Lamps = [(-12, 0.6f), (-9.4f, 1.2f), (-12, -2), (-9.4f, -1.6f)],
            Speed = (2.1f, -4.1f, 2.1f),
        },
        DashStyle.OneDial => new((7, -1), (11, -3), (10.5f, -6.4f), (4, -7))
        {
            Dials = [new(Gauge.Speed, 0, 0.8f, 7.2f)],
            Lamps = [(-9, -4), (9, -4), (-7, -5.5f), (7, -5.5f)],
            Gear = (0.7f, -3.8f, 2.1f),
        },
        DashStyle.Dials => new((7, 2), (9, -3), (5, -7.4f))
        {
            Dials = [new(Gauge.Speed, -7.1f, 0.8f, 6.2f), new(Gauge.Revs, 7.1f, 0.8f, 6.2f)],
            Lamps = [(-2.3f, -6), (0, -6), (2.3f, -6), (0, -3.9f)],
            Speed = (-5.2f, -3.2f, 1.9f),
            Gear = (7.75f, -3.2f, 1.9f),
        },
        DashStyle.DialAndLcd => new((9, 5.8f), (14.4f, 4), (14.4f, -4), (10, -6.4f))
        {
            Dials = [new(Gauge.Revs, -6.6f, 0.8f, 6.5f)],
            Lamps = [(2.6f, -4.9f), (4.8f, -4.9f), (7, -4.9f), (9.2f, -4.9f)],
            Screen = new(new(1.4f, -3.4f), new(13, 3.9f)),
            Speed = (11.2f, 0.9f, 4.3f),
            Gear = (-5.9f, -3.4f, 2.1f),
        },
        DashStyle.Lcd => new((9.6f, 5.8f), (12.6f, 3), (11.8f, -4), (8, -5.8f))
        {
            Lamps = BesideTheScreen(10.5f),
            Screen = new(new(-8.8f, -4.5f), new(8.8f, 4.7f)),
            Speed = (6, -0.9f, 4.4f),
            Gear = (-5.2f, -0.9f, 3.4f),
            RevBar = new(new(-8, 2.6f), new(8, 4.1f)),
        },
        DashStyle.Touring => new((14, 7.6f), (19.4f, 3), (18.6f, -5), (12, -7))
        {
            Dials = [new(Gauge.Speed, -12, 0.4f, 5.8f), new(Gauge.Revs, 12, 0.4f, 5.8f)],
            Lamps = [(-3.6f, -5.4f), (-1.2f, -5.4f), (1.2f, -5.4f), (3.6f, -5.4f)],
            Screen = new(new(-5.3f, -3.6f), new(5.3f, 5.6f)),
            Speed = (3.5f, 1.8f, 3.8f),
            Gear = (12.6f, -3.3f, 1.9f),
        },
        DashStyle.Tacho => new((6, 1), (11, -2), (10.5f, -6), (4, -7))
        {
            Dials = [new(Gauge.Revs, 0, 0.6f, 7.4f)],
            Lamps = [(-9.2f, -3.2f), (9.2f, -3.2f), (-7.6f, -5.2f), (7.6f, -5.2f)],
            Speed = (2.5f, -4, 2.5f),
        },
        DashStyle.Clocks => new((5, 5), (16.6f, 2), (17.4f, -4.6f), (9, -6.6f))
        {
            Dials = [new(Gauge.Revs, 0, 0.4f, 6.4f), new(Gauge.Speed, -12, -1.2f, 4.6f), new(Gauge.Fuel, 10.4f, 0, 2.8f)],
            Lamps = [(8.2f, -4.8f), (10.4f, -4.6f), (12.6f, -4.2f), (14.8f, -3.2f)],
            Speed = (2.1f, -3.7f, 2.1f),
        },
        DashStyle.WideDial => new((9, 6.8f), (16.8f, 5.6f), (15.6f, -5), (12, -6.8f))
        {
            IsColour = true,
            Dials = [new(Gauge.Revs, -7.6f, -0.2f, 5.4f)],
            Lamps = BesideTheScreen(15),
            Screen = new(new(-13.6f, -5.6f), new(13.6f, 5.4f)),
            Speed = (11.6f, -0.2f, 5),
            Gear = (-6.8f, -3.6f, 2.7f),
        },
        DashStyle.Wide => new((14, 5.8f), (18.6f, 4.6f), (16.6f, -4), (14.6f, -5.8f))
        {
            IsColour = true,
            Lamps = BesideTheScreen(15.8f),
            Screen = new(new(-14.2f, -4.9f), new(14.2f, 4.9f)),
            Speed = (6.4f, -1.2f, 4.8f),
            Gear = (-9, -1.2f, 3.8f),
            RevBar = new(new(-13.4f, 2.8f), new(13.4f, 4.4f)),
        },
        DashStyle.Colour => new((11.6f, 6.8f), (13.6f, 4), (13, -4.6f), (10, -6.8f))
        {
            IsColour = true,
            Lamps = BesideTheScreen(12.1f),
            Screen = new(new(-10.7f, -5.6f), new(10.7f, 5.8f)),
            Speed = (7, -1.3f, 5.4f),
            Gear = (-6, -1.3f, 4.4f),
            RevBar = new(new(-9.8f, 3.1f), new(9.8f, 5.1f)),
        },
        _ => new((12, 7.2f), (14.4f, 5), (14, -5.4f), (11.6f, -7.2f))
        {
            IsColour = true,
            Dials = [new(Gauge.Revs, -5.4f, -0.2f, 5.9f)],
            Lamps = BesideTheScreen(13.1f),
            Screen = new(new(-11.9f, -6.2f), new(11.9f, 6.3f)),
            Speed = (10.4f, 0.2f, 4.6f),
            Gear = (-4.5f, -3.9f, 2.9f),
        },
    };

    /// <summary>The plate's whole outline.</summary>
    public (float X, float Y)[] Outline => [.. Pod, .. Enumerable.Reverse(Pod).Select(p => (-p.X, p.Y))];

    /// <summary>The z of the face at a point: dials stand out towards the rider.</summary>
    public float DepthAt(Vector2 point) =>
        !IsColour && Dials.Any(dial => Vector2.Distance(dial.Centre, point) < dial.Radius) ? -CupHeight : 0;

    /// <summary>
    /// Takes centimetres and ignores z. The picture's v runs down while y runs up, hence the minus:
    /// (10, 5) gives (0.75, 0.25). Points more than 20 to the side or 10 up or down would leave the
    /// picture; the outlines above all stay inside.
    /// </summary>
    public static Vector2 UvAt(Vector3 point) => new(0.5f + point.X / Extent.X, 0.5f - point.Y / Extent.Y);

    /// <summary>
    /// Two lamps on each side, the upper pair first. The x must clear the screen's edge yet stay on
    /// the plate, as 10.5 does between 8.8 and about 12 in Lcd.
    /// </summary>
    private static (float, float)[] BesideTheScreen(float x) => [(-x, 1.8f), (x, 1.8f), (-x, -0.8f), (x, -0.8f)];
}
