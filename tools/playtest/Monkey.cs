using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;

namespace Pallowen.Playtest;

/// <summary>A player without a plan, who finds what a careful one never would.</summary>
internal static class Monkey
{
    private const string LeaveTheGame = "OnExitPanelYesClicked";

    private static readonly Key[] Keys = [Key.Up, Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.H, Key.Y, Key.T, Key.U, Key.R, Key.F];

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
        switch (random.Next(100))
        {
            case < 58:
                var targets = Hands.Reachable(control => !control.AnswersTo(LeaveTheGame)).ToList();
                if (targets.Count > 0) player.ClickAt(targets[random.Next(targets.Count)].Point);
                break;
            case < 64 when mayStray: player.ClickAt(Anywhere()); break;
            case < 71 when mayStray: player.Drag(Canvas.FromScreen(Anywhere()), Canvas.FromScreen(Anywhere())); break;
            case < 76: player.Tap(Key.Escape); break;
            case < 99: player.SetKey(Keys[random.Next(Keys.Length)], down: random.Next(3) > 0); break;
            default:
                player.SetFocus(false);
                player.Wait(random.NextSingle());
                player.SetFocus(true);
                break;
        }
    }
}
