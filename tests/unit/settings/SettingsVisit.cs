using Pallowen.Game.Core;

namespace Pallowen.Tests.Settings;

/// <summary>A fresh install in the real menu, with the settings popup open.</summary>
internal sealed class SettingsVisit : IDisposable
{
    public SettingsVisit(string? settingsJson = null)
    {
        Run = new GameRun(settingsJson).StartSystems();
        Scenes.Load(Utility.MenuScene);
        Run.Click("OnTouchToStartButtonClicked", "OnMainSettingsButtonClicked");
    }

    public GameRun Run { get; }

    public void Dispose() => Run.Dispose();
}
