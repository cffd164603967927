namespace Pallowen.Game.Core;

/// <summary>The screen that asked for the rewarded video now playing.</summary>
public enum VideoAdLocation
{
    Menu,
    Resurrection,
    GameOver,
    Daily,
    Quests,
}
