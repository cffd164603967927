/*
 * Runs the career reward track, from counting missions to paying out. OnStart caches the capped
 * mission count and sets the red point; opening the panel colours the milestones, sets the rows
 * and scrolls to the player's place. A claim button sends one row of each milestone through
 * Collect, which adds up the enabled rewards, moves that row's last claimed index, pays and saves
 * through Payout, and then refreshes the rows. The two last claimed indexes are mission numbers
 * held in PlayerStats, and they decide what is ticked, open or still to come.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Core.PlayerStats;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>The career reward track: two rewards for every five missions, collected a whole track at a time.</summary>
public sealed partial class MenuStoreManager : SingleInstance<MenuStoreManager>
{
    public const int MissionsPerMilestone = 5;
    public const int LastMilestone = 90;

    // The track's measures, which the scroll goes by
    public const float UnitsPerMission = 48;
    public const float WindowWidth = 850;
    public const float TrackLength = LastMilestone * UnitsPerMission;

    /// <summary>The progress line's share for each mission past the first milestone.</summary>
    public const float LinePerMission = 0.0115f;

    /// <summary>
    /// The lag makes the line exactly full at the end: 0.0115 * 90 - 0.035 = 1. The two slopes
    /// nearly meet at the first milestone, 0.023 against 0.0225.
    /// </summary>
    private const float LinePerEarlyMission = 0.0046f, LineLag = 0.035f;
    private const float ScrollLead = 520;
    private const float ScrollStrength = 6;

    /// <summary>
    /// A cached count, not refreshed when the panel opens; call UpdateCompletedMissionCount after
    /// it may have changed.
    /// </summary>
    public int completedMissionCount;
    /// <summary>
    /// Must be in rising order of Missions: MilestoneAt finds entries by place, and Collect leaves
    /// the last enabled one as the claimed index.
    /// </summary>
    [Wired] public CareerMilestone[] milestones = null!;
    [Wired] public MenuCanvasTweener panelCareerProgressTweener = null!;
    [Wired] public SceneObject careerProgressContent = null!, careerProgressRedPoint = null!;
    [Wired] public Slider sldCareerProgress = null!;
    [Wired] public SceneObject imgCareerProgressSecondBgObj = null!;
    public Color careerProgressCompletedColor, careerProgressIncompleteColor;

    // What one collection has gathered
    public int totalCashReward, totalGoldReward, totalSkipVideoReward;
    public bool foundCash, foundGold, foundSkipVideo;

    /// <summary>
    /// Without the cap, 95 missions with both rows claimed to 90 would light the red point with
    /// nothing left to collect.
    /// </summary>
    public void UpdateCompletedMissionCount() =>
        completedMissionCount = Math.Min(MissionManager.Instance.GetCompletedMissionCount(), LastMilestone);

    /// <summary>
    /// Goes by the row that lags behind. With 12 missions done, free claimed to 10 and second to 5,
    /// 12 - 5 = 7 lights the point; once both are at 10, the 2 left over do not.
    /// </summary>
    public void UpdateCareerProgressRedPoint(int completedMissionCount) => careerProgressRedPoint.SetActive(
        completedMissionCount - Math.Min(lastClaimedFreeMissionIndex, lastClaimedSecondMissionIndex) >= MissionsPerMilestone);

    public void OnCareerProgressButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        panelCareerProgressTweener.Open(out MenuGlobals.isCareerProgressPanelActive);
        InitCareerProgressUI(completedMissionCount);
        UpdateCareerProgressUI(completedMissionCount);

        // At most 10 missions leave the track at its start, since 520 - 48 * 10 is still above 0.
        // At 30 it moves to -920, and from 84 on it rests at 850 - 4320 = -3470, so that no empty
        // space shows past the end.
        float scroll = Math.Clamp(ScrollLead - UnitsPerMission * completedMissionCount, WindowWidth - TrackLength, 0);
        JxSpringPosition.Begin(careerProgressContent, new(scroll - WindowWidth / 2, 0, 0), ScrollStrength);
    }

    public void OnCareerProgressCloseClicked()
    {
        if (MenuGlobals.AcceptClick()) panelCareerProgressTweener.Close(out MenuGlobals.isCareerProgressPanelActive);
    }

    public void InitCareerProgressUI(int completedMissionCount)
    {
        foreach (var milestone in milestones)
        {
            milestone.Background.Color = milestone.Circle.Color =
                completedMissionCount >= milestone.Missions ? careerProgressCompletedColor : careerProgressIncompleteColor;
        }

        sldCareerProgress.Value = Scalar.Clamp01(completedMissionCount <= MissionsPerMilestone
            ? LinePerEarlyMission * completedMissionCount
            : LinePerMission * completedMissionCount - LineLag);
    }

    public void UpdateCareerProgressUI(int completedMissionCount)
    {
        imgCareerProgressSecondBgObj.SetActive(true);
        foreach (var milestone in milestones)
        {
            Show(milestone.Free, milestone.Missions, lastClaimedFreeMissionIndex);
            Show(milestone.Second, milestone.Missions, lastClaimedSecondMissionIndex);
        }

        UpdateCareerProgressRedPoint(completedMissionCount);

        // With 12 missions done and 5 last claimed, row 5 has the tick, row 10 is enabled and row
        // 15 is neither.
        void Show(MenuCareerProgressGroup row, int missions, int lastClaimed) => row.UpdateGroup(
            isEnabled: completedMissionCount >= missions && lastClaimed < missions,
            hasTick: lastClaimed >= missions,
            hasLock: false);
    }

    public void OnCareerProgressClaimFreeClicked() => Collect(milestone => milestone.Free, ref lastClaimedFreeMissionIndex);

    public void OnCareerProgressClaimSecondClicked() => Collect(milestone => milestone.Second, ref lastClaimedSecondMissionIndex);

    /// <summary>
    /// The flag is set whatever the amount, and it is the flag that starts the burst of icons.
    /// </summary>
    public void CheckCareerProgressGroupReward(MenuCareerProgressGroup group)
    {
        switch (group.rewardType)
        {
            case RewardType.Cash:
                (totalCashReward, foundCash) = (totalCashReward + group.rewardAmount, true);
                break;
            case RewardType.Gold:
                (totalGoldReward, foundGold) = (totalGoldReward + group.rewardAmount, true);
                break;
            case RewardType.SkipVideo:
                (totalSkipVideoReward, foundSkipVideo) = (totalSkipVideoReward + group.rewardAmount, true);
                break;
        }
    }

    protected override void OnStart()
    {
        // Must come first, as the red point is worked out from the cached count.
        UpdateCompletedMissionCount();
        UpdateCareerProgressRedPoint(completedMissionCount);
    }

    private CareerMilestone MilestoneAt(int missions) => milestones[missions / MissionsPerMilestone - 1];

    /// <summary>
    /// The index comes by reference, so the loop writes straight into the player's record. With no
    /// row enabled it stays as it was and nothing is added.
    /// </summary>
    private void Collect(Func<CareerMilestone, MenuCareerProgressGroup> rowOf, ref int lastClaimed)
    {
        totalCashReward = totalGoldReward = totalSkipVideoReward = 0;
        foundCash = foundGold = foundSkipVideo = false;
        foreach (var milestone in milestones.Where(milestone => rowOf(milestone).IsEnabled()))
        {
            CheckCareerProgressGroupReward(rowOf(milestone));
            lastClaimed = milestone.Missions;
        }

        // Booked after the index has moved and before the save, so that the reward and the record
        // of its claim are written together.
        Payout.Book(totalCashReward, totalGoldReward, totalSkipVideoReward);
        Payout.Fly(foundCash, foundGold, foundSkipVideo);
        Payout.SaveWithActions();
        UpdateCareerProgressUI(completedMissionCount);
    }
}
