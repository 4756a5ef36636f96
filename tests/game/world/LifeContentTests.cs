/*
 * Tests that faulty content stops the game at start with an error naming the file and entry, and
 * that cards come out in a stable order. Each entry of Mistakes spoils a sound fixture in one way
 * and holds the place the error must name.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Trade;
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class LifeContentTests
{
    private static readonly CardEntry Bread = TestCard.Of("Food.Bread", ECardType.Food);

    /// <summary>
    /// The expected entry is the one at fault, not the first one read: for age bands 50 and then 30
    /// it is "Years 30", the band that breaks the rising order.
    /// </summary>
    private static readonly Dictionary<string, (Func<Fixture, Fixture> Spoil, string File, string Entry)> Mistakes = new()
    {
        ["card twice"] = (world => world.With(Bread with { Price = null }, Bread), "cards", "Food.Bread"),
        ["fixed card missing"] = (world => world.Without("Cloth.Start"), "cards", "Cloth.Start"),
        ["no type"] = (world => world.With(Bread with { Type = ECardType.None }), "cards", "Food.Bread"),
        ["unknown product"] = (world => world.With(Bread with { Price = null, Product = new ProductId("Nil") }), "cards", "Food.Bread"),
        ["unknown picture"] = (world => world.With(Bread with { Icon = "Nil" }), "cards", "Food.Bread"),
        ["buff of no effect"] = (world => world.With(Bread.Giving(ECharacterParameter.MoneyMultiplier, 2)), "cards", "Food.Bread"),
        ["unknown course"] = (world => world.With(Bread.Requiring(ERequirements.Learning, 1)), "cards", "Food.Bread"),
        ["no player"] = (world => world.WithFile("data/character.json", "{}"), "character", "Player"),
        ["no level"] = (world => world.WithFile("data/character.json", """{ "All": [{ "Name": "Player" }] }"""), "character", "Player"),
        ["born too old"] = (world => world.WithCharacter(new(100, 100, 100, 60, 60)), "character", "Player"),
        ["bands out of order"] = (world => world.WithAgeBands(new(50, -1, -1), new(30, -1, -1)), "character", "Years 30"),
        ["stopped clock"] = (world => world.WithSettings(settings => settings with { TimeSpeed = 0 }), "settings", "TimeSpeed"),
    };

    /// <summary>
    /// The theory gets names rather than the tuples, because a name identifies the case in test
    /// results while a delegate would not; the test looks the rest up.
    /// </summary>
    public static TheoryData<string> MistakeNames => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(MistakeNames))]
    public void A_mistake_is_reported_with_its_file_and_entry(string mistake)
    {
        var (spoil, file, entry) = Mistakes[mistake];

        var error = Assert.Throws<ContentException>(() => TestGame.Start(spoil(Fixture.OneJob())));

        Assert.Equal(($"data/{file}.json", entry), (error.File, error.Entry));
    }

    [Fact]
    public void Cards_are_listed_by_their_order_and_then_as_the_file_has_them()
    {
        var database = new CardsDatabase(new CardsDatabaseAsset
        {
            Cards = [Bread with { Order = 1 }, TestCard.Of("Food.Pie", ECardType.Food), TestCard.Of("Food.Gruel", ECardType.Food)],
        });

        // Bread comes last for its order of 1. Pie and Gruel tie and must keep their places in the
        // file, which an unstable sort or one by id could upset.
        Assert.Equal(["Food.Pie", "Food.Gruel", "Food.Bread"], database.GetEntries(ECardType.Food).Select(card => card.Id.Value));
    }
}
