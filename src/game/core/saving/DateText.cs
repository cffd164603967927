using System.Globalization;

namespace Pallowen.Game.Core.Saving;

/// <summary>A date-time as the store and the snapshots hold it: its 64-bit binary form, in decimal.</summary>
internal static class DateText
{
    public static string Write(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is no number, and for a number that is no date.</summary>
    public static DateTime? Read(string? text)
    {
        try
        {
            return long.TryParse(text, CultureInfo.InvariantCulture, out long binary) ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
