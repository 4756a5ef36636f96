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
    [Theory]
    [InlineData("Shop", "OpenMenu")]
    [InlineData("Quests", "OpenMenu")]
    [InlineData("Cards", "OpenMenu")]
    [InlineData("MiniGames", "Click")]
    [InlineData("Debet", "Window")]
    [InlineData("OfferWindow", "Window")]
    public void A_window_sounds_when_it_opens_and_not_again_when_a_popup_over_it_closes(string window, string opening)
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
        Assert.Equal([opening, "Window", "CloseMenu"], heard);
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
