namespace Pallowen.Game.Services;

/// <summary>Hears that a rewarded video is about to be asked for.</summary>
public delegate void VideoStartHandler();
