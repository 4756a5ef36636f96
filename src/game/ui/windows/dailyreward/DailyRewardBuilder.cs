/*
 * Ties the daily reward's buttons and signals to DailyRewardModel. BindViews also leaves the
 * panel's id and the tile container in the presenter, where the model looks for them when Activate
 * fires, so they must be set by then.
 */
using Ecs.Weaver;
using Torvane.Windows;

namespace Ui.DailyReward;

/// <summary>Wires the daily reward's panel.</summary>
public sealed class DailyRewardBuilder(DailyRewardPresenter presenter, DailyRewardModel model) : APanelBuilder
{
    protected override string PanelName => "DailyReward";

    protected override ISignal Shown => presenter.OnShow;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.PanelId.Value = entity.Id.Value;
        presenter.Container.Value = Element("Container").RectTransform.Value;
        presenter.ClaimInteractable.AddListener(Element("ClaimButton").SetInteractable);
        OnClick("ClaimButton", presenter.OnClaim);
        OnClose("CloseButton", presenter.OnClose);
    }

    protected override void BindModels()
    {
        // Listens once, because each run of OnActivate adds a full set of tiles to the presenter's
        // list.
        presenter.OnActivate.AddOnceListener(model.OnActivate);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnClaim.AddListener(model.OnClaim);
        presenter.OnShow.AddListener(model.OnShow);
    }

    protected override void Activate() => presenter.OnActivate.Fire();
}
