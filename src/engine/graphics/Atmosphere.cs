namespace Pallowen.Engine.Graphics;

/// <summary>The air of a scene: its ambient light, its fog, and the surroundings that glossy things mirror.</summary>
public sealed class Atmosphere : Component
{
    internal static readonly Atmosphere Default = new();

    /// <summary>That of the current scene.</summary>
    public static Atmosphere Current { get; private set; } = Default;

    /// <summary>Light from above.</summary>
    public Color AmbientColor { get; set; } = Color.Hex(0xA4B0C4);

    /// <summary>The share of the ambient light, channel by channel, that comes back from below.</summary>
    public Color GroundBounce { get; set; } = Color.Hex(0x9A9288);

    /// <summary>The colour of the fog, and of the horizon in reflections.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xC9D8E6);

    /// <summary>The share of the camera's far clip at which the fog begins; it is thickest at the clip.</summary>
    public float FogStart { get; set; } = 0.1f;

    /// <summary>Above 1 keeps the middle distance clearer.</summary>
    public float FogCurve { get; set; } = 1.6f;

    /// <summary>How much the fog hides at its thickest.</summary>
    public float FogDensity { get; set; } = 1;

    /// <summary>
    /// For open country under a thin fog: past the far clip, things ahead and behind are not cut off but melt into the sky,
    /// until at this distance they are gone.
    /// </summary>
    public float? Horizon { get; set; }

    /// <summary>
    /// The ambient light that lightmaps were baked for. When the light is dimmed below it, as in a tunnel, what has a lightmap
    /// stays as bright as it was: it holds its own shade, and the daylight must still show through the tunnel's mouth.
    /// </summary>
    public Color? BakedAmbient { get; set; }

    /// <summary>How brightly the ground at y = 0 mirrors lamps, 0 to 1.</summary>
    public float Wetness { get; set; }

    /// <summary>What reflections show overhead, relative to the ambient light, so that they dim with it.</summary>
    public Color SkyReflection { get; set; } = new(0.72f, 0.9f, 1.15f);

    /// <summary>Brightness of the long ceiling lamps that reflections show indoors.</summary>
    public float CeilingLamps { get; set; }

    public float Exposure { get; set; } = 1;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = Default;
    }
}
