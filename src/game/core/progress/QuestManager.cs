/*
 * Supplies the daily quests and the rule for moving a slot to its next one. A slot holds an index
 * into the flat list, three entries make one day, and each slot moves by three, so it stays in its
 * own column of the table.
 */
using static Pallowen.Game.Core.Progress.QuestType;

namespace Pallowen.Game.Core.Progress;

/// <summary>The table of daily quests, through which the three slots step together.</summary>
public sealed class QuestManager : SingleInstance<QuestManager>
{
    private const int SlotCount = 3;

    // One line a day.
    private static readonly Quest[] Table =
    [
        Times(Q_Overtake, 10), Km(Q_Ride, 3), Times(Q_Finish_Endless, 2),
        Times(Q_Reach_Max_Combo, 5), Times(Q_Crash, 5), Km(Q_Ride_In_Highway, 3),
        Times(Q_Overtake, 15), Km(Q_Ride, 4), Times(Q_Finish_Time_Trial, 2),
        Times(Q_Reach_Max_Combo, 5), Times(Q_Do_Wheelies, 5), Km(Q_Ride_In_Desert, 4),
        Times(Q_Overtake, 20), Km(Q_Ride, 5), Times(Q_Finish_One_Way, 2),
        Times(Q_Reach_Max_Combo, 5), Times(Q_Use_Horn, 5), Km(Q_Ride_In_Desert, 5),
        Times(Q_Overtake, 20), Km(Q_Ride_At_Night, 5), Times(Q_Finish_Two_Way, 2),
        Times(Q_Reach_Max_Combo, 5), Times(Q_Do_Wheelies, 5), Km(Q_Ride_In_City, 5),
        Times(Q_Overtake, 20), Km(Q_Ride, 5), Times(Q_Finish_Endless, 2),
        Times(Q_Reach_Max_Combo, 5), Times(Q_Crash, 5), Km(Q_Ride_In_Highway, 3),
        Times(Q_Overtake, 20), Km(Q_Ride, 5), Times(Q_Finish_Time_Trial, 2),
    ];

    public List<Quest> questList = [.. Table];

    /// <summary>The rows before this one are played once; the rest repeat for ever.</summary>
    public int loopStartIndex = 9;

    /// <summary>
    /// Read from the static table, so SaveManager can bound saved indexes without an instance.
    /// </summary>
    public static int RowCount => Table.Length;

    /// <summary>
    /// With 33 entries, 29 leads to 32, while 30 passes the end and becomes 33 + 9 - 33 = 9. The
    /// loop start must remain a multiple of three, or slots would change columns when they wrap.
    /// </summary>
    public int GetNextQuestIndex(int i)
    {
        int next = i + SlotCount;
        return next < questList.Count ? next : next + loopStartIndex - questList.Count;
    }

    private static Quest Times(QuestType type, int count) => new(type, count, useMetersCount: false);

    private static Quest Km(QuestType type, int kilometres) => new(type, kilometres, useMetersCount: true);
}
