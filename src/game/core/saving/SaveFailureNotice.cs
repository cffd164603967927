using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Core.Saving;

/// <summary>Tells the player, once a run and at a quiet moment, that their progress is not reaching the disk.</summary>
public sealed class SaveFailureNotice : Component
{
    // Never in the middle of a ride, and never during a pause, which closing the box would end.
    private static bool IsQuietMoment => MenuGlobals.isButtonsReady && !Utility.IsGamePaused() && IsBetweenRides;

    private static bool IsBetweenRides =>
        Scenes.Current == Utility.MenuScene ? !MenuGlobals.isOnStartingScreen : GameStateManager.gameState == GameState.Finished;

    protected override void OnUpdate()
    {
        if (!SaveHelper.HasFlushFailed || !IsQuietMoment) return;
        if (World.Find<MenuMessageManager>() is not { } box || box.IsActive()) return;

        box.ShowNotice(LanguageHelper.GetTextFromKey("MessageSaveFail"));
        Enabled = false;
    }
}
