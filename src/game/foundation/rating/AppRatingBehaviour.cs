using Threescore.Platform;

namespace Ecs.Common;

/// <summary>Asks the player to rate the game through the store's review flow. A flow that fails is passed over in silence.</summary>
public sealed class AppRatingBehaviour(Lazy<IReviewClient> reviewManager, StoreSettings store) : Behaviour
{
    private ReviewInfo? _reviewInfo;
    private Task<ReviewInfo>? _requestStep;

    public void RateAndReview() => Launch().Forget();

    public void DirectlyOpen()
    {
        if (store.PageAddress is { } address)
            Object.Scene.Runtime.Application.OpenAddress(address);
    }

    protected override void OnStart() => Request().Forget();

    private async Task Request()
    {
        var request = _requestStep = reviewManager.Value.RequestReviewFlow();
        await Wait.Until(() => request.IsCompleted);

        // A request that a newer one has overtaken counts for nothing.
        if (request == _requestStep && request.IsCompletedSuccessfully)
            _reviewInfo = await request;
    }

    private async Task Launch()
    {
        if (_reviewInfo == null)
            await Request();
        if (_reviewInfo == null)
            return;

        var launch = reviewManager.Value.LaunchReviewFlow(_reviewInfo);
        await Wait.Until(() => launch.IsCompleted);
        _reviewInfo = null;
    }
}
