/*
 * Shows adverts through IAds in a headless game and checks what they answer, when their buttons
 * respond and what they do to the game beneath. The callbacks add to one list of answers, whose
 * order the tests compare. xUnit makes a new instance for each case, so the list starts empty.
 * Before the first advert of a test the game has to run until one is ready.
 */
using System.Numerics;
using Ecs.Trade;
using Threescore.Engine;
using Threescore.Headless;
using Threescore.Platform;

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
        // Three of the five seconds: the reward cannot be taken yet, and leaving counts as
        // skipped.
        game.RunSeconds(3);
        Assert.False(game.CanTap("Interlude/Collect"));
        game.Tap("Interlude/Leave");
        Assert.Equal([EShowResult.Skipped], _answers);

        game.RunUntilAdvertReady();
        ads.ShowRewarded(_answers.Add);
        game.RunSeconds(5.1f);
        // Once the five seconds are over the way out with nothing is gone, and only the reward is
        // left to tap.
        Assert.Empty(game.FindAll("Interlude/Leave"));
        game.Tap("Interlude/Collect");
        game.RunSeconds(1);
        Assert.Equal([EShowResult.Skipped, EShowResult.Finished], _answers);
        Assert.Empty(game.FindAll("Interlude"));
    }

    // Taps and Escape at moments of the countdown, from the frame in which he is seen. The reward's place and the way
    // out with nothing are apart, and neither is answered just after he comes, nor the way out just before the reward.
    [Theory]
    [InlineData(0.3, "Leave", null)]
    [InlineData(0.3, "Escape", null)]
    [InlineData(1, "Leave", EShowResult.Skipped)]
    [InlineData(1, "Escape", EShowResult.Skipped)]
    [InlineData(4.2, "Leave", EShowResult.Skipped)]
    [InlineData(4.7, "Leave", null)]
    [InlineData(4.7, "Escape", null)]
    [InlineData(4.7, "Collect", null)]
    [InlineData(5.1, "Leave", null)]
    [InlineData(5.1, "Escape", null)]
    [InlineData(5.1, "Collect", EShowResult.Finished)]
    public void A_tap_or_Escape_in_the_moment_before_the_reward_never_throws_it_away(double seconds, string input, EShowResult? answer)
    {
        using var game = TestGame.Start();
        game.RunUntilAdvertReady();
        game.Get<IAds>().ShowRewarded(_answers.Add);
        // Kept to show at the end that no tap or Escape reached the windows beneath the advert.
        var window = game.Ui.TopWindow;
        // The moments of the cases count from full opacity, not from the call that asked for the
        // advert.
        game.RunUntil(() => game.Runtime.Scenes.FindAll<InterludeView>() is [var crier] && crier.Object.Find<CanvasGroup>() is { Alpha: 1 });
        // Both places are taken now and tapped as bare points later, so a case can tap where a
        // button is not there or does not answer, as at 5.1 seconds on the way out.
        var (leave, collect) = (game.FindAll("Interlude/Leave")[0].WorldCenter, game.FindAll("Interlude/Collect")[0].WorldCenter);
        Assert.True(Vector2.Distance(leave, collect) > 400);

        // A tap takes two frames and a key one; each lands on the moment named.
        game.RunSeconds((float)seconds - (input == "Escape" ? 1 : 2) * HeadlessHost.FrameSeconds);
        if (input == "Escape")
            game.Press(EKey.Escape);
        else
            game.Tap(input == "Leave" ? leave : collect);
        game.RunFrames(3);

        // A null answer means that the callback has not been called at all, and then the advert
        // must still be on screen.
        Assert.Equal(answer is { } given ? [given] : [], _answers);
        Assert.Equal(answer is null, game.IsAdvertShowing);
        Assert.Equal(window, game.Ui.TopWindow);
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public void An_interstitial_pauses_the_game_takes_all_taps_and_closes_at_once(string locale)
    {
        using var game = TestGame.Start(locale: locale);
        game.RunUntilAdvertReady();
        game.Get<IAds>().ShowInterstitial(_answers.Add);

        // Coming back from being minimised must not lift the pause that the advert holds.
        game.Minimise();
        game.Restore();
        Assert.True(game.Runtime.Application.IsPaused);
        // Two opposite corners, one unit inside the edge, and the centre: each has to hit
        // something in the overlay scene, so no tap falls through to the game.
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
        // The second advert was refused while the first was showing, yet its answer comes after
        // the first one's.
        Assert.Equal([EShowResult.Finished, EShowResult.Failed], _answers);
    }
}
