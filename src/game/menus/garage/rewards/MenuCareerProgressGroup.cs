/*
 * Shows one reward with its claim button, tick and lock. OnCreate sets what UpdateGroup leaves
 * alone: the amount, the icon for its type and the arrow for its track. UpdateGroup is given the
 * state and sets the rest, and can be called again whenever the state changes. The claim button's
 * Interactable doubles as the stored state that IsEnabled reads.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>One reward of the career reward track.</summary>
public sealed class MenuCareerProgressGroup : Component
{
    /// <summary>On the first track, rather than the second.</summary>
    public bool isFree;

    public RewardType rewardType;
    public int rewardAmount;
    [Wired] public Label lblReward = null!;
    [Wired] public Image imgLock = null!, imgArrowUp = null!, imgArrowDown = null!;
    [Wired] public Image imgCash = null!, imgGold = null!, imgSkipVideo = null!;
    [Wired] public SceneObject imgTickObj = null!;
    [Wired] public Button btnClaim = null!;
    [Wired] public Sprite spClaimEnabled = null!, spClaimDisabled = null!;
    [Wired] public SceneObject groupSparkles = null!, imgClaimBgObj = null!;
    public Color enabledArrowColor, enabledCashColor, enabledGoldColor, enabledSkipVideoColor, disabledColor;

    private SceneObject imgLockObj => imgLock.Object;
    private SceneObject imgArrowUpObj => imgArrowUp.Object;
    private SceneObject imgArrowDownObj => imgArrowDown.Object;
    private SceneObject imgCashObj => imgCash.Object;
    private SceneObject imgGoldObj => imgGold.Object;
    private SceneObject imgSkipVideoObj => imgSkipVideo.Object;
    /// <summary>
    /// Looked up on the claim button at each use, so that object must carry the component.
    /// </summary>
    private PanelPingPongAlpha tween => btnClaim.Object.Require<PanelPingPongAlpha>();

    /// <summary>
    /// A type other than cash or gold takes the skip-video colour.
    /// </summary>
    private Color AmountColor => rewardType switch
    {
        RewardType.Cash => enabledCashColor,
        RewardType.Gold => enabledGoldColor,
        _ => enabledSkipVideoColor,
    };

    public bool IsEnabled() => btnClaim.Interactable;

    public void OnClaimClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        if (isFree) MenuStoreManager.Instance.OnCareerProgressClaimFreeClicked();
        else MenuStoreManager.Instance.OnCareerProgressClaimSecondClicked();
    }

    public void UpdateGroup(bool isEnabled, bool hasTick, bool hasLock)
    {
        // The button's target graphic has to be an Image, or the cast throws.
        var claimPicture = (Image)btnClaim.TargetGraphic!;
        claimPicture.Sprite = isEnabled ? spClaimEnabled : spClaimDisabled;
        btnClaim.Interactable = tween.Enabled = isEnabled;
        // Switching the tween off may leave the picture partly faded, so its opacity is restored.
        if (!isEnabled) claimPicture.SetAlpha_Ext(1);

        groupSparkles.SetActive(isEnabled);
        imgClaimBgObj.SetActive(isEnabled);
        imgTickObj.SetActive(hasTick);
        imgLockObj.SetActive(hasLock);

        imgArrowUp.Color = imgArrowDown.Color = isEnabled ? enabledArrowColor : disabledColor;
        // The icons share white when enabled, while the amount below takes the colour of its type.
        imgCash.Color = imgGold.Color = imgSkipVideo.Color = isEnabled ? Color.White : disabledColor;
        lblReward.Color = isEnabled ? AmountColor : disabledColor;
    }

    /// <summary>
    /// Needs rewardType, rewardAmount and isFree to be set beforehand, since later changes to them
    /// do not reach the amount text, icon or arrows.
    /// </summary>
    protected override void OnCreate()
    {
        lblReward.Text = Utility.IntToStr(rewardAmount);
        imgCashObj.SetActive(rewardType == RewardType.Cash);
        imgGoldObj.SetActive(rewardType == RewardType.Gold);
        imgSkipVideoObj.SetActive(rewardType == RewardType.SkipVideo);
        imgArrowUpObj.SetActive(isFree);
        imgArrowDownObj.SetActive(!isFree);
        // Keeps the button from pulsing until UpdateGroup says that the reward is enabled.
        tween.Enabled = false;
        btnClaim.Colors = btnClaim.Colors with { Normal = btnClaim.Colors.Normal.WithAlpha(1) };
    }
}
