namespace Pallowen.Game.Services.Adverts;

/// <summary>Hears that a rewarded video was watched to its end, whichever screen asked for it.</summary>
public delegate void VideoCompleteHandler();
