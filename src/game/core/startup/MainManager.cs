using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Services.Account;
using Pallowen.Game.Services.Adverts;

namespace Pallowen.Game.Core.Startup;

/// <summary>Starts the game's systems, asks for the menu, and stays for the whole run to count down the click gate.</summary>
public sealed class MainManager : Component
{
    /// <summary>Real seconds since launch, as of the latest frame.</summary>
    public float lastRealTime;

    /// <summary>A frame time that keeps running during a pause.</summary>
    public static float SmartRealTime => Utility.IsGamePaused() ? Time.RealDelta : Time.Delta;

    protected override void OnCreate()
    {
        World.KeepAcrossScenes(Object);
        AdManager.Init();
        WkGameServicesManager.Init(this);
        Globals.InitializeSettings();
        lastRealTime = (float)Time.RealNow;
    }

    protected override void OnStart()
    {
        Globals.AdjustNotch();
        Utility.LoadMenuScene();
    }

    protected override void OnUpdate()
    {
        lastRealTime = (float)Time.RealNow;
        if (MenuGlobals.isButtonsReady) return;

        MenuGlobals.animationTimer -= SmartRealTime;
        if (MenuGlobals.animationTimer < 0) MenuGlobals.UnblockButtons();
    }
}
