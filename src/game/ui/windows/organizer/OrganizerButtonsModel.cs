/*
 * Opens a window for a tapped category, telling the cards window its category through the shared
 * CardsPresenter.
 */
using Ecs.Game;
using Torvane.Windows;
using Ui.Cards;
using Ui.MiniGames;
using Ui.Shop;

namespace Ui.OrganizerButtons;

/// <summary>Opens the screen behind each category button.</summary>
public sealed class OrganizerButtonsModel(IWindowOpener opener, CardsPresenter cards)
{
    public void OnMiniGamesClicked() => opener.OpenWindow<MiniGamesWindow>();

    public void OnShopClicked() => opener.OpenWindow<ShopWindow>();

    public void OnOpenWindow(ECardType type)
    {
        // Set before the opening, so that the window starts with this category.
        cards.Type.Value = type;
        opener.OpenWindow<CardsWindow>();
    }
}
