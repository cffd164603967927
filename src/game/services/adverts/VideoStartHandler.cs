namespace Pallowen.Game.Services.Adverts;

/// <summary>Hears that a rewarded video is about to be asked for.</summary>
public delegate void VideoStartHandler();
