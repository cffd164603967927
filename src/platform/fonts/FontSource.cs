using Pallowen.Engine.Storage;
using SkiaSharp;

namespace Pallowen.Platform.Fonts;

/// <summary>
/// Where fonts are fetched from: a web address, a folder or, when none is set, the fonts installed on the machine.
/// </summary>
internal sealed class FontSource(string location)
{
    /// <summary>Several times the largest font that a language needs, whole collections included.</summary>
    public const long LargestFont = 128 << 20;

    private static readonly Lazy<HttpClient> Web = new(() => new HttpClient());

    public bool IsOnTheWeb => WebAddress.Parse(location) is not null;

    /// <summary>The font's bytes, and their number, which is 0 when a server does not tell it.</summary>
    public async Task<(Stream Bytes, long Length)> Open(DeliveredFont font, CancellationToken cancellation)
    {
        if (WebAddress.Parse($"{location.TrimEnd('/')}/{font.FileName}") is { } address)
        {
            var response = await Web.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation);
            var content = response.EnsureSuccessStatusCode().Content;
            return (await content.ReadAsStreamAsync(cancellation), content.Headers.ContentLength ?? 0);
        }

        var bytes = location.Length > 0 ? OpenInFolder(font) : OpenInstalled(font);
        return (bytes, bytes.Length);
    }

    private Stream OpenInFolder(DeliveredFont font) => BoundedFile.OpenRead(Path.Combine(location, font.FileName), LargestFont);

    private static Stream OpenInstalled(DeliveredFont font)
    {
        // The face is not disposed of: the text renderer may be using the same one.
        var face = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [font.LanguageTag], font.Sample);
        using var file =
            face?.OpenStream() ?? throw new FileNotFoundException($"No font for \"{font.LanguageTag}\" is installed.");
        return SKData.Create(file).AsStream(streamDisposesData: true);
    }
}
