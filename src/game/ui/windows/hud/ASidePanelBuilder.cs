using Torvane.Windows;

namespace Ui.Hud;

/// <summary>A side panel of the HUD, which takes in and lets go of other objects.</summary>
public abstract class ASidePanelBuilder(ASidePanelPresenter presenter) : APanelBuilder
{
    protected sealed override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.OnAddChild.AddListener(child => child.SetParent(entity.RectTransform.Value));
        presenter.OnRemoveChild.AddListener(child => child.SetParent(null));
    }
}

/// <summary>The panel of the quest button.</summary>
public sealed class LeftPanelBuilder(LeftPanelPresenter presenter, LeftPanelModel model) : ASidePanelBuilder(presenter)
{
    protected override void BindModels()
    {
        presenter.Activate.AddOnceListener(() => model.Activate().Forget());
        presenter.OnRefreshQuestButton.AddListener(model.OnRefreshQuestButton);
    }

    protected override void Activate() => presenter.Activate.Fire();
}

/// <summary>The panel into whose container the offers put their buttons.</summary>
public sealed class RightPanelBuilder(RightPanelPresenter presenter) : ASidePanelBuilder(presenter);
