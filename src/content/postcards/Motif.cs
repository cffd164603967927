using Pallowen.Game.Core;

namespace Pallowen.Content.Postcards;

/// <summary>
/// What a postcard shows and from where. Lengths are in metres, x to the right of the road's middle and z ahead.
/// </summary>
internal sealed record Motif(Location Place, TimeOfDay Hour)
{
    public float EyeX { get; init; }
    public float EyeHeight { get; init; } = 2.2f;

    /// <summary>The road lies this much to the right, times the square of the distance.</summary>
    public float Bend { get; init; }

    public bool IsTwoWay { get; init; }
    public PaintedVehicle[] Traffic { get; init; } = [];
    public Gate Gate { get; init; }

    /// <summary>The degrees by which the rider leans to the right; no rider when null.</summary>
    public float? Lean { get; init; }

    /// <summary>How strongly speed streaks the picture's edges, up to 1.</summary>
    public float Rush { get; init; }

    /// <summary>A rider, seen from close behind.</summary>
    public static Motif Chase(Location place, TimeOfDay hour, float lean) =>
        new(place, hour) { EyeX = 1.2f, EyeHeight = 0.8f, Lean = lean, Rush = 1 };
}
