using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Race;

namespace Pallowen.Playtest;

/// <summary>A player without a plan, who finds what a careful one never would.</summary>
internal static class Monkey
{
    /// <summary>How each of its lines in the debug log begins.</summary>
    public const string LinePrefix = "Monkey at ";

    private const string LeaveTheGame = "OnExitPanelYesClicked";

    /// <summary>On the road it mostly stays on the keys, or the pause button would end every ride at once.</summary>
    private const float ShareOfRiding = 0.85f;

    private static readonly Key[] Keys =
        [Key.Up, Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.H, Key.Y, Key.T, Key.U, Key.R, Key.F];

    private static readonly Dictionary<string, int> Clicks = [];

    /// <summary>The names of the controls that it has aimed at so far.</summary>
    public static IEnumerable<string> Clicked => Clicks.Keys;

    public static string NameOf(Control control) => control.HandlerName ?? control.Object.Name;

    public static void Play(Player player, float seconds)
    {
        for (double end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            Act(player, player.Random);
            if (GameLoop.IsQuitting) throw new LineFailed("The game ended by itself.");

            // Mostly quicker than the panels move, to get in between their steps.
            player.Wait(MathF.Pow(player.Random.NextSingle(), 3));
        }

        foreach (var key in Keys) Devices.Keyboard.Report(key, down: false);
        player.Step();
    }

    private static void Act(Player player, Random random)
    {
        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

        // While the way out is on the screen, only a click that is aimed elsewhere is safe.
        bool mayStray = !World.FindAll<Control>().Any(control => control.AnswersTo(LeaveTheGame));
        bool keepsRiding = !GameManager.IsDestroyed && GameStateManager.IsRiding && !Utility.IsGamePaused()
            && random.NextSingle() < ShareOfRiding;
        if (keepsRiding)
        {
            player.SetKey(Key.Up, down: true);
            PressOrRelease(player, random);
            return;
        }

        switch (random.Next(100))
        {
            case < 58: ClickSomething(player, random); break;
            case < 64 when mayStray:
                var point = Anywhere();
                Tell($"a stray click on {Canvas.HitAt(point)}");
                player.ClickAt(point);
                break;
            case < 71 when mayStray: player.Drag(Canvas.FromScreen(Anywhere()), Canvas.FromScreen(Anywhere())); break;
            case < 76:
                Tell("Escape");
                player.Tap(Key.Escape);
                break;
            case < 99: PressOrRelease(player, random); break;
            default:
                Tell("another window");
                player.SetFocus(false);
                player.Wait(random.NextSingle());
                player.SetFocus(true);
                break;
        }
    }

    // Keys are let go more often than pressed, or the brake would always be on.
    private static void PressOrRelease(Player player, Random random) =>
        player.SetKey(Keys[random.Next(Keys.Length)], down: random.Next(3) == 0);

    private static void Tell(string deed) => Log.Info($"{LinePrefix}{Time.RealNow:0.00}: {deed}");

    // It is curious: the less it has tried a control, the likelier it picks it, so Back and Close do not keep it out.
    private static void ClickSomething(Player player, Random random)
    {
        double Reluctance(Control control) =>
            -Math.Log(1 - random.NextDouble()) * (1 + Clicks.GetValueOrDefault(NameOf(control)));

        var (target, point) = Hands.Reachable(control => !control.AnswersTo(LeaveTheGame))
            .OrderBy(found => Reluctance(found.Control)).FirstOrDefault();
        if (target is null) return;

        if (MenuGlobals.isButtonsReady) Clicks[NameOf(target)] = Clicks.GetValueOrDefault(NameOf(target)) + 1;
        Tell(NameOf(target));
        player.ClickAt(point);
    }
}
