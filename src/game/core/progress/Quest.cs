using Pallowen.Game.Localization;

namespace Pallowen.Game.Core.Progress;

/// <summary>One daily quest. Its progress is kept with the slot that shows it, in <see cref="PlayerStats"/>.</summary>
public sealed class Quest(QuestType questType, int targetCount, bool useMetersCount)
{
    private const float MetersPerKm = 1000;
    private const float NegligibleMeters = 0.1f;

    public readonly QuestType questType = questType;

    /// <summary>A number of events, or kilometres when the quest counts metres.</summary>
    public readonly int targetCount = targetCount;

    public readonly bool useMetersCount = useMetersCount;

    /// <summary>1 when the target is reached, and more beyond it.</summary>
    public float GetProgressPercentage(int count, float countMeters) =>
        useMetersCount ? countMeters / (targetCount * MetersPerKm) : (float)count / targetCount;

    public bool IsCompleted(int count, float countMeters) =>
        useMetersCount ? countMeters >= targetCount * MetersPerKm : count >= targetCount;

    public string GetDescription() => LanguageHelper.GetQuestDescriptionText(questType, targetCount);

    public string GetProgressText(int count, float countMeters)
    {
        if (!useMetersCount) return $"{count} / {targetCount}";

        return countMeters <= NegligibleMeters ? $"0 / {targetCount}" : $"{countMeters / MetersPerKm:0.0} / {targetCount}";
    }
}
