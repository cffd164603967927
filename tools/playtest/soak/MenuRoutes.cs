using Pallowen.Content;
using Pallowen.Content.Services;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Race;
using Pallowen.Game.RaceUi;

namespace Pallowen.Playtest.Soak;

/// <summary>The ways from any screen to the main one, and from there into a ride, by nothing but clicks and Escape.</summary>
internal static class MenuRoutes
{
    private const float Patience = 60;

    /// <summary>Long enough for a panel to stop moving, and for the next one of a chain to come.</summary>
    private const float Beat = 0.5f;

    // Words in the names of the controls that close a panel, and of all that lead a step towards the main screen.
    private static readonly string[] Closers = ["OnOKButton", "OkClicked", "NoClicked", "Close", "OnCancelLanguage"];
    private static readonly string[] Exits = [.. Closers, "OnTouchToStart", "OnHomeButton", "OnPauseButton", "OnBackButton"];

    public static bool IsInMenu => Scenes.Current == Utility.MenuScene;

    public static bool IsInRide => !GameManager.IsDestroyed;

    private static bool IsHome =>
        IsInMenu && MenuGlobals.menuMode == MenuMode.Garage && !MenuGlobals.isGarageActive && !MenuGlobals.isOnStartingScreen
        && !SystemScreen.IsAnyOpen && Hands.CanClick("OnMainGarageButtonClicked");

    /// <summary>
    /// Escape does not leave a paused ride, the start screen or a claimed daily bonus: those are clicked. A new install's
    /// question of age is answered first.
    /// </summary>
    public static void GoHome(this Player player, bool byEscape = false)
    {
        if (Scenes.Current == GameContent.FirstScene) player.PassAgeGate();
        player.Persist("the main menu", () => IsHome, () =>
        {
            bool needsClick = IsInRide
                ? InGameHUDManager.Instance.isPanelPauseActive
                : MenuGlobals.isOnStartingScreen || MenuGlobals.isDailyBonusActive;
            if (byEscape && !needsClick) player.Tap(Key.Escape);
            else player.ClickAnyOf(Exits);
        });
    }

    /// <summary>From the main screen or the garage through the page of the modes to the one that follows it.</summary>
    public static void ChooseMode(this Player player, GameMode mode)
    {
        player.Click("OnStartButtonClicked");
        player.Click($"OnGameMode{mode}Clicked");
        player.Click("OnStartButtonClicked");
    }

    /// <summary>Presses Play on the career page or the page of the places, and waits for "Go".</summary>
    public static void Play(this Player player)
    {
        bool isLocked = MenuGlobals.menuMode == MenuMode.Location && !MenuGlobals.isTimeOfDayAvailable;
        if (isLocked) player.Click("OnLocationHighwayClicked");
        player.Persist("Play", () => Hands.CanClick("OnStartButtonClicked"), () => player.ClickAnyOf(Closers));
        player.AwaitGo(() =>
        {
            player.Click("OnStartButtonClicked");
            if (MenuGlobals.isTrafficDensityActive) player.Click("OnTrafficDensityPlayClicked");
        });
    }

    /// <summary>Clicks a control within reach with one of these words in its name; an earlier word wins.</summary>
    public static void ClickAnyOf(this Player player, params string[] words)
    {
        int Rank(Control control) => Array.FindIndex(words, $"{control.HandlerName} {control.Object.Name}".Contains);

        var found = Hands.Reachable(control => Rank(control) >= 0).OrderBy(found => Rank(found.Control)).FirstOrDefault();
        if (found.Control is not null) player.ClickAt(found.Point);
    }

    /// <summary>Keeps trying until the goal has held for a beat, since something may still open by itself.</summary>
    public static void Persist(this Player player, string goal, Func<bool> isThere, Action tryOnce)
    {
        for (double deadline = Time.RealNow + Patience; Time.RealNow < deadline;)
        {
            bool wasThere = isThere();
            if (!wasThere) tryOnce();
            player.Wait(Beat);
            if (wasThere && isThere()) return;
        }

        var within = Hands.Reachable(_ => true).Select(found => Monkey.NameOf(found.Control));
        throw new LineFailed($"Expected a way to {goal}, found none in {Scenes.Current}. The click gate is "
            + $"{(MenuGlobals.isButtonsReady ? "open" : "closed")}; within reach: {string.Join(", ", within)}.");
    }
}
