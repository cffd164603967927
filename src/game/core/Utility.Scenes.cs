using Pallowen.Game.Core.Sound;

namespace Pallowen.Game.Core;

public static partial class Utility
{
    public const string MainScene = "mainScene";
    public const string LoadingScene = "loadingScene";
    public const string MenuScene = "menuScene";

    // Not 0, so that whatever waits on frames keeps running through a pause.
    private const float PausedTimeScale = 1e-7f;

    /// <summary>The current pause has faded the music as well as the effects.</summary>
    public static bool hasFadeOutMusic;

    /// <summary>Changes to a scene by way of the loading scene.</summary>
    public static void LoadScene(string scene)
    {
        Globals.sceneToBeLoaded = scene;
        Scenes.Load(LoadingScene);
    }

    public static void LoadMenuScene() => LoadScene(MenuScene);

    /// <summary>The evening is the day scene under another sky.</summary>
    public static string GetRaceSceneName(Location location, TimeOfDay timeOfDay) =>
        $"game{(Enum.IsDefined(location) ? location : Location.Highway)}{(timeOfDay == TimeOfDay.Night ? "Night" : "Day")}";

    public static void StartGame()
    {
        AudioManager.Instance.StopAll(true, true);
        LoadScene(GetRaceSceneName(GameStateManager.location, GameStateManager.timeOfDay));
    }

    public static void PauseGame(bool fadeOutMusic)
    {
        Time.Scale = PausedTimeScale;
        hasFadeOutMusic = fadeOutMusic;
        if (fadeOutMusic) AudioManager.Instance.FadeOut(false, false);
        else AudioManager.Instance.FadeOutOnlySfx(false, false);
    }

    public static void ResumeGame(bool doNotFadeInSfx)
    {
        Time.Scale = 1;
        if (hasFadeOutMusic) AudioManager.Instance.FadeIn();
        else if (!doNotFadeInSfx) AudioManager.Instance.FadeInOnlySfx();
        hasFadeOutMusic = false;
    }

    public static bool IsGamePaused() => Time.Scale < 0.1f;
}
