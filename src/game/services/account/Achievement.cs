namespace Pallowen.Game.Services.Account;

/// <summary>An achievement, earned once its feat has reached the target.</summary>
public sealed record Achievement(string Name, Feat Feat, int Target = 1)
{
    private const string NamePrefix = "GS_ACHIEVEMENT_ANDROID_";

    public string Id => WkGameServicesManager.Ids[Name];

    public string TitleKey => "Achievement_" + Name[NamePrefix.Length..].ToLowerInvariant();
}
