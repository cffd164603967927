using System.Net;
using System.Text.Json;
using Pallowen.Engine.Storage;
using Pallowen.Game.Services.Promotion;

namespace Pallowen.Platform.Promotion;

/// <summary>
/// The remote configuration as a JSON object from a file or a web address, with the last good one kept on the disk.
/// </summary>
public sealed class RemoteConfig(Settings.RemoteConfigSettings settings, IWeb web, string cacheFile) : IRemoteConfig
{
    private volatile Dictionary<string, string> active = [];
    private volatile Fetched? fetched;

    public IEnumerable<string> Keys => active.Keys;

    public Task<bool> CheckDependencies() => Task.FromResult(settings.Available);

    public async Task Fetch(TimeSpan cacheLifetime)
    {
        if (settings.Source == "") return;

        var now = Clock.Now;
        fetched = JsonFile.Read<Fetched>(cacheFile) is { } cached && cached.Source == settings.Source ? cached : null;

        // Measured both ways, or a clock that was set back would keep the old values until it had caught up.
        if (fetched is { Time: var time } && (now - time).Duration() < cacheLifetime) return;

        try
        {
            using var json = new MemoryStream(await ReadSource());
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?? throw new JsonException("It is empty.");
            fetched = new(settings.Source, now, AsTexts(values));
            JsonFile.Write(cacheFile, fetched);
        }
        catch (Exception failure)
        {
            Log.Error($"The remote configuration could not be fetched: {failure.Message}");
            throw;
        }
    }

    public Task Activate()
    {
        active = fetched?.Values ?? AsTexts(settings.Defaults);
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key));

    /// <summary>A value that is no string stands for its own JSON text, so an offer list need not be written in quotes.</summary>
    private static Dictionary<string, string> AsTexts(Dictionary<string, JsonElement> values) =>
        values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());

    private async Task<byte[]> ReadSource()
    {
        if (WebAddress.Parse(settings.Source) is null)
        {
            return await Task.Run(() => BoundedFile.ReadAllBytes(settings.Source, Web.LargestAnswer));
        }

        var (status, body) = await web.Get(settings.Source);
        return status == (int)HttpStatusCode.OK ? body : throw new HttpRequestException($"The server answered {status}.");
    }

    private sealed record Fetched(string Source, DateTime Time, Dictionary<string, string> Values);
}
