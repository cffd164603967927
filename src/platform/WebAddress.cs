namespace Pallowen.Platform;

/// <summary>Tells web addresses from file paths and from schemes that would start other programs.</summary>
internal static class WebAddress
{
    /// <summary>Null unless the text is an http or https address.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
