namespace Pallowen.Engine.Graphics;

/// <summary>How a material answers light.</summary>
public enum Shading
{
    /// <summary>Sun, ambient light and headlight for each pixel, with highlights and the sky's reflection.</summary>
    Glossy,

    /// <summary>The same lights without highlights or reflection: much cheaper, for scenery.</summary>
    Matt,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Its picture, brightened by "_EmissionFactor" and dimmed at a slant by "_FresnelPower".</summary>
    Mirror,
}
