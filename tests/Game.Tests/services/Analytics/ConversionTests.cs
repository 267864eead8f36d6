using Pelva.AnalyticsSpace;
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
        Assert.Equal(("click", "browser"), (record.fbcId, PlayerPrefs.GetString("FbpId")));
    });

    [Fact]
    public Task Without_attribution_the_sink_starts_after_twenty_seconds_and_setup_ends_after_sixty() => Isolated.Run(async host =>
    {
        var (_, record) = Start(host);
        await host.Until(() => AdjustManager.IsInitialized);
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
            client.Report(null);
            client.Report(new() { Adgroup = "A" });
            client.Report(new() { Adgroup = "B", Creative = "C" });
        });
        await host.Until(() => AdjustManager.IsInitialized);

        var prefix = $"fb.1.{host.Clock.GetUtcNow().ToUnixTimeSeconds()}.";
        Assert.Equal((prefix + "A", prefix, true), (record.fbcId, record.fbpId, record.alreadySetup));
        Assert.Equal(record.fbcId, PlayerPrefs.GetString("FbcId"));
    });

    private static (ManualAttribution, FacebookPixel.FacebookPixelData) Start(HeadlessHost host)
    {
        var (client, record) = (new ManualAttribution(), new FacebookPixel.FacebookPixelData());
        TestGame.Install(services: standIns => standIns with { Attribution = client });
        host.Show(new SceneObject().With(new AttributionComponent()));
        AdjustManager.Init(record).Forget();
        return (client, record);
    }

    private sealed class ManualAttribution : IAttributionClient
    {
        private AttributionCallbacks? _callbacks;

        public string? AdId => null;

        public void Report(AttributionData? data) => _callbacks!.AttributionChanged(data);

        public void Start(AttributionSettings settings, AttributionCallbacks callbacks) => _callbacks = callbacks;

        public void Track(AttributionEvent attributionEvent) { }

        public void RequestTrackingAuthorization(string sceneObjectName, Action<int> onAnswer) { }
    }
}
