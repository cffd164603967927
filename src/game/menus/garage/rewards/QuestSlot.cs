/*
 * Ties one daily quest's fields in PlayerStats to its row of the panel. The player's record has
 * three separate fields for each value, and Own picks the one for this slot by reference, so reads
 * and writes through the properties land in PlayerStats itself. Begin puts a new quest in the
 * slot, and Show then draws the row from that record as in progress, claimable or claimed.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Services.Adverts;
using static Pallowen.Game.Core.PlayerStats;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>One of the three daily quests: its place in the player's record, and its row of the panel.</summary>
/// <param name="number">1 to 3.</param>
public sealed class QuestSlot(int number)
{
    public required Image Point { get; init; }
    public required Label Description { get; init; }
    public required Label Cash { get; init; }
    public required Label Gold { get; init; }
    public required SceneObject PriceGroup { get; init; }
    public required SceneObject ProgressGroup { get; init; }
    public required Slider Progress { get; init; }
    public required Label ProgressText { get; init; }
    public required SceneObject ClaimedGroup { get; init; }
    public required SceneObject ClaimButtons { get; init; }
    public required Button VideoButton { get; init; }
    public required SceneObject TokenButton { get; init; }

    /// <summary>
    /// Looked up at each read, so QuestIndex must be a valid place in questList before Show or
    /// IsClaimable is used.
    /// </summary>
    public Quest Quest => QuestManager.Instance.questList[QuestIndex];
    public bool IsClaimable => !IsClaimed && Quest.IsCompleted(Count, Meters);

    public ref int QuestIndex => ref Own(ref activeQuestIndex1, ref activeQuestIndex2, ref activeQuestIndex3);
    public ref bool IsClaimed => ref Own(ref hasClaimedTodaysQuest1, ref hasClaimedTodaysQuest2, ref hasClaimedTodaysQuest3);

    private ref int Count => ref Own(ref quest1Count, ref quest2Count, ref quest3Count);
    private ref float Meters => ref Own(ref quest1CountMeters, ref quest2CountMeters, ref quest3CountMeters);

    /// <summary>
    /// Clears both counters along with the claim, or the new quest would start with the old one's
    /// progress.
    /// </summary>
    public void Begin(int questIndex) => (QuestIndex, IsClaimed, Count, Meters) = (questIndex, false, 0, 0);

    public void Show(int cash, int gold, Color color)
    {
        Description.Text = Quest.GetDescription();
        Cash.Text = Utility.IntToStr(cash);
        Gold.Text = $"{gold}";
        Point.Color = Description.Color = color;
        PriceGroup.SetActive(!IsClaimed);
        ClaimedGroup.SetActive(IsClaimed);
        ClaimButtons.SetActive(IsClaimable);
        // Progress and claim buttons exclude each other, and a claimed quest shows neither.
        ProgressGroup.SetActive(!IsClaimed && !IsClaimable);

        if (IsClaimable)
        {
            // A token takes the place of the video, so only one of the two buttons shows, and
            // advert availability matters only without tokens.
            bool hasTokens = totalSkipVideo > 0;
            TokenButton.SetActive(hasTokens);
            VideoButton.Object.SetActive(!hasTokens);
            if (!hasTokens) VideoButton.Interactable = AdManager.IsVideoAvailable();
        }
        else if (!IsClaimed)
        {
            Progress.Value = Quest.GetProgressPercentage(Count, Meters);
            ProgressText.Text = Quest.GetProgressText(Count, Meters);
        }
    }

    /// <summary>
    /// Any number other than 1 or 2 falls to the third field.
    /// </summary>
    private ref T Own<T>(ref T first, ref T second, ref T third) =>
        ref number == 1 ? ref first : ref number == 2 ? ref second : ref third;
}
