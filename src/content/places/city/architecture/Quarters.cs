/*
 * Lists the ready-made designs, grouped by the part of the city they suit. Each property is filled
 * once and hands out the same Design objects from then on, which matters because a Design keeps
 * the props it has built; making the lists afresh on every read would build them again. The seed
 * that ends each entry picks its shops, sign, posters and the row its facade starts on, so a new
 * number changes the whole look. No two entries share one.
 */
using static Pallowen.Content.Places.City.Architecture.Features;
using static Pallowen.Content.Places.City.Pictures.Facades;
using static Pallowen.Content.Places.City.Pictures.Shops;

namespace Pallowen.Content.Places.City.Architecture;

/// <summary>The buildings that each quarter of the city draws on.</summary>
internal static class Quarters
{
    /// <summary>
    /// Static members are set in the order they are written, so these colours must stay above the
    /// lists. Below them, they would still be unset when the designs read them.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xAEB6BC), Bronze = Color.Hex(0x5A5248), Sand = Color.Hex(0xD8CCB4);

    /// <summary>
    /// Few facades serve many houses here: the tint colours the walls and gables, while ledges and
    /// cornices keep the colour of Trim. Entries that set no tint show the facade's own colours.
    /// </summary>
    public static Design[] Shopping { get; } =
    [
        new(Stucco, 12, 3, Stores, Roof.Cornice, Oriels | Neon, 1) { Tint = Color.Hex(0xFFDC9C) },
        new(Shuttered, 12, 2, Stores, Roof.Gabled, None, 2) { Tint = Color.Hex(0xFFB896) },
        new(RedBrick, 18, 3, Stores, Roof.Cornice, Ledges | Neon | Hoarding, 3),
        new(Stucco, 12, 4, Stores, Roof.Mansard, Balconies, 4) { Tint = Color.Hex(0xBCD8E8) },
        new(Ashlar, 18, 4, Stores, Roof.Mansard, Balconies | Neon, 5),
        new(Shuttered, 18, 3, Stores, Roof.Cornice, Balconies | Neon, 6) { Tint = Color.Hex(0xFFF0CC) },
        new(Stucco, 12, 2, Stores, Roof.Gabled, Pilasters, 7) { Tint = Color.Hex(0xC4E0BC) },
        new(RedBrick, 12, 4, Stores, Roof.Gabled, Oriels | Neon, 8),
        new(Stucco, 18, 3, Stores, Roof.Mansard, Pilasters | Ledges, 9) { Tint = Color.Hex(0xF8BCB4) },
        new(Shuttered, 12, 2, Stores, Roof.Cornice, Hoarding | Neon, 10) { Tint = Color.Hex(0xF8C870) },
    ];

    /// <summary>
    /// With 7 storeys, the block of flats is the tallest that still gets a full-width balcony at
    /// the top in full detail, since AddBalconies goes no higher than storey 6.
    /// </summary>
    public static Design[] Boulevard { get; } =
    [
        new(Ashlar, 24, 5, Stores, Roof.Mansard, Balconies | Ledges, 11),
        new(Ashlar, 18, 5, Lobbies, Roof.Mansard, Oriels | Canopy | Neon, 12) { Tint = Color.Hex(0xFFF0E4) },
        new(Stucco, 18, 4, Stores, Roof.Mansard, Balconies | Pilasters, 13),
        new(Flats, 24, 7, Stores, Roof.Flat, Balconies, 14),
        new(Stucco, 12, 5, Stores, Roof.Cornice, Oriels | Ledges, 15) { Tint = Color.Hex(0xFFE4C0) },
        new(Ashlar, 12, 4, Stores, Roof.Mansard, Balconies | Neon, 16) { Tint = Color.Hex(0xE8E8F0) },
    ];

    /// <summary>
    /// Stoops put an oriel on every front instead of every other one. The last house has a single
    /// storey and so no oriels or balconies: an oriel would have no height, and the balconies start
    /// at storey 1.
    /// </summary>
    public static Design[] Terraces { get; } =
    [
        new(RedBrick, 18, 2, Parlours, Roof.Gabled, Stoops | Oriels, 20) { Depth = 12 },
        new(RedBrick, 12, 3, Parlours, Roof.Cornice, Stoops | Oriels, 21) { Depth = 12, Tint = Color.Hex(0xC8C4C4) },
        new(RedBrick, 24, 2, Parlours, Roof.Mansard, Stoops | Ledges, 22) { Depth = 12 },
        new(Stucco, 12, 2, Parlours, Roof.Mansard, Stoops | Balconies, 23) { Depth = 12 },
        new(RedBrick, 18, 3, Parlours, Roof.Gabled, Stoops | Oriels, 24) { Depth = 12, Tint = Color.Hex(0xE0F0E0) },
        new(Warehouse, 18, 2, Parlours, Roof.Cornice, Stoops | Oriels, 25) { Depth = 12, Tint = Color.Hex(0xF0FFE8) },
        new(Shuttered, 12, 1, Parlours, Roof.Gabled, Stoops, 26) { Depth = 12, Tint = Color.Hex(0xFFE8B8) },
    ];

