namespace Pallowen.Game.Services.Adverts;

/// <summary>A plain request for one advert of a unit. It says nothing about the player.</summary>
public sealed record AdRequest(string UnitId);
