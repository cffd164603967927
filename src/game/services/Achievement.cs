namespace Pallowen.Game.Services;

/// <summary>An achievement, earned once its feat has reached the target.</summary>
public sealed record Achievement(string Id, Feat Feat, int Target = 1);
