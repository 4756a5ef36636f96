/*
 * Checks which sounds play when a window opens, is covered by a popup and comes back to the top.
 * Each test starts a game with one offer, begins to record before any window opens, and compares
 * the whole recorded list, so an extra sound fails it as surely as a missing one. Open brings a
 * window up by its own route and proves that it is on top before the test goes on.
 */
using Ecs.Game;
using Torvane.Windows;
using Ui.Debet;
using Ui.MiniGames;
using Ui.Popup;
using Ui.Quests;
using Ui.Shop;

namespace Threescore.Tests;

public sealed class WindowSoundTests
{
    /// <summary>
    /// The first sound is the window's own opening, "Window" then comes from the popup laid over
    /// it, and "CloseMenu" from closing that popup. A fourth entry means the window sounds again
    /// when uncovered: Shop has one, Cards and MiniGames stop at three.
    /// </summary>
    [Theory]
    [InlineData("Shop", new[] { "OpenMenu", "Window", "CloseMenu", "OpenMenu" })]
    [InlineData("Quests", new[] { "OpenMenu", "Window", "CloseMenu", "OpenMenu" })]
    [InlineData("Debet", new[] { "Window", "Window", "CloseMenu", "Window" })]
    [InlineData("OfferWindow", new[] { "Window", "Window", "CloseMenu", "Window" })]
    [InlineData("Cards", new[] { "OpenMenu", "Window", "CloseMenu" })]
    [InlineData("MiniGames", new[] { "Click", "Window", "CloseMenu" })]
    public void A_window_sounds_each_time_it_shows_or_only_as_it_opens_as_its_own_rule_says(string window, string[] sounds)
    {
        using var game = OfferWindowTests.Start(OfferWindowTests.Offer("Honey", "Dear", 3600));
        var opener = game.Get<IWindowOpener>();
        var heard = game.HearSounds();

        Open(game, window);
        game.Get<IPopupController>().ShowAdsFailed(opener);
        game.Ui.Settle();
        game.Ui.Tap("Popup.Popup.CloseButton");
        game.Ui.Settle();

        Assert.Equal(window, game.Ui.TopWindow);
        Assert.Equal(sounds, heard);
    }

    [Fact]
    public void The_popup_sounds_again_when_it_shows_from_under_the_debt_dialog()
    {
        using var game = OfferWindowTests.Start(OfferWindowTests.Offer("Honey", "Dear", 3600));
        var heard = game.HearSounds();
        game.Get<IPopupController>().ShowAdsFailed(game.Get<IWindowOpener>());
        game.Ui.Settle();

        Open(game, "Debet");
        // Going back through the opener, not by a button, adds no "CloseMenu"; the three sounds
        // are popup, dialog, popup again.
        game.Get<IWindowOpener>().BackWindow();
        game.Ui.Settle();

        Assert.Equal("Popup", game.Ui.TopWindow);
        Assert.Equal(["Window", "Window", "Window"], heard);
    }

    private static void Open(TestGame game, string window)
    {
        var opener = game.Get<IWindowOpener>();
        switch (window)
        {
            case "Cards":
                game.OpenCards(ECardType.Work);
                break;
            case "Debet":
                game.Get<IDebetController>().Open("Ui.Shared.Ads.Failed.Header", "Ui.Shared.Ads.Failed.Description", null, "",
                    ETopBackgroundDebet.Brown, [], null);
                break;
            case "OfferWindow":
                game.Ui.Tap("OfferButton.Honey");
                break;
            default:
                opener.OpenWindow(window switch { "Shop" => typeof(ShopWindow), "Quests" => typeof(QuestsWindow), _ => typeof(MiniGamesWindow) });
                break;
        }

        game.Ui.Settle();
        Assert.Equal(window, game.Ui.TopWindow);
    }
}
