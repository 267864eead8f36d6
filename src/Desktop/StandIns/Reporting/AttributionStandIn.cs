/*
 * Answers attribution calls on the caller's own stack: starting reports an organic install
 * straight away, and tracked events go to the attribution journal under their token.
 */
using Pelva;
using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for the attribution service with a journal. Every install is organic.</summary>
public sealed class AttributionStandIn : IAttributionClient
{
    private const int TrackingDenied = 2;

    public Journal Journal { get; } = new("attribution");
    public string? AdId { get; private set; }

    public void Start(AttributionSettings settings, AttributionCallbacks callbacks)
    {
        // Set before the callback runs, so a handler that reads the property finds the same id as
        // in its data.
        AdId = OutsideServices.Current.Phone.DeviceId;
        callbacks.AttributionChanged(new AttributionData { TrackerName = "Organic", Network = "Organic", AdId = AdId });
    }

    public void Track(AttributionEvent attributionEvent) =>
        Journal.Write(attributionEvent.Token, attributionEvent.CallbackParameters);

    public void RequestTrackingAuthorization(string sceneObjectName, Action<int> onAnswer) => onAnswer(TrackingDenied);
}
