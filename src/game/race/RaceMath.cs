using Pallowen.Game.Core;

namespace Pallowen.Game.Race;

/// <summary>The two sums that nearly every part of the ride makes: speed units, and easing towards a target.</summary>
public static class RaceMath
{
    /// <summary>That many km/h in world units a second.</summary>
    public static float Kmh(float kmh) => kmh * GameStateManager.oneOverMsToKmhFactor;

    public static float ToKmh(float speed) => speed * GameStateManager.msToKmhFactor;

    /// <summary>Closes <paramref name="rate"/> times the frame's or step's seconds of the gap to the target.</summary>
    public static float Follow(float value, float target, float rate) => Scalar.Lerp(value, target, rate * Time.Delta);
}
