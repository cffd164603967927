using Pallowen.Game.Core;

namespace Pallowen.Content.Services;

/// <summary>Speeds and distances in the units that the player has chosen.</summary>
internal static class PlayerUnits
{
    private static bool IsImperial => Globals.speedUnit == SpeedUnit.Mph;

    /// <summary>Rounded up, so that reaching the speed shown is always enough.</summary>
    public static string Speed(int kmh) => IsImperial ? $"{MathF.Ceiling(Utility.KmhToMph(kmh))} mph" : $"{kmh} km/h";

    public static string Distance(float km, string format = "0.#") =>
        IsImperial ? $"{Utility.KmToMiles(km).ToString(format)} mi" : $"{km.ToString(format)} km";
}
