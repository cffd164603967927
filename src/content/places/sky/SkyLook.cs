using Pallowen.Game.Core;

namespace Pallowen.Content.Places.Sky;

/// <summary>
/// One sky, and the light that comes with it. A place varies the common ones in <see cref="SkyLooks"/> with <c>with</c>.
/// </summary>
public sealed record SkyLook(string Name, TimeOfDay Hour)
{
    public required Color Zenith { get; init; }

    /// <summary>The sky halfway up the picture.</summary>
    public required Color Middle { get; init; }

    /// <summary>Also the colour of the haze.</summary>
    public required Color Horizon { get; init; }

    /// <summary>
    /// Where the sun or the moon is painted, in degrees right of the road and above the horizon; null hides it.
    /// </summary>
    public (float Azimuth, float Elevation)? Sun { get; init; }

    public Color SunGlow { get; init; } = Color.Black;

    /// <summary>The share of the sky that heaped clouds cover, and the strength of the high veils.</summary>
    public float Clouds { get; init; }

    public float Veils { get; init; }
    public Color CloudLight { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Hex(0x9FB0CA);

    /// <summary>Stars to ten thousand pixels.</summary>
    public float Stars { get; init; }

    /// <summary>The strengths of the galaxy's band and of the northern lights, at night.</summary>
    public float Galaxy { get; init; }

    public float Aurora { get; init; }

    public required Color Ambient { get; init; }

    /// <summary>Multiplies the grey to which the rules set the sun for this hour.</summary>
    public required Color SunFilter { get; init; }

    /// <summary>Multiplies the colours of the ridges.</summary>
    public Color LandLight { get; init; } = Color.White;

    /// <summary>How much of the furthest scenery the haze hides.</summary>
    public float Haze { get; init; } = 0.4f;

    public bool MayRain { get; init; } = true;
    public int Seed { get; init; }

    public bool IsOvercast { get; private init; }

    public Vector3? ToSun => Sun is var (azimuth, elevation) ? RideSetting.Bearing(azimuth, elevation) : null;

    /// <summary>The same hour under rain or snow clouds.</summary>
    public SkyLook Overcast()
    {
        var grey = Color.Lerp(Ambient * Color.Hex(0xFFFAF0), Horizon, 0.35f);
        grey = Color.Lerp(grey, Color.Grey(grey.G), 0.35f) * (Hour == TimeOfDay.Night ? 0.62f : 1);
        return this with
        {
            Name = Name + "Overcast",
            Zenith = grey * 0.72f,
            Middle = grey * 0.8f,
            Horizon = grey,
            Sun = null,
            IsOvercast = true,
            Clouds = 0,
            CloudLight = grey * 0.98f,
            CloudShade = grey * 0.66f,
            Stars = 0,
            Galaxy = 0,
            Aurora = 0,
            SunFilter = SunFilter * 0.36f,
            LandLight = LandLight * 0.6f,
            Haze = 0.85f,
        };
    }
}
