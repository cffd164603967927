namespace Pallowen.Game.Core;

/// <summary>Where a ride takes place. The numbers are saved, and the names are text keys and form the scene names.</summary>
public enum Location
{
    Highway,
    Desert,
    City,
    Winter,
}
