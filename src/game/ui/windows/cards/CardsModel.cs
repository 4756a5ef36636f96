using Ecs.Game;
using Ecs.Sound;
using Ecs.Weaver;
using Torvane.Widgets;
using Torvane.Windows;
using Ui.Background.Presenters;

namespace Ui.Cards;

/// <summary>Fills the cards window with the buttons of the shown type, and keeps them current.</summary>
public sealed class CardsModel(
    ICardButtonPool pool,
    CardsPresenter presenter,
    WeaverContext weaver,
    IWindowOpener opener,
    CardContext cards,
    BackgroundPresenter background,
    ICardsController controller,
    ISoundController sound)
{
    private const string ContainerName = "Cards.CardsBuilder.Container";

    private Task _creation = Task.CompletedTask;
    private int _latestFill;
    private bool _isShown;

    private List<WeaverEntity> Buttons => presenter.Buttons.Value;

    /// <summary>Lists the cards of a type. A fill that is overtaken while it waits for the pool is abandoned.</summary>
    public async Task Activate(ECardType type)
    {
        var fill = ++_latestFill;
        OnClearButtons();

        // A button that an overtaken fill is still waiting for may be about to take a name that this one needs.
        await Task.WhenAny(_creation);
        foreach (var card in cards.GetEntitiesWithCardType(type).Where(card => card.IsVisible).ToArray())
        {
            if (fill == _latestFill)
                await (_creation = AddButton(card, fill));
        }

        if (fill != _latestFill)
            return;

        presenter.Buttons.Fire();
        presenter.ResetScroll.Fire();
    }

    public void OnChangeType()
    {
        sound.Play(SoundId.OpenMenu);
        OnRefresh();

        // The stat bar changes the type of a window that is open already, and so is not shown anew.
        if (_isShown)
            OnShow();
    }

    /// <summary>Rewrites the listed buttons from their cards, also while the window is hidden.</summary>
    public void OnRefresh()
    {
        foreach (var button in Buttons)
            controller.OnUpdate(cards.GetEntityWithCardId(button.TargetCardId)!, button);
    }

    public void OnShow()
    {
        _isShown = true;
        var type = presenter.Type.Value;
        background.Gradient.Value = type.GetCardGradient();
        background.Background.Value = "";
        background.TiledBackground.Value = $"Background.{type}";
        background.TiledBackgroundColor.Value = new Color(1, 1, 1, 0.5f);
    }

    public void OnHide()
    {
        _isShown = false;
        background.TiledBackground.Value = "";
        background.TiledBackgroundColor.Value = Color.White;
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.RootWindowWithAnimation(true);
    }

    private async Task AddButton(CardEntity card, int fill)
    {
        var button = await controller.Create(card, weaver.Find(ContainerName)!);
        if (fill == _latestFill)
            Buttons.Add(button);
        else
            Release(button);
    }

    private void OnClearButtons()
    {
        Buttons.ForEach(Release);
        Buttons.Clear();
    }

    private void Release(WeaverEntity button)
    {
        button.RemoveTargetName();
        pool.Return(button);
    }
}
