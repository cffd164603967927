using Pallowen.Game.Core;

namespace Pallowen.Content.Postcards;

/// <summary>The light of an hour. Everything on a postcard is given in its noon colour and seen through this.</summary>
/// <param name="Sky">From the top of the picture down to the horizon, whose colour is also the haze's.</param>
/// <param name="Lamps">How brightly lamps and windows shine, up to 1.</param>
internal sealed record Mood(Color[] Sky, Color Light, Color CloudLight, Color CloudShade, float Lamps)
{
    private static readonly Mood Noon =
        new(Color.Ramp(0x1B5FC4, 0x3C8AE4, 0x7DBCF4, 0xCFE6F6), Color.White, Color.White, Color.Hex(0xA4BCE0), 0);

    private static readonly Mood Evening = new(
        Color.Ramp(0x2A2A6E, 0x7A3C84, 0xF0684C, 0xFFB866), Color.Hex(0xC07C74), Color.Hex(0xFFB070), Color.Hex(0x6E3670), 0.55f);

    private static readonly Mood Night = new(
        Color.Ramp(0x060B24, 0x0C1A48, 0x1A3270, 0x35508E), Color.Hex(0x4A5E9E), Color.Hex(0x4A629E), Color.Hex(0x101C44), 1);

    public Color Haze => Sky[^1];

    public static Mood Of(Location place, TimeOfDay hour) => (place, hour) switch
    {
        (Location.Desert, TimeOfDay.Noon) => Noon with { Sky = Color.Ramp(0x1670C0, 0x3CA0DC, 0x9CD2E8, 0xF8E2BC) },
        (Location.City, TimeOfDay.Night) => Night with { Sky = Color.Ramp(0x080A28, 0x16184E, 0x3A2676, 0x80408E) },
        (Location.Winter, TimeOfDay.Evening) => Evening with { Light = Color.Hex(0xD8A0B4) },
        (_, TimeOfDay.Evening) => Evening,
        (_, TimeOfDay.Night) => Night,
        _ => Noon,
    };
}
