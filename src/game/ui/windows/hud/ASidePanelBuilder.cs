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
