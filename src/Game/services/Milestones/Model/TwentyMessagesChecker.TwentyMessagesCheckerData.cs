namespace Pelva.AnalyticsSpace;

public sealed partial class TwentyMessagesChecker
{
    /// <summary>Whether the milestone was reached, and who has been told.</summary>
    public sealed class TwentyMessagesCheckerData
    {
        public const string SaveFileName = "twentymsg.pelva";

        public bool achieved;
        public bool facebookSent;
        public bool amplitudeSent;
        public bool adjustSent;
    }
}
