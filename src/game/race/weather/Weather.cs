namespace Pallowen.Game.Race.Weather;

/// <summary>One look that a ride can have: its sky, its air and its light.</summary>
public sealed class Weather
{
    /// <summary>Also names its sky material.</summary>
    public string weatherName = "";

    public Color fogColor = Color.White;
    public Color ambientColor = new(1, 0.92156863f, 0.015686275f);

    /// <summary>The tint of the scenery.</summary>
    public Color diffuseColor = Color.Grey(0.5f);

    /// <summary>What shows where the sky dome does not reach.</summary>
    public Color bottomColor = Color.Black;

    public bool hasLensFlare = true;
    public Vector3 lensFlarePosition;
    public SunOrientation sunOrientation = SunOrientation.Middle;

    /// <summary>Rain or snow may fall from this sky.</summary>
    public bool hasWeatherEffects;
}
