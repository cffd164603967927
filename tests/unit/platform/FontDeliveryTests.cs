/*
 * Tests how a font gets from a source to a device: from the machine, from a folder and from a
 * small web server that runs inside the test. Each FontDelivery is given a source and a folder to
 * keep the font in, and a test follows it through GetDownloadSize, Download, the download's Work
 * and then Load. Serve can promise more bytes than it sends or hold the connection open, which is
 * how cut-off, oversized and cancelled downloads are staged. The last test goes on to the saved
 * language, which depends on the kept font.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pallowen.Engine.Text;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Startup;
using Pallowen.Game.Localization;
using Pallowen.Platform.Fonts;

namespace Pallowen.Tests.Platform;

// These need a Korean font on the machine, which ./test installs.
public sealed class FontDeliveryTests : IDisposable
{
    private const string Korean = "font_kr";

    private readonly GameRun run = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address is known only once Serve has started
    /// the listener.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    /// <summary>
    /// Apart from the game's own "fonts" folder, so a delivery that keeps its font here starts
    /// without one.
    /// </summary>
    private string OtherDevice => Path.Combine(run.Folder, "other");

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    [Fact]
    public async Task A_font_comes_from_the_machine_a_folder_or_the_web_with_true_progress()
    {
        await AssertDelivers(Phone.Fonts);
        // The order matters: the first delivery leaves font_kr.ttf in this folder, the second uses
        // the folder as its source, and the third serves the same bytes over HTTP.
        string folder = Path.Combine(run.Folder, "fonts");
        await AssertDelivers(new FontDelivery(folder, Path.Combine(OtherDevice, "a")));

        byte[] font = File.ReadAllBytes(Path.Combine(folder, "font_kr.ttf"));
        await AssertDelivers(new FontDelivery(Serve(font, font.Length), Path.Combine(OtherDevice, "b")));
    }

    /// <summary>
    /// With 1000 of 1000 bytes the transfer is complete but holds only zeros, which is no font;
    /// with 1000 of 5000 the connection closes 4000 bytes early.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(1000, 5000)]
    public async Task A_file_that_is_cut_off_or_no_font_is_never_kept(int sent, int promised)
    {
        var fonts = new FontDelivery(Serve(new byte[sent], promised), OtherDevice);
        using var download = fonts.Download(Korean);

        await Assert.ThrowsAnyAsync<IOException>(() => download.Work);
        // GetFiles throws if the folder is missing, so this needs the folder to exist as well as
        // to be empty.
        Assert.Empty(Directory.GetFiles(OtherDevice));
        Assert.Null(await fonts.Load(Korean));
    }

    [Theory]
    [InlineData(OddFile.Zeros, "is not a regular file")]
    [InlineData(OddFile.Pipe, "is not a regular file")]
    [InlineData(OddFile.Folder, "is not a regular file")]
    [InlineData(OddFile.TooLarge, "is larger than 128 MB")]
    [InlineData("promised by a server", "is larger than 128 MB")]
    public async Task A_font_that_is_no_file_or_too_large_is_refused_at_once(string kind, string reason)
    {
        string source = Path.Combine(run.Folder, "source");
        // The server promises 200 MB, sends 1000 bytes and then stalls, so only a refusal that
        // goes by the promised length can come in time.
        if (kind == "promised by a server") source = Serve(new byte[1000], 200 << 20, stalls: true);
        else OddFile.Make(kind, Path.Combine(Directory.CreateDirectory(source).FullName, "font_kr.ttf"), (128 << 20) + 1);
        var fonts = new FontDelivery(source, OtherDevice);

        var asked = fonts.GetDownloadSize(Korean);
        // WhenAny returns whichever task ends first, so this checks only that the question was
        // answered or failed within 20 seconds, not how.
        Assert.Same(asked, await Task.WhenAny(asked, Task.Delay(TimeSpan.FromSeconds(20))));
        using var download = fonts.Download(Korean);
        var failure = await Assert.ThrowsAnyAsync<IOException>(() => download.Work.WaitAsync(TimeSpan.FromSeconds(20)));

        Assert.Contains(reason, failure.Message);
        Assert.Empty(Directory.GetFiles(OtherDevice));
    }

    [Fact]
    public async Task Cancelling_leaves_nothing_behind()
    {
        var download = new FontDelivery(Serve(new byte[1000], 5000, stalls: true), OtherDevice).Download(Korean);
        // The stalled server keeps the download unfinished at 1000 of 5000 bytes, so the Dispose
        // below meets it halfway.
        Assert.True(SpinWait.SpinUntil(() => download.DownloadedBytes == 1000, TimeSpan.FromSeconds(120)));
        Assert.Equal(5000, download.TotalBytes);

        download.Dispose();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => download.Work);
        Assert.Empty(Directory.GetFiles(OtherDevice));
    }

    [Theory]
    [InlineData("whole", "Korean")]
    [InlineData("damaged", "English")]
    [InlineData("absent", "English")]
    public async Task A_saved_language_comes_back_only_with_its_font(string font, string language)
    {
        if (font != "absent") await Phone.Fonts.Download(Korean).Work;
        if (font == "damaged") File.WriteAllText(Path.Combine(run.Folder, "fonts", "font_kr.ttf"), "no font");
        JxLocalization.language = "Korean";
        SaveManager.SaveLanguage();
        int fallbacks = Fonts.Fallbacks.Count;

        run.Restart();
        SaveManager.LoadLanguage();
        run.Frames(5);

        // Without a usable font both the language in use and the saved one must have become
        // English.
        Assert.Equal((language, language), (JxLocalization.language, SaveHelper.LoadString(SaveConstants.language, "")));
        Assert.Equal(language == "Korean", Fonts.Fallbacks.Count > fallbacks);
    }

    private static async Task AssertDelivers(IFontDelivery fonts)
    {
        long size = await fonts.GetDownloadSize(Korean);
        using var download = fonts.Download(Korean);
        await download.Work;

        // The size was asked before the download; afterwards nothing is left to fetch, so the same
        // question gives 0.
        Assert.Equal((size, size, 0), (download.DownloadedBytes, download.TotalBytes, await fonts.GetDownloadSize(Korean)));
        Assert.True((await fonts.Load(Korean))!.Has('글'));
    }

    /// <summary>Answers every request with the body, and gives the address to ask at.</summary>
    private string Serve(byte[] body, int promisedLength, bool stalls = false)
    {
        server.Start();
        // The loop ends when Dispose stops the listener and the pending accept throws; the task is
        // not awaited, so that exception reaches no test.
        Task.Run(async () =>
        {
            while (true) _ = Answer(await server.AcceptTcpClientAsync());
        });
        return $"http://{server.LocalEndpoint}/fonts";

        async Task Answer(TcpClient client)
        {
            using var stream = client.GetStream();
            var request = new StreamReader(stream);
            // Reads the request up to the blank line that ends its headers, or to the end of the
            // stream.
            while (await request.ReadLineAsync() is { Length: > 0 }) { }

            string head = $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {promisedLength}\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(body);
            // The client has no further line to send, so this holds the connection open until the
            // client closes it.
            if (stalls) await request.ReadLineAsync();
        }
    }
}
