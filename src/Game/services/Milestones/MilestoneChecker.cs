using Pelva.Outside;

namespace Pelva.AnalyticsSpace;

/// <summary>A component of the main scene that sends the events of one goal once, and then removes itself.</summary>
/// <param name="eventKind">The name of its attribution event's token in the <see cref="ServiceAccounts"/>.</param>
public abstract class MilestoneChecker(string eventKind) : Component
{
    private readonly AttributionEvent _adjustEventType = new(OutsideServices.Current.Accounts.EventTokens[eventKind]);

    /// <summary>Goes straight to the client: the sink's buffer is lost at quit, and the record already says "sent".</summary>
    protected void SendAttributionEvent() => OutsideServices.Current.Attribution.Track(_adjustEventType);
}
