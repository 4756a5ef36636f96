namespace Threescore.Platform;

/// <summary>The store's in-app review flow. Both operations may complete in a later frame, and fail by faulting.</summary>
public interface IReviewClient
{
    Task<ReviewInfo> RequestReviewFlow();

    Task LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The store's leave to show its review dialog once.</summary>
public sealed class ReviewInfo;
