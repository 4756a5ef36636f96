/*
 * Pins down the arithmetic and the wording of prices, and the choice of a payout by level. The
 * cases are plain calls on the trade types, without a running game; Languages.In evaluates a text
 * under a given language.
 */
using Ecs.Common;
using Ecs.Trade;
using Ecs.Trade.Databases;

namespace Threescore.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// The percent is rounded first to a whole number, with halves going to the even one: 12.5
    /// becomes 12 and 13.5 becomes 14. The charge loses its fraction: 99 less 30 percent is 69.3,
    /// charged as 69.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 100, 30, 70)]
    [InlineData(0.3f, 99, 30, 69)]
    [InlineData(0.125f, 80, 12, 70)]
    [InlineData(0.135f, 10, 14, 8)]
    [InlineData(0f, 16_777_216, 0, 16_777_216)]
    public void A_discount_rounds_its_percent_to_even_and_the_charge_down(float fraction, int price, int percent, int charge)
    {
        var discount = new Discount(fraction);

        Assert.Equal((percent, charge), (discount.Percent, discount.Evaluate(price)));
    }

    /// <summary>
    /// Works backwards from the amount paid: 150 / 0.7 = 214.2857, written with two decimals and
    /// the language's own separator, while 80 / 0.8 is a whole 100 and gets no decimals.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 150, "214.29", "214,29")]
    [InlineData(0.2f, 80, "100", "100")]
    [InlineData(0f, 150, "150", "150")]
    [InlineData(0.5f, 600_000, "1200000", "1200000")]
    public void The_full_price_is_the_one_that_the_discount_brings_down_to_the_amount(float fraction, int amount, string english, string russian)
    {
        var price = new CurrencyPrice(ItemIdContants.Coins, ECurrencyType.Coins, amount);
        string Full() => price.GetDiscountPrice(new Discount(fraction));

        Assert.Equal((english, russian), (Languages.In("en", Full), Languages.In("ru", Full)));
    }

    /// <summary>
    /// Large amounts get no group separators, which would differ between languages. A free price
    /// writes 0 even though its record says 40.
    /// </summary>
    [Theory]
    [InlineData(ECurrencyType.Coins, 150, "150")]
    [InlineData(ECurrencyType.Coins, 9_000_000, "9000000")]
    [InlineData(ECurrencyType.Ads, 3, "3")]
    [InlineData(ECurrencyType.Free, 40, "0")]
    public void A_price_writes_its_whole_amount_the_same_in_every_language(ECurrencyType currency, int amount, string text)
    {
        var price = new PriceFactory().Create(currency, amount, "Product.Any");

        Assert.Equal((text, text), (Languages.In("en", () => price.Text), Languages.In("ru", () => price.Text)));
    }

    /// <summary>
    /// The order of the list decides, not the size: in 5, 3, 1 all are within level 9 and the last
    /// one, 1, wins. When no entry qualifies, the result has level 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 5 }, 4, 3)]
    [InlineData(new[] { 1, 3, 5 }, 9, 5)]
    [InlineData(new[] { 1, 3, 5 }, 0, 0)]
    [InlineData(new[] { 5, 3, 1 }, 9, 1)]
    public void The_payout_of_a_level_is_the_last_listed_one_that_is_not_above_it(int[] levels, int level, int expected)
    {
        var asset = new ProductsDatabaseAsset { WorkCoins = [.. levels.Select(each => new WorkCoinsEntry(each, new ProductId("P")))] };

        Assert.Equal(expected, new WorkCoinsDatabase(asset).GetNearest(level).Level);
    }
}
