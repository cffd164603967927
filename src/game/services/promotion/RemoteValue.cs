using System.Globalization;

namespace Pallowen.Game.Services.Promotion;

/// <summary>One value of the remote configuration; a view that its text does not fit gives false or 0.</summary>
public readonly struct RemoteValue(string? text)
{
    public string StringValue => text ?? "";
    public bool BooleanValue => bool.TryParse(text, out bool value) && value;
    public long LongValue => long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0;
}
