using Pallowen.Game.Core;

namespace Pallowen.Content.Services;

/// <summary>Speeds and distances in the units that the player has chosen.</summary>
internal static class PlayerUnits
{
    // A space at which no line breaks, so that a number keeps its unit beside it.
    private const char Glue = '\u00A0';

    private static bool IsImperial => Globals.speedUnit == SpeedUnit.Mph;

    /// <summary>Rounded up, so that reaching the speed shown is always enough.</summary>
    public static string Speed(int kmh) => IsImperial ? $"{MathF.Ceiling(Utility.KmhToMph(kmh))}{Glue}mph" : $"{kmh}{Glue}km/h";

    public static string Distance(float km, string format = "0.#") =>
        IsImperial ? $"{Utility.KmToMiles(km).ToString(format)}{Glue}mi" : $"{km.ToString(format)}{Glue}km";
}
