namespace Pallowen.Game.Core;

/// <summary>Marks the object from which store pictures are taken.</summary>
public sealed class TakeScreenshot : Component;