    /// <summary>
    /// Roofs add to the storeys given: the slanted one makes 17 into 20 on its high side, and the
    /// stepped one makes 11 into 17. Screens span nearly 16, so they are only on buildings at least
    /// 18 wide.
    /// </summary>
    public static Design[] Downtown { get; } =
    [
        new(BlueGlass, 30, 17, Lobbies, Roof.Slanted, Canopy, 30) { Depth = 24, Trim = Steel },
        new(Piers, 24, 11, Stores, Roof.Stepped, Pilasters | Neon, 31) { Depth = 24, Trim = Sand },
        new(DarkGlass, 24, 15, Lobbies, Roof.Flat, Pilasters | Screens, 32) { Depth = 24, Trim = Bronze },
        new(Ribbons, 30, 9, Stores, Roof.Flat, Screens | Hoarding, 33) { Trim = Steel },
        new(BlueGlass, 18, 7, Stores, Roof.Flat, Ledges | Screens, 34) { Trim = Steel, Tint = Color.Hex(0xC0FFE4) },
        new(Piers, 18, 6, Lobbies, Roof.Cornice, Canopy | Ledges | Neon, 35) { Trim = Sand, Tint = Color.Hex(0xFFD8C4) },
        new(Ribbons, 12, 3, Stores, Roof.Flat, Hoarding | Neon, 36) { Trim = Steel },
        new(Ashlar, 12, 5, Stores, Roof.Cornice, Ledges | Neon, 37),
    ];

    /// <summary>
    /// Tanks and hoardings stand at the level of the walls' head, so the designs that have them,
    /// here and in the other lists, end in a flat roof or a cornice.
    /// </summary>
    public static Design[] Lofts { get; } =
    [
        new(Warehouse, 24, 4, Stores, Roof.Cornice, FireEscape | WaterTank | Neon, 40) { Trim = Color.Hex(0x7C6C5C) },
        new(RedBrick, 12, 5, Stores, Roof.Cornice, FireEscape | Neon, 41) { Trim = Color.Hex(0x4C5C54) },
        new(Warehouse, 18, 3, LoadingBays, Roof.Flat, Pilasters | Hoarding, 42) { Trim = Color.Hex(0x8C6850) },
        new(RedBrick, 18, 4, Stores, Roof.Cornice, FireEscape | WaterTank | Neon, 43) { Tint = Color.Hex(0xD0D0D0) },
        new(Flats, 12, 3, Stores, Roof.Flat, WaterTank | Neon, 44),
    ];

    /// <summary>
    /// The fire escape on the second has a landing at each of its 4 storeys, joined by 3 flights.
    /// The two sheds with one storey take no feature that needs upper floors.
    /// </summary>
    public static Design[] Sheds { get; } =
    [
        new(Warehouse, 24, 2, LoadingBays, Roof.Gabled, Pilasters, 50) { Trim = Color.Hex(0x8C6850) },
        new(Warehouse, 18, 4, LoadingBays, Roof.Cornice, FireEscape | WaterTank, 51) { Tint = Color.Hex(0xFFC8B8), Trim = Sand },
        new(Warehouse, 12, 1, LoadingBays, Roof.Flat, Hoarding, 52) { Trim = Steel },
        new(RedBrick, 18, 1, LoadingBays, Roof.Gabled, None, 53) { Trim = Sand },
    ];

    /// <summary>Seen across the river, where they must be no taller than the skyline that they come out of.</summary>
    public static Design[] Quayside { get; } =
    [
        new(Ashlar, 30, 3, Lobbies, Roof.Mansard, None, 70), new(RedBrick, 24, 2, Lobbies, Roof.Gabled, None, 71),
        new(Ribbons, 30, 4, Lobbies, Roof.Flat, None, 72), new(BlueGlass, 18, 3, Lobbies, Roof.Slanted, None, 73),
        new(Stucco, 24, 2, Lobbies, Roof.Cornice, None, 74) { Tint = Color.Hex(0xFFE4C0) },
    ];

    /// <summary>It stands over the tunnel's mouth.</summary>
    public static Design Gatehouse { get; } =
        new(Piers, 30, 8, Lobbies, Roof.Stepped, Pilasters | Screens, 56) { Depth = 24, Trim = Sand };

    /// <summary>Plain blocks for the second row, and for what is only seen from afar.</summary>
    public static Design[] Behind { get; } =
    [
        new(BlueGlass, 24, 14, Lobbies, Roof.Slanted, None, 60) { Trim = Steel },
        new(Flats, 30, 10, Lobbies, Roof.Flat, None, 61),
        new(Piers, 24, 9, Lobbies, Roof.Stepped, None, 62) { Depth = 24, Trim = Sand },
        new(Ribbons, 24, 8, Lobbies, Roof.Flat, None, 63) { Trim = Steel },
        new(DarkGlass, 18, 12, Lobbies, Roof.Flat, None, 64) { Trim = Bronze },
        new(RedBrick, 30, 6, Lobbies, Roof.Cornice, WaterTank, 65),
    ];
}
