using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Services;
using static Pallowen.Game.Core.PlayerStats;

namespace Pallowen.Game.Menus.Garage.Rewards;

// What sends the player to a page outside the game: the studio's two channels, which pay once each, and the store.
public sealed partial class MenuFreeCashManager
{
    public const int SocialGold = 3;

    private const float LinkDelay = 0.1f;

    /// <summary>Long enough for the page to have covered the game, so that what follows is seen on the way back.</summary>
    private const float SecondsAway = 1;

    /// <summary>The mission of the first world after which the game asks for a rating.</summary>
    private const int RateMeMissionIndex = 12;

    [Wired] public Button btnInstagram = null!, btnYoutube = null!;
    [Wired] public SceneObject lblInstagramDescription = null!, imgInstagramThick = null!;
    [Wired] public SceneObject lblYoutubeDescription = null!, imgYoutubeThick = null!;

    [Wired] public MenuCanvasTweener panelRateMeTweener = null!;
    [Wired] public MenuItemMover btnRateMeMover = null!;
    [Wired] public SceneObject imgRateMeRedPoint = null!;

    public void CheckForInternet()
    {
        ShowSocialOffers(Phone.IsOnline);
        if (Phone.IsOnline) DescribeVideo();
    }

    public void OnInstagramClicked()
    {
        if (!everFollowedInstagram && MenuGlobals.AcceptClick()) StartRoutine(HandleInstagramFollow());
    }

    public void OnYoutubeClicked()
    {
        if (!everSubscribedYoutube && MenuGlobals.AcceptClick()) StartRoutine(HandleYoutubeSubscribe());
    }

    public void UpdateRateMeButton() => btnRateMeMover.isInside =
        !everRatedMe && MissionManager.Instance.missionList[0][RateMeMissionIndex].IsCompleted() && MenuGlobals.ShowsSideButtons;

    public void OnRateMeButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        panelRateMeTweener.Open(out MenuGlobals.isRateMeActive);
        imgRateMeRedPoint.SetActive(false);
        everClickedRateMeButton = true;
        SaveManager.SavePlayerActions();
    }

    public void OnRateMeRateNowClicked()
    {
        if (!everRatedMe && MenuGlobals.AcceptClick()) StartRoutine(HandleRateMe());
    }

    public void OnRateMeCloseClicked()
    {
        if (MenuGlobals.AcceptClick()) panelRateMeTweener.Close(out MenuGlobals.isRateMeActive);
    }

    private static void ShowTaken(bool isTaken, SceneObject description, SceneObject tick)
    {
        description.SetActive(!isTaken);
        tick.SetActive(isTaken);
    }

    private static IEnumerator<Wait> RewardVisit(Button button, SceneObject description, SceneObject tick, Action openPage)
    {
        // Saved before the page opens: the system may end the game while it is in the background.
        button.Interactable = false;
        Payout.Book(gold: SocialGold);
        Payout.SaveWithActions();
        yield return Wait.Seconds(LinkDelay);

        openPage();
        yield return Wait.Seconds(SecondsAway);

        Payout.Fly(gold: true);
        ShowTaken(true, description, tick);
        MenuMessageManager.Instance.ShowNotice(LanguageHelper.GetAwardGoldText(SocialGold));
    }

    private void ShowSocialOffers(bool isOnline)
    {
        btnInstagram.Interactable = isOnline && !everFollowedInstagram;
        btnYoutube.Interactable = isOnline && !everSubscribedYoutube;
        ShowTaken(everFollowedInstagram, lblInstagramDescription, imgInstagramThick);
        ShowTaken(everSubscribedYoutube, lblYoutubeDescription, imgYoutubeThick);
    }

    private IEnumerator<Wait> HandleInstagramFollow()
    {
        everFollowedInstagram = true;
        return RewardVisit(btnInstagram, lblInstagramDescription, imgInstagramThick, Links.OpenPhotoProfile);
    }

    private IEnumerator<Wait> HandleYoutubeSubscribe()
    {
        everSubscribedYoutube = true;
        return RewardVisit(btnYoutube, lblYoutubeDescription, imgYoutubeThick, () => Phone.OpenLink(Links.VideoChannel));
    }

    private IEnumerator<Wait> HandleRateMe()
    {
        everRatedMe = true;
        Payout.SaveWithActions();
        Phone.OpenLink(Globals.googlePlayMarketLink);
        yield return Wait.Seconds(SecondsAway);

        btnRateMeMover.isInside = false;

        // If the player has closed it meanwhile, the dimmer may belong to another popup by now.
        if (MenuGlobals.isRateMeActive) panelRateMeTweener.Close(out MenuGlobals.isRateMeActive);
    }
}
