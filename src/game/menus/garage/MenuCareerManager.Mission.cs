/*
 * Fills the career page for the selected mission: the box under its pin, the power hint, the
 * warning in place of the Play button, and the goal and star with their rewards.
 * AdjustSelectedMissionGUI is the way in. It copies the mission's settings to GameStateManager and
 * then hands the mission to one Show method after another. The widgets are shared by all missions,
 * so each step must also undo what the mission before it left behind. ShowInfoBox has to run
 * before ShowPowerHint, which places itself by the height of the box.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Menus.Garage;

public sealed partial class MenuCareerManager
{
    private const float ShortBoxHeight = 34, TallBoxHeight = 90;
    private const float HintPadding = 16, HintGap = 8;
    private const float CashIconGap = 30, TickGap = 35;
    private const float StrikeOverhang = 10, GoldStrikeOverhang = 78;

    private static readonly Color Earned = Color.Grey(0.5f);

    // The box under the selected pin
    [Wired] public Transform panelMissionInfoTrans = null!;
    [Wired] public Image imgMissionInfoBg = null!, imgPowerInfoBg = null!;
    [Wired] public Label lblMissionInfoHeader = null!, lblMissionInfoHighestScoreValue = null!, lblPowerInfo = null!;
    [Wired] public SceneObject lblMissionInfoHighestScoreHeader = null!, imgMissionImfoSeparator = null!;
    [Wired] public SceneObject panelPowerInfoObj = null!;

    // The warning that takes the Play button's place
    [Wired] public SceneObject panelMissionWarning = null!, lblMissionWarningOrange = null!, lblMissionWarningRed = null!;
    [Wired] public SceneObject btnMissionWarningUpgrade = null!, btnMissionWarningGarage = null!;
    [Wired] public SceneObject btnMissionWarningNext = null!, btnMissionWarningOther = null!;
    [Wired] public Label lblMissionWarningDescription = null!;

    // The goal and the star, each with its reward
    [Wired] public Label lblCareerInfoCashMission = null!, lblCareerInfoGoldMission = null!, lblBonus = null!;
    [Wired] public Label lblCareerInfoCashValue = null!, lblCareerInfoGoldValue = null!;
    [Wired] public Image imgGold = null!, imgLine1 = null!, imgLine2Sprite = null!, imgBonusLine = null!;
    [Wired] public SceneObject imgTick = null!, imgLine2 = null!, bonusGlow = null!;
    [Wired] public Transform imgCashTrans = null!;

    /// <summary>
    /// The button belongs to MenuManager, so hiding it here changes the shell's own state until a
    /// mission without a warning is shown.
    /// </summary>
    private static SceneObject btnPlay => MenuManager.Instance.btnPlayObj;

    private Transform panelPowerInfoTrans => panelPowerInfoObj.Transform;
    private Transform imgTickTrans => imgTick.Transform;
    private SceneObject imgLine1Obj => imgLine1.Object;
    private SceneObject imgBonusLineObj => imgBonusLine.Object;

    /// <summary>Says what power a mission asks for that is not easy on the selected bike, in the colour of its pin.</summary>
    public void WritePowerHint(Label label, Mission mission)
    {
        // Anything that is not hard gets the recommended text, even an easy mission, so callers
        // must first check that a hint makes sense, as ShowPowerHint does.
        float difficulty = mission.missionDifficulty;
        (label.Text, label.Color) = mission.IsHard()
            ? (LanguageHelper.GetPowerNeededText(Missions.GetNeededPowerFromDifficulty(difficulty)), pinBgHardColor)
            : (LanguageHelper.GetPowerRecommendedText(Missions.GetRecommendedPowerFromDifficulty(difficulty)), pinBgNormalColor);
    }

    private static int WidthOf(Label label) => (int)label.TextSize.X;

    /// <summary>
    /// Measures the text the label holds now, so the text must be set before this is called.
    /// </summary>
    private static void FitTo(Label label, Image image, float extra) => image.SetWidth_Ext(WidthOf(label) + extra);

    /// <summary>Whether no upgrade of the selected bike would make the mission any easier than it is.</summary>
    private static bool NeedsNewBike(Mission mission)
    {
        var bike = MotorManager.Selected;
        // The power with every upgrade bought: a base of 50 with 5 upgrades of 2 each would give
        // 60.
        float fullPower = bike.powerBase + bike.powerUpgradeMax * MotorProperties.perUpgradeIncrement;
        // Upgrading is no way out if none is left, if even full power leaves the mission
        // impossible, or if a normal mission would still not be easy. A hard mission that full
        // power turns into a normal one still counts as worth upgrading for.
        return bike.powerUpgradeCur >= bike.powerUpgradeMax
            || Missions.IsDifficultyImpossible(fullPower, mission.missionDifficulty)
            || (mission.IsNormal() && !Missions.IsDifficultyEasy(fullPower, mission.missionDifficulty));
    }

    private void AdjustSelectedMissionGUI()
    {
        var mission = Missions.GetSelectedMission();
        // These three follow every change of selection, so GameStateManager matches the mission on
        // show before Play can be pressed.
        GameStateManager.location = mission.location;
        GameStateManager.difficultyMode = mission.difficultyMode;
        GameStateManager.timeOfDay = mission.timeOfDay;
        ShowInfoBox(mission);
        ShowPowerHint(mission);
        ShowWarning(mission);
        ShowGoal(mission);
        ShowStar(mission);
    }

    private void ShowInfoBox(Mission mission)
    {
        // A local position is copied as it stands, so box and pin must count from the same origin.
        // AdjustGUIForSelectedWorld has put the box into the selected world's content panel by
        // now.
        panelMissionInfoTrans.LocalPosition = SelectedPin.LocalPosition;
        bool hasScore = !mission.IsLocked();
        imgMissionInfoBg.SetHeight_Ext(hasScore ? TallBoxHeight : ShortBoxHeight);
        SceneObjects.SetActive(
            hasScore, lblMissionInfoHighestScoreValue.Object, lblMissionInfoHighestScoreHeader, imgMissionImfoSeparator);
        // A score of 0 means there is none yet and shows as a dash. For a locked mission the text
        // is written too, but its label is hidden.
        lblMissionInfoHighestScoreValue.Text = mission.highestScore == 0 ? "-" : Utility.IntToStr(mission.highestScore);

        // Numbers run on from world to world. If world 0 has 20 missions, index 4 in world 1 is
        // mission 20 + 4 + 1 = 25.
        int missionsBefore = Missions.missionList.Take(Missions.selectedWorldIndex).Sum(world => world.Count);
        lblMissionInfoHeader.Text = LanguageHelper.GetMissionXText(missionsBefore + Missions.selectedMissionIndex + 1);
    }

    private void ShowPowerHint(Mission mission)
    {
        panelPowerInfoObj.SetActive(mission.IsNormal() || mission.IsHard());
        if (!panelPowerInfoObj.ActiveSelf) return;

        WritePowerHint(lblPowerInfo, mission);
        FitTo(lblPowerInfo, imgPowerInfoBg, HintPadding);
        // Hangs the hint below the box by the height just set: y is -8 - 90 = -98 under the tall
        // box and -42 under the short one.
        panelPowerInfoTrans.LocalPosition = new(0, -HintGap - imgMissionInfoBg.Rect.Size.Y, 0);
    }

    private void ShowWarning(Mission mission)
    {
        // Either the warning or the Play button is shown, never both. Without a warning the
        // widgets below keep their last state.
        bool isWarned = !mission.IsLocked() && (mission.IsNormal() || mission.IsHard());
        panelMissionWarning.SetActive(isWarned);
        btnPlay.SetActive(!isWarned);
        if (!isWarned) return;

        // Two independent answers give four cases: the bike decides between garage and upgrade
        // button, the difficulty between the red and orange set.
        bool needsNewBike = NeedsNewBike(mission), isHard = mission.IsHard();
        btnMissionWarningGarage.SetActive(needsNewBike);
        btnMissionWarningUpgrade.SetActive(!needsNewBike);
        SceneObjects.SetActive(isHard, lblMissionWarningRed, btnMissionWarningOther);
        SceneObjects.SetActive(!isHard, lblMissionWarningOrange, btnMissionWarningNext);
        // The key is put together from both answers, such as NewBikeNeeded or UpgradeRecommended,
        // so all four must exist among the texts.
        lblMissionWarningDescription.Text =
            LanguageHelper.GetTextFromKey((needsNewBike ? "NewBike" : "Upgrade") + (isHard ? "Needed" : "Recommended"));
    }

    private void ShowGoal(Mission mission)
    {
        lblCareerInfoCashMission.Text = Missions.GetMissionDescription(mission);
        lblCareerInfoCashValue.Text = Utility.IntToStr(mission.GetCashReward());
        // Keeps the icon clear of a centred number of any length: a width of 40 puts it at 20 + 30
        // = 50.
        imgCashTrans.LocalPosition = new(WidthOf(lblCareerInfoCashValue) * 0.5f + CashIconGap, 0, 0);
    }

    private void ShowStar(Mission mission)
    {
        lblCareerInfoGoldMission.Text = Missions.GetMissionBonusDescription(mission);
        lblCareerInfoGoldValue.Text = Utility.IntToStr(mission.goldReward);

        // A mission completed without its star still shows the star as open, in white and with the
        // glow.
        bool isEarned = mission.missionState == MissionState.CompletedWithStar;
        imgGold.Color = lblCareerInfoGoldMission.Color = lblCareerInfoGoldValue.Color = lblBonus.Color =
            isEarned ? Earned : Color.White;
        SceneObjects.SetActive(isEarned, imgLine1Obj, imgLine2, imgBonusLineObj, imgTick);
        bonusGlow.SetActive(!isEarned);
        if (!isEarned) return;

        // The strike lines are fitted to texts that change with the mission, so this has to follow
        // the text assignments above.
        FitTo(lblCareerInfoGoldMission, imgLine1, StrikeOverhang);
        FitTo(lblCareerInfoGoldValue, imgLine2Sprite, GoldStrikeOverhang);
        FitTo(lblBonus, imgBonusLine, StrikeOverhang);
        imgTickTrans.LocalPosition = new(WidthOf(lblCareerInfoGoldMission) * 0.5f + TickGap, 0, 0);
    }
}
