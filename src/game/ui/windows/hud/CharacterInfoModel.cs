/*
 * Copies the player's health, happiness and coins into the presenter's properties, with a fill for
 * the first two that is the value divided by its maximum. OnActivate sets everything at once, and
 * the change handlers then renew a single fill each. Clicks on health and happiness share
 * OpenCards, while money leads to the shop.
 */
using Ecs.Game;
using Ecs.Trade;
using Torvane.Windows;
using Ui.Cards;
using Ui.Shop;

namespace Ui.Hud;

/// <summary>Fills the stat bar, and leads from each stat to the screen where it can be raised.</summary>
public sealed class CharacterInfoModel(
    ArbiterContext arbiter, CharacterInfoPresenter presenter, IWindowOpener opener, IInventory inventory, CardsPresenter cards)
{
    /// <summary>
    /// The limit itself counts as joy: 49.9 fires the sadness icon, 50 the joy icon.
    /// </summary>
    private const float JoyfulFrom = 50;

    public void OnActivate()
    {
        if (arbiter.PlayerEntity is not { } player)
            return;

        // The first two come back through the handlers below too, which set the fills already.
        presenter.HealthCount.Value = player.Health;
        presenter.HappinessCount.Value = player.Happiness;
        presenter.MoneyCount.Value = inventory.Count(ItemIdContants.Coins);
        presenter.HealthFilled.Value = player.Health.Value / player.MaxHealth.Value;
        presenter.HappinessFilled.Value = player.Happiness.Value / player.MaxHappiness.Value;
    }

    public void OnHealthChanged()
    {
        // Unlike OnActivate, the handlers take the player for granted, so they must not run before
        // it exists.
        var player = arbiter.PlayerEntity!;
        presenter.HealthFilled.Value = player.Health.Value / player.MaxHealth.Value;
    }

    public void OnHappinessChanged(float value)
    {
        var player = arbiter.PlayerEntity!;
        presenter.HappinessFilled.Value = player.Happiness.Value / player.MaxHappiness.Value;
        presenter.HappinessIcon.Fire(value < JoyfulFrom ? "Icon.Happiness.Sadness" : "Icon.Happiness.Joy");
    }

    public void OnHealthClicked() => OpenCards(ECardType.Health);

    public void OnHappinessClicked() => OpenCards(ECardType.Happiness);

    public void OnMoneyClicked() => opener.OpenWindow<ShopWindow>();

    private void OpenCards(ECardType type)
    {
        // The type is set before the window opens, so that the cards are already on the right type
        // when it shows.
        cards.Type.Value = type;
        opener.OpenWindow<CardsWindow>();
    }
}
