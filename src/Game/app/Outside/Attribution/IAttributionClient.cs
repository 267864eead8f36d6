namespace Pelva.Outside;

/// <summary>The client of the attribution service.</summary>
public interface IAttributionClient
{
    /// <summary>The service's id for this device; null before the start.</summary>
    string? AdId { get; }

    void Start(AttributionSettings settings, AttributionCallbacks callbacks);

    void Track(AttributionEvent attributionEvent);

    /// <summary>The answer is 0 for not determined, 1 for restricted, 2 for denied and 3 for authorised.</summary>
    void RequestTrackingAuthorization(string sceneObjectName, Action<int> onAnswer);
}
