using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Race.Weather;

/// <summary>A scenery material that takes a tint vector, with the one that it has before any weather.</summary>
public sealed class DefaultTintedMaterial
{
    public Material? material;
    public Vector4 tint = Vector4.One;
}
