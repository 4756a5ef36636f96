/*
 * Tests buying from the store with coins, with adverts and for free. Selling opens a store with
 * one product, Pie, which yields two slices, and Note collects the answers in _results. Coins and
 * free goods are settled within Buy, whereas an advert leaves the purchase open until the test
 * ends it through the rig.
 */
using Ecs.Trade;
using Ecs.Trade.Databases;

namespace Threescore.Tests;

public sealed class StoreTests
{
    private static readonly ProductId Pie = new("Pie");

    private readonly TradeRig _rig = new();
    private readonly List<EPurchaseResult> _results = [];

    /// <summary>
    /// 100 less 30 percent is 70, so 70 coins just suffice and 69 do not. A refusal must leave the
    /// coins as they were.
    /// </summary>
    [Theory]
    [InlineData(70, EPurchaseResult.Success, 0, 2)]
    [InlineData(69, EPurchaseResult.NotEnoughCurrency, 69, 0)]
    public void Coins_pay_the_discounted_price_or_nothing_happens(int coins, EPurchaseResult result, int coinsLeft, int slices)
    {
        var store = Selling(new PriceEntry(ECurrencyType.Coins, 100, 0.3f));
        _rig.Listeners.Add(new PurchaseSave(_rig));
        _rig.Inventory.Add(ItemIdContants.Coins, coins);
        Assert.Equal(slices > 0, store.IsAffordable(Pie));

        store.Buy(Pie, Note);

        Assert.Equal([result], _results);
        // Two slices make one purchase, so slices / 2 is the number of saves expected: one on
        // success, none on refusal.
        Assert.Equal((coinsLeft, slices, slices / 2), (_rig.Count("Coins"), _rig.Count("Slice"), _rig.Saves));
    }

    [Fact]
    public void A_free_product_costs_nothing_whatever_its_record_says()
    {
        Selling(new PriceEntry(ECurrencyType.Free, 40)).Buy(Pie, Note);

        Assert.Equal([EPurchaseResult.Success], _results);
        Assert.Equal((0, 2), (_rig.Count("Coins"), _rig.Count("Slice")));
    }

    [Fact]
    public void A_quantity_above_one_multiplies_price_and_outcome()
    {
        var store = Selling(new PriceEntry(ECurrencyType.Coins, 40));
        _rig.Inventory.Add(ItemIdContants.Coins, 300);
        var bought = new List<string>();

        // Two purchases of 3 cost 120 each, and a quantity of 0 counts as one for 40, leaving 300
        // - 280 = 20 coins and 6 + 6 + 2 = 14 slices. The quantity is added to the reported id
        // when it is above one.
        foreach (var quantity in new[] { 3, 3, 0 })
            store.Buy(Pie, quantity, (id, _) => bought.Add(id));

        Assert.Equal(["Pie.3", "Pie.3", "Pie"], bought);
        Assert.Equal((20, 14), (_rig.Count("Coins"), _rig.Count("Slice")));
    }

    [Fact]
    public void A_product_of_two_adverts_takes_two_every_time()
    {
        var store = Selling(new PriceEntry(ECurrencyType.Ads, 2));

        for (var i = 0; i < 4; i++)
        {
            store.Buy(Pie, Note);
            // No answer may come before the advert has ended, so the count still equals the number
            // of earlier rounds.
            Assert.Equal(i, _results.Count);
            _rig.EndAdvert(EShowResult.Finished);
        }

        // The first advert of each pair is answered without success and the second completes the
        // purchase. The pattern repeats, so the progress starts again from zero after a purchase.
        // Four adverts are watched for two pies.
        Assert.Equal([false, true, false, true], _results.Select(result => result == EPurchaseResult.Success));
        Assert.Equal((4, 4), (_rig.Count("Slice"), _rig.Statistics.GetEntry("Advertise.Watched").Count));
    }

    [Theory]
    [InlineData(EShowResult.Skipped, EPurchaseResult.Failure)]
    [InlineData(EShowResult.Failed, EPurchaseResult.Failure)]
    [InlineData(EShowResult.NotReady, EPurchaseResult.NotReady)]
    public void An_unfinished_advert_gives_and_counts_nothing(EShowResult shown, EPurchaseResult result)
    {
        Selling(new PriceEntry(ECurrencyType.Ads, 1)).Buy(Pie, Note);
        _rig.EndAdvert(shown);

        Assert.Equal([result], _results);
        // "Pie.Advertise" is looked up in the inventory, and must be 0 here so that an advert cut
        // short brings the product no nearer.
        Assert.Equal((0, 0), (_rig.Count("Slice"), _rig.Count("Pie.Advertise")));
        Assert.False(_rig.Statistics.HasEntry("Advertise.Watched"));
    }

    [Fact]
    public void Without_an_advert_at_hand_the_answer_comes_at_once()
    {
        // With no advert to wait for, Buy itself has to call back, or the buyer would be left
        // without an answer.
        _rig.HasAdverts = false;

        Selling(new PriceEntry(ECurrencyType.Ads, 1)).Buy(Pie, Note);

        Assert.Equal([EPurchaseResult.NotReady], _results);
        Assert.False(_rig.IsShowing);
    }

    private IStore Selling(PriceEntry price) => _rig.OpenStore(TradeRig.Entry(Pie, price, ("Slice", 2)));

    private void Note(ProductId id, EPurchaseResult result) => _results.Add(result);
}
