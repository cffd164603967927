/*
 * Maps names that end in a day number onto the entries of dailyBoxes, so that a part can be
 * reached by its day without an index. Day n is always entry n - 1: day 1 reads entry 0 and day 5
 * reads entry 4. Nothing is stored here; each property looks its box up again on every read, so it
 * follows whatever dailyBoxes holds at that moment. The boxes must therefore be in place, at least
 * five of them and in day order, before these properties are read.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Menus.Garage.Rewards;

// The parts of the ladder's boxes, by day.
public sealed partial class MenuFreeCashManager
{
    /// <summary>
    /// The nine properties of a day differ from those of another day only in the index, so a new
    /// part has to be added to all five groups to stay reachable for each day.
    /// </summary>
    public SceneObject groupClaimedDay1 => dailyBoxes[0].Claimed;
    public SceneObject groupAvailableDay1 => dailyBoxes[0].Available;
    public SceneObject groupNotYetDay1 => dailyBoxes[0].NotYet;
    public SceneObject groupRewardsDay1 => dailyBoxes[0].Rewards;
    public SceneObject objModalDay1 => dailyBoxes[0].Dim;
    public SceneObject objDailyBonusTimerDay1 => dailyBoxes[0].Timer;
    public Label lblDailyBonusTimerDay1 => dailyBoxes[0].TimeLeft;
    public Label lblDailyRewardCashDay1 => dailyBoxes[0].Cash;
    public Label lblDailyRewardGoldDay1 => dailyBoxes[0].Gold;

    public SceneObject groupClaimedDay2 => dailyBoxes[1].Claimed;
    public SceneObject groupAvailableDay2 => dailyBoxes[1].Available;
    public SceneObject groupNotYetDay2 => dailyBoxes[1].NotYet;
    public SceneObject groupRewardsDay2 => dailyBoxes[1].Rewards;
    public SceneObject objModalDay2 => dailyBoxes[1].Dim;
    public SceneObject objDailyBonusTimerDay2 => dailyBoxes[1].Timer;
    public Label lblDailyBonusTimerDay2 => dailyBoxes[1].TimeLeft;
    public Label lblDailyRewardCashDay2 => dailyBoxes[1].Cash;
    public Label lblDailyRewardGoldDay2 => dailyBoxes[1].Gold;

    public SceneObject groupClaimedDay3 => dailyBoxes[2].Claimed;
    public SceneObject groupAvailableDay3 => dailyBoxes[2].Available;
    public SceneObject groupNotYetDay3 => dailyBoxes[2].NotYet;
    public SceneObject groupRewardsDay3 => dailyBoxes[2].Rewards;
    public SceneObject objModalDay3 => dailyBoxes[2].Dim;
    public SceneObject objDailyBonusTimerDay3 => dailyBoxes[2].Timer;
    public Label lblDailyBonusTimerDay3 => dailyBoxes[2].TimeLeft;
    public Label lblDailyRewardCashDay3 => dailyBoxes[2].Cash;
    public Label lblDailyRewardGoldDay3 => dailyBoxes[2].Gold;

    public SceneObject groupClaimedDay4 => dailyBoxes[3].Claimed;
    public SceneObject groupAvailableDay4 => dailyBoxes[3].Available;
    public SceneObject groupNotYetDay4 => dailyBoxes[3].NotYet;
    public SceneObject groupRewardsDay4 => dailyBoxes[3].Rewards;
    public SceneObject objModalDay4 => dailyBoxes[3].Dim;
    public SceneObject objDailyBonusTimerDay4 => dailyBoxes[3].Timer;
    public Label lblDailyBonusTimerDay4 => dailyBoxes[3].TimeLeft;
    public Label lblDailyRewardCashDay4 => dailyBoxes[3].Cash;
    public Label lblDailyRewardGoldDay4 => dailyBoxes[3].Gold;

    /// <summary>
    /// Entry 4 is the highest one read here. With fewer than five boxes the earlier days would
    /// still work and only reads of the missing days would fail, at the moment of use.
    /// </summary>
    public SceneObject groupClaimedDay5 => dailyBoxes[4].Claimed;
    public SceneObject groupAvailableDay5 => dailyBoxes[4].Available;
    public SceneObject groupNotYetDay5 => dailyBoxes[4].NotYet;
    public SceneObject groupRewardsDay5 => dailyBoxes[4].Rewards;
    public SceneObject objModalDay5 => dailyBoxes[4].Dim;
    public SceneObject objDailyBonusTimerDay5 => dailyBoxes[4].Timer;
    public Label lblDailyBonusTimerDay5 => dailyBoxes[4].TimeLeft;
    public Label lblDailyRewardCashDay5 => dailyBoxes[4].Cash;
    public Label lblDailyRewardGoldDay5 => dailyBoxes[4].Gold;
}
