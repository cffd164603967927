/*
 * Plays one pointer's path to a running game, one event a frame, and compares the drags and ends
 * that Gesture raises with the expected ones, for the mouse and for touch.
 */
using Pallowen.Engine.Input;
using Pallowen.Game.Menus.Shell.Orbit;

namespace Pallowen.Tests.Menus;

public sealed class DragTests
{
    [Theory]
    [InlineData(PointerEvent.Mouse, DragInfo.LeftButton)]
    [InlineData(1, DragInfo.Touch)]
    public void A_drag_skips_its_first_move_after_a_rest_and_ends_once(int pointer, int type)
    {
        using var run = new GameRun().StartSystems();
        var watcher = World.Scene.AddChild("Camera").Add<General>();
        run.Frames(1);
        List<DragInfo> drags = [];
        List<Vector2> ends = [];
        Gesture.Dragging += drags.Add;
        Gesture.DraggingEnd += ends.Add;

        (PointerAction Action, float X)[] frames =
        [
            (PointerAction.Down, 100), (PointerAction.Move, 110), (PointerAction.Move, 110), (PointerAction.Move, 115),
            (PointerAction.Move, 135), (PointerAction.Up, 140), (PointerAction.Move, 200),
        ];
        // The move to 110 reports 10, the repeated 110 is the rest, 115 is skipped, and 135
        // reports 20, counted from 115. The move after Up adds nothing.
        foreach (var (action, x) in frames)
        {
            Devices.Report(new PointerEvent(pointer, action, new(x, 300)));
            run.Frames(1);
        }

        // These events are static, so handlers left on would outlive the test.
        Gesture.Dragging -= drags.Add;
        Gesture.DraggingEnd -= ends.Add;
        watcher.Object.Destroy();
        Assert.Equal([new(type, new(110, 300), new(10, 0)), new(type, new(135, 300), new(20, 0))], drags);
        Assert.Equal([new(140, 300)], ends);
    }
}
