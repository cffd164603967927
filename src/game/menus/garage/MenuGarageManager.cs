/*
 * Keeps the stand, arrows and thumbnail strip in step with the selected bike. Clicks and
 * CheckAndLoadMotor end in SwitchTo, which saves, changes the index and calls ShowSelectedBike.
 * LoadSelectedMotor then replaces the stand and the painter that the paint code works through. The
 * upgrade bars and sub-panels are left to the physics step, which compares the index and the flags
 * with remembered values.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Services.Account;

namespace Pallowen.Game.Menus.Garage;

/// <summary>
/// The garage: shows the selected bike on its stand, steps through the catalogue, and sells bikes and what goes on them.
/// </summary>
public sealed partial class MenuGarageManager : SingleInstance<MenuGarageManager>
{
    private const float OutOfSight = 10000;

    private static MotorProperties Bike => MotorManager.Selected;

    private static bool ShowsOwnedBike => Bike.isOwned && MenuGlobals.IsGarageShown;

    public static Template StandOf(MotorProperties bike) =>
        Resources.Load<Template>($"_Bikes/{bike.assetBundleName}/Stand_{bike.prefabName}");

    /// <summary>
    /// At the first bike this asks for index -1, which IsAnotherBike turns down.
    /// </summary>
    public void OnGarageLeftArrowClicked() => OnGarageThumbnailClicked(GameStateManager.selectedMotorIndex - 1);

    public void OnGarageRightArrowClicked() => OnGarageThumbnailClicked(GameStateManager.selectedMotorIndex + 1);

    public void OnGarageThumbnailClicked(int mIndex)
    {
        // The index is tested first, so a click on the bike already shown never reaches the click
        // gate.
        if (IsAnotherBike(mIndex) && MenuGlobals.AcceptClick()) SwitchTo(mIndex);
    }

    public void CheckAndLoadMotor(int selectedMotor)
    {
        if (IsAnotherBike(selectedMotor)) SwitchTo(selectedMotor);
    }

    public void HandleArrows()
    {
        btnLeftArrow.Interactable = GameStateManager.selectedMotorIndex != 0;
        btnRightArrow.Interactable = GameStateManager.selectedMotorIndex + 1 != MotorManager.GetMotorCount();
    }

    public void LoadSelectedMotor()
    {
        // An unowned bike can be looked at but is not remembered here.
        if (Bike.isOwned) lastSelectableMotorIndex = GameStateManager.selectedMotorIndex;
        activeStand?.Destroy();
        activeStand = StandOf(Bike).Spawn(Double3.Zero);
        // Has to be set before ExitPaintPreview, which paints through it; the old painter went
        // with its stand.
        activeMotorPainter = activeStand.Require<MenuMotorPainter>();
        activeMotorPainter.AdjustGraphics();
        btnGarageSprite.Texture = Bike.garageIconImage;
        lblPaintConfirmPrice.Text = $"{Bike.paintPrice}";

        // Dropping the preview also gives the new stand its own paint.
        ExitPaintPreview();
        AdjustGarageLock();
        ResetDecals();
    }

    /// <summary>
    /// After a cloud load: shows the selected bike and glove afresh, as they and all about them may have changed.
    /// </summary>
    public void RedrawLoadedProgress()
    {
        ShowSelectedBike();
        // Called outright, since the physics step only notices a changed index and a load may keep
        // the same one.
        HandleUpgradesUI();
        RefreshGloves();
    }

    protected override void OnStart()
    {
        RefreshGloves();
        HideSubPanels();
        panelGaragePaintMover.isInside = panelShareButtonMover.isInside = false;
        ShowSelectedBike();
        WkGameServicesManager.PostMenuAchievements();
    }

    protected override void OnPhysicsStep()
    {
        if (oldMotorIndex != GameStateManager.selectedMotorIndex)
        {
            HandleUpgradesUI();
            oldMotorIndex = GameStateManager.selectedMotorIndex;
        }

        HandleTopButtonsUI();
        panelShareButtonMover.isInside = ShowsOwnedBike;
        if (panelGarageMotorPropertiesTransToBeSet) PlaceOwnersPanels();
        TickClock();
    }

    private static bool IsAnotherBike(int index) =>
        index >= 0 && index < MotorManager.GetMotorCount() && index != GameStateManager.selectedMotorIndex;

    private void SwitchTo(int index)
    {
        // Runs before the index moves, while Bike is still the one being left.
        if (Bike.isOwned) SaveManager.SaveCurrentMotorStats();
        GameStateManager.selectedMotorIndex = index;
        SaveManager.SaveSelectedMotorIndex();
        ShowSelectedBike();
    }

    private void ShowSelectedBike()
    {
        LoadSelectedMotor();
        HandleArrows();
        MenuThumbnailManager.Instance.ScrollThumbnailsToSelectedMotor();
    }

    private void PlaceOwnersPanels()
    {
        // Hides the panels by moving them 10000 away rather than by switching them off.
        var position = panelGarageMotorPropertiesTrans.LocalPosition with { Y = ShowsOwnedBike ? 0 : OutOfSight };
        panelGarageMotorPropertiesTrans.LocalPosition = panelGarageTopButtonsParentTrans.LocalPosition = position;
        panelGarageMotorPropertiesTransToBeSet = false;
    }

    private void TickClock()
    {
        elapsedClockTime += Time.Delta;
        // The hands move about once a second; they are read from the clock afresh, so the dropped
        // remainder adds no drift.
        if (elapsedClockTime < 1) return;

        var now = Clock.Now;
        // 15:30 gives 3 * 30 + 15 = 105 degrees.
        clockAkrep.LocalAngles = new(0, 0, now.Hour % 12 * 30 + now.Minute * 0.5f);
        // 30 minutes and 20 seconds give 180 + 2 = 182 degrees.
        clockYelkovan.LocalAngles = new(0, 0, now.Minute * 6 + now.Second * 0.1f);
        clockSaniye.LocalAngles = new(0, 0, now.Second * 6 + now.Millisecond * 0.001f);
        elapsedClockTime = 0;
    }
}
