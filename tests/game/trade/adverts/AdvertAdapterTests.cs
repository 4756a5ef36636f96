/*
 * Tests the rewarded and interstitial adapters of two advert networks against a scripted network
 * and clock. Most tests begin with Showing, which runs to the first load at second 25, finishes it
 * and shows the advert. The test then raises the advert's events, lets the clock tick and compares
 * the answers given and the times at which loads were asked for.
 */
using Ecs.Trade;
using Threescore.Platform;
using static Ecs.Trade.EAdsType;
using static Ecs.Trade.EShowResult;
using static Threescore.Platform.EAdFormat;

namespace Threescore.Tests;

public sealed class AdvertAdapterTests
{
    /// <summary>
    /// The last number is the second at which the next load is expected: 26 is the tick that gives
    /// the answer, 45 is twenty seconds after the first load. In "close reward" the reward follows
    /// the closing but still counts, and in "1 close" the failure decides and the closing adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(RegionalAds, Rewarded, "shown reward close", Finished, 26)]
    [InlineData(RegionalAds, Rewarded, "shown close", Skipped, 26)]
    [InlineData(RegionalAds, Rewarded, "3", Failed, 26)]
    [InlineData(RegionalAds, Interstitial, "shown", Finished, 26)]
    [InlineData(RegionalAds, Interstitial, "3", Failed, 26)]
    [InlineData(WorldwideAds, Rewarded, "reward close", Finished, 45)]
    [InlineData(WorldwideAds, Rewarded, "close reward", Finished, 45)]
    [InlineData(WorldwideAds, Rewarded, "close", Skipped, 45)]
    [InlineData(WorldwideAds, Rewarded, "1 close", NotReady, 45)]
    [InlineData(WorldwideAds, Rewarded, "3", Skipped, 45)]
    [InlineData(WorldwideAds, Interstitial, "close", Finished, 45)]
    [InlineData(WorldwideAds, Interstitial, "3", Failed, 45)]
    public void Every_show_is_answered_once_by_the_next_tick_and_another_advert_is_loaded(
        EAdsType type, EAdFormat format, string events, EShowResult answer, float nextLoad)
    {
        var (network, ad) = Showing(type, format);

        ad.Raise(events);
        // The events have all been raised by now, yet nothing may be answered before a tick.
        Assert.Empty(network.Answers);
        network.RunTo(26);
        Assert.Equal([answer], network.Answers);

        // The long run would expose a second answer. The second load is left unfinished, so no
        // third is expected.
        network.RunTo(200);
        Assert.Equal([answer], network.Answers);
        Assert.Equal([25, nextLoad], network.LoadTimes);
    }

    [Theory]
    [InlineData(RegionalAds, 26)]
    [InlineData(WorldwideAds, 45)]
    public void A_failed_load_is_followed_by_another(EAdsType type, float nextLoad)
    {
        var network = new ScriptedNetwork(type, Rewarded);
        network.RunTo(25);
        network.FailLoad();
        // Second 50 lies past both expected times, 26 and 45, so one run serves both networks.
        network.RunTo(50);
        Assert.Equal([25, nextLoad], network.LoadTimes);

        var ad = network.FinishLoad();
        network.Show();
        ad.Raise("reward");
        network.RunTo(51);
        Assert.Equal([Finished], network.Answers);
    }

    [Theory]
    [InlineData(RegionalAds)]
    [InlineData(WorldwideAds)]
    public void A_show_is_refused_at_once_while_another_is_under_way_or_nothing_is_loaded(EAdsType type)
    {
        var (network, ad) = Showing(type, Rewarded);
        // This show is refused on the spot, which is why NotReady stands before Finished in the
        // answers. The last show comes when the first advert is used up and no other has finished
        // loading.
        network.Show();
        ad.Raise("reward");
        network.RunTo(26);
        network.Show();

        Assert.Equal([NotReady, Finished, NotReady], network.Answers);
    }

    [Theory]
    [InlineData(RegionalAds)]
    [InlineData(WorldwideAds)]
    public void The_late_closing_of_a_rewarded_advert_does_not_answer_for_the_next(EAdsType type)
    {
        var (network, first) = Showing(type, Rewarded);
        first.Raise("reward");
        // The tick at 26 answers for the first advert, and by 45 both networks have asked for the
        // second.
        network.RunTo(45);
        network.FinishLoad();
        network.Show();

        // The second advert is on show and has raised nothing. If the adapter still listened to
        // the first, this closing would add another answer.
        first.Raise("close");
        network.RunTo(46);
        Assert.Equal([Finished], network.Answers);
    }

    [Fact]
    public void A_caller_that_throws_is_not_answered_again()
    {
        var network = new ScriptedNetwork(RegionalAds, Rewarded);
        network.RunTo(25);
        var ad = network.FinishLoad();
        network.Show(_ => throw new InvalidOperationException());
        ad.Raise("reward");

        // The clock moves before the tick, so the exception leaves the loop with the time at 26
        // and the next call ticks at 27. The load expected at 26 belongs to the very tick that
        // throws, so the exception must not cost it.
        Assert.Throws<InvalidOperationException>(() => network.RunTo(26));
        network.RunTo(27);
        Assert.Equal([25, 26], network.LoadTimes);
    }

    [Fact]
    public void After_a_failed_show_the_worldwide_network_checks_every_fifty_seconds()
    {
        var (network, ad) = Showing(WorldwideAds, Interstitial);
        ad.Raise("3");
        network.RunTo(45);
        network.FailLoad();
        network.RunTo(100);

        // The wait after the failed show is twenty seconds, from 25 to 45, and after the failed
        // load that follows it is fifty, from 45 to 95.
        Assert.Equal([25, 45, 95], network.LoadTimes);
    }

    [Fact]
    public void Revenue_is_reported_in_whole_units_unless_there_is_none()
    {
        var (network, ad) = Showing(WorldwideAds, Rewarded);
        ad.Pay(0);
        // The amount is in millionths, so 1,500,000 is reported as 1.5, while the zero payment
        // leaves no entry.
        ad.Pay(1_500_000);

        Assert.Equal([("source", 1.5, "EUR")], network.Revenue);
    }

    /// <summary>
    /// The load must have been asked for before it can be finished, hence the run to 25. On return
    /// the advert is on show, the time is 25 and no event has been raised.
    /// </summary>
    private static (ScriptedNetwork Network, ScriptedAd Ad) Showing(EAdsType type, EAdFormat format)
    {
        var network = new ScriptedNetwork(type, format);
        network.RunTo(25);
        var ad = network.FinishLoad();
        network.Show();
        return (network, ad);
    }
}
