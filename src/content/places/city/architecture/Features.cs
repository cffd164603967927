namespace Pallowen.Content.Places.City.Architecture;

/// <summary>What stands out from a building's walls and roof.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Ledges = 1 << 0,
    Pilasters = 1 << 1,
    Balconies = 1 << 2,
    Oriels = 1 << 3,
    FireEscape = 1 << 4,
    Stoops = 1 << 5,
    Canopy = 1 << 6,
    Neon = 1 << 7,
    Hoarding = 1 << 8,
    WaterTank = 1 << 9,
    Screens = 1 << 10,
}
