/*
 * Holds a fixed table of 32 bike designs, one row for each Id from 1 to 32, built once when the
 * class is initialised and only read after that. A row combines a paint from Hue or Shade with
 * enum values for the shapes of parts and with finishes for their surfaces. Static imports let
 * rows use the bare names, except for engines, which go through the Motor alias. Callers can walk
 * All in its grouped order or ask Of for one Id, which searches the same list.
 */
using static Pallowen.Content.Bikes.Design.DashStyle;
using static Pallowen.Content.Bikes.Design.ExhaustStyle;
using static Pallowen.Content.Bikes.Design.FrameStyle;
using static Pallowen.Content.Bikes.Design.MirrorStyle;
using static Pallowen.Content.Bikes.Design.StripeStyle;
using static Pallowen.Content.Bikes.Design.WheelStyle;
using static Pallowen.Content.Bikes.Finishes.Finish;
using static Pallowen.Content.Bikes.Finishes.PaintSpectrum;
using Motor = Pallowen.Content.Bikes.Design.EngineStyle;

namespace Pallowen.Content.Bikes.Design;

/// <summary>The design of every bike of the catalogue, family by family.</summary>
internal static class BikeDesigns
{
    /// <summary>
    /// Colours are written as 0xRRGGBB and serve only as the third argument of a row. Scarlet,
    /// 0xD21F26, is 210 red, 31 green and 38 blue. Black, Gold or Red further along a row are
    /// finishes instead.
    /// </summary>
    private const uint Ivory = 0xEFE6CF, Snow = 0xF1F2F4, Ink = 0x17181C, Slate = 0x4A4F58;
    private const uint Scarlet = 0xD21F26, Amber = 0xF2A31B, Lime = 0xB6E021, Azure = 0x1F7FE0, Brass = 0xC9A24B;

    /// <summary>
    /// Position says nothing about Id: Id 3 stands second and Id 2 third. Ids must stay unique,
    /// since Of stops at the first match and would never reach a later duplicate. A new enum member
    /// or finish that shares a bare name used here with another static import makes that name
    /// ambiguous and stops the build.
    /// </summary>
    public static IReadOnlyList<BikeDesign> All { get; } =
    [
        new(1, Hue(172, 0.42f), Ivory, None, Five, Alloy, Cradle, Black, Motor.Single, Can, Fan, Round),
        new(3, Hue(12, 0.5f), Slate, None, Split, Black, Cradle, Black, Motor.Single, Can, Lcd, Blade),

        new(2, Hue(0, 0.58f), Snow, None, Wire, Chrome, Cradle, Black, Motor.Single, Megaphone, Dials, Square),
        new(5, Hue(216, 0.56f), Snow, Band, Six, Black, Cradle, Black, Motor.Single, Can, DialAndLcd, Oval),

        new(4, Hue(52, 0.5f), Snow, None, Wire, Alloy, Cradle, Steel, Motor.Single, High, Lcd, Round),
        new(7, Hue(22, 0.5f), Ink, None, Wire, Black, Trellis, Black, Motor.Single, High, Lcd, Square),
        new(13, Hue(208, 0.54f), Snow, Offset, Wire, Gold, Trellis, Steel, Motor.Twin, High, Colour, Blade),

        new(6, Hue(140, 0.78f), Ivory, None, Wire, Chrome, Cradle, Black, Motor.Single, Megaphone, OneDial, Round),
        new(9, Hue(352, 0.7f), Ivory, Lined, Wire, Chrome, Cradle, Black, Motor.AirTwin, Peashooters, Dials, Round),
        new(15, Shade(0.3f), Ink, Stripes, Wire, Black, Cradle, Red, Motor.AirFour, Peashooters, Dials, Round),

        new(8, Hue(96, 0.54f), Ink, None, Five, Black, Trellis, Black, Motor.Twin, Can, DialAndLcd, Oval),
        new(12, Hue(46, 0.5f), Ink, Band, Split, Black, Trellis, Steel, Motor.Twin, Stubby, Dials, Round),
        new(17, Hue(226, 0.58f), Slate, None, Turbine, Cyan, Beam, Steel, Motor.Triple, Stubby, Colour, Blade),
        new(23, Shade(0.03f), Scarlet, Offset, Forked, Black, Trellis, Red, Motor.Four, Stacked, ColourDial, Blade),
        new(28, Shade(0.86f), Amber, Stripes, Forked, Orange, Trellis, Orange, Motor.Four, Stacked, Colour, Blade),

        new(10, Hue(20, 0.62f), Ink, None, Wire, Chrome, Cradle, Black, Motor.VTwin, Shotgun, OneDial, Oval),
        new(14, Hue(190, 0.6f), Ivory, Lined, Wire, Chrome, Cradle, Black, Motor.VTwin, Peashooters, OneDial, Round),
        new(20, Hue(276, 0.68f), Brass, Stripes, Turbine, Chrome, Cradle, Black, Motor.VTwin, Shotgun, Dials, Blade),
        new(25, Shade(0.95f), Brass, Lined, Solid, Gold, Cradle, Black, Motor.VTwin, Stacked, DialAndLcd, Blade),

        new(11, Hue(204, 0.5f), Snow, None, Five, Black, Trellis, Black, Motor.Twin, Can, Lcd, Oval),
        new(16, Hue(108, 0.56f), Ink, None, Six, Black, Beam, Black, Motor.Four, Can, DialAndLcd, Blade),
        new(21, Shade(0.02f), Azure, Band, Three, Blue, Beam, Alloy, Motor.Four, Can, Dials, Square),
        new(26, Hue(28, 0.5f), Ink, Lined, Wire, Gold, Trellis, Black, Motor.Triple, Peashooters, Tacho, Round),
        new(30, Hue(262, 0.62f), Lime, None, Turbine, Chrome, Beam, Steel, Motor.Four, TwinCans, Touring, Drop),

        new(18, Hue(218, 0.72f), Slate, None, Six, Alloy, Beam, Black, Motor.Four, Can, Dials, Oval),
        new(22, Hue(356, 0.56f), Snow, Band, Split, Black, Trellis, Steel, Motor.Boxer, Can, ColourDial, Blade),
        new(27, Hue(38, 0.33f), Ink, Lined, Turbine, Chrome, Beam, Black, Motor.Boxer, Peashooters, Touring, Square),

        new(19, Hue(0, 0.52f), Snow, None, Five, Gold, Trellis, Red, Motor.Four, UnderSeat, Clocks, Drop),
        new(24, Hue(222, 0.56f), Snow, Band, Split, Blue, Beam, Black, Motor.Four, Can, ColourDial, Blade),
        new(29, Hue(52, 0.5f), Ink, Stripes, Forked, Black, Beam, Alloy, Motor.Four, Stubby, Colour, Fin),
        new(31, Shade(0.96f), Brass, Lined, Turbine, Gold, Trellis, Gold, Motor.Four, UnderSeat, WideDial, Blade),
        new(32, Shade(0.22f), Scarlet, Offset, Forked, Red, Beam, Black, Motor.Four, Stacked, Wide, Fin),
    ];

    /// <summary>
    /// Compares Ids from the front of the list, so Of(2) finds the third row, whereas All[1] would
    /// give Id 3. An Id without a row, such as 0 or 33, makes First throw
    /// InvalidOperationException; no null comes back.
    /// </summary>
    public static BikeDesign Of(int id) => All.First(design => design.Id == id);
}
