/*
 * Holds the white icons as short path strings and turns them into sprites. Glyph fills and strokes
 * the given outlines on a layer of its own and then erases others from them, so the holes show
 * whatever lies behind the icon. Turned makes a further icon by rotating a finished one.
 * Positional arguments to Glyph run fill, line, cut, cutLine, and one weight serves both the drawn
 * and the erased lines. The fields initialise from top to bottom, so an icon that Turned uses has
 * to stand above the one made from it.
 */
using Pallowen.Engine.Ui;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.UiKit;

/// <summary>The game's icons. These are white, on a grid of 24, and take their colour from the image that shows them.</summary>
public static partial class Icons
{
    /// <summary>
    /// A closed outline, shared so that the plain cloud and the two with arrows keep the same
    /// shape.
    /// </summary>
    private const string CloudShape = "M6.5 19.5a5 5 0 0 1-.8-9.94a6.5 6.5 0 0 1 12.7 .5a4.75 4.75 0 0 1-.6 9.44z";
    private const string EyeShape = "M1.5 12q4-7 10.5-7t10.5 7q-4 7-10.5 7t-10.5-7z";

    // Signs
    public static readonly Sprite Close = Glyph(line: "M6 6l12 12M18 6L6 18", weight: 3.2f);
    public static readonly Sprite Check = Glyph(line: "M4.5 12.5l5 5l10-11", weight: 3.4f);
    public static readonly Sprite Plus = Glyph(line: "M12 5v14M5 12h14", weight: 3.4f);
    public static readonly Sprite Minus = Glyph(line: "M5 12h14", weight: 3.4f);
    public static readonly Sprite ChevronRight = Glyph(line: "M9 4.5l7.5 7.5L9 19.5", weight: 3.4f);
    /// <summary>
    /// ChevronRight is read while this field initialises; placed above it, this line would hold on
    /// to null and fail when painted.
    /// </summary>
    public static readonly Sprite ChevronLeft = Turned(ChevronRight, 180);
    public static readonly Sprite ArrowRight = Glyph(line: "M4 12h15M13 5l7 7l-7 7", weight: 3.2f);
    /// <summary>
    /// Positive angles turn clockwise because y runs downwards, so a quarter turn takes right to
    /// down and 270 takes it to up.
    /// </summary>
    public static readonly Sprite ArrowDown = Turned(ArrowRight, 90);
    public static readonly Sprite ArrowLeft = Turned(ArrowRight, 180);
    public static readonly Sprite ArrowUp = Turned(ArrowRight, 270);
    /// <summary>
    /// The triangle spans 6 to 22, right of centre, but its centre of mass lies at about 11.3, so
    /// it looks centred.
    /// </summary>
    public static readonly Sprite Play = Glyph(Polygon(2.5f, new(6, 2.5f), new(22, 12), new(6, 21.5f)));
    public static readonly Sprite Pause = Glyph(Box(5, 4, 5, 16, 1.4f) + Box(14, 4, 5, 16, 1.4f));
    /// <summary>
    /// The first triangle ends at 13 and the second starts at 12, so the two join. SkipToken paints
    /// this sprite as well.
    /// </summary>
    public static readonly Sprite Skip = Glyph(
        Polygon(1.5f, new(2, 4), new(13, 12), new(2, 20)) + Polygon(1.5f, new(12, 4), new(23, 12), new(12, 20)));
    /// <summary>
    /// The arc ends at (17.8, 6.5), just inside the long edge of the arrowhead, so no gap opens
    /// between them.
    /// </summary>
    public static readonly Sprite Restart = Glyph("M21.5 2.5v8h-8z", "M19.3 15.5a8 8 0 1 1-1.5-9", weight: 3);
    /// <summary>
    /// The letter is erased from the disc rather than painted on it, and so takes the colour of
    /// what lies behind.
    /// </summary>
    public static readonly Sprite Info = Glyph(
        Circle(12, 12, 10.5f), cut: Circle(12, 7, 1.6f), cutLine: "M12 11.5v6", weight: 2.8f);
    public static readonly Sprite Help = Glyph(
        Circle(12, 12, 10.5f), cut: Circle(12, 17.6f, 1.4f), cutLine: "M8.8 9.2a3.2 3.2 0 1 1 4.8 2.8q-1.6 .8-1.6 2");
    /// <summary>
    /// The lower corners are given on the very edge of the grid, at 0 and 24; the rounding of 3
    /// draws them back inside.
    /// </summary>
    public static readonly Sprite Warning = Glyph(
        Polygon(3, new(12, 0.5f), new(24, 21.5f), new(0, 21.5f)),
        cut: Circle(12, 17.8f, 1.4f),
        cutLine: "M12 8.5v5.5",
        weight: 2.6f);
    /// <summary>
    /// The third argument is the cut: a circle and a slot that together make the keyhole.
    /// </summary>
    public static readonly Sprite Lock = Glyph(
        Box(4, 10, 16, 12, 2.5f), "M7.5 10V7.5a4.5 4.5 0 0 1 9 0V10", Circle(12, 15, 1.9f) + Box(11.1f, 15, 1.8f, 4, 0.9f));
    /// <summary>
    /// The shackle stops at (16.2, 4.9), well above the body's top at 10, which is what makes it
    /// look open.
    /// </summary>
    public static readonly Sprite Unlock = Glyph(
        Box(4, 10, 16, 12, 2.5f), "M7.5 10V6.5a4.5 4.5 0 0 1 8.7-1.6", Circle(12, 16, 2));
    /// <summary>
    /// A star reaches its full 11.8 upwards but only about 9.5 down, so its centre sits at 12.8 to
    /// balance it in the grid.
    /// </summary>
    public static readonly Sprite PlainStar = Glyph(Paths.Star(12, 12.8f, 11.8f, 5.4f, rounding: 1));
    public static readonly Sprite Heart = Glyph(
        "M12 21.5C5 16.5 2 13 2 8.8a5.4 5.4 0 0 1 10-2.8a5.4 5.4 0 0 1 10 2.8c0 4.2-3 7.7-10 12.7z");

