/*
 * Drives the free-cash panel from the physics step, with separate timers for passive income and
 * the daily bonus, for the video offer and red point, and for the shaking button. OnCreate puts
 * the parts into a known state and subscribes to finished videos; OnStart sets up the rate-me and
 * video buttons and starts the daily bonus routine. Opening the panel refreshes its sections at
 * once, since passive income is not updated on the timer while it is closed. Closing it saves.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Services.Adverts;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>Runs the free-cash panel, the daily bonus and the rate-me panel.</summary>
public sealed partial class MenuFreeCashManager : SingleInstance<MenuFreeCashManager>
{
    private const float ClockCheckInterval = 0.2f;
    private const float VideoCheckInterval = 0.5f;
    private const float ShakeInterval = 5;

    public float buttonRotateTimer;
    [Wired] public PanelShakeRotator panelFreeCashButtonShaker = null!;
    [Wired] public MenuItemMover panelFreeCashButtonMover = null!;
    [Wired] public MenuCanvasTweener panelFreeCashTweener = null!;
    [Wired] public Label lblFreeCashRedPoint = null!;
    [Wired] public SceneObject objFreeCashRedPointExclamation = null!, objFreeCashRedPoint = null!;

    /// <summary>Once the panel was opened, its red point stays away for the rest of this visit to the menu.</summary>
    public bool freeCashButtonClicked;

    public int availableItemCount;

    public void OnFreeCashButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        CheckForInternet();
        panelFreeCashTweener.Open(out MenuGlobals.isFreeCashPanelActive);

        UpdatePassiveIncome(forceUpdate: true);
        UpdateVideoPanel();
        freeCashButtonClicked = true;
        objFreeCashRedPoint.SetActive(false);
        ShowVideoLimit();
        // During a cool-down this label shows the seconds left, which must not be overwritten.
        if (!waitForVideo) lblVideoWatch.Text = LanguageHelper.GetWatchAdText();
    }

    public void OnFreeCashPanelCloseClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        panelFreeCashTweener.Close(out MenuGlobals.isFreeCashPanelActive);
        SaveManager.SaveAdStats();
        Payout.SaveWithActions();
    }

    protected override void OnCreate()
    {
        panelDailyClaimButtonsMover.isInside = false;
        objFreeCashRedPoint.SetActive(false);
        objDailyBonusRedPoint.SetActive(false);
        // The offers start out as if online; CheckForInternet puts in the real state when the
        // panel opens.
        ShowSocialOffers(isOnline: true);

        // Turned off before DescribeVideo, which reads this state to choose its text. CheckVideo
        // turns it on later, when a video is available.
        btnVideo.Interactable = false;
        DescribeVideo();
        if (HasVideosLeft) StartCoolDown();
        else lblVideoWatch.Text = LanguageHelper.GetWatchAdText();

        AdManager.videoCompleted += OnVideoCompleted;
    }

    protected override void OnStart()
    {
        imgRateMeRedPoint.SetActive(!PlayerStats.everClickedRateMeButton);
        btnRateMeMover.isInside = false;
        UpdateVideoPanel();
        StartRoutine(HandleDailyBonusAndPassiveIncome());
    }

    protected override void OnPhysicsStep()
    {
        passiveIncomeTimer += Time.PhysicsStep;
        if (passiveIncomeTimer >= ClockCheckInterval)
        {
            UpdatePassiveIncome(forceUpdate: false);
            CheckDailyBonusTimer();
            passiveIncomeTimer = 0;
        }

        // Stepped before the check below, so a cool-down that ends in this step can free the
        // button in the same step.
        if (waitForVideo) StepCoolDown();

        videoCheckTimer += Time.PhysicsStep;
        if (videoCheckTimer >= VideoCheckInterval)
        {
            // CheckVideo may turn the video button on, and UpdateRedPoint counts that button, so
            // the order keeps the number current.
            CheckVideo();
            UpdateRedPoint();
            videoCheckTimer = 0;
        }

        buttonRotateTimer += Time.PhysicsStep;
        if (buttonRotateTimer > ShakeInterval)
        {
            if (panelFreeCashButtonMover.isInside) panelFreeCashButtonShaker.Shake();
            buttonRotateTimer = 0;
        }
    }

    /// <summary>
    /// Pairs with the subscription in OnCreate; without it the event would go on calling this
    /// instance after its end.
    /// </summary>
    protected override void OnDestroy() => AdManager.videoCompleted -= OnVideoCompleted;

    private void UpdateRedPoint()
    {
        // A button that can be pressed stands for an open offer. Full passive income plus a ready
        // video give 2 and show the number; a single offer shows the exclamation mark instead.
        ReadOnlySpan<bool> offers =
            [IsPassiveIncomeFull, btnInstagram.Interactable, btnYoutube.Interactable, btnVideo.Interactable];
        availableItemCount = offers.Count(true);
        if (availableItemCount > 0)
        {
            bool showsNumber = availableItemCount > 1;
            if (showsNumber) lblFreeCashRedPoint.Text = $"{availableItemCount}";
            lblFreeCashRedPoint.Object.SetActive(showsNumber);
            objFreeCashRedPointExclamation.SetActive(!showsNumber);
        }

        objFreeCashRedPoint.SetActive(availableItemCount > 0 && !freeCashButtonClicked);
    }
}
