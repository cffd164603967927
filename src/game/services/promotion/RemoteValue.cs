namespace Pallowen.Game.Services.Promotion;

/// <summary>One value of the remote configuration; as a flag, a text that is not one gives false.</summary>
public readonly struct RemoteValue(string? text)
{
    public string StringValue => text ?? "";
    public bool BooleanValue => bool.TryParse(text, out bool value) && value;
}
