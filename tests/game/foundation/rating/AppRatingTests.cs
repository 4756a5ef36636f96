/*
 * Tests the prompt for a review and the link to the store page. The class stands in for the review
 * client: it keeps the requests open until a test answers them by index, and notes the launches.
 * Request 0 is made when Rating sets the behaviour up, and later ones come from RateAndReview.
 */
using Ecs.Common;
using Threescore.Engine;
using Threescore.Platform;

namespace Threescore.Tests;

public sealed class AppRatingTests : IReviewClient, IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<TaskCompletionSource<ReviewInfo>> _requests = [];
    private readonly List<ReviewInfo> _launches = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_prompt_overtakes_the_request_made_at_the_start()
    {
        Rating().RateAndReview();
        // The early request is answered after the prompt has asked anew, so its answer must launch
        // nothing.
        Answer(0);
        var fresh = Answer(1);

        Assert.Equal([fresh], _launches);
    }

    [Fact]
    public void Leave_to_prompt_is_used_once_and_a_failed_request_launches_nothing()
    {
        var rating = Rating();
        var first = Answer(0);
        rating.RateAndReview();
        _game.Step();

        // The first answer is spent, so this prompt makes request 1, which then fails.
        rating.RateAndReview();
        _requests[1].SetException(new InvalidOperationException("No store."));
        _game.RunFrames(3);

        Assert.Equal([first], _launches);
    }

    [Fact]
    public void The_store_page_opens_only_when_there_is_a_store()
    {
        Rating(host: "").DirectlyOpen();
        Rating(host: "store.example").DirectlyOpen();

        Assert.Equal(["https://store.example/store/apps/details?id=the.game"], _game.Addresses);
    }

    Task<ReviewInfo> IReviewClient.RequestReviewFlow()
    {
        _requests.Add(new TaskCompletionSource<ReviewInfo>());
        return _requests[^1].Task;
    }

    Task IReviewClient.LaunchReviewFlow(ReviewInfo info)
    {
        _launches.Add(info);
        return Task.CompletedTask;
    }

    private AppRatingBehaviour Rating(string host = "")
    {
        var rating = new SceneObject("Rating").Add(new AppRatingBehaviour(new(this), new StoreSettings(host, "the.game")));
        _game.Step();
        return rating;
    }

    private ReviewInfo Answer(int request)
    {
        var info = new ReviewInfo();
        _requests[request].SetResult(info);
        // The behaviour picks up an answer while frames run, so a few must pass before launches
        // are checked.
        _game.RunFrames(3);
        return info;
    }
}
