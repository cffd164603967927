/*
 * Holds cash and gold up to a capacity set by the bank's level, and pays out when full, which cash
 * alone decides. The balances live in PlayerStats; this class saves them and shows them twice, on
 * a small bar beside the quests and on a panel. The small bar glides in OnUpdate towards
 * targetBankInspectSliderValue, while UpdateBankUI redraws the panel on opening and after a
 * payout.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Core.PlayerStats;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>The bank beside the quests, which every quest reward adds to and which pays out once it is full.</summary>
public sealed class MenuBankManager : SingleInstance<MenuBankManager>
{
    /// <summary>The length of the panel's bar, along which the marker rides.</summary>
    public const float BarWidth = 596;

    private const float MarkerHeight = 14;
    private const float SmallBarRate = 3;
    private const float PulseStretch = 1.3f;

    [Wired] public MenuCanvasTweener panelBankTweener = null!;

    // The small bar beside the quests
    [Wired] public Slider sldBankInspectProgress = null!;
    [Wired] public SceneObject imgRedPointBankInspect = null!;
    public float targetBankInspectSliderValue;

    // The panel
    [Wired] public Label lblBankLevel = null!, lblBankProgressPercent = null!;
    [Wired] public Slider sldBankProgress = null!;
    [Wired] public Transform rewardGroupTrans = null!;
    [Wired] public Label lblCashReward = null!, lblGoldReward = null!, lblCashCapacity = null!, lblGoldCapacity = null!;
    [Wired] public Button btnBankUnlock = null!;
    [Wired] public SceneObject grpRewardInnerObj = null!, lblRewardFullObj = null!, groupSparkles = null!;
    [Wired] public Image imgSliderForeground = null!;
    [Wired] public PanelPingPongAlpha sliderTweenAlpha = null!;

    // The small bar's pulse
    public Color sldBankProgressColorDefault, sldBankProgressColorScaled;
    [Wired] public Image imgBankProgress = null!;
    [Wired] public Transform sldBankProgressTrans = null!;
    public BankProgressScaleState bankProgressScaleState;
    public float scaleVal = 1, scaleMax = 1.3f, scaleSpeed = 2.5f;

    public static bool IsFull => bankCash >= GetCashCapacityOfBank();
    private static float Fill => Scalar.Clamp01((float)bankCash / GetCashCapacityOfBank());

    /// <summary>
    /// Any level but 1 and 2 counts as the top one, with 250,000.
    /// </summary>
    public static int GetCashCapacityOfBank() => bankLevel switch { 1 => 20_000, 2 => 60_000, _ => 250_000 };

    public static int GetGoldCapacityOfBank() => bankLevel switch { 1 => 20, 2 => 60, _ => 250 };

    public void AddCashAndGoldToBank(int cashAmount, int goldAmount)
    {
        // What does not fit is lost: at level 1, 19,500 and 800 more make 20,000.
        bankCash = Math.Min(bankCash + cashAmount, GetCashCapacityOfBank());
        bankGold = Math.Min(bankGold + goldAmount, GetGoldCapacityOfBank());
        SaveManager.SaveBank();
        // Only the target moves; OnUpdate brings the bar up to it.
        targetBankInspectSliderValue = Fill;
        CheckRedPointBankInspect();
    }

    public void CheckRedPointBankInspect() => imgRedPointBankInspect.SetActive(IsFull);

    public void InitBankInspect()
    {
        // Sets both, so the bar starts in place instead of gliding from its old value.
        sldBankInspectProgress.Value = targetBankInspectSliderValue = Fill;
        ResetPulse(BankProgressScaleState.Stable);
    }

    public void StartScalingBankProgress()
    {
        // Starting again during a pulse takes it back to scale 1.
        if (MenuGlobals.isQuestsActive && !IsFull) ResetPulse(BankProgressScaleState.ScaleUp);
    }

    public void OnBankInspectClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        panelBankTweener.Open(out MenuGlobals.isBankActive, DimLevel.OverPopup);
        UpdateBankUI();
        // Opening the panel counts as seen, even if the bank is full; the next check may show the
        // point again.
        imgRedPointBankInspect.SetActive(false);
    }

    public void OnBankCloseClicked()
    {
        if (MenuGlobals.AcceptClick()) panelBankTweener.Close(out MenuGlobals.isBankActive, DimLevel.OverPopup);
    }

    public void OnBankUnlockClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // Has to come before the level rises, as both capacities are worked out from it.
        Payout.Pay(GetCashCapacityOfBank(), GetGoldCapacityOfBank());
        // 1 goes to 2 and 2 to 3, where it stays.
        bankLevel = bankLevel == 1 ? 2 : 3;
        bankCash = bankGold = 0;
        SaveManager.SavePlayerStats();
        SaveManager.SaveBank();
        SaveManager.SaveAllGameData();
        targetBankInspectSliderValue = 0;
        UpdateBankUI();
    }

    public void UpdateBankUI()
    {
        lblBankLevel.Text = $"{LanguageHelper.GetLevelText()} {bankLevel}";
        sldBankProgress.Value = Fill;
        // Cut rather than rounded, so 19,999 of 20,000 still reads 99%.
        lblBankProgressPercent.Text = $"{(int)(Fill * 100)}%";
        lblCashReward.Text = Utility.IntToStr(bankCash);
        lblGoldReward.Text = Utility.IntToStr(bankGold);
        lblCashCapacity.Text = Utility.IntToStr(GetCashCapacityOfBank());
        lblGoldCapacity.Text = Utility.IntToStr(GetGoldCapacityOfBank());
        // The bar is centred on 0: empty puts the marker at -298, half full at 0 and full at 298.
        rewardGroupTrans.LocalPosition = new(Fill * BarWidth - BarWidth / 2, MarkerHeight, 0);

        groupSparkles.SetActive(IsFull);
        grpRewardInnerObj.SetActive(!IsFull);
        lblRewardFullObj.SetActive(IsFull);
        sliderTweenAlpha.Enabled = btnBankUnlock.Interactable = IsFull;
        // The alpha tween has just been switched off and may have left the foreground partly
        // faded.
        if (!IsFull) imgSliderForeground.SetAlpha_Ext(1);
    }

    protected override void OnStart()
    {
        groupSparkles.SetActive(false);
        CheckRedPointBankInspect();
        InitBankInspect();
    }

    protected override void OnUpdate()
    {
        if (!MenuGlobals.isQuestsActive) return;

        // Covers a share of the remaining gap, 6% in a frame of 0.02 s, so it slows down as it
        // gets near.
        sldBankInspectProgress.Value =
            Scalar.Lerp(sldBankInspectProgress.Value, targetBankInspectSliderValue, SmallBarRate * Time.Delta);
        if (bankProgressScaleState != BankProgressScaleState.Stable) StepPulse();
    }

    private void StepPulse()
    {
        bool isGrowing = bankProgressScaleState == BankProgressScaleState.ScaleUp;
        // With the preset values, going from 1 to 1.3 at 2.5 a second takes about 0.12 s, and the
        // way back as long.
        scaleVal += (isGrowing ? scaleSpeed : -scaleSpeed) * Time.Delta;
        sldBankProgressTrans.LocalScale = new(scaleVal, PulseStretch * scaleVal, scaleVal);
        // With scaleMax at 1.3, a scale of 1 gives the default colour, 1.15 an even mix and 1.3
        // the scaled colour.
        imgBankProgress.Color =
            Color.Lerp(sldBankProgressColorDefault, sldBankProgressColorScaled, Scalar.InverseLerp(1, scaleMax, scaleVal));

        if (isGrowing && scaleVal > scaleMax) bankProgressScaleState = BankProgressScaleState.ScaleDown;
        else if (!isGrowing && scaleVal <= 1) ResetPulse(BankProgressScaleState.Stable);
    }

    /// <summary>
    /// Also undoes the extra height that StepPulse adds, which setting scaleVal to 1 alone would
    /// leave.
    /// </summary>
    private void ResetPulse(BankProgressScaleState state)
    {
        bankProgressScaleState = state;
        scaleVal = 1;
        sldBankProgressTrans.LocalScale = Vector3.One;
        imgBankProgress.Color = sldBankProgressColorDefault;
    }
}
