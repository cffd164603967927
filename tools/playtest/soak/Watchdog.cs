/*
 * Look is hooked to the player's BeforeFrame event while the stretches of a soak run are played,
 * and ends the run by throwing LineFailed. Negative balances fail at once, while mismatched panels
 * and flags may last for a while. For those, InMenu or InRide lists what is odd at this moment,
 * building the list with Layer and When, which keep no state. Look alone remembers when each
 * oddity was first seen and compares its age with its allowance.
 */
using Pallowen.Content.Services;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Playtest.Soak;

/// <summary>
/// Watches for what must never be: a wallet or a bank below zero, or panels, dimmers and pauses that do not go together.
/// </summary>
internal sealed class Watchdog(Coverage coverage)
{
    private const int FramesPerLook = 6;

    // How long an oddity may last: while a panel takes over from another, the countdown ends a pause, or a crash plays out.
    private const float HandoverSeconds = 1, CountdownSeconds = 2.5f, CrashSeconds = 8;

    /// <summary>Second halves of a popup, which lie beside it in its layer.</summary>
    private static readonly string[] Companions = ["ExitAnswers", "BankInspect"];

    /// <summary>
    /// Maps an oddity's text to the real time of the look that first saw it. The text is the key,
    /// so a changed wording, such as another panel's name, starts a new clock.
    /// </summary>
    private readonly Dictionary<string, double> oddSince = [];
    /// <summary>
    /// Null until the first full look, which therefore fills the panels before they are filtered.
    /// </summary>
    private SceneObject? scene;
    private MenuCanvasTweener[] panels = [];
    private int frames;

    public void Look()
    {
        var wallet = (PlayerStats.totalCash, PlayerStats.totalGold, PlayerStats.totalKeys, PlayerStats.totalSkipVideo,
            PlayerStats.bankCash, PlayerStats.bankGold);
        // Zero passes; one negative value of the six is enough to fail, with no time allowed.
        if (wallet is not ( >= 0, >= 0, >= 0, >= 0, >= 0, >= 0))
        {
            throw new LineFailed($"Cash, gold, keys, tokens and the bank's cash and gold are {wallet}.");
        }

        // Calls 1 to 5 stop here and the 6th goes on, so the balances above are checked on every
        // call and the panels on one in six.
        if (++frames % FramesPerLook != 0) return;

        if (scene != World.Scene)
        {
            scene = World.Scene;
            panels = [.. scene.GetAllInTree<MenuCanvasTweener>()];
            coverage.Survey(scene);
        }

        var open = Array.FindAll(panels, panel => panel.innerObj.IsActive);
        foreach (var panel in open) coverage.NoteOpen(panel);

        // A screen of the device may hold the game's time, and with it whatever was on its way.
        var oddities = SystemScreen.IsAnyOpen ? [] : MenuRoutes.IsInMenu ? InMenu(open) : MenuRoutes.IsInRide ? InRide() : [];
        // An oddity missing from this look loses its clock, so only an unbroken one can fail.
        // ToList completes the query before the removals change the dictionary it reads.
        foreach (string over in oddSince.Keys.Except(oddities.Select(oddity => oddity.What)).ToList()) oddSince.Remove(over);
        foreach (var (what, allowed) in oddities)
        {
            // TryAdd keeps the earlier time if there is one. With 1 s allowed, an oddity first
            // seen at 10.0 still passes at 11.0 and fails at the next look after that.
            oddSince.TryAdd(what, Time.RealNow);
            if (Time.RealNow - oddSince[what] > allowed) throw new LineFailed($"For {allowed} s in {Scenes.Current}: {what}.");
        }
    }

    private static Oddity[] InMenu(MenuCanvasTweener[] open)
    {
        // Picks a layer's open panels by a path segment, slashes included. Except also merges
        // equal names, so two open panels of one name count as one.
        string[] In(string layer) =>
        [
            .. open.Where(panel => $"{panel.Object}".Contains($"/{layer}/")).Select(panel => panel.Object.Name)
                .Except(Companions),
        ];

        var menu = MenuManager.Instance;
        // The Garage mode covers both the main screen and the garage page, and isGarageActive
        // tells them apart.
        bool isGaragePage = MenuGlobals.menuMode == MenuMode.Garage && MenuGlobals.isGarageActive;
        bool isMainScreen = MenuGlobals.menuMode == MenuMode.Garage && !isGaragePage && !MenuGlobals.isShareScreenActive;
        return
        [
            .. Layer("the first dimmer", MenuGlobals.isModalBackgroundLevel1Active, In("Popups1")),
            .. Layer("the second dimmer", MenuGlobals.isModalBackgroundLevel2Active, In("Popups2")),
            .. Layer("the third dimmer", MenuGlobals.isModalBackgroundLevel3Active, OrMessageBox(In("Popups3"))),
            .. Layer("the spotlight", MenuTutorialManager.Instance.IsShowingTutorial(), In("Hints")),
            .. Layer($"the mode {MenuGlobals.menuMode}", MenuGlobals.menuMode != MenuMode.Garage, In("Pages")),
            .. When(In("Hints").Length > 0 && In("Popups1").Length > 0, "a hint over a popup"),
            .. When(menu.panelGarageButtonMover.isInside && !isMainScreen, "the main screen's buttons on another page"),
            .. When(menu.panelGarageRightTweener.IsRunning != isGaragePage, "the garage's panels out of step with its page"),
            .. When(!isGaragePage && !MotorManager.Selected.isOwned, "a bike that is not owned outside the garage"),
            .. When(Utility.IsGamePaused(), "the menu's time stands still"),
        ];
    }

    private static Oddity[] InRide()
    {
        static string[] Open(params MenuCanvasTweener[] panels) =>
            [.. panels.Where(panel => panel.innerObj.IsActive).Select(panel => panel.Object.Name)];

        var hud = InGameHUDManager.Instance;
        // The results come from a flag instead of a tweener, yet count as a panel of the lower
        // layer.
        string[] results = hud.isPanelGameOverActive ? ["the results"] : [];
        string[] lower = [.. Open(hud.panelPauseTweener, hud.panelContinueTweener), .. results];
        string[] upper = Open(
            hud.panelSettingsTweener, hud.panelLevelRewardTweener, hud.panelFeatureUnlockTweener, hud.panelMissionRewardTweener);
        string[] hints = Open(hud.panelTutorialHighSpeed, hud.panelTutorialOvertake);
        // Neither the results nor the upper panels count as holding the ride.
        bool isHeld = hud.isPanelPauseActive || hints.Length > 0 || MenuMessageManager.Instance.IsActive();
        // One hint alone gives a sum of 1 and passes; a hint over the pause panel gives 2 and is
        // reported.
        return
        [
            .. Layer("the lower dimmer", hud.isModalBackgroundLevel1Active, lower),
            .. Layer("the upper dimmer", hud.isModalBackgroundLevel2Active, OrMessageBox(upper)),
            .. When(hints.Length > 0 && hints.Length + lower.Length > 1, "a hint together with another panel"),
            .. When(isHeld && !Utility.IsGamePaused(), "the ride runs on behind a panel"),
            .. When(!isHeld && Utility.IsGamePaused(), "a pause with no panel", CountdownSeconds),
            .. When(!GameStateManager.IsRiding && lower is [] && !isHeld, "a ride that neither goes on nor ends", CrashSeconds),
        ];
    }

    /// <summary>A layer holds one panel while its dimmer is on, and none while it is off.</summary>
    private static Oddity[] Layer(string dimmer, bool isOn, string[] open) => open switch
    {
        [] => When(isOn, $"{dimmer} with no panel"),
        [var panel] => When(!isOn, $"{panel} without {dimmer}"),
        _ => When(true, $"{string.Join(" and ", open)} at once"),
    };

    /// <summary>The message box shares the topmost dimmer, and may lie over a panel.</summary>
    private static string[] OrMessageBox(string[] open) =>
        open is [] && MenuMessageManager.Instance.IsActive() ? ["the message box"] : open;

    private static Oddity[] When(bool isSo, string what, float allowed = HandoverSeconds) => isSo ? [new(what, allowed)] : [];

    private readonly record struct Oddity(string What, float Allowed);
}
