using System.Collections.Concurrent;
using Pallowen.Engine.Text;
using Pallowen.Game.Core.Startup;

namespace Pallowen.Platform.Fonts;

/// <summary>Delivers the fonts for Chinese, Japanese and Korean from their source into a folder on the device.</summary>
public sealed class FontDelivery : IFontDelivery
{
    private const long UnknownSize = 1;
    private static readonly TimeSpan SizePatience = TimeSpan.FromSeconds(5);

    private readonly ConcurrentDictionary<string, Typeface> loaded = new();
    private readonly FontSource source;
    private readonly string folder;

    public FontDelivery(string source, string folder)
    {
        (this.source, this.folder) = (new FontSource(source), folder);
        FontDownload.RemoveLeftovers(folder);
    }

    public Task<long> GetDownloadSize(string key) => Task.Run(async () =>
    {
        var font = DeliveredFont.Named(key);
        if (File.Exists(FileOf(font))) return 0;

        try
        {
            using var patience = new CancellationTokenSource(SizePatience);
            var (bytes, length) = await source.Open(font, patience.Token);
            await bytes.DisposeAsync();
            return Math.Max(length, UnknownSize);
        }
        catch (Exception failure) when (failure.IsFileError() || failure is HttpRequestException or OperationCanceledException)
        {
            // That the font is not here is known all the same, and a launch must hear of it. The download will say what is wrong.
            return UnknownSize;
        }
    });

    public IFontDownload Download(string key)
    {
        var font = DeliveredFont.Named(key);
        var download = new FontDownload(source, font, FileOf(font));

        // A scripted run must not take more frames on a slower disk. A server sets its own pace, and may never finish.
        if (GameLoop.Lockstep && !source.IsOnTheWeb) Task.WaitAny(download.Work);
        return download;
    }

    public Task<Typeface?> Load(string key) => Task.Run(() =>
    {
        if (loaded.TryGetValue(key, out var known)) return known;

        var font = DeliveredFont.Named(key);
        if (!File.Exists(FileOf(font))) return null;
        if (font.FaceIn(FileOf(font)) is { } index && Typeface.FromFile(FileOf(font), index) is { } face)
        {
            return loaded.GetOrAdd(key, face);
        }

        // Damaged since it came: without it, the next choice of the language fetches it again.
        File.Delete(FileOf(font));
        return null;
    });

    private string FileOf(DeliveredFont font) => Path.Combine(folder, font.FileName);
}
