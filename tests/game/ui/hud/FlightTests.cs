/*
 * Starts coin flights from the job button to the money button and follows them by item entity and
 * by coin object. Flights that overlap need separate items, and a finished item is taken up again
 * by a later flight.
 */
using Threescore.Headless;
using Ui.ItemsAnimation;

namespace Threescore.Tests;

public sealed class FlightTests
{
    private const string Item = "ItemsAnimation.ItemsAnimation.ItemsAnimation.";
    private const string Job = "Hud.OrganizerButtonsBuilder.JobButton";
    private const string Money = "Hud.CharacterInfoBuilder.MoneyButton";

    [Fact]
    public void Overlapping_flights_each_reach_the_bar_on_an_item_of_their_own_and_block_no_tap()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        var first = Fly(game, number: 0);
        var second = Fly(game, number: 1);
        Assert.NotSame(first, second);
        Assert.True(game.Ui.CanTap(Job));

        game.RunSeconds(1.3f);
        var target = game.Ui.Element(Money).RectTransform.Value.WorldCenter;
        var coins = game.FindAll("Item1");
        Assert.Equal(2, coins.Count);
        // World units from the button's centre; both coins must be near it at the same moment,
        // though the second set off four frames later.
        Assert.All(coins, coin => Assert.InRange((coin.WorldCenter - target).Length(), 0, 80));

        game.RunSeconds(1);
        Assert.Empty(game.FindAll("Item1"));
        // The element's number goes on to 2, yet the entity behind it is the first flight's.
        Assert.Same(first, Fly(game, number: 2));
    }

    /// <summary>
    /// The number must be the count of flights started before in this game, since it is part of the
    /// element's name.
    /// </summary>
    private static WeaverEntity Fly(TestGame game, int number)
    {
        game.Get<ItemsAnimationPresenter>().FlyCoins(game.Get<WeaverContext>(), game.Ui.Element(Job));
        game.RunFrames(4);
        return game.Ui.Element(Item + number);
    }
}
