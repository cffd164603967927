namespace Pallowen.Game.Core;

/// <summary>The four ways to ride. The numbers are saved, and the names are text keys.</summary>
public enum GameMode
{
    Career,
    Endless,
    TimeTrial,
    Relax,
}
