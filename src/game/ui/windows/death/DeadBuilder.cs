/*
 * Connects the death dialog to its presenter and model, and fits its contents to the cause of
 * death. Old age offers a revival for coins and other causes one for an advert, so just one of the
 * two buttons is visible.
 */
using Ecs.Trade;
using Ecs.Weaver;
using Torvane.Windows;

namespace Ui.Dead;

/// <summary>Binds the death dialog.</summary>
public sealed class DeadBuilder(DeadPresenter presenter, DeadModel model, IProductDatabase products) : APanelBuilder
{
    protected override string PanelName => "Dead";

    protected override ISignal Shown => presenter.OnShow;

    protected override ISignal Hidden => presenter.OnHide;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.CauseOfDeath.AddListener(ShowCause);
        OnClick("ResqueButton", presenter.OnResque);
        OnClick("AdsButton", presenter.OnAds);
        OnClick("CancelButton", presenter.OnClose);
    }

    protected override void BindModels()
    {
        presenter.OnResque.AddListener(model.OnResque);
        // Both revival buttons lead to the same model method; the difference between them here is
        // which one is shown.
        presenter.OnAds.AddListener(model.OnResque);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
    }

    /// <summary>
    /// Fires the current cause, so that the panel is filled in even if the cause was set before the
    /// listener was added.
    /// </summary>
    protected override void Activate() => presenter.CauseOfDeath.Fire();

    private void ShowCause(ECauseOfDeath cause)
    {
        var isOldAge = cause == ECauseOfDeath.Years;
        Element("Icon").ReplaceIconId($"Icon.Death.{cause}");
        Element("Description").ReplaceLocalizationKey($"Ui.Dead.Description.{cause}");
        Element("ResqueButton").IsVisible = isOldAge;
        Element("AdsButton").IsVisible = !isOldAge;
        // The price is needed on the coin button alone, so the product is looked up only for old
        // age.
        if (isOldAge)
            Element("ResqueButton").Localize("Ui.Dead.Revive.Coins", products.Require(DeadModel.RevivalFor(cause)).GetChargeAmount());
    }
}
