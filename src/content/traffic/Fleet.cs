/*
 * Lists the traffic as a fixed table of body, paint, number plate and, for some, a livery.
 * TrafficTemplates makes one template from each entry, in this order, and also picks its parked
 * cars and lorries from here. A body changed by a with expression is a variant for that entry
 * alone and leaves the shared one as it was.
 */
using Pallowen.Content.Traffic.Bodies;
using Pallowen.Content.Traffic.Pictures;
using static Pallowen.Content.Traffic.Bodies.VehicleBodies;

namespace Pallowen.Content.Traffic;

/// <summary>Every vehicle of the traffic. The pool hands out neighbours in turn, so unlike ones stand side by side.</summary>
internal static class Fleet
{
    /// <summary>
    /// Paints are 0xRRGGBB, with no alpha.
    /// </summary>
    private const uint White = 0xE6E7E4, Silver = 0xAEB3B8, Graphite = 0x50555C, Black = 0x1C1E22, Navy = 0x223A66;

    /// <summary>
    /// Keep at least one CarBody and one unaltered BoxLorry: parking takes a number modulo the
    /// count of each, and lorries are found by equality with BoxLorry. Inserting or moving an entry
    /// changes which vehicle a given number parks. Setting Extras replaces the body's own, so
    /// entries that should keep them combine both, as the estate with the roof box does.
    /// </summary>
    public static Vehicle[] All { get; } =
    [
        new(Hatchback, 0xB4201E, "KD 481 TV"),
        new(Saloon, Silver, "MR 207 LA"),
        new(Van, White, "ZW 330 PC", Livery.Parcels),
        new(Estate, Navy, "HB 915 NE"),
        new(OffRoader, 0x56624A, "RG 064 XT"),
        new(BoxLorry, 0x2C7A35, "OB 772 FR", Livery.Grocer),
        new(CityCar, 0x8DBFC4, "PL 158 UM"),
        new(Limousine, Black, "VC 900 ES"),
        new(Crossover, White, "TN 643 JD"),
        new(Bus, 0xC22F26, "CT 042 BS", Livery.Travel),
        new(Saloon with { Extras = Extras.TaxiSign }, 0xF0B916, "TX 519 CB"),
        new(Coupe with { Extras = Extras.TwinExhausts | Extras.BootWing }, 0x1C58B8, "GS 288 RZ"),
        new(PickUp, 0x7C2420, "WD 736 HK"),
        new(Articulated, White, "NV 104 TR", Livery.Freight),
        new(Hatchback with { TailStyle = TailStyle.Rings }, Graphite, "EJ 392 AW"),
        new(Minibus, Silver, "FA 857 MV"),
        new(Saloon with { TailStyle = TailStyle.Rings }, 0x5E1E2A, "LS 426 YG"),
        new(Tanker, 0x14684E, "QU 611 PT", Livery.Fuel),
        new(Estate with { Extras = Estate.Extras | Extras.RoofBox, TailStyle = TailStyle.Blade }, 0xB5AA94, "DK 173 SO"),
        new(Crossover with { TailStyle = TailStyle.Bar }, 0x3E5668, "YP 548 CN"),
        new(Van with { Extras = Van.Extras | Extras.Ladder }, 0x2A5490, "BU 269 LD"),
        new(Coach, White, "SV 705 TO", Livery.Travel),
        new(CityCar, 0xD96A1E, "JM 834 IK"),
        new(Limousine, Graphite, "AX 351 RW"),
        new(TimberLorry, 0xC98A14, "FT 990 LG"),
        new(Hatchback, White, "NC 627 BE"),
        new(Coupe with { TailStyle = TailStyle.Rings }, Silver, "ZR 113 GV"),
        new(Articulated, 0x8A1C22, "HT 468 MO", Livery.Removals),
    ];
}
