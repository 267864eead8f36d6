/*
 * Covers how the pixel gets its two identifiers and how conversions are posted to the server.
 * FacebookPixel takes identifiers from the preferences or the record, and AdjustManager can derive
 * them from the first attribution that holds data. A conversion logged early waits for the pixel's
 * Init, is then posted and is repeated after a refusal up to a limit. Start wires a hand-driven
 * attribution client into the game and begins the setup without awaiting it.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Pelva.Outside;

namespace Game.Tests.Analytics;

public class ConversionTests
{
    [Fact]
    public Task Identifiers_come_from_the_preferences_before_the_record_and_fill_whichever_lacks_them() => Isolated.Run(_ =>
    {
        PlayerPrefs.SetString("FbcId", "click");
        var record = new FacebookPixel.FacebookPixelData { fbpId = "browser" };

        Assert.True(FacebookPixel.Init(record).IsCompletedSuccessfully);
        Assert.True(FacebookPixel.IsReady);
        // Each side lacked one identifier and gets it from the other: the record takes "click"
        // from the preferences, and the preferences take "browser" from the record.
        Assert.Equal(("click", "browser"), (record.fbcId, PlayerPrefs.GetString("FbpId")));
    });

    [Fact]
    public Task Without_attribution_the_sink_starts_at_twenty_seconds_and_setup_ends_at_sixty() => Isolated.Run(async host =>
    {
        var (_, record) = Start(host);
        await host.Until(() => AdjustManager.IsInitialized);
        // With no attribution reported, two limits apply one after the other: event sending opens
        // at 20 seconds, and the setup gives up waiting at 60.
        Assert.Equal(20, App.Time.Elapsed, tolerance: 0.1);
        await host.Until(() => record.alreadySetup);
        Assert.Equal(60, App.Time.Elapsed, tolerance: 0.1);
    });

    [Fact]
    public Task The_first_attribution_with_data_gives_the_identifiers_even_from_another_thread() => Isolated.Run(async host =>
    {
        var (client, record) = Start(host);
        await Background.Run(() =>
        {
            // A null report holds no data and is passed over. The report with "A" decides the
            // identifiers, and the one with "B" comes too late to change them.
            client.Report(null);
            client.Report(new() { Adgroup = "A" });
            client.Report(new() { Adgroup = "B", Creative = "C" });
        });
        await host.Until(() => AdjustManager.IsInitialized);

        // An identifier is this prefix with the current Unix seconds, followed by a value from the
        // report. For this report fbcId ends in "A", while fbpId stops right after the last dot.
        var prefix = $"fb.1.{host.Clock.GetUtcNow().ToUnixTimeSeconds()}.";
        Assert.Equal((prefix + "A", prefix, true), (record.fbcId, record.fbpId, record.alreadySetup));
        Assert.Equal(record.fbcId, PlayerPrefs.GetString("FbcId"));
    });

    /// <summary>
    /// One refusal takes two posts, and forty refusals end the attempts at thirty. Without a click
    /// id nothing is posted at all.
    /// </summary>
    [Theory]
    [InlineData("click", 1, 2)]
    [InlineData("click", 40, 30)]
    [InlineData("", 0, 0)]
    public Task A_conversion_is_posted_until_accepted_or_spent(string fbc, int refusals, int posts) => Isolated.Run(async host =>
    {
        // Refusal and acceptance share status 201, so the client has to look for an error inside
        // the data to tell them apart.
        var refusal = new FakeReply(201, """{"data": {"error": {"name": "Busy"}}}""");
        using var server = new FakeServer()
            .On("POST", "facebook-conversion", [.. Enumerable.Repeat(refusal, refusals), new FakeReply(201, """{"data": {}}""")]);
        TestGame.Install(server.Url);
        await Server.InitAsync("token", server.Url);

        var time = new DateTime(2024, 3, 5, 7, 8, 9, 123);
        // Started before the pixel is ready, so the task stays open until Init supplies the
        // identifiers. It is awaited only after that.
        var sending = FacebookPixel.LogEvent(FacebookPixelEvents.InitiateCheckout(time, "page", "website"));
        await FacebookPixel.Init(new() { fbcId = fbc, alreadySetup = true });
        var start = App.Time.Elapsed;
        await sending;

        var sent = server.RequestsTo("POST", "facebook-conversion");
        Assert.Equal(posts, sent.Count);
        // Posts are two seconds apart, so two posts take 2 seconds and thirty take 58. Math.Max
        // keeps the expected time at 0 instead of -2 when nothing is posted.
        Assert.Equal(2 * Math.Max(0, posts - 1), App.Time.Elapsed - start, tolerance: 1.5);
        Assert.All(sent, post => Assert.Matches("2024-03-05T07:08:09.123Z.*\"fbcId\":\"click\"", post.Body));
        Assert.Equal(posts, host.Log.Count(line => line.Message.EndsWith("PostFacebookConversion code: 201", StringComparison.Ordinal)));
    });

    private static (ManualAttribution, FacebookPixel.FacebookPixelData) Start(HeadlessHost host)
    {
        var (client, record) = (new ManualAttribution(), new FacebookPixel.FacebookPixelData());
        TestGame.Install(services: standIns => standIns with { Attribution = client });
        host.Show(new SceneObject().With(new AttributionComponent()));
        // Not awaited, because the setup may run for up to a minute and the test has to report
        // attributions or advance time meanwhile.
        AdjustManager.Init(record).Forget();
        return (client, record);
    }

    private sealed class ManualAttribution : IAttributionClient
    {
        private AttributionCallbacks? _callbacks;

        public string? AdId => null;

        /// <summary>
        /// Start must have stored the callbacks before this is called; until then the field is null
        /// and the call would throw.
        /// </summary>
        public void Report(AttributionData? data) => _callbacks!.AttributionChanged(data);

        public void Start(AttributionSettings settings, AttributionCallbacks callbacks) => _callbacks = callbacks;

        public void Track(AttributionEvent attributionEvent) { }

        public void RequestTrackingAuthorization(string sceneObjectName, Action<int> onAnswer) { }
    }
}
