using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Core.Saving;

/// <summary>
/// Tells the player, once and in the menu, that a launch could not read their latest save and what it went on from instead. Until
/// the box has shown, every launch tells it again.
/// </summary>
public sealed class SaveRecoveryNotice : Component
{
    private static bool IsQuietMoment => Scenes.Current == Utility.MenuScene && !MenuGlobals.isOnStartingScreen
        && MenuGlobals.isButtonsReady && !Utility.IsGamePaused();

    private static string Message => Phone.Store.Recovery == StoreRecovery.FreshStart
        ? LanguageHelper.GetMessageSaveUnreadableText()
        : LanguageHelper.GetMessageSaveRestoredText();

    protected override void OnUpdate()
    {
        if (Phone.Store.Recovery == StoreRecovery.None)
        {
            Enabled = false;
            return;
        }

        // A hint of the menu's own darkens all but what it points at, and the box would stand in its way.
        if (!IsQuietMoment || World.Find<MenuMessageManager>() is not { } box || box.IsActive()
            || World.Find<MenuTutorialManager>() is { } tutorials && tutorials.IsShowingTutorial())
        {
            return;
        }

        box.ShowNotice(Message);
        Phone.Store.ForgetRecovery();
        SaveManager.SaveAllGameData();
        Enabled = false;
    }
}
