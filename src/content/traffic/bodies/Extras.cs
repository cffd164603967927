namespace Pallowen.Content.Traffic.Bodies;

/// <summary>What a car may have besides its bare body.</summary>
[Flags]
internal enum Extras
{
    None = 0,
    RoofSpoiler = 1,
    BootWing = 2,
    RoofRails = 4,
    RoofBox = 8,
    SpareWheel = 16,
    LoadBed = 32,
    Cladding = 64,
    TwinExhausts = 128,
    TaxiSign = 256,
    Ladder = 512,
}