    // Menus and settings
    public static readonly Sprite Home = Glyph("M12 2L1.5 11.5H4.5V21h5.5v-6h4v6h5.5v-9.5h3z");
    /// <summary>
    /// The teeth start at 7, inside the disc of 7.8, so that they grow out of it without a seam.
    /// </summary>
    public static readonly Sprite Settings = Glyph(
        Circle(12, 12, 7.8f), Spokes(12, 12, 7, 8.7f, 8), Circle(12, 12, 3.6f), weight: 4.2f);
    public static readonly Sprite Sliders = Glyph(
        Circle(8, 5.5f, 3) + Circle(16, 12, 3) + Circle(10, 18.5f, 3), "M3 5.5h18M3 12h18M3 18.5h18", weight: 2);
    public static readonly Sprite Exit = Glyph(line: "M12 3v9M7 6a8.3 8.3 0 1 0 10 0", weight: 2.8f);
    public static readonly Sprite Profile = Glyph(Circle(12, 7.2f, 4.7f) + "M3 21.5c0-5.5 4-8 9-8s9 2.5 9 8z");
    /// <summary>
    /// The line runs through the centres of the three discs, which hide its ends and its bend.
    /// </summary>
    public static readonly Sprite Share = Glyph(
        Circle(5.5f, 12, 3.5f) + Circle(18, 5.2f, 3.5f) + Circle(18, 18.8f, 3.5f), "M18 5.2L5.5 12L18 18.8", weight: 2);
    public static readonly Sprite ThumbUp = Glyph(
        Box(1.5f, 10, 4.5f, 11.5f, 1)
        + "M7.5 10.5l4.5-8.5c2.5 0 3.3 2 2.8 4L14 9h6a2.3 2.3 0 0 1 2.2 2.9l-1.9 7.6a2.6 2.6 0 0 1-2.5 2H7.5z");
    /// <summary>
    /// The lens is an erased ring: radius 3.8 with a weight of 1.8 leaves a white core of radius
    /// 2.9.
    /// </summary>
    public static readonly Sprite Camera = Glyph(
        Box(1.5f, 6.5f, 21, 14, 2.5f) + "M7 7l2-3.5h6L17 7z", cutLine: Circle(12, 13.3f, 3.8f), weight: 1.8f);
    public static readonly Sprite Video = Glyph(
        Box(1.5f, 4.5f, 21, 15, 3), cut: Polygon(1, new(9, 7.5f), new(17, 12), new(9, 16.5f)));
    public static readonly Sprite Cloud = Glyph(CloudShape);
    public static readonly Sprite CloudUp = Glyph(CloudShape, cutLine: "M12 17v-7M9 12.5l3-3l3 3", weight: 2);
    public static readonly Sprite CloudDown = Glyph(CloudShape, cutLine: "M12 9.5v7M9 14l3 3l3-3", weight: 2);
    public static readonly Sprite Download = Glyph(line: "M12 3v12M7 10.5l5 5l5-5M4 17v3.5h16V17", weight: 2.6f);
    /// <summary>
    /// Strokes alone, so the gaps between the lines need no cut.
    /// </summary>
    public static readonly Sprite Globe = Glyph(
        line: Circle(12, 12, 9.5f) + Oval(12, 12, 4.2f, 9.5f) + "M3.5 8.7h17M3.5 15.3h17", weight: 1.8f);
    public static readonly Sprite Music = Glyph(
        Circle(6.2f, 18, 3.5f) + Circle(17.2f, 16, 3.5f) + "M8 4.5L20.7 2v5L8 9.5z", "M8.7 18V6M19.7 16V4", weight: 2);
    public static readonly Sprite Sound = Glyph(
        "M2 8.5h4.5L12.5 3v18l-6-5.5H2z", "M15.8 8.5q2.5 3.5 0 7M19 5.5q5 6.5 0 13", weight: 2);
    public static readonly Sprite Display = Glyph(line: Box(2.5f, 4, 19, 12.5f, 1.5f) + "M8 20.5h8M12 17v3");
    public static readonly Sprite Gamepad = Glyph(
        "M7 6h10c4 0 5 4 6 10c.6 4-3.5 4.7-5.2 2l-1.5-2.2H7.7L6.2 18C4.5 20.7 .4 20 1 16C2 10 3 6 7 6z",
        cut: Circle(16, 12.2f, 1.2f) + Circle(18.4f, 9.8f, 1.2f),
        cutLine: "M7.2 8.8v4.4M5 11h4.4",
        weight: 1.6f);
    /// <summary>
    /// Each h.1 makes a key: a stroke so short that the weight of 1.9 decides its size. The last
    /// stroke, 9 long, is the space bar.
    /// </summary>
    public static readonly Sprite Keyboard = Glyph(
        Box(1, 5.5f, 22, 13.5f, 2.2f),
        cutLine: "M5 9h.1M8.5 9h.1M12 9h.1M15.5 9h.1M19 9h.1M5 12.2h.1M8.5 12.2h.1M12 12.2h.1M15.5 12.2h.1M19 12.2h.1M7.5 15.6h9",
        weight: 1.9f);
    public static readonly Sprite Tilt = Glyph(line: "M3.5 11.2L18 7l2.5 7.8L6 19zM3 7q2-3.5 6-4M21 18q-2 3.5-6 4", weight: 2);
    public static readonly Sprite Cart = Glyph(
        "M6 6h16l-2.5 8.5H8z" + Circle(9.5f, 20.5f, 1.8f) + Circle(18, 20.5f, 1.8f), "M2 3.5h3L8.3 17H19.5", weight: 2);
    public static readonly Sprite Quests = Glyph(
        Box(4, 4, 16, 18.5f, 2.5f) + Box(8, 1.5f, 8, 4, 1.5f), cutLine: "M8 13.5l3 3l5-6M8.5 6.5h7", weight: 2);
    /// <summary>
    /// The bars differ in height but share a foot: 11 + 10, 4 + 17 and 14 + 7 all come to 21. They
    /// are 6 wide with gaps of 1.5.
    /// </summary>
    public static readonly Sprite Leaderboard = Glyph(Box(1.5f, 11, 6, 10, 1) + Box(9, 4, 6, 17, 1) + Box(16.5f, 14, 6, 7, 1));
    public static readonly Sprite Medal = Glyph(
        Circle(12, 15.5f, 7) + "M4.5 1.5h5l2 5.5l-3.5 1.3zM19.5 1.5h-5l-2 5.5l3.5 1.3z", cut: Paths.Star(12, 15.8f, 4.6f, 2.1f));
    public static readonly Sprite Shield = Glyph(
        "M12 1.5l9 3.5v6c0 5.5-3.5 9.5-9 11.5C6.5 20.5 3 16.5 3 11V5z", cutLine: "M8 12l3 3l5-6");

