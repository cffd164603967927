namespace Pallowen.Game.Core.Progress;

/// <summary>The goal of a career mission. The names are the keys of the goal texts.</summary>
public enum MissionType
{
    Finish_in_Time,
    Y_Overtakes_in_X_Secs,
    Y_MaxCombo_in_X_Secs,
    Y_Distance_in_X_Secs,
}
