using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Services.Account;

namespace Pallowen.Tests;

/// <summary>What a player does to the screens of a run.</summary>
internal static class RunInput
{
    public static Control[] Reachable(string name) =>
        [.. World.FindAll<Control>().Where(control => control.AnswersTo(name) && control.FindHitPoint() is not null)];

    /// <summary>Clicks each control in turn, once it can be reached and has come to rest.</summary>
    public static void Click(this GameRun run, params string[] names)
    {
        foreach (string name in names)
        {
            run.Until(() => MenuGlobals.isButtonsReady && Reachable(name).Length > 0);
            run.Seconds(0.3f);
            var point = Reachable(name)[0].FindHitPoint()!.Value;
            Devices.Report(new(PointerEvent.Mouse, PointerAction.Down, point));
            Devices.Report(new(PointerEvent.Mouse, PointerAction.Up, point));
            run.Frames(10);
        }
    }

    /// <summary>Taps the back key, and tells whether the game got to see that.</summary>
    public static bool TapBackKey(this GameRun run)
    {
        Devices.Keyboard.Report(Key.Escape, true);
        Devices.Keyboard.Report(Key.Escape, false);
        run.Frames(1);
        bool wasSeen = Devices.Keyboard.WentDown(Key.Escape);
        run.Seconds(0.3f);
        return wasSeen;
    }

    public static GameRun SignIn(this GameRun run)
    {
        WkGameServicesManager.AuthenticateGooglePlay();
        run.Frames(3);
        return run;
    }

    public static string[] VisibleTexts() =>
        [.. World.FindAll<Label>().Where(label => label.IsVisible).Select(label => label.Text)];
}
