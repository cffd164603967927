using Pallowen.Game.Core.Startup;

namespace Pallowen.Platform.Fonts;

/// <summary>
/// Copies a font into the data folder. The file gets its real name only once it is whole and has proved to be the font.
/// </summary>
internal sealed class FontDownload : IFontDownload
{
    private const int ChunkBytes = 64 * 1024;
    private const string PartialExtension = ".partial";
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource cancellation = new();
    private long downloadedBytes;
    private long totalBytes;

    public FontDownload(FontSource source, DeliveredFont font, string file) => Work = Task.Run(() => Fetch(source, font, file));

    public Task Work { get; }
    public long DownloadedBytes => Volatile.Read(ref downloadedBytes);
    public long TotalBytes => Volatile.Read(ref totalBytes);

    /// <summary>Removes what a power cut in the middle of a download left behind.</summary>
    public static void RemoveLeftovers(string folder)
    {
        try
        {
            if (Directory.Exists(folder)) Array.ForEach(Directory.GetFiles(folder, "*" + PartialExtension), File.Delete);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error(failure.Message);
        }
    }

    public void Dispose() => cancellation.Cancel();

    private static IOException TooLarge(DeliveredFont font) =>
        new($"{font.FileName} is larger than {FontSource.LargestFont >> 20} MB, which no font is.");

    private async Task Fetch(FontSource source, DeliveredFont font, string file)
    {
        // A name of its own, as a cancelled download may still be winding down when the next one starts.
        string partial = $"{file}.{Guid.NewGuid():N}{PartialExtension}";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        try
        {
            await Copy(source, font, partial);
            if (DownloadedBytes < TotalBytes) throw new IOException($"{font.FileName} was cut off.");
            if (font.FaceIn(partial) is null) throw new IOException($"{font.FileName} is no font for this language.");

            cancellation.Token.ThrowIfCancellationRequested();
            File.Move(partial, file, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    private async Task Copy(FontSource source, DeliveredFont font, string file)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        try
        {
            patience.CancelAfter(LongestSilence);
            var (bytes, length) = await source.Open(font, patience.Token);
            await using var from = bytes;
            if (length > FontSource.LargestFont) throw TooLarge(font);

            await using var to = File.Create(file);
            Volatile.Write(ref totalBytes, length);

            byte[] chunk = new byte[ChunkBytes];
            while (await from.ReadAsync(chunk, patience.Token) is > 0 and var count)
            {
                // A server that never stops would fill the disk.
                if (Interlocked.Add(ref downloadedBytes, count) > FontSource.LargestFont) throw TooLarge(font);

                to.Write(chunk, 0, count);
                patience.CancelAfter(LongestSilence);
            }

            to.Flush(flushToDisk: true);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new IOException($"The source of {font.FileName} stopped answering.");
        }
    }
}
