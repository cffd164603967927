namespace Pallowen.Engine.Graphics;

/// <summary>The shape of a light.</summary>
public enum LightType { Directional, Spot }
