namespace Pallowen.Game.Race.Controls;

/// <summary>Whether the bike changes gear by itself. The names are text keys.</summary>
public enum GearType
{
    Auto,
    Manual,
}
