/*
 * Binds the quests panel: the presenter receives the panel's id and container, the model fills
 * that container with cards, and the count comes back to the text here.
 */
using Torvane.Windows;

namespace Ui.Quests;

/// <summary>The quests window's panel.</summary>
public sealed class QuestsBuilder(QuestsPresenter presenter, QuestsModel model) : APanelBuilder
{
    protected override string PanelName => "Quests";

    protected override ISignal Shown => presenter.OnShow;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        var countText = Element("CountText");
        presenter.Count.AddListener(count => countText.ReplaceString($"{count.Completed}/{count.Total}"));
        // The id and container must be set before Activate fires, as the model reads them for its
        // first card.
        presenter.PanelId.Value = entity.Id;
        presenter.Container.Value = Element("Container").RectTransform;
        OnClose("CloseButton", presenter.OnClose);
    }

    protected override void BindModels()
    {
        // Once, because a second run would add a second card for each quest.
        presenter.OnActivate.AddOnceListener(() => model.OnActivate().Forget());
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnRefresh.AddListener(model.OnRefresh);
        presenter.OnShow.AddListener(model.OnShow);
    }

    protected override void Activate() => presenter.OnActivate.Fire();
}
