using Pelva.Outside;

namespace Pelva.AnalyticsSpace;

/// <summary>Carries the attribution client's settings in the boot scene. Without it the client is never started.</summary>
public sealed class AttributionComponent : Component
{
    public AttributionSettings Settings { get; init; } = OutsideServices.Current.Accounts.Attribution;
}
