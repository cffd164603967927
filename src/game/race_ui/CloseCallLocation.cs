namespace Pallowen.Game.RaceUi;

/// <summary>Where on the screen a floating text rises.</summary>
public enum CloseCallLocation { Left, Right, Center }
