using System.Reflection;
using Pallowen.Content;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Services.Account;
using Pallowen.Game.Services.Adverts;
using Pallowen.Game.Services.Promotion;
using Pallowen.Platform;

namespace Pallowen.Tests;

/// <summary>
/// A run of the real game, without a window, on a data folder of its own. It starts from a fresh install, leaves the statics as
/// it found them, and fails the test on an exception in a component.
/// </summary>
public sealed class GameRun : IDisposable
{
    public static readonly DateTime Noon = new(2026, 3, 2, 12, 0, 0);

    private const float FrameSeconds = 1 / 60f;

    private static readonly Type[] Holders =
    [
        typeof(PlayerStats), typeof(Globals), typeof(GameStateManager), typeof(LockInfo), typeof(ControllerStates),
        typeof(MenuGlobals), typeof(JxLocalization), typeof(Utility), typeof(SaveHelper), typeof(Screen),
        typeof(CrossPromoManager), typeof(AdManager), typeof(WkAdmobManager), typeof(WkGameServicesManager),
    ];

    private static readonly (FieldInfo Field, object? Value)[] FreshStatics =
    [
        .. Holders.SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && !field.IsInitOnly).Select(field => (field, field.GetValue(null))),
    ];

    private readonly List<Exception> faults = [];
    private readonly string? settingsFile;
    private readonly string languageCode;
    private IDisposable services = null!;

    public GameRun(string? settingsJson = null, string languageCode = "en")
    {
        this.languageCode = languageCode;
        if (settingsJson is not null) File.WriteAllText(settingsFile = Path.Combine(Folder, "settings.json"), settingsJson);
        Reset();
        Install();
        Log.Faulted += faults.Add;
        Log.Written += NoteLogLine;
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("pallowen-test-").FullName;
    public List<string> LogLines { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>
    /// Runs the start-up scene, which loads the saved progress, and stops in an empty scene instead of the menu.
    /// </summary>
    public GameRun StartSystems()
    {
        Scenes.Load(Utility.MainScene);
        Frames(1);
        LoadEmptyScene();
        return this;
    }

    /// <summary>An orderly exit and a new launch on the same folder, which has not loaded anything yet.</summary>
    public GameRun Restart(Action? whileClosed = null)
    {
        services.Dispose();
        Reset();
        whileClosed?.Invoke();
        Install();
        return this;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) GameLoop.Advance(FrameSeconds);
        if (faults.Count > 0) throw new AggregateException(faults);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void Until(Func<bool> condition, float seconds = 10)
    {
        for (float left = seconds; left > 0 && !condition(); left -= FrameSeconds) Frames(1);
        Assert.True(condition(), $"It did not come about within {seconds} s.");
    }

    public void Dispose()
    {
        services.Dispose();
        Reset();
        Log.Faulted -= faults.Add;
        Log.Written -= NoteLogLine;
        Directory.Delete(Folder, recursive: true);
    }

    private static void LoadEmptyScene()
    {
        Scenes.Register("empty", _ => { });
        Scenes.Load("empty");
        GameLoop.Advance(FrameSeconds);
    }

    private static void Reset()
    {
        LoadEmptyScene();
        foreach (var kept in World.Kept.Children.ToArray()) kept.Destroy();
        foreach (var (field, value) in FreshStatics)
        {
            field.SetValue(null, value is System.Collections.IDictionary ? Activator.CreateInstance(field.FieldType) : value);
        }

        JxLocalization.ClearReplacements();
        Time.Scale = 1;
    }

    // A launch of the game is a process of its own, whose clocks start at nought; here the launches share one. Carried over, the
    // clocks would put the physics steps into other frames, and make a clock set to noon read a tick apart, by how long the tests
    // before this one happened to run.
    private static void StartTheClocks()
    {
        foreach (string name in new[] { nameof(Time.Now), nameof(Time.RealNow) }) SetTime(name, 0d);
        foreach (string name in new[] { nameof(Time.Delta), nameof(Time.RealDelta) }) SetTime(name, 0f);
        SetTime(nameof(Time.Frame), 0L);
        typeof(GameLoop).GetField("physicsDebt", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, 0d);
    }

    private static void SetTime(string property, object value) => typeof(Time).GetProperty(property)!.SetValue(null, value);

    private void Install()
    {
        StartTheClocks();
        GameLoop.Lockstep = true;
        Clock.Set(Noon);
        Rng.Seed(1);
        services = PlatformServices.Install(Folder, settingsFile, languageCode, OpenedLinks.Add);
        GameContent.Register();
    }

    private void NoteLogLine(string line)
    {
        lock (LogLines) LogLines.Add(line);
    }
}
