/*
 * Connects the menu to the game services: leaderboards, achievements, sign-in and the avatar.
 * ConnectToGameServices, called as the menu starts, subscribes the handlers and may sign in by
 * itself; later the result arrives through OnGPGSAuthSuccess or OnGPGSAuthFail.
 * tryToConnectGPGSAtStart is saved with each result, so a failure also ends the automatic attempts
 * at later starts. showGooglePlayServicesPopup separates a sign-in the player asked for from an
 * automatic one.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Services;
using Pallowen.Game.Services.Account;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

// The game services: their popup, signing in, and the player's name and picture.
public sealed partial class MenuManager
{
    public void OnGooglePlayLeaderboardsClicked()
    {
        if (AcceptClick()) WkGameServicesManager.ShowLeaderboards(true);
    }

    public void OnGooglePlayAchievementsClicked()
    {
        if (AcceptClick()) WkGameServicesManager.ShowAchievements();
    }

    /// <summary>The game services hold no quests for this game.</summary>
    public void OnGooglePlayQuestsClicked() { }

    public void OnGooglePlaySignInClicked()
    {
        if (!AcceptClick()) return;

        // Set before authenticating, because the failure handler reads it to choose between the
        // full box and a short notice.
        showGooglePlayServicesPopup = true;
        BlockButtons(0);
        // The wish is saved before the result is known; a failure turns it off again.
        SetSignInAtStart(true);
        WkGameServicesManager.AuthenticateGooglePlay();
    }

    /// <summary>
    /// Also reached from the message box, when OK is clicked on a box of type GPGS.
    /// </summary>
    public void OnGooglePlayGameServicesInspectClicked() => Phone.OpenLink(Links.GameServicesStorePage);

    public void OnMainSocialButtonClicked()
    {
        if (!AcceptClick()) return;

        if (isGarageActive) CloseGarage();
        ShowSignInState(WkGameServicesManager.IsGameServiceAvailable());
        panelGooglePlayTweener.Open(out isSocialActive);
    }

    public void OnSocialCloseButtonClicked() => panelGooglePlayTweener.Close(out isSocialActive);

    public void OnGPGSAuthSuccess()
    {
        Log.Info("GPGS Success...");
        SetSignInAtStart(true);
        ShowSignInState(true);
        showGooglePlayServicesPopup = false;
    }

    public void OnGPGSAuthFail()
    {
        SetSignInAtStart(false);
        ShowSignInState(false);
        Log.Info("GPGS Auth Failed...");
        // An automatic attempt failed, so a short notice is enough. After a click on sign-in, the
        // box below also offers the Inspect button.
        if (!showGooglePlayServicesPopup)
        {
            MenuMessageManager.Instance.ShowNotice(LanguageHelper.GetMessage_GGS_Error_ShortText());
            return;
        }

        MenuMessageManager.Instance.Show(
            MessageBoxType.GPGS, LanguageHelper.GetMessage_GGS_ErrorText(), LanguageHelper.GetInspectText(), OKButtonType.Black,
            true, true, MessageBoxImage.None, "");
        showGooglePlayServicesPopup = false;
    }

    public void OnAvatarInfoChanged()
    {
        // A missing avatar texture falls back to the guest picture.
        imgAvatarTexture.Texture = WkGameServicesManager.avatarTexture ?? guestTexture;
        lblAvatarName.Text = WkGameServicesManager.avatarName;
    }

    private static void SetSignInAtStart(bool isWanted)
    {
        PlayerStats.tryToConnectGPGSAtStart = isWanted;
        SaveManager.SavePlayerActions();
    }

    private void ConnectToGameServices()
    {
        // Must come before the subscriptions, which it would otherwise remove. These in turn come
        // before AuthenticateGooglePlay, so that its result finds a listener.
        WkGameServicesManager.ClearAllEvents();
        WkGameServicesManager.gpgsAuthSuccess += OnGPGSAuthSuccess;
        WkGameServicesManager.gpgsAuthFail += OnGPGSAuthFail;
        WkGameServicesManager.avatarInfoChanged += OnAvatarInfoChanged;

        bool isSignedIn = WkGameServicesManager.IsGameServiceAvailable();
        ShowSignInState(isSignedIn);
        if (!isSignedIn && PlayerStats.tryToConnectGPGSAtStart) WkGameServicesManager.AuthenticateGooglePlay();
        // Called directly to fill in the name and picture already known, without waiting for a
        // change event.
        OnAvatarInfoChanged();
    }

    private void ShowSignInState(bool isSignedIn)
    {
        btnGooglePlaySignIn.SetActive(!isSignedIn);
        // The panel is lower when signed in, as the sign-in button no longer needs room.
        imgGooglePlayBg.SetHeight_Ext(isSignedIn ? imgGooglePlayBgHeightMin : imgGooglePlayBgHeightMax);
    }
}
