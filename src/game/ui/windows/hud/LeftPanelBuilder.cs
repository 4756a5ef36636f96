/*
 * Starts LeftPanelModel through a signal when the panel is activated. The listener is a once-only
 * one, so firing Activate again does not make a second quest button.
 */
namespace Ui.Hud;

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
