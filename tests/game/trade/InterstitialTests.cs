/*
 * Checks when an interstitial advert may appear. The handler under test uses the real game's
 * player, clock and analytics, but a TradeRig as its network, so each test decides how an advert
 * ends. Shows brings the Hud to the top and reports whether an advert came up; WaitOutCooldown
 * steps the game past the cooldown.
 */
using Ecs.Analytics;
using Ecs.Common;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Trade;
using Ui.Hud;
using Ui.Shop;

namespace Threescore.Tests;

public sealed class InterstitialTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Fixture.OneJob());
    private readonly TradeRig _network = new();
    private readonly InterstitialAdsHandler _handler;

    public InterstitialTests() => _handler = new InterstitialAdsHandler(
        _game.Get<SharedContextProvider>(), new InterstitialAdvertiseProvider(_network), _game.Get<IClock>(), _game.Get<IAnalytics>());

    private Dictionary<CardId, float> Experience => _game.Shared.PlayerEntity!.CardExperience.Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_advert_waits_for_some_work_done_and_for_the_cooldown_which_only_a_finished_one_starts()
    {
        // There is experience already, so it is the cooldown of a new game that refuses here.
        // After the wait it is the missing experience.
        Experience[CardId.WorkChimney] = 1;
        Assert.False(Shows(EShowResult.Finished));

        WaitOutCooldown();
        Experience.Remove(CardId.WorkChimney);
        Assert.False(Shows(EShowResult.Finished));

        Experience[CardId.WorkChimney] = 1;
        // The shop coming to the top must not bring up an advert, though both conditions are now
        // met.
        _handler.OnWindowChange(_game.Get<ShopWindow>());
        Assert.False(_network.IsShowing);
        // A failed advert leaves the cooldown alone, so the next one shows at once. The finished
        // one starts it, and the third request is refused.
        Assert.True(Shows(EShowResult.Failed));
        Assert.True(Shows(EShowResult.Finished));
        Assert.False(Shows(EShowResult.Finished));

        WaitOutCooldown();
        Assert.True(Shows(EShowResult.Finished));
        // Three adverts were shown, but the failed one is not counted.
        Assert.Equal(2, _game.Get<IAnalytics>().TotalStatistics("Ads.Interstitial.Count"));
    }

    [Fact]
    public void The_mock_network_finishes_after_a_second_and_is_ready_after_two()
    {
        var mock = new AdMock();
        var result = EShowResult.None;

        mock.ShowRewarded(shown => result = shown);
        _game.RunSeconds(1.1f);
        Assert.Equal((EShowResult.Finished, false), (result, mock.IsReadyRewarded));

        // Brings the total to 2.1 seconds, just past the point where the mock is ready again.
        _game.RunSeconds(1);
        Assert.True(mock.IsReadyRewarded);
    }

    private void WaitOutCooldown() => _game.Step(_game.Shared.PlayerEntity!.InterstitialAdsCooldown.Value + 1);

    // The advert is asked for as the window comes to the top.
    private bool Shows(EShowResult result)
    {
        _handler.OnWindowChange(_game.Get<HudWindow>());
        if (!_network.IsShowing)
            return false;

        // Ends the advert with the given result, which also frees the network for the next
        // request.
        _network.EndAdvert(result);
        return true;
    }
}
