namespace Pallowen.Game.Services.Adverts;

/// <summary>The service's proof that a video of a unit was watched to its end.</summary>
public sealed record VideoReward(string UnitId);
