namespace Pallowen.Engine.Graphics;

/// <summary>How a material covers what lies behind it. The last two are drawn last, far to near, and write no depth.</summary>
public enum Blend { Opaque, Cutout, Alpha, Additive }
