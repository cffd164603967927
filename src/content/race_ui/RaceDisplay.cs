using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

public static class RaceDisplay // PENDING: the whole file
{
    public static void Build(SceneObject root)
    {
        var input = root.GetAllInTree<InputController>().First();
        var canvas = UiRect.Create("Canvas", root).Object.Add<Canvas>().Object;
        canvas.Add<InGameHUDManager>();
        void Pedal(Key key, float x, Action press, Action release)
        {
            var rect = UiRect.Create($"{key}", canvas, new(40));
            rect.AnchoredPosition = new(x, -330);
            rect.Object.Add(new Image());
            rect.Object.Add(new Button { Hotkey = key }).OnPress(press).OnRelease(release);
        }

        Pedal(Key.Up, 600, input.OnRightThrottlePressed, input.OnRightThrottleReleased);
        Pedal(Key.Down, 550, input.OnLeftBrakePressed, input.OnLeftBrakeReleased);
        Pedal(Key.Left, -600, input.OnLeftButtonPressed, input.OnLeftButtonReleased);
        Pedal(Key.Right, -550, input.OnRightButtonPressed, input.OnRightButtonReleased);
    }
}
