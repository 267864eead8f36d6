using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for the store's review sheet by reporting that there is no store.</summary>
public sealed class StoreReviewStandIn : IStoreReviewClient
{
    private static readonly Task<ReviewOperation> NoStore = Task.FromResult(new ReviewOperation("StoreNotFound"));

    public Task<ReviewOperation> RequestReviewFlow() => NoStore;

    public Task<ReviewOperation> LaunchReviewFlow(object? reviewInfo) => NoStore;
}
