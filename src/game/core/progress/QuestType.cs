namespace Pallowen.Game.Core.Progress;

/// <summary>What a daily quest counts. The names are the keys of the quest texts.</summary>
public enum QuestType
{
    Q_Overtake,
    Q_Ride,
    Q_Finish_Endless,
    Q_Finish_Time_Trial,
    Q_Finish_One_Way,
    Q_Finish_Two_Way,
    Q_Reach_Max_Combo,
    Q_Crash,
    Q_Do_Wheelies,
    Q_Use_Horn,
    Q_Ride_In_Highway,
    Q_Ride_In_Desert,
    Q_Ride_In_City,
    Q_Ride_At_Night,
}
