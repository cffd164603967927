namespace Pallowen.Game.Core;

/// <summary>When a ride takes place. The numbers are saved, and the names are text keys.</summary>
public enum TimeOfDay
{
    Noon,
    Evening,
    Night,
}
