/*
 * Counts the day's quests and shows how the career mission stands. ProcessQuest adds an event to
 * the matching quests, saves the counters that moved and lets ActivateQuestPanel put a notice in
 * the mission's place for a few seconds. ActivateMissionPanel shows the mission's description
 * first, then takes the strip out, changes its content and brings it back as a track or as a
 * number. From then on RefreshMissionStrip supplies the values, and FollowTunnel switches the
 * colours of the track at a tunnel's ends.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race.Road;
using static Pallowen.Game.Core.PlayerStats;

namespace Pallowen.Game.RaceUi;

// The strip at the top of the display, which the career mission and the daily quests share.
public sealed partial class InGameHUDManager
{
    private const float MissionTextDelay = 2.5f, MissionTextSeconds = 4, MissionProgressDelay = 1;
    private const float QuestFadeSeconds = 0.5f, QuestTextSeconds = 2.5f;

    public float missionDistanceBetweenMotorAndTrack = 3;
    /// <summary>
    /// Local X of the two ends of the track. With these values it is 450 long.
    /// </summary>
    public float missionTrackStartX = -200, missionTrackEndX = 250;

    [Wired] public MenuItemMover missionGroupMover = null!, questGroupMover = null!;
    [Wired] public MenuItemFader missionGroupAlpha = null!;
    [Wired] public Label missionLabel = null!, missionValueLabel = null!, lblQuestDescription = null!;
    [Wired] public Transform missionFinishLine = null!, missionTrack = null!, missionMotor = null!;
    [Wired] public Image missionTrackSprite = null!;
    [Wired] public RawImage missionMotorSprite = null!;
    public List<Transform> missionCheckpoints = [];
    public Color missionSpriteDayColor, missionSpriteNightColor;
    /// <summary>
    /// isMissionValueLabelReady is false while the value label holds the mission's description,
    /// which a number must not overwrite. isMotorInTunnel is the display's own copy, which
    /// FollowTunnel compares with the terrain's.
    /// </summary>
    public bool isMissionValueLabelReady, isMotorInTunnel;
    public List<Quest> questList = [];

    private float MissionTrackLength => missionTrackEndX - missionTrackStartX;

    /// <summary>Counts an event of the ride for each of the day's quests that asks for it.</summary>
    public void ProcessQuest(QuestType questType, int countValue, float countMetersValue)
    {
        // All three are tried, so one event can count for several quests. The counters go in by
        // reference, and each is saved under its own call only if it moved.
        if (Advance(questList[activeQuestIndex1], ref quest1Count, ref quest1CountMeters)) SaveManager.SaveQuest1Count();
        if (Advance(questList[activeQuestIndex2], ref quest2Count, ref quest2CountMeters)) SaveManager.SaveQuest2Count();
        if (Advance(questList[activeQuestIndex3], ref quest3Count, ref quest3CountMeters)) SaveManager.SaveQuest3Count();

        bool Advance(Quest quest, ref int count, ref float meters)
        {
            // A finished quest takes no more events. This is also what limits its notice to the
            // one event that completes it.
            if (quest.questType != questType || quest.IsCompleted(count, meters)) return false;

            // Both measures are added, and the caller passes 0 for the one that does not apply.
            // The last event counts in full, so a counter may end above its target.
            count += countValue;
            meters += countMetersValue;
            if (quest.IsCompleted(count, meters))
            {
                lblQuestDescription.Text = quest.GetDescription();
                StartRoutine(ActivateQuestPanel());
            }

            return true;
        }
    }

    private IEnumerator<Wait> ActivateQuestPanel()
    {
        // The two groups share one place: the mission has half a second to fade before the quest
        // slides in, and comes back half a second after the quest starts to leave, 3.5 seconds in
        // all.
        missionGroupAlpha.isInside = false;
        yield return Wait.Seconds(QuestFadeSeconds);
        questGroupMover.isInside = true;
        yield return Wait.Seconds(QuestTextSeconds);
        questGroupMover.isInside = false;
        yield return Wait.Seconds(QuestFadeSeconds);
        missionGroupAlpha.isInside = true;
    }

    /// <summary>First tells the mission, then shows how it stands for the rest of the ride.</summary>
    private IEnumerator<Wait> ActivateMissionPanel()
    {
        yield return Wait.Seconds(MissionTextDelay);
        Transform[] trackParts = [missionMotor, missionFinishLine, missionTrack, .. missionCheckpoints];
        // The description stands alone at first. Parts of the track are switched on again by
        // LayMissionTrack, if the mission uses one.
        foreach (var part in trackParts) part.Object.SetActive(false);
        isMissionValueLabelReady = false;
        missionValueLabel.Text = MissionManager.Instance.GetMissionDescription(currentMission);
        SlideMissionStripIn(LanguageHelper.GetMissionText());

        // The slide is added to the reading time, so the text stands still for 4 seconds before it
        // leaves.
        yield return Wait.Seconds(MenuGlobals.animationDuration + MissionTextSeconds);
        missionGroupMover.isInside = false;

        // Waits until the strip has slid out, so that its content is not seen to change.
        yield return Wait.Seconds(MenuGlobals.animationDuration + MissionProgressDelay);
        isMissionValueLabelReady = true;
        if (currentMission.missionType == MissionType.Finish_in_Time) LayMissionTrack();
        SlideMissionStripIn(currentMission.missionType switch
        {
            MissionType.Finish_in_Time => LanguageHelper.GetProgressText(),
            MissionType.Y_Overtakes_in_X_Secs => LanguageHelper.GetOvertakesLeftText(),
            MissionType.Y_MaxCombo_in_X_Secs => LanguageHelper.GetComboLeftText(),
            _ => LanguageHelper.GetDistanceLeftText(),
        });
    }

    private void SlideMissionStripIn(string caption)
    {
        missionLabel.Text = caption;
        MoveBehindPanels(() => MenuGlobals.BlockButtons(0));
        missionGroupMover.isInside = true;
    }

    /// <summary>
    /// Runs while the strip is out of view. The list must hold at least as many marks as the
    /// mission has checkpoints; with no checkpoints the loop is skipped.
    /// </summary>
    private void LayMissionTrack()
    {
        double trackY = missionTrack.LocalPosition.Y;
        int checkpoints = currentMission.cpCount;
        for (int i = 1; i <= checkpoints; i++)
        {
            // Checkpoints split the track into equal parts, one more than their number: two of
            // them on a track of 450 from -200 stand at -50 and 100.
            Put(missionCheckpoints[i - 1], missionTrackStartX + MissionTrackLength / (checkpoints + 1) * i, trackY);
        }

        Put(missionFinishLine, missionTrackEndX, trackY);
        Put(missionMotor, missionTrackStartX, trackY + missionDistanceBetweenMotorAndTrack);
        missionMotorSprite.Texture = MotorManager.Selected.garageIconImage;
        missionTrack.Object.SetActive(true);
        // The moving motor takes the place of the number in this kind of mission.
        Hide(missionValueLabel);

        static void Put(Transform mark, double x, double y)
        {
            mark.LocalPosition = new(x, y, 0);
            mark.Object.SetActive(true);
        }
    }

    private void RefreshMissionStrip()
    {
        float ridden = motorMover.GetPosZ(), whole = currentMission.totalDistanceInMeters;
        switch (currentMission.missionType)
        {
            case MissionType.Finish_in_Time:
                // After 2000 of 5000 metres the motor stands at 450 * 0.4 - 200 = -20. The value
                // is not limited, so a motor ridden beyond the whole distance would move past the
                // finish line, and the distance must not be zero.
                float x = MissionTrackLength * ridden / whole + missionTrackStartX;
                missionMotor.LocalPosition = missionMotor.LocalPosition with { X = x };
                break;
            case MissionType.Y_Overtakes_in_X_Secs:
                // Counts down what is still missing: 25 wanted and 10 done shows 15.
                ShowNumber(missionValueLabel, currentMission.targetCount - Ride.overtakeCount);
                break;
            case MissionType.Y_MaxCombo_in_X_Secs:
                ShowNumber(missionValueLabel, currentMission.targetCount - Ride.combo);
                break;
            default:
                // Any other type of mission is one of distance, shown as what is left, in the
                // player's unit and with two decimals.
                ShowNumber(missionValueLabel, InPlayerUnit(whole - ridden), "F2", UsesMiles ? " MI." : " KM");
                break;
        }
    }

    private void FollowTunnel()
    {
        if (TerrainManager.Instance.isMotorInTunnel == isMotorInTunnel) return;

        // The two values are known to differ here, so turning this one over makes them equal. The
        // colours are thus set once per change and not on each call.
        isMotorInTunnel = !isMotorInTunnel;
        ColorMissionStrip(isMotorInTunnel ? missionSpriteNightColor : missionSpriteDayColor);
    }

    private void ColorMissionStrip(Color color) => missionMotorSprite.Color = missionTrackSprite.Color = color;
}
