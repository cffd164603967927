using Pallowen.Content;
using Pallowen.Desktop.Input;
using Pallowen.Platform;

namespace Pallowen.Desktop;

/// <summary>One run of the game, from launch to orderly exit, with or without a window. Its host plays the frames.</summary>
public sealed class GameSession : IDisposable
{
    private readonly IDisposable services;
    private readonly LogFile log = new();

    /// <exception cref="LaunchException">The settings or the data folder cannot be used.</exception>
    public GameSession(string dataFolder, string? settingsFile, string systemLanguageCode, Action<Uri> openLink)
    {
        ProcessMemory.KeepCompact();
        services = PlatformServices.Install(dataFolder, settingsFile, systemLanguageCode, openLink);
        log.Open(Path.Combine(dataFolder, "log.txt"));
        GameContent.Register();
        World.Kept.AddChild(nameof(KeyMapping)).Add(Keys);
        Scenes.Load(GameContent.FirstScene);
    }

    public KeyMapping Keys { get; } = new();

    public void Dispose()
    {
        services.Dispose();
        log.Dispose();
    }
}
