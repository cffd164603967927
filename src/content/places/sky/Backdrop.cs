namespace Pallowen.Content.Places.Sky;

/// <summary>
/// A layer of distant land that is painted into the sky. Angles are in degrees; the azimuth is 0 along the road.
/// </summary>
public abstract record Backdrop
{
    /// <summary>How much of its colour the air has taken on a clear day, 0 to 1.</summary>
    public float Haze { get; init; } = 0.5f;

    /// <summary>The elevation of its outline. It must be the same at -180 and at 180.</summary>
    public abstract float TopAt(float azimuth);

    /// <summary>Its colour under a sky, before the haze. Daylight colours are to be multiplied by the sky's land light.</summary>
    public abstract Color ColorAt(float azimuth, float elevation, float top, SkyLook sky);

    /// <summary>Lets go of what it worked out for a painting. A place outlives its rides, and this would outlive them too.</summary>
    public virtual void Forget() { }
}
