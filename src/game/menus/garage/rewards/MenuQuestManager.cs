/*
 * Deals three quests once the reset time has passed and pays for them. Start, opening the panel
 * and returning to the app each test IsRollDue, and Roll hands the slots their next quests through
 * BeginDay. Plain and token claims go directly to Claim, while a video claim stores its slot
 * number and waits for OnVideoCompleted. Claim pays the player and the bank, marks the slot, saves
 * and redraws. The flags set at the video click tie the later payment to that one click.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Services.Adverts;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>The panel of the three daily quests, which deals them out each day and pays them plain or double.</summary>
public sealed partial class MenuQuestManager : SingleInstance<MenuQuestManager>
{
    public const int DoubleBonus = 2;

    private const int PlainBonus = 1;
    private const int BankSharePerLevel = 5;
    private const float VideoCheckInterval = 0.5f;

    [Wired] public MenuCanvasTweener panelQuestsTweener = null!, panelQuestsBankInspectTweener = null!;
    [Wired] public SceneObject imgQuestsRedPoint = null!;
    [Wired] public QuestSlot[] slots = null!;
    public Color activeQuestColor, claimedQuestColor;
    public float videoCheckTimer;

    /// <summary>Whether the video that was asked for here is still unpaid.</summary>
    public bool isVideoAwardPermitted = true;

    /// <summary>The number of the slot that the video is for.</summary>
    public int videoClickedForQuest = 1;

    public int questCashPriceUnit = 500;

    /// <summary>
    /// Set by Roll and cleared by a video click, so it tells whether the slot still holds the quest
    /// that the click was for.
    /// </summary>
    private bool hasRolledSinceVideoClick;

    private static int GoldReward => MotorManager.GetQuestRewardMultiplierWrtLastOwnedMotorForGold();
    private static bool IsRollDue => Clock.Now > PlayerStats.nextQuestTime;
    /// <summary>
    /// Worked out at each read, so it follows the last owned bike at the moment of the claim. With
    /// a multiplier of 3 the default unit gives 500 * 3 = 1500.
    /// </summary>
    private int CashReward => questCashPriceUnit * MotorManager.GetQuestRewardMultiplierWrtLastOwnedMotorForCash();

    public void OnMainQuestsButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        panelQuestsTweener.Open(out MenuGlobals.isQuestsActive);
        panelQuestsBankInspectTweener.MoveIn(0);
        // Rolled before the redraw below, so the panel never opens on quests whose day is over.
        if (IsRollDue) Roll();
        MenuBankManager.Instance.InitBankInspect();
        UpdateQuestsGUI();
    }

    public void OnQuestsCloseButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        SaveManager.SaveQuests();
        SaveManager.SaveAllGameData();
        panelQuestsTweener.Close(out MenuGlobals.isQuestsActive);
        panelQuestsBankInspectTweener.MoveOut(0);
        UpdateRedPoint();
    }

    public void UpdateQuestsGUI()
    {
        foreach (var slot in slots) slot.Show(CashReward, GoldReward, slot.IsClaimed ? claimedQuestColor : activeQuestColor);
    }

    public void OnVideoCompleted()
    {
        // The event also fires for videos started from other menus, which must not pay a quest.
        if (Globals.videoAdLocation != VideoAdLocation.Quests) return;

        Payout.ReportVideo(VideoAdLocation.Quests);
        // A second completion for the same click ends here, after being reported but before any
        // payment.
        if (!isVideoAwardPermitted) return;

        // If the day turned during the video, the old quest is paid and the slot's new one stays open.
        isVideoAwardPermitted = false;
        Claim(hasRolledSinceVideoClick ? null : slots[videoClickedForQuest - 1], DoubleBonus);
    }

    public void ClaimRewards(int bonus)
    {
        int cash = CashReward * bonus, gold = GoldReward * bonus;
        Payout.Pay(cash, gold);

        // The bank is handed the product undivided. At bank level 2 the share is 10, so a doubled
        // claim on 1500 cash pays the player 3000 and passes 30000 on; at level 0 it passes zero.
        int bankShare = BankSharePerLevel * PlayerStats.bankLevel;
        MenuBankManager.Instance.AddCashAndGoldToBank(cash * bankShare, gold * bankShare);
        MenuBankManager.Instance.StartScalingBankProgress();
    }

    protected override void OnStart()
    {
        // While no play has been counted, each start deals quests 0, 1 and 2 by slot position.
        // After that a roll moves each slot on from the quest it holds.
        if (PlayerStats.lifetimePlayCount == 0) BeginDay(slot => Array.IndexOf(slots, slot));
        else if (IsRollDue) Roll();
        else UpdateRedPoint();

        AdManager.videoCompleted += OnVideoCompleted;
    }

    protected override void OnPhysicsStep()
    {
        if (!MenuGlobals.isQuestsActive) return;

        videoCheckTimer += Time.PhysicsStep;
        if (videoCheckTimer < VideoCheckInterval) return;

        videoCheckTimer = 0;
        // Only ever turns the buttons on; ClaimForVideo is what turns them off.
        if (AdManager.IsVideoAvailable()) AllowVideos(true);
    }

    protected override void OnAppPause(bool paused)
    {
        // The call comes on leaving and on returning, and only the return may roll, as the reset
        // time can pass while the app is away.
        if (paused || !IsRollDue) return;

        // An open panel must not go on offering yesterday's claims for today's quests.
        Roll();
        if (MenuGlobals.isQuestsActive) UpdateQuestsGUI();
    }

    protected override void OnDestroy() => AdManager.videoCompleted -= OnVideoCompleted;

    private void Roll()
    {
        hasRolledSinceVideoClick = true;
        BeginDay(slot => QuestManager.Instance.GetNextQuestIndex(slot.QuestIndex));
    }

    /// <summary>
    /// Moves the reset time on first, which makes IsRollDue false again. Each index is worked out
    /// before Begin is called on its slot, because Roll derives it from the slot's current
    /// QuestIndex. The red point goes off because a new day starts with nothing to claim.
    /// </summary>
    private void BeginDay(Func<QuestSlot, int> questIndexFor)
    {
        PlayerStats.nextQuestTime = Utility.GetNextResetTime(Clock.Now);
        foreach (var slot in slots) slot.Begin(questIndexFor(slot));
        SaveManager.SaveQuests();
        SaveManager.SaveAllGameData();
        imgQuestsRedPoint.SetActive(false);
    }

    private void UpdateRedPoint() => imgQuestsRedPoint.SetActive(slots.Any(slot => slot.IsClaimable));

    private void AllowVideos(bool areAllowed)
    {
        foreach (var slot in slots) slot.VideoButton.Interactable = areAllowed;
    }

    private void ClaimPlain(int number)
    {
        if (MenuGlobals.AcceptClick()) Claim(slots[number - 1], PlainBonus);
    }

    private void ClaimForToken(int number)
    {
        if (!MenuGlobals.AcceptClick()) return;

        Payout.SpendToken();
        Claim(slots[number - 1], DoubleBonus);
    }

    private void ClaimForVideo(int number)
    {
        if (!MenuGlobals.AcceptClick()) return;

        // Without this reset the next poll could come at once and turn the buttons back on
        // straight after the click.
        videoCheckTimer = 0;
        AllowVideos(false);
        isVideoAwardPermitted = true;
        videoClickedForQuest = number;
        // Cleared at the click, so only a roll during the video counts as a change of day.
        hasRolledSinceVideoClick = false;
        Globals.videoAdLocation = VideoAdLocation.Quests;
        AdManager.DisplayVideo();
    }

    /// <summary>
    /// A null slot means the quest has already been replaced: the reward is paid and no slot is
    /// marked. The mark is set before the saves and the redraw, so both include the claim.
    /// </summary>
    private void Claim(QuestSlot? slot, int bonus)
    {
        ClaimRewards(bonus);
        slot?.IsClaimed = true;
        SaveManager.SaveQuests();
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
        UpdateQuestsGUI();
    }
}
