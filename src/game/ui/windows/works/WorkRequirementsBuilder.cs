/*
 * Joins the job dialog's elements to its presenter, and the presenter's signals to
 * WorkRequirementsModel. A new CurrentCard makes the model work out the whole dialog, while
 * OnRefresh redoes only the rows and buttons. The results come back through the presenter's
 * properties and visibility signals to the listeners added in BindViews.
 */
using Ecs.Weaver;
using Torvane.Windows;

namespace Ui.Works;

/// <summary>The panel of the job dialog.</summary>
public sealed class WorkRequirementsBuilder(WorkRequirementsPresenter presenter, WorkRequirementsModel model) : APanelBuilder
{
    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        var apply = Element("ApplyButton");
        apply.AddClicked(presenter.OnApply.Fire);
        OnClose("CloseButton", presenter.OnClose);
        // Cancel and close share one signal, which the model also fires after a hire.
        OnClick("CancelButton", presenter.OnClose);
        OnClick("BoostButton", presenter.OnBoost);
        // The three share a place, and one can take another's when experience comes while the dialog shows.
        var (boost, disabled) = (Element("BoostButton"), Element("DisableButton"));
        presenter.ApplyButtonVisible.AddListener(isVisible => ShowLate(apply, isVisible));
        presenter.BoostButtonVisible.AddListener(isVisible => ShowLate(boost, isVisible));
        presenter.DisableButtonVisible.AddListener(isVisible => ShowLate(disabled, isVisible));

        var revenue = Element("RevenueAmount");
        // The listener below hears only later changes, so the amount already held is written once
        // by hand.
        ShowRevenue(presenter.RevenuePerMonth.Value);
        presenter.RevenuePerMonth.AddListener(ShowRevenue);
        var requirements = Element("Requirements");
        presenter.Requirements.AddListener(requirements.ReplaceWorkRequirements);
        presenter.Name.AddListener(key => Element("WorkNameText").Localize(key));
        presenter.Description.AddListener(key => Element("WorkDescription").Localize(key));
        presenter.Icon.AddListener(icon => Element("Icon").ReplaceIconId(icon));

        // The sprite tag and the amount go into the localized text as one argument: 1200 coins
        // become the coin picture followed by +1200.
        void ShowRevenue(float coins) => revenue.Localize("Ui.Shared.ConsumePerMonth", $"<sprite name=\"Coins\">+{coins}");
    }

    protected override void BindModels()
    {
        presenter.OnClose.AddListener(model.OnClose);
        presenter.CurrentCard.AddListener(model.OnChangeWork);
        presenter.OnRefresh.AddListener(model.OnRefresh);
        // The signal carries the clicked element, which the model does not need, as it finds the
        // job through CurrentCard.
        presenter.OnApply.AddListener(_ => model.OnApply());
        presenter.OnBoost.AddListener(model.OnBoost);
    }
}
