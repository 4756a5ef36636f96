/*
 * Checks what the HUD's background images show while windows open and close and while the player
 * moves house. Both tests tap through the real interface and read the images through Shown, which
 * gives a sprite name or null for an image that cannot be seen. The second also watches the fade
 * between two houses as it runs.
 */
using Ecs.Game;
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class BackgroundTests
{
    private const string Layers = "Hud.BackgroundBuilder.";
    private const string Fading = Layers + "TempBackground";
    private const string Coming = Layers + "Background";

    [Fact]
    public void The_quests_and_the_shop_show_their_patterns_over_the_gradient_and_the_house_comes_back_after()
    {
        using var game = TestGame.Start();
        string[] layers = ["Background", "TiledBackground"];

        game.Ui.Tap("Hud.LeftPanelBuilder.Container.QuestButton.Main");
        // The null stands for the tiled layer, which must not be visible while the pattern is
        // shown.
        Assert.Equal(["Background.Quests", null], layers.Select(layer => Shown(game, Layers + layer)));

        game.Ui.Tap("Quests.Quests.CloseButton");
        game.Ui.Tap("Hud.OrganizerButtonsBuilder.ShopButton");
        Assert.Equal(["Background.Shop", null], layers.Select(layer => Shown(game, Layers + layer)));
        Assert.Equal("Background.Shop.Awning", Image(game, Layers + "Background").Sprite?.Top?.Name);

        game.Ui.Tap("Shop.ShopBuilder.CloseButton");
        Assert.Equal(["Scene.House.Started", null], layers.Select(layer => Shown(game, Layers + layer)));
    }

    [Fact]
    public void A_move_fades_from_the_old_house_into_the_new_and_shows_nothing_else_on_the_way()
    {
        // A hundred coins cover both houses at 10 each, so neither move can fail for want of
        // money.
        using var game = TestGame.Start(Fixture.OneJob().WithCoins(100).With(
            TestCard.Of("House.Garret", ECardType.Housing, level: 2, price: 10),
            TestCard.Of("House.Cottage", ECardType.Housing, level: 3, price: 10)));

        // The second move finds the fading image still holding the first move's old house.
        foreach (var (from, to) in new[] { ("Started", "Garret"), ("Garret", "Cottage") })
        {
            game.TapCard($"House.{to}");
            game.Ui.TapNow("Cards.CardsBuilder.CloseButton");
            // The condition does the checking too: its assertions run each time it is evaluated,
            // so a wrong house in mid-fade fails the test even if the end state is right.
            game.RunUntil(() =>
            {
                var (fading, coming) = (Shown(game, Fading), Shown(game, Coming));
                // Until the cards window has given way to the HUD, nothing is asserted about the
                // images.
                if (game.Ui.TopWindow != "Hud")
                    return false;

                // Either image may be hidden, but not both. In the first move the fading one may
                // show only Started and the coming one only Garret.
                Assert.True(fading is null || fading == $"Scene.House.{from}", $"The HUD fades from {fading}.");
                Assert.True(coming is null || coming == $"Scene.House.{to}", $"The HUD fades into {coming}.");
                Assert.True(fading is not null || coming is not null, "The HUD shows no house.");
                // The move is over when the old house is gone; the assertion above then guarantees
                // that the new one is visible.
                return fading is null;
            });
        }
    }

    /// <summary>The sprite that an image of the background shows, if it shows one.</summary>
    private static string? Shown(TestGame game, string element)
    {
        var image = Image(game, element);
        // An inactive object, a fully transparent colour and a missing sprite all count as showing
        // nothing.
        return image.Object.IsActiveInHierarchy && image.Color.A > 0 ? image.Sprite?.Name : null;
    }

    private static Image Image(TestGame game, string element) => game.Ui.Element(element).RectTransform.Value.Object.Get<Image>();
}
