/*
 * Carries the player from the results through the reward panels and back. Each OK handler closes
 * its panel, clears that panel's active flag and picks the next step from the ToBeShown flags; the
 * panels open in routines, so their sounds can follow a beat later. AdjustFeatureUnlockPanel has
 * to run before the level reward is answered, because it decides whether a feature panel comes
 * next and fills it. The paths through the OK buttons end in ReturnToResults, which gives the
 * results their buttons back.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Startup;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.RaceUi;

// The panels that follow the results, one after another: level reward, feature unlock, mission reward.
public sealed partial class InGameHUDManager
{
    /// <summary>
    /// Above this level no bikes are searched for, so a level without a LevelUnlock leaves the
    /// feature panel unshown.
    /// </summary>
    private const int LastBikeLevel = 99;
    private const float PanelBeat = 0.1f;
    /// <summary>
    /// The scale shrinks to about 1 - 4 * 0.22 = 0.12 before the swap. Keep the product of the two
    /// well below 1, or the picture passes zero and turns inside out.
    /// </summary>
    private const float BikeSwapSeconds = 0.22f, BikeSwapRate = 4;

    [Wired] public MenuCanvasTweener panelLevelRewardTweener = null!, panelMissionRewardTweener = null!;
    [Wired] public MenuCanvasTweener panelFeatureUnlockTweener = null!;
    [Wired] public Button btnLevelRewardOk = null!, btnMissionRewardOk = null!;
    [Wired] public Button btnFeatureUnlockOk = null!, btnFeatureUnlockView = null!;
    [Wired] public MenuItemMover btnFeatureUnlockViewMover = null!;
    [Wired] public Label lblLevelRewardDesc = null!, lblLevelRewardPriceCash = null!, lblLevelRewardPriceGold = null!;
    [Wired] public Label lblMissionRewardPriceGold = null!, lblFeatureUnlockHeader = null!, lblFeature = null!;
    [Wired] public RawImage imgFeatureBike = null!, imgFeatureBig = null!, imgFeatureSmall = null!, imgFeatureSquare = null!;
    [Wired] public IReadOnlyDictionary<string, Texture> spriteAtlas = null!;
    public bool missionRewardPanelToBeShown, featureUnlockPanelToBeShown, btnFeatureUnlockViewToBeShown;
    public List<MotorProperties>? bikeListToBeUnlocked;
    /// <summary>
    /// Position of the bike on view; it returns to 0 whenever a new list is fetched.
    /// </summary>
    public int bikeListToBeUnlockedIndex;

    private Transform lblFeatureTrans => lblFeature.Transform;
    private Transform imgFeatureBikeTrans => imgFeatureBike.Transform;

    public void OnPanelRewardOkClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        panelLevelRewardTweener.MoveOut(0);
        isPanelLevelRewardActive = false;
        if (featureUnlockPanelToBeShown) StartRoutine(OpenFeatureUnlockPanel());
        else GoOnToMissionReward();
    }

    public void OnFeatureUnlockOkClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // With three bikes, indexes 0 and 1 lead to a swap and index 2 falls through to closing. A
        // null list makes the comparison false, so unlocks that are not bikes close at the first
        // OK.
        if (bikeListToBeUnlockedIndex + 1 < bikeListToBeUnlocked?.Count)
        {
            StartRoutine(ChangeBikeFeature());
            return;
        }

        panelFeatureUnlockTweener.MoveOut(0);
        isPanelFeatureUnlockActive = btnFeatureUnlockViewMover.isInside = false;
        GoOnToMissionReward();
    }

    public void OnFeatureUnlockViewClicked()
    {
        if (!MenuGlobals.isButtonsReady) return;

        // Set before the home handler runs, so that the wish for the garage is already in place
        // when the ride is left.
        MenuGlobals.willOpenGarageMenu = true;
        OnHomeButtonClicked();
        // The panel and its button are switched off at once instead of sliding out as they do
        // after OK.
        Hide(panelFeatureUnlockTweener, btnFeatureUnlockViewMover);
    }

    public void OnMissionRewardOkClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        panelMissionRewardTweener.MoveOut(0);
        isPanelMissionRewardActive = false;
        ReturnToResults();
    }

    /// <summary>
    /// Matches the exact level, not lower ones: an unowned bike of level 5 is not found at level 7.
    /// The result may be empty but not null.
    /// </summary>
    public List<MotorProperties> GetMotorsWithLevelRequirement(int requiredLevel) =>
        MotorManager.Instance.motorProperties.FindAll(bike => bike.requiredLevel == requiredLevel && !bike.isOwned);

    private void AdjustFeatureUnlockPanel()
    {
        // Cleared first, so that the paths which find nothing to announce can simply end.
        featureUnlockPanelToBeShown = false;
        if (LevelUnlock.At(levelAfter) is { } unlock)
        {
            // An owned unlock still takes up its level: at level 10 with the evening highway
            // owned, no bikes are looked for and no panel follows.
            if (!unlock.IsOwned) ShowUnlock(unlock);
        }
        else if (levelAfter <= LastBikeLevel)
        {
            (bikeListToBeUnlocked, bikeListToBeUnlockedIndex) = (GetMotorsWithLevelRequirement(levelAfter), 0);
            if (bikeListToBeUnlocked.Count == 0) return;

            lblFeatureUnlockHeader.Text = LanguageHelper.GetBikeReadyForSaleText();
            ShowUnlockedBike();
            Hide(imgFeatureBig, imgFeatureSmall, imgFeatureSquare);
            // The view button is offered for bikes, since only this branch raises its flag.
            featureUnlockPanelToBeShown = btnFeatureUnlockViewToBeShown = true;
        }
    }

    private void ShowUnlock(LevelUnlock unlock)
    {
        (lblFeatureUnlockHeader.Text, lblFeature.Text) = (unlock.Header, unlock.Name);
        // Modes and places carry a badge and use the big picture with the small one; features have
        // none and use the square picture. Images of the other layouts are hidden so that they
        // don't show together.
        if (unlock.Badge is { } badge)
        {
            (imgFeatureBig.Texture, imgFeatureSmall.Texture) = (spriteAtlas[unlock.Picture], spriteAtlas[badge]);
            Hide(imgFeatureBike, imgFeatureSquare);
        }
        else
        {
            // The name must be a key of the atlas, as a missing key throws.
            imgFeatureSquare.Texture = spriteAtlas[unlock.Picture];
            Hide(imgFeatureBike, imgFeatureBig, imgFeatureSmall);
        }

        featureUnlockPanelToBeShown = true;
    }

    /// <summary>
    /// Needs a list with the index inside it. It also keeps bikeIdToBeShown in step with the bike
    /// on view, so each swap changes the id along with the name and picture.
    /// </summary>
    private void ShowUnlockedBike()
    {
        var bike = bikeListToBeUnlocked![bikeListToBeUnlockedIndex];
        (lblFeature.Text, imgFeatureBike.Texture, MenuGlobals.bikeIdToBeShown) =
            (bike.nickName, bike.thumbnailImage, bike.uniqueId);
    }

    private IEnumerator<Wait> OpenLevelRewardPanel()
    {
        // Longer than the wait of the other panels, as it scales with the menu's animation time.
        yield return Wait.Seconds(4 * MenuGlobals.animationDuration);
        OpenOverResults(panelLevelRewardTweener, out isPanelLevelRewardActive);
        yield return Wait.Seconds(PanelBeat);
        // The ride's music stops before the level-up sound, which then plays without it.
        Audio.StopInGameMusic();
        Audio.PlayLevelUp();
    }

    private IEnumerator<Wait> OpenFeatureUnlockPanel()
    {
        yield return Wait.Seconds(PanelBeat);
        OpenOverResults(panelFeatureUnlockTweener, out isPanelFeatureUnlockActive);
        yield return Wait.Seconds(PanelBeat);
        Audio.PlayFeatureUnlock();
        // The button slides in last, and stays outside when the unlock is not a bike.
        btnFeatureUnlockViewMover.isInside = btnFeatureUnlockViewToBeShown;
    }

    private IEnumerator<Wait> OpenMissionRewardPanel()
    {
        yield return Wait.Seconds(PanelBeat);
        OpenOverResults(panelMissionRewardTweener, out isPanelMissionRewardActive);
        yield return Wait.Seconds(PanelBeat);
        Audio.PlayMissionReward();
    }

    /// <summary>
    /// Shrinks the name and picture, exchanges them at their smallest and grows them again by
    /// running the same timer backwards.
    /// </summary>
    private IEnumerator<Wait> ChangeBikeFeature()
    {
        // An OK accepted during the swap would start a second one over it and move the index
        // twice, so the buttons stay blocked until the end.
        MenuGlobals.BlockButtons(0);
        Audio.PlayFeatureUnlock();
        float t = 0;
        while (t < BikeSwapSeconds)
        {
            t += MainManager.SmartRealTime;
            ScaleFeature(1 - BikeSwapRate * t);
            yield return Wait.NextFrame;
        }

        MenuGlobals.BlockButtons(0);
        bikeListToBeUnlockedIndex++;
        ShowUnlockedBike();
        while (t > 0)
        {
            t -= MainManager.SmartRealTime;
            ScaleFeature(1 - BikeSwapRate * t);
            yield return Wait.NextFrame;
        }

        // The last step can take t below zero and the scale above 1, for example 1.04 at t =
        // -0.01, so the exact size is set here.
        ScaleFeature(1);
        MenuGlobals.UnblockButtons();

        void ScaleFeature(float scale) => lblFeatureTrans.LocalScale = imgFeatureBikeTrans.LocalScale = new(scale);
    }

    /// <summary>
    /// The out parameter lets one method raise the caller's own active flag, which HandleBackKey
    /// reads to find the panel to close.
    /// </summary>
    private void OpenOverResults(MenuCanvasTweener panel, out bool isActive)
    {
        SetModalBackground2Enabled(true);
        panel.MoveIn(0);
        isActive = true;
    }

    private void GoOnToMissionReward()
    {
        if (missionRewardPanelToBeShown) StartRoutine(OpenMissionRewardPanel());
        else ReturnToResults();
    }

    /// <summary>
    /// Ends the chain: the upper dimmer stops taking clicks before the results' buttons work again.
    /// A career ride then adjusts its own buttons on top of that.
    /// </summary>
    private void ReturnToResults()
    {
        SetModalBackground2Enabled(false);
        SetInteractable(true, btnGameOverHome, btnGameOverLeaderboard, btnGameOverRestart);
        if (IsCareer) HandleCareerButtons();
    }
}