    // The garage
    public static readonly Sprite Garage = Glyph(
        "M12 2l10.5 5.5V21.5h-4V10.5h-13v11h-4V7.5z" + Box(7, 12, 10, 2.3f) + Box(7, 15.6f, 10, 2.3f) + Box(7, 19.2f, 10, 2.3f));
    /// <summary>
    /// The erased line starts inside the head and ends beyond its rim, about 9.2 from the centre
    /// against a radius of 6.3, so the jaw is open at the end.
    /// </summary>
    public static readonly Sprite Wrench = Glyph(Circle(16, 8, 6.3f), "M14 10L4.5 19.5", cutLine: "M16.5 7.5l6-6", weight: 4.4f);
    /// <summary>
    /// The dots of spray are strokes 0.1 long, sized by the weight. The third argument cuts two
    /// bands across the can.
    /// </summary>
    public static readonly Sprite Paint = Glyph(
        Box(4, 9, 10, 13.5f, 2) + Box(7, 3.5f, 4, 4.5f, 1),
        "M14.5 4.5h.1M18 2.5h.1M18 6.5h.1M21.5 4.5h.1M21.5 8.5h.1",
        Box(4, 13, 10, 1.3f) + Box(4, 17.5f, 10, 1.3f),
        weight: 2);
    /// <summary>
    /// The fingers stand about 3.7 apart with a weight of 3, so a thin gap separates them. They
    /// start at 11, inside the palm that begins at 10, and so join it.
    /// </summary>
    public static readonly Sprite Glove = Glyph(
        "M6.4 10h14v4q0 3-2 4.5H8.5L6 15z" + Box(8, 19.7f, 11, 3, 0.8f),
        "M7.9 11V5M11.6 11V3M15.2 11V4M18.9 11V6.5M8 16.5L3.5 11.5",
        weight: 3);
    /// <summary>
    /// Two closed outlines, the sheet without its corner and the folded corner itself, with a gap
    /// between. The second is split across the two strings, and they join in the middle of it.
    /// </summary>
    public static readonly Sprite Decal = Glyph(
        "M6 2.5h12A3.5 3.5 0 0 1 21.5 6v6.5H17A4.5 4.5 0 0 0 12.5 17v4.5H6A3.5 3.5 0 0 1 2.5 18V6A3.5 3.5 0 0 1 6 2.5zM14.3 21"
        + "v-4a2.7 2.7 0 0 1 2.7-2.7h4z",
        cut: Paths.Star(9.5f, 9.8f, 4.8f, 2.2f));
    public static readonly Sprite Bike = Glyph(
        "M1.5 8l6.5 1.5l2.5-2h4.5l1-3l4 3.8l-2.5 1.5l-3.3 6.7H9.5L8 12z",
        Circle(4.6f, 16, 3.4f) + Circle(19.4f, 16, 3.4f) + "M19.4 16L17 9M4.6 16l6-1.5",
        weight: 1.8f);
    /// <summary>
    /// The visor's cut runs past the front of the shell, to 23.8 against 22.5, so that no white
    /// sliver closes it.
    /// </summary>
    public static readonly Sprite Helmet = Glyph(
        "M2 13a10 10 0 0 1 19.5-3l1 8q0 3-3 3L5 18.5Q2 17 2 13z", cut: "M12 8.7h11l.8 6.5L12.5 13.5q-3.2-2.3-.5-4.8z");
    public static readonly Sprite Power = Glyph(
        Polygon(0.6f, new(14.5f, 0.5f), new(3.5f, 14), new(10.5f, 14), new(9, 23.5f), new(20.5f, 9.5f), new(13.3f, 9.5f)));
    public static readonly Sprite Handling = Glyph(
        "M14.5 1l7 4.5l-7 4.5z", "M4 20.5h10a3.75 3.75 0 0 0 0-7.5H8.5a3.75 3.75 0 0 1 0-7.5H15", weight: 2.8f);
    /// <summary>
    /// The disc is filled, the arcs around it are stroked, and the hub and the drilled holes are
    /// cut.
    /// </summary>
    public static readonly Sprite Brake = Glyph(
        Circle(12, 12, 7.3f),
        "M4.8 4.8a10.2 10.2 0 0 0 0 14.4M19.2 4.8a10.2 10.2 0 0 1 0 14.4",
        Circle(12, 12, 2) + DrillHoles(),
        weight: 2);

