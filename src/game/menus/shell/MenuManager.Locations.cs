/*
 * Runs the location page, where a place and a time of day are chosen, and leads through the
 * traffic density panel into the ride. Tile and buy clicks end in the private OnTileClicked and
 * OnBuyClicked, which change the shared location and timeOfDay and then redraw.
 * HandleLocationSelection redraws the location row and the three locks, since locks depend on the
 * location, and goes on to HandleTimeOfDaySelection, which marks the time; so a new place needs
 * the first and a new time only the second. A ride starts with PrepareToStartGame, run as a
 * routine.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using static Pallowen.Game.Core.GameStateManager;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

// The location page with its times of day, the traffic density of a free ride, and the start of the ride.
public sealed partial class MenuManager
{
    private const float Percent = 100;
    private const float RideStartDelay = 0.1f;

    /// <summary>
    /// Keeps slider callbacks that arrive before the panel was first opened from overwriting the
    /// stored density; it stays true from then on.
    /// </summary>
    private bool trafficDensityPanelOpened;

    private Transform btnHighwayTrans => btnHighway.Transform;
    private Transform btnDesertTrans => btnDesert.Transform;
    private Transform btnCityTrans => btnCity.Transform;
    private Transform btnWinterTrans => btnWinter.Transform;
    private Transform btnNoonTrans => btnNoon.Transform;
    private Transform btnEveningTrans => btnEvening.Transform;
    private Transform btnNightTrans => btnNight.Transform;
    private SceneObject imgTimeOfDayGlowObj => imgTimeOfDayGlowTrans.Object;
    private SceneObject imgTimeOfDaySelectionObj => imgTimeOfDaySelectionTrans.Object;

    public bool IsNoonAvailable() => IsAvailable(TimeOfDay.Noon);

    public bool IsEveningAvailable() => IsAvailable(TimeOfDay.Evening);

    public bool IsNightAvailable() => IsAvailable(TimeOfDay.Night);

    public void HandleTimeOfDayLock() => isTimeOfDayAvailable = IsAvailable(timeOfDay);

    public void OnLocationHighwayClicked() => OnTileClicked(Location.Highway);

    public void OnLocationDesertClicked() => OnTileClicked(Location.Desert);

    public void OnLocationCityClicked() => OnTileClicked(Location.City);

    public void OnLocationWinterClicked() => OnTileClicked(Location.Winter);

    public void OnTimeOfDayNoonClicked() => OnTileClicked(TimeOfDay.Noon);

    public void OnTimeOfDayEveningClicked() => OnTileClicked(TimeOfDay.Evening);

    public void OnTimeOfDayNightClicked() => OnTileClicked(TimeOfDay.Night);

    public void OnTimeOfDayBuyNoonClicked() => OnBuyClicked(TimeOfDay.Noon, withKey: false);

    public void OnTimeOfDayBuyEveningClicked() => OnBuyClicked(TimeOfDay.Evening, withKey: false);

    public void OnTimeOfDayBuyNightClicked() => OnBuyClicked(TimeOfDay.Night, withKey: false);

    public void OnTimeOfDayUnlockNoonClicked() => OnBuyClicked(TimeOfDay.Noon, withKey: true);

    public void OnTimeOfDayUnlockEveningClicked() => OnBuyClicked(TimeOfDay.Evening, withKey: true);

    public void OnTimeOfDayUnlockNightClicked() => OnBuyClicked(TimeOfDay.Night, withKey: true);

    public void HandleLocationSelection()
    {
        var (tile, caption) = location switch
        {
            Location.Highway => (btnHighwayTrans, lblHighway),
            Location.Desert => (btnDesertTrans, lblDesert),
            Location.City => (btnCityTrans, lblCity),
            _ => (btnWinterTrans, lblWinter),
        };
        imgLocationGlowTrans.LocalPosition = imgLocationSelectionTrans.LocalPosition = tile.LocalPosition;
        lblHighway.Color = lblDesert.Color = lblCity.Color = lblWinter.Color = Color.White;
        caption.Color = positiveColorText;

        ShowLock(TimeOfDay.Noon, panelNoonLock, noonBuyGroup, noonUnlockGroup, lblNoonPrice, lblNoonLevelRequirement);
        ShowLock(TimeOfDay.Evening, panelEveningLock, eveningBuyGroup, eveningUnlockGroup, lblEveningPrice,
            lblEveningLevelRequirement);
        ShowLock(TimeOfDay.Night, panelNightLock, nightBuyGroup, nightUnlockGroup, lblNightPrice, lblNightLevelRequirement);
        // A time that was open at the last place may be locked at this one. Then the first open
        // time in enum order is taken: with Night selected and only Evening owned at the new
        // place, Evening. If none is open, the old time stays and HandleTimeOfDaySelection shows
        // no mark.
        if (!IsAvailable(timeOfDay)) timeOfDay = Enum.GetValues<TimeOfDay>().FirstOrDefault(IsAvailable, timeOfDay);
        HandleTimeOfDaySelection();
    }

    public void HandleTimeOfDaySelection()
    {
        HandleTimeOfDayLock();
        imgTimeOfDayGlowObj.SetActive(isTimeOfDayAvailable);
        imgTimeOfDaySelectionObj.SetActive(isTimeOfDayAvailable);
        lblNoon.Color = lblEvening.Color = lblNight.Color = Color.White;
        // With the time locked nothing is marked and the three captions stay white.
        if (!isTimeOfDayAvailable) return;

        var (tile, caption) = timeOfDay switch
        {
            TimeOfDay.Noon => (btnNoonTrans, lblNoon),
            TimeOfDay.Evening => (btnEveningTrans, lblEvening),
            _ => (btnNightTrans, lblNight),
        };
        imgTimeOfDayGlowTrans.LocalPosition = imgTimeOfDaySelectionTrans.LocalPosition = tile.LocalPosition;
        caption.Color = positiveColorText;
    }

    public void OnTrafficDensitySliderValueChanged()
    {
        // The cast cuts off the fraction, so a slider at 0.537 gives 53.
        if (trafficDensityPanelOpened) ShowTrafficDensity((int)(sldTrafficDensity.Value * Percent));
    }

    public void OnTrafficDensityPlayClicked()
    {
        if (!AcceptClick()) return;

        isModalBackgroundLevel1Active = isTrafficDensityActive = false;
        SaveManager.SaveSettings();
        SaveManager.SaveAllGameData();
        StartRoutine(PrepareToStartGame());
    }

    public void OnTrafficDensityCloseClicked()
    {
        if (AcceptClick()) panelTrafficDensityTweener.Close(out isTrafficDensityActive);
    }

    public IEnumerator<Wait> PrepareToStartGame()
    {
        BlockButtons(0);
        isModalBackgroundLevel3Active = true;
        modalBackgroundLevel3Script.Color = Color.Black;
        lblPleaseWaitObj.SetActive(true);
        // Hands control back for a moment, so that the black screen and the label can be drawn
        // before StartGame takes over.
        yield return Wait.Seconds(RideStartDelay);
        Utility.StartGame();
    }

    /// <summary>
    /// Noon on the highway is open without asking for its lock, so there is one place and time that
    /// nobody has to buy. Elsewhere only ownership counts: having the level merely allows buying,
    /// whereas a direction opens by level alone.
    /// </summary>
    private static bool IsAvailable(TimeOfDay time) =>
        (location, time) == (Location.Highway, TimeOfDay.Noon) || RideLock.Of(location, time).IsOwned;

    // The price shows in both cases, since a key opens the lock early but does not pay for it.
    private static void ShowLock(TimeOfDay time, SceneObject panel, SceneObject buy, SceneObject unlock, Label price, Label level)
    {
        panel.SetActive(!IsAvailable(time));
        // An open time needs no texts, and highway noon in particular never gets as far as
        // RideLock.Of.
        if (!panel.ActiveSelf) return;

        var rideLock = RideLock.Of(location, time);
        buy.SetActive(rideLock.IsLevelReached);
        unlock.SetActive(!rideLock.IsLevelReached);
        price.Text = $"{rideLock.Price}";
        level.Text = LanguageHelper.GetRequireLevelText(rideLock.Level);
    }

    private void OnTileClicked(Location place)
    {
        // AcceptClick comes last, so a click on the place already chosen does not reach it.
        if (location == place || !AcceptClick()) return;

        location = place;
        HandleLocationSelection();
        SaveManager.SaveSelections();
    }

    private void OnTileClicked(TimeOfDay time)
    {
        // A locked tile does nothing here; it is opened by the buttons on its lock panel.
        if (timeOfDay == time || !IsAvailable(time) || !AcceptClick()) return;

        timeOfDay = time;
        HandleTimeOfDaySelection();
        SaveManager.SaveSelections();
    }

    private void OnBuyClicked(TimeOfDay time, bool withKey)
    {
        var rideLock = RideLock.Of(location, time);
        // AcceptClick stands before TryPay, so a refused click costs nothing; if the payment
        // fails, neither lock nor selection changes.
        if (!AcceptClick() || !Wallet.TryPay(rideLock.Price, withKey: withKey)) return;

        // The lock must be open and the time set before the redraw, which tests both: otherwise it
        // would show the lock again and could fall back to another time. Saving comes last, to
        // store the finished state.
        rideLock.Open();
        timeOfDay = time;
        HandleLocationSelection();
        CompletePurchase();
    }

    // Setting the slider reports back, and 0.53 * 100 comes to just under 53; so the density itself is set last.
    private void OpenTrafficDensityPanel()
    {
        panelTrafficDensityTweener.Open(out isTrafficDensityActive);
        trafficDensityPanelOpened = true;
        // Copied before the slider is touched, because the slider's callback writes its own
        // truncated value into trafficDensityForRelaxMode.
        int density = trafficDensityForRelaxMode;
        sldTrafficDensity.Value = density / Percent;
        ShowTrafficDensity(density);
    }

    private void ShowTrafficDensity(int density)
    {
        trafficDensityForRelaxMode = density;
        lblTrafficDensityValue.Text = $"{density}%";
    }
}
