using System.Numerics;
using Ecs.Trade;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

public sealed class InterludeTests
{
    private readonly List<EShowResult> _answers = [];

    [Theory]
    [InlineData("ru", EAdsType.RegionalAds)]
    [InlineData("en", EAdsType.WorldwideAds)]
    public void A_rewarded_advert_pays_only_when_heard_out_for_five_seconds(string locale, EAdsType network)
    {
        using var game = TestGame.Start(locale: locale);
        var ads = game.Get<IAds>();
        Assert.Equal(network, ads.Type);

        game.RunUntilAdvertReady();
        ads.ShowRewarded(_answers.Add);
        game.RunSeconds(4.8f);
        Assert.False(game.CanTap("Interlude/Collect"));
        game.Tap("Interlude/Leave");
        Assert.Equal([EShowResult.Skipped], _answers);

        game.RunUntilAdvertReady();
        ads.ShowRewarded(_answers.Add);
        game.RunSeconds(5.1f);
        game.Tap("Interlude/Collect");
        game.RunSeconds(1);
        Assert.Equal([EShowResult.Skipped, EShowResult.Finished], _answers);
        Assert.Empty(game.FindAll("Interlude"));
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public void An_interstitial_pauses_the_game_takes_all_taps_and_closes_at_once(string locale)
    {
        using var game = TestGame.Start(locale: locale);
        game.RunUntilAdvertReady();
        game.Get<IAds>().ShowInterstitial(_answers.Add);

        game.Minimise();
        game.Restore();
        Assert.True(game.Runtime.Application.IsPaused);
        foreach (var point in new[] { Vector2.One, Canvas.Size / 2, Canvas.Size - Vector2.One })
            Assert.Same(game.Runtime.Scenes.Overlay, game.Runtime.Input.HitTest(point)?.Object.Scene);

        game.Tap("Interlude/Close");
        Assert.False(game.Runtime.Application.IsPaused);
        Assert.Equal([EShowResult.Finished], _answers);
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public void An_advert_asked_for_over_another_fails_and_leaves_the_first_to_finish(string locale)
    {
        using var game = TestGame.Start(locale: locale);
        game.RunUntilAdvertReady();
        game.Get<IAds>().ShowRewarded(_answers.Add);
        game.Get<IAds>().ShowInterstitial(_answers.Add);

        game.WatchAdvert();
        Assert.Equal([EShowResult.Finished, EShowResult.Failed], _answers);
    }
}
