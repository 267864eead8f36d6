/*
 * Holds plain data that DailyRewardInfoResponse carries as its payload.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>The older daily reward. Nothing uses it.</summary>
public sealed class DailyRewardInfo : NetworkClientResponse
{
    public string? _id;
    public string? createdAt;
    public string? updatedAt;
    public int __v;
    /// <summary>
    /// A number here, while SuperLikeInfo and CompensationsInfo hold userId as text.
    /// </summary>
    public int userId;
    public string? lastDateDailyReward;
    public string? nextDateDailyReward;
    public int dailyRewardPoints;
}
