namespace Pallowen.Engine.Graphics;

/// <summary>A light that shines along its own +z. A picture takes two directional lights, the sun first, and one spot.</summary>
public sealed class Light : Component
{
    public LightType Type { get; init; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Colours and scales the light on top of what the rules set, as low air reddens the sun.</summary>
    public Color Filter { get; set; } = Color.White;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    public float Range { get; set; } = 50;
}
