namespace Threescore.Platform;

/// <summary>The review flow where there is no store: it completes and shows nothing.</summary>
public sealed class ReviewStandIn : IReviewClient
{
    public Task<ReviewInfo> RequestReviewFlow() => Task.FromResult(new ReviewInfo());

    public Task LaunchReviewFlow(ReviewInfo info) => Task.CompletedTask;
}
