namespace Pallowen.Game.Core;

/// <summary>The unit in which speeds and distances are shown.</summary>
public enum SpeedUnit
{
    Kmh,
    Mph,
}
