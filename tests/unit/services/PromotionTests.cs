/*
 * Checks the cross-promotion offers, the analytics file and the links that may be opened, against
 * a small HTTP server on this machine. The constructor starts the server, which answers from
 * `served` and notes the paths it is asked for in `requests`. A test usually puts its offers under
 * /config with Serve, which also creates the run, and then calls Launch to play the start-up until
 * the offers are ready. Results are read through Promo, Accepted, the cache folder or `requests`.
 * Tests that need no offers from the server create the run themselves.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pallowen.Content.Services.Sisters;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Services;
using Pallowen.Game.Services.Brevlink;
using Pallowen.Game.Services.Promotion;
using Pallowen.Platform.Promotion;

namespace Pallowen.Tests.Services;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// The width of 6 is how the assertions recognise a picture that was decoded.
    /// </summary>
    private static readonly byte[] Png = new Pixels(6, 4).EncodePng();

    private readonly HttpListener server = new();
    private readonly string address = FreeAddress();
    /// <summary>
    /// The bad picture is the first 20 bytes of the good one, so it arrives with status 200 but
    /// gives no texture.
    /// </summary>
    private readonly Dictionary<string, byte[]> served = new() { ["/good.png"] = Png, ["/bad.png"] = Png[..20] };
    private readonly List<string> requests = [];
    /// <summary>
    /// The constructor cannot create it, because the settings differ by test. Every test must
    /// assign it, or Dispose fails on null.
    /// </summary>
    private GameRun run = null!;

    public PromotionTests()
    {
        server.Prefixes.Add(address);
        server.Start();
        // Runs beside the test until closing the server makes GetContextAsync throw. That ends the
        // task without failing the test.
        Task.Run(async () =>
        {
            while (server.IsListening)
            {
                var call = await server.GetContextAsync();
                // Noted before the answer goes out, so a path is in the list by the time the game
                // has its response.
                requests.Add(call.Request.RawUrl!);
                call.Response.StatusCode = served.TryGetValue(call.Request.RawUrl!, out byte[]? body) ? 200 : 404;
                call.Response.Close(body ?? "Not found"u8.ToArray(), willBlock: true);
            }
        });
    }

    private static CrossPromoManager Promo => CrossPromoManager.Instance;
    private static string[] Accepted => [.. BrevlinkHandler.Instance.AdList.Select(offer => offer.GetAdId())];
    private string Cache => Path.Combine(run.Folder, "Brevlink_AdCache");
    private string AnalyticsPath => Path.Combine(run.Folder, "analytics.jsonl");

    public void Dispose()
    {
        server.Close();
        run.Dispose();
    }

    [Fact]
    public void As_shipped_it_is_ready_offline_and_shows_its_main_offer_once()
    {
        run = new GameRun();
        Launch();

        Assert.Same(SisterGame.Corvanel.Poster, Promo.GetMainCrossObject()!.GetTextureAndIncreaseDisplayCount());
        Assert.Equal([SisterGame.Glimmerost.Icon, SisterGame.Corvanel.Icon],
            Promo.GetExitCrossObjects().Select(offer => offer.texture));
        // The count of displays outlives the restart, so the single showing stays used up.
        run.Restart();
        Launch();
        Assert.Null(Promo.GetMainCrossObject());
    }

    [Fact]
    public void Only_usable_offers_are_accepted_and_their_pictures_come_once()
    {
        // Four of these pass: good, twin, bad and corvanel_main. The others each break one rule:
        // no entry at all, switched off, the game itself or an installed one, an empty link, no
        // file name, a picture that cannot be fetched over HTTP, or a file name that leads out of
        // the cache folder.
        Serve(
            Offer("good"), null, Offer("disabled", ("enabledAndroid", false), ("localFile", "kept.png")),
            Offer("itself", ("appBundleIdAndroid", "com.example.pallowen")),
            Offer("installed", ("appBundleIdAndroid", "have.it")),
            Offer("no link", ("linkAndroid", "")), Offer("no file", ("localFile", null)),
            Offer("twin", ("localFile", "good.png")),
            Offer("missing", ("sourceMediaAndroid", address + "404.png")), Offer("dead", ("sourceMediaAndroid", FreeAddress())),
            Offer("bad", ("sourceMediaAndroid", address + "bad.png")),
            Offer("local", ("sourceMediaAndroid", "file:///etc/passwd")),
            Offer("up", ("localFile", "../up.png")), Offer("back", ("localFile", "..\\up.png")),
            Offer("dots", ("localFile", "..")),
            Offer("rooted", ("localFile", Path.Combine(Path.GetTempPath(), "rooted.png"))), Offer("corvanel_main"));
        Directory.CreateDirectory(Cache);
        // No request is made for either file. The disabled offer still names kept.png, so it
        // stays, while stale.png is named by no offer and has to be gone after the launch.
        File.WriteAllText(Path.Combine(Cache, "kept.png"), "");
        File.WriteAllText(Path.Combine(Cache, "stale.png"), "");

        Launch();

        Assert.Equal(["good", "twin", "bad", "corvanel_main"], Accepted);
        // good and twin share one picture, 6 wide. The other two have no texture and are accepted
        // all the same.
        Assert.Equal([6, 6, null, null], BrevlinkHandler.Instance.AdList.Select(offer => offer.GetTexture()?.Width));
        Assert.Equal(["bad.png", "good.png", "kept.png"], Directory.GetFiles(Cache).Select(Path.GetFileName).Order());
        Assert.Equal(["/config", "/good.png", "/404.png", "/bad.png"], requests);

        requests.Clear();
        run.Restart();
        Launch();
        // The configuration is still fresh and the cached files are reused, even the one that
        // cannot be decoded. Only the picture that never arrived is asked for again.
        Assert.Equal(["/404.png"], requests);
    }

    [Theory]
    [InlineData(Platform.OddFile.Pipe)]
    [InlineData(Platform.OddFile.Zeros)]
    [InlineData(Platform.OddFile.TooLarge)]
    public void A_cached_picture_that_is_no_file_or_too_large_is_downloaded_again_over_it(string kind)
    {
        Serve(Offer("odd"), Offer("good"));
        string cached = Path.Combine(Directory.CreateDirectory(Cache).FullName, "odd.png");
        // 8 << 20 is 8,388,608, so the size passed is one byte more than 8 MiB.
        Platform.OddFile.Make(kind, cached, (8 << 20) + 1);

        Launch();

        Assert.Equal(["odd", "good"], Accepted);
        Assert.Equal(served["/good.png"], File.ReadAllBytes(cached));
    }

    [Fact]
    public void The_configuration_is_kept_for_five_hours_and_for_longer_while_the_server_fails()
    {
        Serve(Offer("first"));
        Launch();
        served["/config"] = Config(Offer("second"));

        // At 4.9 hours the stored copy still counts, though the server already offers the second
        // one. The fetch at 5.1 hours starts a new period, so hour 11 is 5.9 hours later and asks
        // again. The answer is not JSON then, and the stored copy stays in use.
        Assert.Equal(["first"], AcceptedAfter(hours: 4.9));
        Assert.Equal(["second"], AcceptedAfter(hours: 5.1));
        served["/config"] = "<html>"u8.ToArray();
        Assert.Equal(["second"], AcceptedAfter(hours: 11));
        server.Stop();
        Assert.Equal(["second"], AcceptedAfter(hours: 20));

        string[] AcceptedAfter(double hours)
        {
            // The new time has to be set before Launch, since the age of the stored configuration
            // is judged during the start-up.
            run.Restart();
            Clock.Set(GameRun.Noon.AddHours(hours));
            Launch();
            return Accepted;
        }
    }

    [Theory]
    [InlineData("""{ "source": "DEAD" }""", true, true)]
    [InlineData("""{ "source": "LIVE404" }""", true, true)]
    [InlineData("""{ "source": "no such file" }""", true, true)]
    [InlineData("""{ "defaults": { "enable_analytics_android": "maybe" } }""", true, false)]
    [InlineData("""{ "defaults": { "ads": "" } }""", false, false)]
    [InlineData("""{ "defaults": { "ads": "{ broken" } }""", false, false)]
    [InlineData("""{ "available": false }""", false, false)]
    public void The_game_goes_on_whatever_becomes_of_the_configuration(string remoteConfig, bool isReady, bool isGateOpen)
    {
        // The address ends in a slash, so LIVE404 becomes the path /404 on the running server,
        // which it answers with status 404. DEAD becomes an address that refuses connections.
        run = new GameRun($$"""{ "remoteConfig": {{remoteConfig.Replace("DEAD", FreeAddress()).Replace("LIVE", address)}} }""")
            .StartSystems();
        // Launch would not do here, because it waits for a readiness that some of these cases
        // never reach.
        run.Seconds(4);

        // Readiness and a main offer must come together, hence isReady twice. The analytics file
        // exists only if the gate has let an event through.
        Assert.Equal((isReady, isReady, isGateOpen),
            (CrossPromoManager.BrevlinkInitialized, Promo.GetMainCrossObject() is not null, File.Exists(AnalyticsPath)));
    }

    [Fact]
    public void The_last_offer_within_its_limits_is_chosen()
    {
        Serve(Offer("once"), Offer("daily", ("adDisplayCount", 2), ("adRepeatEachDay", true), ("adDelay", 30)),
            Offer("never", ("adDisplayCount", 0)));
        Launch();

        int[] minutesLater = [0, 29, 29, 31, 120, 24 * 60 - 1, 24 * 60 + 1];
        // At 0 the daily offer wins as the last usable one. At 29 its delay of 30 minutes still
        // runs, so "once" steps in and is used up, which leaves nothing for the second 29. At 31
        // daily has its second showing and is then spent. Minute 1439 is already the next date but
        // brings nothing, and 1441 does, although the second showing was only 1410 minutes before:
        // the day runs for 24 hours from the first showing.
        Assert.Equal(["daily", "once", null, "daily", null, null, "daily"], minutesLater.Select(minutes =>
        {
            Clock.Set(GameRun.Noon.AddMinutes(minutes));
            Promo.GetMainCrossObject()?.GetTextureAndIncreaseDisplayCount();
            return Promo.mainCrossAdId;
        }));
    }

    [Fact]
    public void Events_are_dropped_until_the_gate_opens_and_the_file_stays_small()
    {
        // The player's age is raised during the start-up, before the gate can be open.
        run = new GameRun().StartSystems();
        run.Seconds(3.5f);
        Analytics.Send("qh_ride", ("mode", GameMode.Endless), ("km", 2.9f), ("won", true));

        string[] lines = File.ReadAllLines(AnalyticsPath);
        Assert.Equal(["Brevlink_init", "qh_ride"], lines.Select(line => (string?)JsonNode.Parse(line)!["name"]));
        // An enum value is written by name, a fraction is cut off rather than rounded (2.9 gives
        // 2), and a bool becomes text.
        Assert.Equal("""{"mode":"Endless","km":2,"won":"True"}""", JsonNode.Parse(lines[1])!["parameters"]!.ToJsonString());

        var small = new AnalyticsFile(AnalyticsPath, mostBytes: 1000);
        for (long i = 0; i < 100; i++) small.LogEvent("count", [("i", i)]);
        // The two older lines have no "i" and would make the cast throw, so this also shows that
        // they were trimmed away.
        int[] kept = [.. File.ReadLines(AnalyticsPath).Select(line => (int)JsonNode.Parse(line)!["parameters"]!["i"]!)];
        Assert.InRange(new FileInfo(AnalyticsPath).Length, 400, 1000);
        // What remains must be the newest events without a gap: with 10 left, they are 90 to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Length, kept.Length), kept);
    }

    [Fact]
    public void What_the_server_says_can_open_nothing_but_a_web_page()
    {
        Serve(Offer("sly", ("linkAndroid", "file:///bin/sh")));
        Links.OpenPhotoProfile();
        Launch();

        // The offer is chosen first, so that the click has something to act on. Its file link must
        // add nothing to OpenedLinks, and the server's "../a b?c" may appear only escaped, as a
        // single path segment.
        Promo.GetMainCrossObject();
        Promo.MainCrossClicked();
        Links.OpenPhotoProfile();

        Assert.Equal(["https://example.com/photos/ostrevin", "https://example.com/photos/..%2Fa%20b%3Fc"],
            run.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void Thousands_of_damaged_offer_lists_do_no_harm()
    {
        run = new GameRun();
        Launch();
        Phone.Web = new PictureServer();
        // This is the inner list, not the whole configuration, so that the damage hits the offers
        // themselves. A fixed seed makes a failing round repeatable.
        byte[] original =
            OfferList(Offer("a", ("adDelay", 5)), Offer("b", ("location", "exit")), Offer("c", ("adRepeatEachDay", true)));
        byte[][] splinters = [.. new[] { "../", "/", "\\\\", "\\u0000", "\\ud800", "-", "999999999", "null,", "{0}",
            "\"" }.Select(Encoding.UTF8.GetBytes)];
        string[] filesBefore = Directory.GetFileSystemEntries(run.Folder);
        var random = new Random(3);
        int usable = 0;

        for (int i = 0; i < 2500; i++)
        {
            // Decoding replaces invalid UTF-8, so the list is a proper string whatever was
            // damaged, and the handler and Ads.Parse below judge the same text.
            string list = Encoding.UTF8.GetString(random.Damage(original, splinters));
            Phone.RemoteConfig =
                new RemoteConfig(new(true, "", new() { ["ads"] = JsonSerializer.SerializeToElement(list) }), Phone.Web, "");
            // The handler is torn down and initialised again to make it take up the new
            // configuration.
            BrevlinkHandler.Instance.Object.Destroy();
            BrevlinkHandler.Instance.Initialize(null, null);
            run.Frames(30);

            Assert.Equal(Ads.Parse(list) is not null, BrevlinkHandler.Instance.IsReady());
            // The original has one exit offer, b. The range checked at the end shows that the
            // damage spoils many lists, but not all of them.
            usable += Promo.GetExitCrossObjects().Count;
            if (Promo.GetMainCrossObject() is not { } offer) continue;

            offer.GetTextureAndIncreaseDisplayCount();
            // Offers here may be shown once. Without the reset, one shown in this round would be
            // missing from the later ones.
            Promo.ResetDisplayCount(offer.adId);
        }

        Assert.InRange(usable, 200, 2400);
        // File names made from "../" and the like must leave no new entry in the run's folder. The
        // analytics file is excepted because it may appear meanwhile.
        Assert.Equal([], Directory.GetFileSystemEntries(run.Folder).Except([.. filesBefore, AnalyticsPath]));
    }

    /// <summary>An address on this machine at which nobody listens.</summary>
    private static string FreeAddress()
    {
        // Port 0 lets the system pick a free port. Disposing the probe on return frees it again,
        // so the caller can listen there or find it dead.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    private static byte[] OfferList(params object?[] ads) => JsonSerializer.SerializeToUtf8Bytes(new { ads });

    /// <summary>
    /// The offers are JSON inside a JSON string, so the list is serialised twice.
    /// </summary>
    private static byte[] Config(params object?[] offers) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new { ads = Encoding.UTF8.GetString(OfferList(offers)), instagramLinkExtention = "../a b?c" });

    /// <summary>
    /// The defaults make an acceptable offer, so a test names only what it changes. A change to
    /// null stays in the list as JSON null.
    /// </summary>
    private Dictionary<string, object?> Offer(string id, params (string Key, object? Value)[] changes)
    {
        Dictionary<string, object?> offer = new()
        {
            ["adId"] = id,
            ["enabledAndroid"] = true,
            ["location"] = "main",
            ["adType"] = "image",
            ["adDisplayCount"] = 1,
            ["appBundleIdAndroid"] = "some.game",
            ["linkAndroid"] = "https://example.com/game",
            ["sourceMediaAndroid"] = address + "good.png",
            ["localFile"] = id + ".png",
        };
        foreach (var (key, value) in changes) offer[key] = value;
        return offer;
    }

    /// <summary>
    /// Has to come before Launch, which fetches /config. "have.it" is installed for the sake of the
    /// offer that must be refused for it.
    /// </summary>
    private void Serve(params object?[] offers)
    {
        served["/config"] = Config(offers);
        run = new GameRun($$"""{ "remoteConfig": { "source": "{{address}}config" }, "installedApps": ["have.it"] }""");
    }

    /// <summary>
    /// Only for configurations that can become ready, as it waits for that.
    /// </summary>
    private void Launch() => run.StartSystems().Until(() => CrossPromoManager.BrevlinkInitialized);

    // Damaged addresses could point anywhere, so they never reach a network.
    private sealed class PictureServer : IWeb
    {
        /// <summary>
        /// Answers at once, so the downloads of a round can finish within its few frames. Other
        /// addresses get a 404 with the same bytes.
        /// </summary>
        public Task<(int Status, byte[] Body)> Get(string url) => Task.FromResult((url.EndsWith(".png") ? 200 : 404, Png));
    }
}
