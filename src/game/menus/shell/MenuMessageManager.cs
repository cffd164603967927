/*
 * Shows one modal box with a text, up to two buttons and an optional reward picture. Show fills in
 * the whole box and opens it; OK or Close then passes through AcceptAnswer, hides the box and may
 * call the garage or the menu, depending on messageBoxType. In a race scene, opening the box
 * pauses the ride, and an answer resumes it only if it was running before. SetOpen keeps the fader
 * and the dimmer behind the box in step.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Game.Menus.Shell;

/// <summary>
/// The modal message box. The menu has one and every race scene has one, which pauses the ride while it is open.
/// </summary>
public sealed class MenuMessageManager : SingleInstance<MenuMessageManager>
{
    /// <summary>
    /// True for the menu's box, which never pauses or resumes a ride and uses the menu's dimmer
    /// instead of the race HUD's.
    /// </summary>
    public bool isMenu;
    [Wired] public MenuItemFader panelMessageBoxFader = null!;
    [Wired] public Label lblMessage = null!;
    [Wired] public Label lblMessageOK = null!;
    [Wired] public Label lblPassiveMessage = null!;
    [Wired] public SceneObject btnMessageOKParent = null!;
    [Wired] public SceneObject btnMessageOKBlack = null!;
    [Wired] public SceneObject btnMessageOKGreen = null!;
    [Wired] public SceneObject btnMessageClose = null!;
    [Wired] public Image imgPromotionBg = null!;
    [Wired] public SceneObject imgPromotionCash1x = null!, imgPromotionCash2x = null!, imgPromotionCash3x = null!;
    [Wired] public SceneObject imgPromotionCash4x = null!, imgPromotionCash5x = null!;
    [Wired] public SceneObject imgPromotionGold1x = null!, imgPromotionGold2x = null!, imgPromotionGold3x = null!;
    [Wired] public SceneObject imgPromotionGold4x = null!, imgPromotionGold5x = null!;
    [Wired] public SceneObject imgPromotionKey = null!;
    /// <summary>
    /// Chooses what the buttons do beyond closing the box. Types without a branch in the click
    /// handlers only close it.
    /// </summary>
    public MessageBoxType messageBoxType = MessageBoxType.Info;
    /// <summary>
    /// Information for callers through CanBeClosed; the click handlers here do not check it.
    /// </summary>
    public bool canBeClosed = true;
    public Color greenColor = new(0.318f, 0.514f, 0.055f);
    public Color orangeColor = new(1, 0.53f, 0.125f);

    /// <summary>
    /// Whether the ride was already paused when the box opened. If so, an answer leaves it paused.
    /// </summary>
    private bool oldIsGamePaused;

    private SceneObject imgPromotionBgObj => imgPromotionBg.Object;

    public void Show(
        MessageBoxType mbType, string message, string lblButton, OKButtonType okButtonType,
        bool hasOkButton, bool hasCloseButton, MessageBoxImage mbi, string passiveMsg)
    {
        // Comes before ShowMessageBox, because PauseRide uses IsActive to see whether a box is
        // already open.
        if (!isMenu) PauseRide();
        ShowPicture(mbi);
        messageBoxType = mbType;
        // Either button gives the player a way out; with neither, the box stays until code hides
        // it.
        canBeClosed = hasOkButton || hasCloseButton;
        lblMessage.Text = message;
        lblMessageOK.Text = lblButton;
        lblPassiveMessage.Text = passiveMsg;
        btnMessageOKBlack.SetActive(okButtonType == OKButtonType.Black);
        btnMessageOKGreen.SetActive(okButtonType == OKButtonType.Green);
        SetOKButtonActive(hasOkButton);
        SetCloseButtonActive(hasCloseButton);
        ShowMessageBox();
    }

    /// <summary>The plainest box: a text and the black OK button.</summary>
    public void ShowNotice(string message, MessageBoxImage picture = MessageBoxImage.None) =>
        Show(MessageBoxType.Info, message, LanguageHelper.GetOkText(), OKButtonType.Black, true, false, picture, "");

    /// <summary>False as soon as hiding starts, while the box still fades.</summary>
    public bool IsActive() => panelMessageBoxFader.isInside;

    public bool CanBeClosed() => canBeClosed;

    public void SetCanBeClosed(bool value) => canBeClosed = value;

    /// <summary>
    /// Changes the text of a box without touching its buttons, type or pause. The passive line is
    /// emptied, as it went with the old message.
    /// </summary>
    public void SetMessage(string message)
    {
        lblMessage.Text = message;
        ResetPassiveMessage();
    }

    public void ResetPassiveMessage() => lblPassiveMessage.Text = "";

    public void SetOKButtonActive(bool active) => btnMessageOKParent.SetActive(active);

    public void SetCloseButtonActive(bool active) => btnMessageClose.SetActive(active);

    public void SetOKButtonText(string text) => lblMessageOK.Text = text;

    public void SetMessageBoxType(MessageBoxType mbType) => messageBoxType = mbType;

    public void ShowMessageBox() => SetOpen(true);

    /// <summary>
    /// Does not resume the ride by itself; that happens in AcceptAnswer, when the player clicks a
    /// button.
    /// </summary>
    public void HideMessageBox() => SetOpen(false);

    // The box hides first, so that an action which shows another box leaves that one open.
    public void OnOKButtonClicked()
    {
        if (!AcceptAnswer()) return;

        HideMessageBox();
        // Hiding leaves messageBoxType unchanged, so it still names the box just answered.
        if (messageBoxType == MessageBoxType.ApplyPaint) MenuGarageManager.Instance.OnGaragePaintConfirmClicked();
        else if (messageBoxType == MessageBoxType.GPGS) MenuManager.Instance.OnGooglePlayGameServicesInspectClicked();
    }

    public void OnCloseButtonClicked()
    {
        if (!AcceptAnswer()) return;

        // Unlike OK, the handler runs before the box hides, so a box opened by the handler would
        // be hidden again.
        if (messageBoxType == MessageBoxType.ApplyPaint) MenuGarageManager.Instance.OnGaragePaintCancelClicked();
        HideMessageBox();
    }

    // Done on creation, so that a box which another manager opens as it starts stays open.
    protected override void OnCreate()
    {
        panelMessageBoxFader.isInside = false;
        ResetPassiveMessage();
    }

    // A second box in place of an open one must not take the first one's pause for the player's.
    private void PauseRide()
    {
        // Say the ride is running: the first box stores false and pauses it. A second box over the
        // first would now read true, and the ride would stay paused after the answer.
        if (!IsActive()) oldIsGamePaused = Utility.IsGamePaused();
        Utility.PauseGame(true);
    }

    private bool AcceptAnswer()
    {
        // Clicks during a fade in or out are ignored, so a box that is already closing cannot be
        // answered twice.
        if (panelMessageBoxFader.state == MenuItemAlphaState.Changing) return false;

        AudioManager.Instance.PlayButtonClick();
        if (!isMenu && !oldIsGamePaused) Utility.ResumeGame(false);
        return true;
    }

    /// <summary>
    /// The menu's flag also counts in MenuManager.IsDimmed, so an open box stops the camera rotator
    /// there.
    /// </summary>
    private void SetOpen(bool open)
    {
        if (isMenu) MenuGlobals.isModalBackgroundLevel3Active = open;
        else InGameHUDManager.Instance.isModalBackgroundLevel2Active = open;
        panelMessageBoxFader.isInside = open;
    }

    private void ShowPicture(MessageBoxImage mbi)
    {
        // The order must match MessageBoxImage from Cash1x to Key without gaps, since the loop
        // adds the index to Cash1x. imgPromotionGold2x is at index 6, so Gold2x has to be six
        // above Cash1x.
        ReadOnlySpan<SceneObject> pictures =
        [
            imgPromotionCash1x, imgPromotionCash2x, imgPromotionCash3x, imgPromotionCash4x, imgPromotionCash5x,
            imgPromotionGold1x, imgPromotionGold2x, imgPromotionGold3x, imgPromotionGold4x, imgPromotionGold5x,
            imgPromotionKey,
        ];
        for (int i = 0; i < pictures.Length; i++) pictures[i].SetActive(mbi == MessageBoxImage.Cash1x + i);

        // A value outside this range matches none of the pictures and hides the background too.
        bool hasPicture = mbi is >= MessageBoxImage.Cash1x and <= MessageBoxImage.Key;
        imgPromotionBgObj.SetActive(hasPicture);
        // Cash1x to Cash5x get green; the gold pictures and the key, which follow them, get
        // orange.
        if (hasPicture) imgPromotionBg.Color = mbi <= MessageBoxImage.Cash5x ? greenColor : orangeColor;
    }
}
