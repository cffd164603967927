/*
 * Opens and closes the settings, the exit question and the panels that advertise other games. Open
 * and Close on a tweener write the matching flag, such as isSettingsActive, through their out
 * argument, so that flag and panel change together. Pictures and links for the exit question come
 * from one list, ExitOffers, in the same order. The main offer is different: PopupAdShower waits
 * for the promotion service and shows it unasked after a ride.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Settings;
using Pallowen.Game.Services.Promotion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

// The settings popup, the exit question and the offers of the studio's other games.
public sealed partial class MenuManager
{
    private const float ExitButtonsDelay = 0.3f;
    private const float OfferDelay = 0.3f;
    private const float OfferRetryDelay = 0.5f;
    /// <summary>
    /// With OfferRetryDelay this bounds the wait for the promotion service: 2 times 0.5 is 1
    /// second, after the first 0.3.
    /// </summary>
    private const int OfferRetries = 2;
    private const float OfferLinger = 1;

    private static List<CrossObject> ExitOffers => CrossPromoManager.Instance.GetExitCrossObjects();

    public void OnExitPanelYesClicked() => GameLoop.Quit();

    /// <summary>
    /// With no first offer, or one whose link is null, the fixed link is opened instead.
    /// </summary>
    public void OnDownloadCross1() => Phone.OpenLink(ExitOffers.ElementAtOrDefault(0)?.link ?? Globals.googlePlayLinkGlimmerost);

    public void OnDownloadCross2() => Phone.OpenLink(ExitOffers.ElementAtOrDefault(1)?.link ?? Globals.googlePlayLinkCorvanel);

    public void OnDownloadMoreGamesCorvanel() => Phone.OpenLink(Globals.googlePlayLinkCorvanel);

    public void OnDownloadMoreGamesGlimmerost() => Phone.OpenLink(Globals.googlePlayLinkGlimmerost);

    public void OnMainSettingsButtonClicked()
    {
        if (!AcceptClick()) return;

        // Closing the garage also puts an owned bike back and saves.
        if (isGarageActive) CloseGarage();
        panelSettingsTweener.Open(out isSettingsActive);
        MenuSettingsManager.Instance.RefreshComboTexts();
    }

    public void OnSettingsCloseButtonClicked()
    {
        if (!AcceptClick()) return;

        SaveManager.SaveSettings();
        SaveManager.SaveLanguage();
        SaveManager.SaveAllGameData();
        panelSettingsTweener.Close(out isSettingsActive);
    }

    public void OnMainMoreGamesButtonClicked()
    {
        if (!AcceptClick()) return;

        ShowExitOffers(imgMoreGames1MainTexture, imgMoreGames2MainTexture);
        panelMoreGamesTweener.Open(out isMoreGamesActive);
    }

    public void OnMoreGamesCloseClicked()
    {
        if (AcceptClick()) panelMoreGamesTweener.Close(out isMoreGamesActive);
    }

    public IEnumerator<Wait> OpenExitPanel()
    {
        if (!isButtonsReady) yield break;

        ShowExitOffers(imgExit1MainTexture, imgExit2MainTexture);
        panelExitTopTweener.Open(out isExitPanelActive);
        yield return Wait.Seconds(ExitButtonsDelay);
        panelExitBottomTweener.MoveIn(0);
    }

    public void OnExitPanelNoClicked()
    {
        if (!AcceptClick()) return;

        panelExitTopTweener.Close(out isExitPanelActive);
        panelExitBottomTweener.MoveOut(0);
    }

    /// <summary>Shows the main offer, if there is one, to a player who comes back from a ride.</summary>
    public IEnumerator<Wait> PopupAdShower()
    {
        yield return Wait.Seconds(OfferDelay);
        if (Globals.gamesPlayed < 1) yield break;

        if (CrossPromoManager.BrevlinkInitialized) yield return Wait.NextFrame;
        // The routine goes on after the last try even if the service is still not ready;
        // GetMainCrossObject then decides whether there is an offer.
        for (int i = 0; i < OfferRetries && !CrossPromoManager.BrevlinkInitialized; i++)
        {
            yield return Wait.Seconds(OfferRetryDelay);
        }

        // It gives way to any other popup, and since it is not counted, it comes after the next ride.
        bool hasRoom = !Tutorials.IsShowingTutorial() && !IsDimmed && !MenuFreeCashManager.Instance.IsDailyBonusComing;
        // The offer is fetched only if there is room, and a null offer ends the routine too.
        if (!hasRoom || CrossPromoManager.Instance.GetMainCrossObject() is not { } offer) yield break;

        // Counts the display, so it must be called only when the panel really opens.
        imgCrossMainTexture.Texture = offer.GetTextureAndIncreaseDisplayCount();
        panelCrossMainTweener.Open(out isCrossMainActive);
    }

    public void OnCrossMainDownloadClicked()
    {
        // Null and an empty link both fail the pattern and lead to the fallback.
        if (CrossPromoManager.Instance.mainCrossLink is { Length: > 0 } link) Phone.OpenLink(link);
        else CrossPromoManager.OpenGameQuellmark();
        StartRoutine(WaitAndCloseCrossMain());
    }

    public IEnumerator<Wait> WaitAndCloseCrossMain()
    {
        yield return Wait.Seconds(OfferLinger);

        // Closed by hand meanwhile, it must not take the dimmer away from a popup that was opened since.
        if (isCrossMainActive) panelCrossMainTweener.Close(out isCrossMainActive);
    }

    public void OnCrossMainCloseClicked()
    {
        if (AcceptClick()) panelCrossMainTweener.Close(out isCrossMainActive);
    }

    private static void ShowExitOffers(params RawImage[] pictures)
    {
        // Zip stops at the shorter list: with one offer the second picture keeps the texture it
        // had, and offers beyond the pictures are dropped.
        foreach (var (picture, offer) in pictures.Zip(ExitOffers)) picture.Texture = offer.texture;
    }
}
