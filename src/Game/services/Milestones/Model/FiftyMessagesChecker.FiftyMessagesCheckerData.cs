namespace Pelva.AnalyticsSpace;

public sealed partial class FiftyMessagesChecker
{
    /// <summary>Whether the milestone was reached, and who has been told.</summary>
    public sealed class FiftyMessagesCheckerData
    {
        public const string SaveFileName = "fiftymsg.pelva";

        public bool achieved;
        public bool facebookSent;
        public bool firebaseSent;
        public bool amplitudeSent;
        public bool adjustSent;
    }
}
