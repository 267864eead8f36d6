namespace Pelva.Outside;

/// <summary>How one step of a store review ended.</summary>
/// <param name="ErrorCode">None when the step succeeded.</param>
/// <param name="ReviewInfo">What a successful request hands on to the launch.</param>
public sealed record ReviewOperation(string? ErrorCode = null, object? ReviewInfo = null);

/// <summary>The store's own sheet for reviewing the game without leaving it.</summary>
public interface IStoreReviewClient
{
    Task<ReviewOperation> RequestReviewFlow();

    /// <summary>Completes when the player is back in the game. The store does not tell whether they wrote anything.</summary>
    Task<ReviewOperation> LaunchReviewFlow(object? reviewInfo);
}
