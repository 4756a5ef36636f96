/*
 * Checks that a mistake in a shipped JSON data file stops the game from starting with an error
 * that names the file and the fault. Each row spoils one file by a text replacement, lays the
 * spoiled text over the shipped content in memory and starts the game on it.
 */
using System.Text;
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class TradeContentTests
{
    [Theory]
    [InlineData("products", "Product.Card.Boost.Ads", "Product.Renamed", "there is no product \"Product.Card.Boost.Ads\"")]
    [InlineData("products", "Product.Shop.Hen", "Product.Shop.Lute", "Product.Shop.Lute: the id is listed twice")]
    [InlineData("products", "\"Item\": \"Years\"", "\"Item\": \"Ears\"", "there is no item \"Ears\"")]
    [InlineData("products", "\"Level\": 1,", "\"Level\": 99,", "level 1 is missing")]
    [InlineData("products", "\"Items\": [", "\"Items\": [null,", "An entry of the list is null")]
    [InlineData("analytics", "{", "{ } //", "ServiceKey")]
    [InlineData("shop", "Health.Bathhouse", "Health.Sauna", "there is no card \"Health.Sauna\"")]
    [InlineData("offers", "\"Offer.Honey", "\"Offer.Jam", "Honey: there is no picture \"Offer.Jam\"")]
    [InlineData("daily-rewards", "Product.Daily.Day2", "Product.Work.Ads.Dynamic", "gives nothing")]
    [InlineData("quests", "UseCard.Work.Baker", "UseCard.Work.Faker", "there is no card \"Work.Faker\"")]
    public void A_mistake_is_reported_with_its_file(string name, string right, string wrong, string message)
    {
        var file = $"data/{name}.json";
        // Replace changes each occurrence, so renaming an id also renames mentions of it elsewhere
        // in the same file. In the analytics row, "{ } //" closes the object while it is empty and
        // comments out the rest of that line.
        var text = Encoding.UTF8.GetString(FolderContent.Shipped.Read(file)).Replace(right, wrong);

        var error = Assert.Throws<ContentException>(() => TestGame.Start(new MemoryContent(FolderContent.Shipped).With(file, text)));

        Assert.Equal(file, error.File);
        Assert.Contains(message, error.Message);
    }
}
