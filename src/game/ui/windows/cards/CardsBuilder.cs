/*
 * Connects the elements of the cards window to CardsPresenter, and the presenter's signals to
 * CardsModel. Setting the presenter's Type drives the window: the title is worded again, the list
 * is refilled, and the model rewrites the listed buttons.
 */
using Ecs.Game;
using Ecs.Weaver;
using Torvane.Windows;

namespace Ui.Cards;

/// <summary>The panel of the cards window: a title and a list.</summary>
public sealed class CardsBuilder(CardsPresenter presenter, CardsModel model) : APanelBuilder
{
    protected override ISignal Shown => presenter.OnShow;

    protected override ISignal Hidden => presenter.OnHide;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        var title = Element("Name");
        var scrollbar = Element("Scrollbar");
        OnClose("CloseButton", presenter.OnClose);
        presenter.Type.AddListener(_ => UpdateName(title));
        presenter.NameArguments.AddListener(_ => UpdateName(title));
        presenter.ResetScroll.AddListener(() => scrollbar.ReplaceFloat(1));
    }

    protected override void BindModels()
    {
        // A fill waits for the button pool, so it is left to run on its own; the model drops it if
        // a later type overtakes it.
        presenter.Type.AddListener(type => model.Activate(type).Forget());
        presenter.Type.AddListener(_ => model.OnChangeType());
        presenter.Type.AddListener(_ => model.OnRefresh());
        presenter.Refresh.AddListener(model.OnRefresh);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnHide.AddListener(model.OnHide);
        presenter.OnShow.AddListener(model.OnShow);
    }

    protected override void Activate()
    {
        presenter.Activate.Fire();
        presenter.Refresh.Fire();
    }

    private void UpdateName(WeaverEntity title)
    {
        // None is the starting value and leaves the title alone. A type that has no argument is
        // given an empty one.
        var type = presenter.Type.Value;
        if (type != ECardType.None)
            title.Localize($"Ui.Shared.Card.{type}", presenter.NameArguments.Value.GetValueOrDefault(type, ""));
    }
}