    // The ride
    public static readonly Sprite Throttle = Glyph(line: "M5 12l7-7l7 7M5 19.5l7-7l7 7", weight: 3.2f);

    // A gate of five gears with its knobs, so that the gearbox does not wear the settings' cog.
    public static readonly Sprite Gearbox = Glyph(
        Circle(4.5f, 4.5f, 2.6f) + Circle(12, 4.5f, 2.6f) + Circle(19.5f, 4.5f, 2.6f) + Circle(4.5f, 19.5f, 2.6f)
        + Circle(12, 19.5f, 2.6f),
        "M4.5 5v14.5M12 5v14.5M19.5 5v7M4.5 12h15",
        weight: 2.6f);
    /// <summary>
    /// The needle starts at the centre of the hub, which hides that end.
    /// </summary>
    public static readonly Sprite Speed = Glyph(Circle(12, 14.5f, 2.5f), "M4.2 20a9.6 9.6 0 1 1 15.6 0M12 14.5l4.3-5");
    public static readonly Sprite Handlebar = Glyph(
        Circle(12, 16, 3.2f), "M1.5 10.5l5-1.5l2.5 3.5h6L17.5 9l5 1.5M6.5 9L5 5.5H3.5M17.5 9L19 5.5h1.5");
    public static readonly Sprite Horn = Glyph(
        "M1.5 9h2l1 1.5H9q5 0 8-5.5h1.5v14H17q-3-5.5-8-5.5H4.5l-1 1.5h-2z",
        "M21.2 8.5l1.5-1M21.5 12H23M21.2 15.5l1.5 1M7 13.5v2q0 2 2.5 2t2.5-2v-1.5",
        weight: 1.6f);
    /// <summary>
    /// A negative angle turns anticlockwise and lifts the right wheel: its centre moves from (19.4,
    /// 16) to about (20.4, 11.8), while the left one drops to about (7.6, 19.2).
    /// </summary>
    public static readonly Sprite Wheelie = Turned(Bike, -30);
    /// <summary>
    /// Erasing a ring of radius 3.6 and weight 2 leaves a white pupil of radius 2.6.
    /// </summary>
    public static readonly Sprite Eye = Glyph(EyeShape, cutLine: Circle(12, 12, 3.6f), weight: 2);
    public static readonly Sprite LookRight = Glyph(
        "M.5 12q3-5.5 7.5-5.5t7.5 5.5q-3 5.5-7.5 5.5T.5 12z", "M18 7l4.5 5L18 17", cutLine: Circle(8.8f, 12, 2.6f), weight: 2);
    /// <summary>
    /// A half turn also flips top and bottom. That does no harm here because the eye and the arrow
    /// are symmetric about y = 12; an icon without that symmetry would come out upside down.
    /// </summary>
    public static readonly Sprite LookLeft = Turned(LookRight, 180);
    public static readonly Sprite Car = Glyph(
        "M7 4h10q1.3 0 1.7 1.2L20.3 10q1.7 .7 1.7 2.5V20.5h-4V18H6v2.5H2V12.5q0-1.8 1.7-2.5l1.6-4.8Q5.7 4 7 4z",
        cut: "M7.4 6h9.2l1.3 4H6.1z" + Circle(6, 14, 1.5f) + Circle(18, 14, 1.5f));
    public static readonly Sprite Overtake = Glyph(
        Box(13.5f, 7, 8, 12, 2.2f) + "M6.5 1l4.8 6.5H1.7z", "M6.5 7v7q0 5 4 8", Box(15, 9.8f, 5, 2.4f, 0.6f), weight: 2.6f);
    public static readonly Sprite Flame = Glyph(
        "M12.5 1c1 5 7.5 7.5 7.5 14a8 7.7 0 0 1-16 0c0-3 1.5-5 3-6.5q.5 2.5 2 3C8.5 7 10 3.5 12.5 1z",
        cut: "M12 13.5c1 2 3.3 2.8 3.3 5a3.3 2.6 0 0 1-6.6 0c0-2 2.3-2.7 3.3-5z");
    /// <summary>
    /// The last argument of Star is the number of points, 9 here.
    /// </summary>
    public static readonly Sprite Crash = Glyph(
        Paths.Star(12, 12, 12, 6.5f, 9), cut: Circle(12, 15.8f, 1.2f), cutLine: "M12 8v4.5");
    /// <summary>
    /// The third argument cuts a chequerboard of three rows. The outer rows lose the columns at 9
    /// and 16.6 and the middle one those at 5.2 and 12.8, inside a white border of about 1.3.
    /// </summary>
    public static readonly Sprite Flag = Glyph(
        Box(4, 3, 17.5f, 12),
        "M4 3v19",
        Box(9, 4.3f, 3.8f, 3.1f) + Box(16.6f, 4.3f, 3.7f, 3.1f) + Box(5.2f, 7.4f, 3.8f, 3.2f) + Box(12.8f, 7.4f, 3.8f, 3.2f)
        + Box(9, 10.6f, 3.8f, 3.1f) + Box(16.6f, 10.6f, 3.7f, 3.1f),
        weight: 2);
    public static readonly Sprite Pin = Glyph(
        "M12 23C7 17 4 13.5 4 9.5a8 8 0 0 1 16 0c0 4-3 7.5-8 13.5z", cut: Circle(12, 9.5f, 3.2f));
    /// <summary>
    /// The dashes grow from 2 to 3 towards the viewer, to suit the widening road.
    /// </summary>
    public static readonly Sprite Road = Glyph("M8 2.5h8l6.5 19h-21z", cutLine: "M12 4.5v2M12 10v3M12 16.5v3", weight: 1.8f);
    public static readonly Sprite Endless = Glyph(
        line: "M12 12c-2-3-3.5-4.5-5.7-4.5a4.5 4.5 0 0 0 0 9c2.2 0 3.7-1.5 5.7-4.5s3.5-4.5 5.7-4.5a4.5 4.5 0 0 1 0 9"
        + "c-2.2 0-3.7-1.5-5.7-4.5z",
        weight: 2.7f);
    public static readonly Sprite Stopwatch = Glyph(
        Circle(12, 13.8f, 8.9f), "M9.5 1.8h5M12 2v3M18.5 6.5L20 5", cutLine: "M12 14l3.2-4", weight: 2.2f);
    public static readonly Sprite Clock = Glyph(Circle(12, 12, 10.5f), cutLine: "M12 6v6.3l4 2.5", weight: 2.2f);
    public static readonly Sprite Relax = Glyph(
        "M3 9.5h14V16a5.5 5.5 0 0 1-5.5 5.5h-3A5.5 5.5 0 0 1 3 16z",
        "M17 11.5h1.5a2.75 2.75 0 0 1 0 5.5H16M7.5 6.5q-1.5-2 .5-4M12.5 6.5q-1.5-2 .5-4",
        weight: 1.9f);
    public static readonly Sprite OneWay = Glyph(
        line: "M6.5 21V4M3 7.5L6.5 3.5L10 7.5M17.5 21V4M14 7.5l3.5-4l3.5 4", weight: 2.6f);
    /// <summary>
    /// The right arrow is the same as in OneWay; only the left one points down.
    /// </summary>
    public static readonly Sprite TwoWay = Glyph(line: "M6.5 3v17M3 16.5l3.5 4l3.5-4M17.5 21V4M14 7.5l3.5-4l3.5 4", weight: 2.6f);
    /// <summary>
    /// The rays start at 8.2, clear of the disc's 5.2, so they stand apart from it, unlike the
    /// teeth of Settings.
    /// </summary>
    public static readonly Sprite Sun = Glyph(Circle(12, 12, 5.2f), Spokes(12, 12, 8.2f, 10.5f, 8), weight: 2.1f);
    public static readonly Sprite Sunset = Glyph(
        "M6 15.5a6 6 0 0 1 12 0z", "M2 17.8h20M7 21.3h10M12 4v2.5M3.9 7.4l1.7 1.7M20.1 7.4l-1.7 1.7", weight: 2);
    /// <summary>
    /// The crescent is a single outline of two arcs, radius 9.8 outside and 8.2 inside, and so
    /// needs no cut. The star beside it has four points.
    /// </summary>
    public static readonly Sprite Moon = Glyph(
        "M10 2.5a9.8 9.8 0 1 0 11.5 12A8.2 8.2 0 0 1 10 2.5z" + Paths.Star(18, 6.5f, 3.5f, 1.2f, 4));
    public static readonly Sprite Rain = Glyph(
        "M6.5 15.5a4.3 4.3 0 0 1-.5-8.5a6.2 6.2 0 0 1 12 .5a4 4 0 0 1-.5 8z",
        "M7.5 18.5l-1 3M12.5 18.5l-1 3M17.5 18.5l-1 3",
        weight: 2);

