namespace Pelva.Offers.Banners;

/// <summary>A chat banner's countdown, kept so that it goes on after a restart.</summary>
public sealed class BannerData
{
    public TimeSpan remainingTime = TimeSpan.MinValue;
    public TimeSpan startTimer = TimeSpan.MinValue;
    public DateTime firstSeenDateTime;
    public DateTime lastSeenDateTime;
    public DateTime endTime;
    public float timeSeenInSeconds;
    public bool allowedToBeShown;
}
