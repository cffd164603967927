using System.Text.Json;

namespace Pallowen.Game.Services.Brevlink;

/// <summary>The remote list of offers.</summary>
public sealed class Ads
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public List<Ad?> ads = [];

    /// <summary>Null for a text that is no offer list.</summary>
    public static Ads? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Ads>(json, Options) is { ads: not null } list ? list : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Info("The offer list cannot be read: " + exception.Message);
            return null;
        }
    }
}
