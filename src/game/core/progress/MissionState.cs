namespace Pallowen.Game.Core.Progress;

/// <summary>A mission's availability and, until it is completed, its grade against the selected bike.</summary>
public enum MissionState
{
    LockedEasy,
    LockedNormal,
    LockedHard,
    Completed,
    CompletedWithStar,
    ReadyEasy,
    ReadyNormal,
    ReadyHard,
}
