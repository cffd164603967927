namespace Pallowen.Game.Race.Bike;

/// <summary>The headlight's beam, by its reach and the light around it.</summary>
public enum SpotLightState { Closed, LongInLight, ShortInDark, LongInDark, ShortInTunnel, LongInTunnel }
