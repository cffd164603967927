/*
 * Builds the stock skies as immutable records, which places adjust by copying. Fair, Golden and
 * Starry set out a full noon, evening and night sky; the others copy one of these and inherit its
 * hour and whatever they leave unset, so a new Zenith in Fair also reaches Clear and Cloudy.
 * Static initialisers run from top to bottom, so a base must stand above its variants: a copy
 * taken from a base that is not yet set would fail when the class is first used.
 */
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.Sky;

/// <summary>The skies that every place starts from.</summary>
public static class SkyLooks
{
    public static SkyLook Fair { get; } = new("Fair", TimeOfDay.Noon)
    {
        Zenith = Color.Hex(0x245DB8),
        Middle = Color.Hex(0x5C9BE2),
        Horizon = Color.Hex(0xC2DAEE),
        Sun = (-34, 20),
        SunGlow = Color.Hex(0x8C8468),
        Clouds = 0.4f,
        Veils = 0.35f,
        Ambient = Color.Hex(0x9CAAC2),
        SunFilter = Color.Hex(0xFFF2DC),
        Seed = 3,
    };

    public static SkyLook Clear { get; } = Fair with { Name = "Clear", Sun = (-27, 19), Clouds = 0.26f, Veils = 0.75f, Seed = 8 };

    /// <summary>
    /// With no sun, the sky painter measures glare from a point straight below, so the inherited
    /// SunGlow adds at most about 3% from the horizon upwards.
    /// </summary>
    public static SkyLook Cloudy { get; } = Fair with
    {
        Name = "Cloudy",
        Sun = null,
        Horizon = Color.Hex(0xCBD9E4),
        Clouds = 0.54f,
        CloudShade = Color.Hex(0x8B9AB2),
        Ambient = Color.Hex(0xA8B2C4),
        SunFilter = Color.Hex(0xEBE2D2),
        Seed = 5,
    };

    public static SkyLook Golden { get; } = new("Golden", TimeOfDay.Evening)
    {
        Zenith = Color.Hex(0x2F4A86),
        Middle = Color.Hex(0x9A90AC),
        Horizon = Color.Hex(0xF8B274),
        Sun = (-17, 9.5f),
        SunGlow = Color.Hex(0xFFB030),
        Clouds = 0.33f,
        Veils = 0.6f,
        CloudLight = Color.Hex(0xFFD2A0),
        CloudShade = Color.Hex(0x8C7690),
        Ambient = Color.Hex(0x86849E),
        SunFilter = new(3.9f, 2.75f, 1.6f),
        LandLight = Color.Hex(0x80667A),
        Haze = 0.36f,
        Seed = 11,
    };

    public static SkyLook Ember { get; } = Golden with
    {
        Name = "Ember",
        Zenith = Color.Hex(0x28346E),
        Middle = Color.Hex(0x8A7096),
        Horizon = Color.Hex(0xEE9C6C),
        Sun = (-11, 7),
        SunGlow = Color.Hex(0xFF9420),
        Clouds = 0.42f,
        CloudLight = Color.Hex(0xFFA884),
        CloudShade = Color.Hex(0x70587E),
        Ambient = Color.Hex(0x827E9A),
        SunFilter = new(3.8f, 2.55f, 1.45f),
        LandLight = Color.Hex(0x6C5470),
        Seed = 14,
    };

    /// <summary>
    /// Sun places the moon here, and thirty stars to ten thousand pixels gives a pixel a 0.3%
    /// chance of holding one.
    /// </summary>
    public static SkyLook Starry { get; } = new("Starry", TimeOfDay.Night)
    {
        Zenith = Color.Hex(0x050A1C),
        Middle = Color.Hex(0x0D1A38),
        Horizon = Color.Hex(0x263A5C),
        Sun = (-24, 17),
        SunGlow = Color.Hex(0x1C2840),
        Clouds = 0.2f,
        Veils = 0.25f,
        CloudLight = Color.Hex(0x40527A),
        CloudShade = Color.Hex(0x182544),
        Stars = 30,
        Ambient = Color.Hex(0x3C4868),
        SunFilter = new(2.1f, 2.5f, 3.3f),
        LandLight = Color.Hex(0x242E48),
        Seed = 21,
    };

    public static SkyLook Moonlit { get; } = Starry with
    {
        Name = "Moonlit",
        Middle = Color.Hex(0x132445),
        Sun = (-13, 14),
        Clouds = 0.4f,
        CloudLight = Color.Hex(0x566A92),
        Stars = 14,
        Seed = 25,
    };

    /// <summary>
    /// Must stay last: it takes the references as they are at that moment, and a sky declared below
    /// it would still be null.
    /// </summary>
    public static SkyLook[] All { get; } = [Fair, Clear, Cloudy, Golden, Ember, Starry, Moonlit];
}
