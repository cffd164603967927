using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Race.Weather;

/// <summary>A scenery material, with the colour that it has before any weather tints it.</summary>
public sealed class DefaultMaterial
{
    public Material? material;
    public Color color = Color.White;
}
