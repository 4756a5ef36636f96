/*
 * Checks the slides that move panels when windows open and close. One test goes through the
 * shipped slide data, while the others put the Slides text in its place and watch the anchored
 * position of the shop panel as time passes. OpenShop returns without running a frame, so each
 * test decides how far the opening slide gets.
 */
using System.Numerics;
using Threescore.Engine;
using Threescore.Headless;
using Torvane.Windows;
using Ui.Shop;

namespace Threescore.Tests;

public sealed class SlideTests
{
    /// <summary>
    /// The hiding slides last 9, 0.2 and 1 seconds, but the 9 belongs to a panel that does not
    /// exist, so the window should take 1 second to leave.
    /// </summary>
    private const string Slides = """
        { "AnimationWindows": [{ "Name": "Shop",
          "Show": { "Panels": [{ "Name": "Shop.ShopBuilder", "Vector2": { "X": 500, "Y": 0 } }] },
          "Hide": { "Panels": [
            { "Name": "Shop.Gone", "Duration": 9 },
            { "Name": "Shop.ShopBuilder.CloseButton", "Duration": 0.2 },
            { "Name": "Shop.ShopBuilder", "WithFullRect": true, "IsVertical": true, "IsNegate": true, "Duration": 1 }] } }] }
        """;

    [Fact]
    public void The_shipped_slides_name_windows_and_elements_that_exist()
    {
        using var game = TestGame.Start();

        foreach (var window in game.Get<UiAnimationDatabaseAsset>().AnimationWindows)
        {
            game.Ui.Element(window.Name);
            Assert.All(window.Show.Panels.Concat(window.Hide.Panels), panel => Assert.True(game.Ui.Element(panel.Name).HasRectTransform));
        }
    }

    [Fact]
    public void A_window_leaves_after_the_longest_slide_of_the_panels_that_exist()
    {
        using var game = OpenShop();
        game.Ui.Settle();

        game.Get<IWindowOpener>().BackWindowWithAnimation(false);
        game.RunSeconds(0.5f);
        // Halfway through the 1 second slide the panel should be about half a canvas height down.
        // The window is still open, so the 0.2 second slide has not ended it.
        Assert.Equal(-Canvas.Size.Y / 2, PlaceOfShop(game).Y, tolerance: 70f);
        Assert.Equal("Shop", game.Ui.TopWindow);

        // 0.5 + 0.6 = 1.1 seconds is past the slide of 1 second and far short of 9, so the missing
        // panel is left out of the wait and only named in a message.
        game.RunSeconds(0.6f);
        Assert.Equal("Hud", game.Ui.TopWindow);
        Assert.Contains(game.Messages, line => line.Message.Contains("'Shop.Gone'"));
    }

    [Fact]
    public void A_panel_comes_to_rest_even_when_time_stands_still()
    {
        using var game = OpenShop();
        // One frame leaves the panel on its way. Without this check the test could pass with no
        // slide at all.
        game.Step();
        Assert.NotEqual(Vector2.Zero, PlaceOfShop(game));

        // With the time scale at 0, the slide can end only if it does not depend on scaled time.
        game.Runtime.Clock.TimeScale = 0;
        game.Ui.Settle();

        Assert.Equal(Vector2.Zero, PlaceOfShop(game));
    }

    private static TestGame OpenShop()
    {
        var game = TestGame.Start(new MemoryContent(FolderContent.Shipped).With("data/slides.json", Slides));
        game.Get<IWindowOpener>().OpenWindow<ShopWindow>();
        return game;
    }

    private static Vector2 PlaceOfShop(HeadlessHost game) => game.Ui.Element("Shop.ShopBuilder").RectTransform.Value.AnchoredPosition;
}
