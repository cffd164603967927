/*
 * Keeps the ride summary in step with the choices held in GameStateManager by setting isInside on
 * one mover per card. On every physics step, MenuGlobals.menuMode decides which Activate methods
 * run, or whether HideAll clears the cards. Each Activate method hands the current choice, or null
 * for no card, to the Show method of its group, which rewrites the flags of the whole group, so at
 * most one card per group is in. A flag set from elsewhere therefore lasts only until a step
 * writes its group. The bike's picture and name take no part in this and are set by callers.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Core.GameStateManager;

namespace Pallowen.Game.Menus.Shell;

/// <summary>Sums up the ride being chosen: the bike, and a card that slides in for each choice made.</summary>
public sealed class MenuRightInfoPanelManager : SingleInstance<MenuRightInfoPanelManager>
{
    [Wired] public RawImage imgInfoBikeThumbnail = null!;
    [Wired] public Label lblInfoBikeName = null!;
    [Wired] public MenuItemMover panelRightInfoGameModeCareerMover = null!, panelRightInfoGameModeEndlessMover = null!;
    [Wired] public MenuItemMover panelRightInfoGameModeTimeTrialMover = null!, panelRightInfoGameModeRelaxMover = null!;
    [Wired] public MenuItemMover panelRightInfoDifficultyOneWayMover = null!, panelRightInfoDifficultyTwoWayMover = null!;
    [Wired] public MenuItemMover panelRightInfoLocationHighwayMover = null!, panelRightInfoLocationDesertMover = null!;
    [Wired] public MenuItemMover panelRightInfoLocationCityMover = null!, panelRightInfoLocationWinterMover = null!;
    [Wired] public MenuItemMover panelRightInfoTimeOfDayNoonMover = null!, panelRightInfoTimeOfDayEveningMover = null!;
    [Wired] public MenuItemMover panelRightInfoTimeOfDayNightMover = null!;

    public void SetBikeImage(Texture? sprite) => imgInfoBikeThumbnail.Texture = sprite;

    public void SetBikeName(string text) => lblInfoBikeName.Text = text;

    public void ActivateRightInfoPanelGameMode() => ShowMode(gameMode);

    public void ActivateRightInfoPanelDifficultyMode() => ShowDirection(difficultyMode);

    public void ActivateRightInfoPanelLocation() => ShowLocation(location);

    /// <summary>
    /// A career shows its time of day even while isTimeOfDayAvailable is false; in the other modes
    /// that flag decides. In Endless with the flag false, ShowTime gets null and all three cards go
    /// out.
    /// </summary>
    public void ActivateRightInfoPanelTimeOfDay() =>
        ShowTime(gameMode == GameMode.Career || MenuGlobals.isTimeOfDayAvailable ? timeOfDay : null);

    protected override void OnStart() => HideAll();

    protected override void OnPhysicsStep()
    {
        switch (MenuGlobals.menuMode)
        {
            case MenuMode.Garage:
                HideAll();
                break;
            case MenuMode.GameMode:
                // Also takes out the location and time cards, which would otherwise stay in after
                // a return from a later page.
                HideAll();
                ActivateRightInfoPanelGameMode();
                // A career gets no direction card on this page, whatever isDifficultyModeAvailable
                // says.
                if (gameMode != GameMode.Career && MenuGlobals.isDifficultyModeAvailable) ActivateRightInfoPanelDifficultyMode();
                break;
            // Serves the Location and Career pages. Without a HideAll here, the mode and direction
            // cards of a ride outside a career keep what the GameMode page last gave them.
            default:
                if (gameMode == GameMode.Career)
                {
                    // Both cards are written here for a career, because the GameMode page leaves
                    // its direction card out.
                    ActivateRightInfoPanelGameMode();
                    ActivateRightInfoPanelDifficultyMode();
                }

                ActivateRightInfoPanelLocation();
                ActivateRightInfoPanelTimeOfDay();
                break;
        }
    }

    private void HideAll()
    {
        ShowMode(null);
        ShowDirection(null);
        ShowLocation(null);
        ShowTime(null);
    }

    /// <summary>
    /// Null equals none of the values, so it puts out the whole group. TimeTrial gives false,
    /// false, true, false in the order below.
    /// </summary>
    private void ShowMode(GameMode? mode)
    {
        panelRightInfoGameModeCareerMover.isInside = mode == GameMode.Career;
        panelRightInfoGameModeEndlessMover.isInside = mode == GameMode.Endless;
        panelRightInfoGameModeTimeTrialMover.isInside = mode == GameMode.TimeTrial;
        panelRightInfoGameModeRelaxMover.isInside = mode == GameMode.Relax;
    }

    private void ShowDirection(DifficultyMode? direction)
    {
        panelRightInfoDifficultyOneWayMover.isInside = direction == DifficultyMode.OneWay;
        panelRightInfoDifficultyTwoWayMover.isInside = direction == DifficultyMode.TwoWay;
    }

    /// <summary>
    /// A location without a line of its own here would leave the group empty, so a new one needs
    /// its mover and its comparison.
    /// </summary>
    private void ShowLocation(Location? place)
    {
        panelRightInfoLocationHighwayMover.isInside = place == Location.Highway;
        panelRightInfoLocationDesertMover.isInside = place == Location.Desert;
        panelRightInfoLocationCityMover.isInside = place == Location.City;
        panelRightInfoLocationWinterMover.isInside = place == Location.Winter;
    }

    private void ShowTime(TimeOfDay? time)
    {
        panelRightInfoTimeOfDayNoonMover.isInside = time == TimeOfDay.Noon;
        panelRightInfoTimeOfDayEveningMover.isInside = time == TimeOfDay.Evening;
        panelRightInfoTimeOfDayNightMover.isInside = time == TimeOfDay.Night;
    }
}
