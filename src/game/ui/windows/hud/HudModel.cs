using Ecs.Cards;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Trade;
using Ui.Background.Builders;
using Ui.Background.Presenters;

namespace Ui.Hud;

/// <summary>Puts the character's house behind the HUD, and fades from the old one after a move.</summary>
public sealed class HudModel(
    BackgroundPresenter background, SharedContextProvider shared, HudPresenter presenter, CardContext cards, IInventory inventory,
    BackgroundBuilder backgroundPanel)
{
    private Tween? _fade;

    private SharedEntity? Player => shared.Context.PlayerEntity;

    public void OnShow()
    {
        if (Player is not { } player)
            return;

        var house = player.CurrentActiveCards.Values.GetValueOrDefault(ECardType.Housing);
        if (house == presenter.CurrentHouse.Value)
            background.Background.Value = SceneOf(house);
        else
            presenter.CurrentHouse.Value = house;
        PaintAhead();
    }

    /// <summary>
    /// Has painted ahead the houses that the HUD may show next: the present one, the next one up, after a move the last
    /// one, from which the HUD fades, and after a debt the first, to which bankruptcy returns.
    /// </summary>
    public void PaintAhead(bool hasMoved = false)
    {
        if (Player is not { } player || cards.GetEntityWithCardId(player.CurrentActiveCards.Values.GetValueOrDefault(ECardType.Housing)) is not { } house)
            return;

        backgroundPanel.PaintAhead(SceneOf(house.CardId.Value));
        if (hasMoved && player.PreviousActiveCards.Values.GetValueOrDefault(ECardType.Housing) is var previous && previous != house.CardId.Value)
            backgroundPanel.PaintAhead(SceneOf(previous));
        if (cards.FindByLevel(ECardType.Housing, house.Level.Value + 1) is { } next)
            backgroundPanel.PaintAhead(SceneOf(next.CardId.Value));
        if (inventory.Count(ItemIdContants.Coins) < 0)
            backgroundPanel.PaintAhead(SceneOf(GameExtensions.StartHouse));
    }

    public void OnChangeHouse(CardId house)
    {
        if (Player is not { } player)
            return;

        background.TempBackground.Value = SceneOf(player.PreviousActiveCards.Values.GetValueOrDefault(ECardType.Housing));
        background.Background.Value = SceneOf(house);
        _fade?.Stop();
        _fade = Tween.Run(player.AnimationsSpeed.ChangeHouseAnimationSpeed, Blend);
        Blend(0);
    }

    // The house must outlast the screens that open over the HUD.
    public void OnHide()
    {
        PaintAhead();
        _fade?.Stop();
        background.BackgroundColor.Value = Color.White;
        background.TempBackgroundColor.Value = new Color(0, 0, 0, 0);
    }

    // The card's own id names its small picture.
    private static string SceneOf(CardId house) => $"Scene.{house}";

    private void Blend(float progress)
    {
        background.BackgroundColor.Value = new Color(1, 1, 1, progress);
        background.TempBackgroundColor.Value = new Color(1, 1, 1, 1 - progress);
    }
}