    /// <summary>An icon of filled and stroked outlines, out of which others are cut.</summary>
    public static Sprite Glyph(string fill = "", string line = "", string cut = "", string cutLine = "", float weight = 2.4f) =>
        new(24, 24, canvas =>
        {
            // Without a layer the erasing below would also remove what the canvas already held,
            // such as the ticket beneath Skip.
            canvas.SaveLayer();
            canvas.FillPath(fill, Color.White);
            canvas.StrokePath(line, weight, Color.White);
            // Erasing follows both the fill and the stroke, so a cut goes through either. Anything
            // drawn after it would close the holes again.
            canvas.ErasePath(cut);
            canvas.ErasePath(cutLine, weight);
            canvas.Restore();
        })
        { Bleed = 2 };

    /// <summary>
    /// The holes' centres lie 4.7 from the middle, 60 degrees apart. With a radius of 0.9 they
    /// reach from 3.8 to 5.6, clear of the hub's 2 and the disc's 7.3.
    /// </summary>
    private static string DrillHoles() =>
        string.Concat(Enumerable.Range(0, 6).Select(i => Around(12, 12, 4.7f, i * 60)).Select(p => Circle(p.X, p.Y, 0.9f)));

    /// <summary>
    /// Repaints the given icon under a rotation, so a change to that icon shows here as well. It
    /// fits icons on the grid of 24 only. At angles other than quarter turns, check the corners: a
    /// corner lies about 17 from the centre, and the grid with its bleed offers 14.
    /// </summary>
    private static Sprite Turned(Sprite icon, float degrees) => new(24, 24, canvas =>
    {
        // The turn has to come before Paint, since it affects only what is drawn after it, and it
        // goes about the middle of the grid so that the icon stays in place.
        canvas.RotateDegrees(degrees, 12, 12);
        icon.Paint(canvas);
    })
    { Bleed = 2 };
}
