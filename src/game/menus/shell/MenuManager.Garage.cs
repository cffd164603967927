/*
 * Moves the menu between the main page, the garage and the share screen by sliding groups of
 * panels, moving the camera and setting the shared flags isGarageActive and isShareScreenActive.
 * Clicks enter through methods that ask AcceptClick first; OpenGarage, CloseGarage and the two
 * share screen methods then do the work and can be called without a click. On the way out the bike
 * is put back to lastSelectableMotorIndex before the stats are saved. The career page has its own
 * two entrances, one for an upgrade and one for a new bike.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

// The ways into and out of the garage page and its share screen.
public sealed partial class MenuManager
{
    private const float UpgradePanelDelays = 2.8f;

    private bool hasComeToGarageFromCareer;

    private MenuItemTweener[] GarageParts =>
    [
        panelGarageRightTweener, panelGarageLeftArrowTweener, panelGarageRightArrowTweener, panelGarageTopButtonsTweener,
        panelGarageThumbnailsTweener,
    ];

    public void OnMainGarageButtonClicked()
    {
        if (!AcceptClick()) return;

        if (isGarageActive)
        {
            CloseGarage();
            return;
        }

        // Hidden here and not in OpenGarage, which the career page also uses; CloseGarage brings
        // them back.
        HideBottomButtons();
        OpenGarage();
    }

    public void OpenGarage()
    {
        cameraTweener.MoveToClose(0, false);
        MoveIn(GarageParts, animationDelay);
        panelPlayButtonMover.isInside = true;
        // Closes the sub panels, so it comes before OfferUpgrades, which schedules the upgrade
        // panel to open.
        SetGarageActive(true);
        MenuThumbnailManager.Instance.ScrollThumbnailsToSelectedMotor();
        OfferUpgrades();
    }

    public void CloseGarage()
    {
        // Comes first, so that the saves at the end run with an owned bike selected and not with
        // one that was only being looked at.
        ReturnToOwnedBike();
        MoveOut(GarageParts);
        cameraTweener.MoveToNormal(0, true);
        StartRoutine(ActivateBottomButtonsLater());
        panelPlayButtonMover.isInside = true;
        SetGarageActive(false);
        SaveManager.SavePlayerStats();
        SaveManager.SaveCurrentMotorStats();
    }

    public void GoToGarageFromCareerMenu()
    {
        hasComeToGarageFromCareer = true;
        CloseCareerPage();
        if (isGarageActive)
        {
            MoveIn(GarageParts, animationDelay);
            panelPlayButtonMover.isInside = true;
            OfferUpgrades();
        }
        else
        {
            OpenGarage();
        }

        UncoverWorkshop();
        MenuGarageManager.CloseSubPanels();
        // Must follow CloseSubPanels. It opens the upgrade panel at once, even for a bike on which
        // OfferUpgrades finds nothing to buy.
        isUpgradeActive = true;
        RefreshGarage();
    }

    public void GoToGarageFromCareerMenuForUpgrade()
    {
        if (!AcceptClick()) return;

        GoToGarageFromCareerMenu();
        var mission = MissionManager.Instance.GetSelectedMission();
        // The tutorial needs a mission that is graded normal and not locked, and it comes only
        // until it has been shown once.
        if (!PlayerStats.everShownTutorialPowerUpgradeOnMission && !mission.IsLocked() && mission.IsNormal())
        {
            StartRoutine(GoToGarageFromCareerMenuForUpgradeInner());
        }
    }

    public void GoToGarageFromCareerMenuForNewBike()
    {
        if (!AcceptClick()) return;

        GoToGarageFromCareerMenu();
        var career = MissionManager.Instance;
        int power = career.GetRecommendedPowerFromDifficulty(career.GetSelectedMission().missionDifficulty);
        var bikes = MotorManager.Instance.motorProperties;
        // Takes the first bike after the selected one whose base power is enough, in list order.
        // With base powers 80, 100, 130 and 150, the first bike selected and 120 recommended, that
        // is index 2. If none is strong enough the answer is -1 and the last bike is loaded; this
        // also holds when the last one is selected, since FindIndex accepts a start equal to
        // Count.
        int strongEnough = bikes.FindIndex(GameStateManager.selectedMotorIndex + 1, bike => bike.powerBase >= power);
        Garage.CheckAndLoadMotor(strongEnough >= 0 ? strongEnough : bikes.Count - 1);
    }

    public void OnShareScreenButtonClicked()
    {
        if (AcceptClick()) GarageToShareScreen();
    }

    public void OnShareScreenCloseButtonClicked()
    {
        if (AcceptClick()) ShareScreenToGarage();
    }

    public void GarageToShareScreen()
    {
        ReturnToOwnedBike();
        btnTouchToStartObj.SetActive(false);
        lblTouchToStartObj.SetActive(false);
        panelShareScreenButtons.SetActive(true);
        MoveOut([.. GarageParts, .. TopBars]);
        panelPlayButtonMover.isInside = false;
        cameraTweener.MoveToFar(0, true);
        MoveIn(StartScreenPanels, animationDelay);
        isShareScreenActive = true;
        SetGarageActive(false);
        SaveManager.SavePlayerStats();
        SaveManager.SaveCurrentMotorStats();
    }

    public void ShareScreenToGarage()
    {
        cameraTweener.MoveToClose(0, false);
        MoveOut(StartScreenPanels);
        MoveIn([.. GarageParts, .. TopBars], animationDelay);
        panelPlayButtonMover.isInside = true;
        isShareScreenActive = false;
        SetGarageActive(true);
        OfferUpgrades();
    }

    private static void SetGarageActive(bool active)
    {
        isGarageActive = active;
        MenuGarageManager.CloseSubPanels();
        RefreshGarage();
    }

    private static void RefreshGarage()
    {
        Garage.ExitPaintPreview();
        Garage.AdjustGarageLock();
    }

    private static void ReturnToOwnedBike()
    {
        int owned = Garage.lastSelectableMotorIndex;
        if (owned != GameStateManager.selectedMotorIndex) Garage.CheckAndLoadMotor(owned);
    }

    private static IEnumerator<Wait> ActivateUpdateButton()
    {
        yield return Wait.Seconds(animationDelay * UpgradePanelDelays);
        isUpgradeActive = true;
    }

    /// <summary>
    /// The callback sets the flag that GoToGarageFromCareerMenuForUpgrade tests, which keeps the
    /// tutorial from starting again.
    /// </summary>
    private static IEnumerator<Wait> GoToGarageFromCareerMenuForUpgradeInner() => MenuTutorialManager.ShowAfter(
        [animationDuration + animationDelay + TutorialPause], Tutorials.ShowTutorialPowerUpgradeOnMission,
        () => PlayerStats.everShownTutorialPowerUpgradeOnMission = true);

    /// <summary>Lets the upgrade panel open by itself when there is something left to buy on it.</summary>
    private void OfferUpgrades()
    {
        var bike = MotorManager.Selected;
        // One part below its maximum is enough: power at 5 of 5 with handling at 3 of 5 still
        // counts.
        bool hasUpgradeLeft = bike.powerUpgradeCur < bike.powerUpgradeMax || bike.handlingUpgradeCur < bike.handlingUpgradeMax
            || bike.brakingUpgradeCur < bike.brakingUpgradeMax;
        if (bike.isOwned && hasUpgradeLeft) StartRoutine(ActivateUpdateButton());
    }
}
