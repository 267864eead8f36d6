namespace Pelva.AnalyticsSpace;

public sealed partial class FirstScopeEventsChecker
{
    /// <summary>Whether the milestone was reached, and who has been told.</summary>
    public sealed class FirstScopeEventsCheckerData
    {
        public const string SaveFileName = "FirstScopeEventsChecker.pelva";

        public bool achieved;
        public bool appsFlyerSent;
        public bool adjustSent;
        public bool expired;
    }
}
