namespace Pallowen.Game.Services.Adverts;

/// <summary>Hears from the advert wrapper that the service reported a reward.</summary>
public delegate void AdmobVideoCompleteHandler();
