using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Playtest;

/// <summary>Clicks, drags and keys, reported to the engine just as the window would report them.</summary>
internal static class Hands
{
    private const float ClickPatience = 3;
    private const int TapFrames = 4, DragFrames = 18;

    public static readonly Key[] Keys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape, Key.H, Key.Y, Key.T, Key.U, Key.R, Key.F];

    /// <summary>The controls that a player could press now, and where.</summary>
    public static IEnumerable<(Control Control, Vector2 Point)> Reachable(Func<Control, bool> wanted) =>
        from control in World.FindAll<Control>()
        where wanted(control)
        let point = control.FindHitPoint()
        where point is not null
        select (control, point.Value);

    public static bool CanClick(string name) => MenuGlobals.isButtonsReady && Reachable(control => control.AnswersTo(name)).Any();

    /// <summary>Where a control is, as "x y" from the window's top left; the window tests aim real clicks with it.</summary>
    public static string PixelOf(string name) =>
        Reachable(control => control.AnswersTo(name))
            .Select(found => $"{found.Point.X:0} {Screen.Height - found.Point.Y:0}").First();

    // A control that is still sliding in would slip away between the press and the release, so it is given time to settle.
    public static void Click(this Player player, string name, int nth = 0)
    {
        (Control? Control, Vector2 Point) target = default;
        bool IsSettled()
        {
            var before = target;
            target = MenuGlobals.isButtonsReady ? Reachable(control => control.AnswersTo(name)).ElementAtOrDefault(nth) : default;
            return target.Control is not null && target.Control == before.Control
                && Vector2.Distance(target.Point, before.Point) < Canvas.Scale;
        }

        player.WaitUntil(IsSettled, ClickPatience);
        if (target.Control is null)
        {
            throw new LineFailed($"Expected a control that can be clicked, found that {WhyNot(name, nth)}.");
        }

        player.ClickAt(target.Point);
    }

    public static void ClickAt(this Player player, Vector2 screenPoint)
    {
        player.Point(PointerAction.Down, screenPoint);
        player.Point(PointerAction.Up, screenPoint);
    }

    public static void Drag(this Player player, Vector2 from, Vector2 to)
    {
        player.Point(PointerAction.Down, Canvas.ToScreen(from));
        for (float frame = 1; frame <= DragFrames; frame++)
        {
            player.Point(PointerAction.Move, Canvas.ToScreen(Vector2.Lerp(from, to, frame / DragFrames)));
        }

        player.Point(PointerAction.Up, Canvas.ToScreen(to));
    }

    public static void SetKey(this Player player, Key key, bool down)
    {
        Devices.Keyboard.Report(key, down);
        player.Step();
    }

    public static void Tap(this Player player, Key key)
    {
        // Reported only once: a screen that takes the press for itself would leave a repeat to whatever lies behind it.
        player.SetKey(key, down: true);
        for (int frame = 1; frame < TapFrames; frame++) player.Step();
        player.SetKey(key, down: false);
    }

    /// <summary>A window that loses the focus also loses its keys.</summary>
    public static void SetFocus(this Player player, bool hasFocus)
    {
        foreach (var key in Enum.GetValues<Key>().Where(_ => !hasFocus)) Devices.Keyboard.Report(key, down: false);
        GameLoop.SetPaused(!hasFocus);
        player.Step();
    }

    private static void Point(this Player player, PointerAction action, Vector2 screenPoint)
    {
        Devices.Report(new PointerEvent(PointerEvent.Mouse, action, screenPoint));
        player.Step();
    }

    private static string WhyNot(string name, int nth)
    {
        var named = World.Scene.GetAllInTree<Control>().Concat(World.Kept.GetAllInTree<Control>())
            .Where(control => control.AnswersTo(name)).ToList();
        var shown = named.FindAll(control => control.IsRunning);
        if (named.Count <= nth) return $"{Scenes.Current} has {named.Count} controls of that name";
        if (!MenuGlobals.isButtonsReady) return "the click gate is closed";
        if (shown.Count <= nth) return "it is not shown";
        if (!shown[nth].Interactable) return "it is disabled";
        return Canvas.HitAt(shown[nth].Rect.ScreenRect.Center) is { } cover
            ? $"it is covered by {cover}" : "it is invisible or off the screen";
    }
}
