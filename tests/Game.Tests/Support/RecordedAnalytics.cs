using System.Text.Json;
using Desktop.StandIns;
using Pelva;
using Pelva.AnalyticsSpace;

namespace Game.Tests.Support;

/// <summary>Reads back what the game has handed to the stand-ins of the analytics services, oldest first.</summary>
public static class RecordedAnalytics
{
    /// <summary>Each entry is named by its token. Empty until the sink has started.</summary>
    public static List<JournalEntry> Attribution => Read(((AttributionStandIn)OutsideServices.Current.Attribution).Journal);

    public static List<JournalEntry> Application => Read(((AppAnalyticsStandIn)OutsideServices.Current.AppAnalytics).Journal);

    public static List<JournalEntry> Social => Read(((SocialStandIn)OutsideServices.Current.Social).Journal);

    /// <summary>The parameters of the attribution events with this "event_name".</summary>
    public static List<OrderedDictionary<string, string>> Named(string eventName) =>
        [.. Attribution.Select(entry => entry.Parameters).Where(values => values.GetValueOrDefault("event_name") == eventName)];

    /// <summary>Starts the attribution sink at once, for a test that does not go through the boot scene.</summary>
    public static Task StartSink()
    {
        App.Scenes.Persistent.Add(new SceneObject("Attribution").With(new AttributionComponent()));
        return AdjustManager.Init(new() { alreadySetup = true });
    }

    public static List<JournalEntry> Read(Journal journal) =>
    [
        .. new[] { journal.FilePath + ".old", journal.FilePath }.Where(File.Exists).SelectMany(File.ReadLines)
            .Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web)!),
    ];
}
