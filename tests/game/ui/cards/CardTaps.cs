/*
 * Gives tests short ways to open the cards window on a chosen type, tap a card in it and read what
 * its buttons say.
 */
using Ecs.Game;
using Ecs.Trade.Databases;
using Torvane.Windows;
using Ui.Cards;

namespace Threescore.Tests;

/// <summary>Plays the cards window.</summary>
public static class CardTaps
{
    public static string ButtonOf(string cardId) => $"Cards.CardsBuilder.Container.CardButton.{cardId}";

    /// <summary>
    /// Returns a changed copy; the card passed in keeps its price.
    /// </summary>
    public static CardEntry ForAnAdvert(this CardEntry card) => card with { Price = new PriceEntry(ECurrencyType.Ads, 1) };

    extension(TestGame game)
    {
        public string[] ListedCards => [.. game.Get<CardsPresenter>().Buttons.Value.Select(button => button.TargetCardId.Value.Value)];

        public void OpenCards(ECardType type)
        {
            // The type is set first, so the window opens on the right list; when it is already on
            // top, this alone changes the list.
            game.Get<CardsPresenter>().Type.Value = type;
            if (game.Ui.TopWindow != "Cards")
                game.Get<IWindowOpener>().OpenWindow<CardsWindow>();
            game.Ui.Settle();
        }

        /// <summary>Opens the list that holds a card, and taps the card.</summary>
        public void TapCard(string cardId)
        {
            game.OpenCards(game.Card(cardId).CardType);
            game.Ui.Tap(ButtonOf(cardId));
        }

        public List<string> TextsOn(string cardId) => game.Ui.Texts(ButtonOf(cardId));
    }
}
