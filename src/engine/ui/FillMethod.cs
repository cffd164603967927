namespace Pallowen.Engine.Ui;

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }
