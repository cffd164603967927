using Pallowen.Content.Services;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Playtest.Soak;

/// <summary>Watches for what must never be: a wallet below zero, or panels, dimmers and pauses that do not go together.</summary>
internal sealed class Watchdog
{
    private const int FramesPerLook = 6;

    // How long an oddity may last: while one panel takes over from another, and while the countdown ends a pause.
    private const float HandoverSeconds = 1, CountdownSeconds = 2.5f;

    /// <summary>Second halves of a popup, which lie beside it in its layer.</summary>
    private static readonly string[] Companions = ["ExitAnswers", "BankInspect"];

    private readonly Dictionary<string, double> oddSince = [];
    private readonly Coverage coverage;
    private SceneObject? scene;
    private MenuCanvasTweener[] panels = [];
    private int frames;

    public Watchdog(Coverage coverage) => this.coverage = coverage;

    public void Look()
    {
        if (Math.Min(PlayerStats.totalCash, PlayerStats.totalGold) < 0 || Math.Min(PlayerStats.totalKeys, PlayerStats.totalSkipVideo) < 0)
        {
            throw new LineFailed($"The wallet is below zero: {PlayerStats.totalCash} cash, {PlayerStats.totalGold} gold, "
                + $"{PlayerStats.totalKeys} keys, {PlayerStats.totalSkipVideo} tokens.");
        }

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
        var oddities = (SystemScreen.IsAnyOpen ? [] : MenuRoutes.IsInMenu ? InMenu(open) : MenuRoutes.IsInRide ? InRide() : []).ToList();
        foreach (string over in oddSince.Keys.Except(oddities.Select(oddity => oddity.What)).ToList()) oddSince.Remove(over);
        foreach (var (what, allowed) in oddities)
        {
            oddSince.TryAdd(what, Time.RealNow);
            if (Time.RealNow - oddSince[what] > allowed) throw new LineFailed($"For {allowed} s in {Scenes.Current}: {what}.");
        }
    }

    private static IEnumerable<(string What, float Allowed)> InMenu(MenuCanvasTweener[] open)
    {
        string[] In(string layer) =>
            [.. open.Where(panel => $"{panel.Object}".Contains($"/{layer}/")).Select(panel => panel.Object.Name).Except(Companions)];

        string[] box = MenuMessageManager.Instance.IsActive() ? ["the message box"] : [];
        string[] top = In("Popups3");
        return
        [
            .. Layer("the first dimmer", MenuGlobals.isModalBackgroundLevel1Active, In("Popups1")),
            .. Layer("the second dimmer", MenuGlobals.isModalBackgroundLevel2Active, In("Popups2")),
            .. Layer("the third dimmer", MenuGlobals.isModalBackgroundLevel3Active, top.Length > 0 ? top : box),
            .. Layer("the spotlight", MenuTutorialManager.Instance.IsShowingTutorial(), In("Hints")),
            .. Layer($"the mode {MenuGlobals.menuMode}", MenuGlobals.menuMode != MenuMode.Garage, In("Pages")),
            .. Utility.IsGamePaused() ? [("the menu's time stands still", HandoverSeconds)] : Array.Empty<(string, float)>(),
        ];
    }

    private static IEnumerable<(string What, float Allowed)> InRide()
    {
        static string[] Open(params MenuCanvasTweener[] panels) =>
            [.. panels.Where(panel => panel.innerObj.IsActive).Select(panel => panel.Object.Name)];

        var hud = InGameHUDManager.Instance;
        bool hasBox = MenuMessageManager.Instance.IsActive();
        string[] lower = [.. Open(hud.panelPauseTweener, hud.panelContinueTweener), .. hud.isPanelGameOverActive ? ["the results"] : Array.Empty<string>()];
        string[] upper = Open(hud.panelSettingsTweener, hud.panelLevelRewardTweener, hud.panelFeatureUnlockTweener, hud.panelMissionRewardTweener);
        string[] hints = Open(hud.panelTutorialHighSpeed, hud.panelTutorialOvertake);
        bool isHeld = hud.isPanelPauseActive || hints.Length > 0 || hasBox;

        foreach (var oddity in Layer("the lower dimmer", hud.isModalBackgroundLevel1Active, lower)) yield return oddity;
        foreach (var oddity in Layer("the upper dimmer", hud.isModalBackgroundLevel2Active, hasBox && upper.Length == 0 ? ["the message box"] : upper)) yield return oddity;
        if (hints.Length > 0 && hints.Length + lower.Length > 1) yield return ($"{Names([.. hints, .. lower])} at once", HandoverSeconds);
        if (isHeld && !Utility.IsGamePaused()) yield return ("the ride runs on behind a panel", HandoverSeconds);
        if (!isHeld && Utility.IsGamePaused()) yield return ("a pause with no panel", CountdownSeconds);
    }

    /// <summary>A layer holds one panel while its dimmer is on, and none while it is off.</summary>
    private static IEnumerable<(string What, float Allowed)> Layer(string dimmer, bool isOn, string[] open)
    {
        if (open.Length > 1) yield return ($"{Names(open)} at once", HandoverSeconds);
        else if (isOn && open.Length == 0) yield return ($"{dimmer} with no panel", HandoverSeconds);
        else if (!isOn && open.Length == 1) yield return ($"{open[0]} without {dimmer}", HandoverSeconds);
    }

    private static string Names(string[] panels) => string.Join(" and ", panels);
}
