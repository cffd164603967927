using Pallowen.Game.Services.Promotion;

namespace Pallowen.Platform.Promotion;

/// <summary>Small downloads over HTTP. An answer that is too slow or too large counts as none.</summary>
public sealed class Web : IWeb
{
    /// <summary>Also the most that is read of a file in an answer's place.</summary>
    internal const int LargestAnswer = 8 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LargestAnswer });

    public Task<(int Status, byte[] Body)> Get(string url) => Task.Run(async () =>
    {
        var address = WebAddress.Parse(url) ?? throw new HttpRequestException($"\"{url}\" is no web address.");
        using var answer = await Client.Value.GetAsync(address);
        return ((int)answer.StatusCode, await answer.Content.ReadAsByteArrayAsync());
    });
}
