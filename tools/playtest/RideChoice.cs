using Pallowen.Game.Core;

namespace Pallowen.Playtest;

/// <summary>What a player picks before a ride.</summary>
internal sealed record RideChoice(GameMode Mode, DifficultyMode Direction, Location Location, TimeOfDay Time);
