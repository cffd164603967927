namespace Pallowen.Game.Race.Controls;

/// <summary>Whether the bike accelerates by itself while the brake is off. The names are text keys.</summary>
public enum ThrottleType
{
    Auto,
    Manual,
}
