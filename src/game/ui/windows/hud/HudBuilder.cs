using Torvane.Windows;

namespace Ui.Hud;

/// <summary>The HUD's base panel, which has no elements and drives the background.</summary>
public sealed class HudBuilder(HudPresenter presenter, HudModel model) : APanelBuilder
{
    protected override string PanelName => "Hud";

    protected override ISignal Shown => presenter.OnShow;

    protected override ISignal Hidden => presenter.OnHide;

    protected override void BindModels()
    {
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
        presenter.CurrentHouse.AddListener(model.OnChangeHouse);
    }

    // Built behind the splash, when there is time to paint the house.
    protected override void Activate() => model.PaintAhead();
}
