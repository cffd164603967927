using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Tests.Settings;

/// <summary>A fresh install in the real menu, with the settings popup open and a pointer to work it with.</summary>
internal sealed class SettingsVisit : IDisposable
{
    public SettingsVisit(string? settingsJson = null)
    {
        Run = new GameRun(settingsJson).StartSystems();
        Scenes.Load(Utility.MenuScene);
        Click("OnTouchToStartButtonClicked", "OnMainSettingsButtonClicked");
    }

    public GameRun Run { get; }

    public void Dispose() => Run.Dispose();

    /// <summary>Clicks the controls with these handlers in turn, each once its panel has come to rest.</summary>
    public void Click(params string[] names)
    {
        foreach (string name in names)
        {
            Vector2? Point() => World.FindAll<Control>().Where(control => control.AnswersTo(name))
                .Select(control => control.FindHitPoint()).FirstOrDefault(point => point is not null);

            Run.Until(() => MenuGlobals.isButtonsReady && Point() is not null);
            Run.Seconds(0.5f);
            var point = Assert.NotNull(Point());
            foreach (var action in (PointerAction[])[PointerAction.Down, PointerAction.Up])
            {
                Devices.Report(new PointerEvent(PointerEvent.Mouse, action, point));
                Run.Frames(1);
            }
        }
    }
}
