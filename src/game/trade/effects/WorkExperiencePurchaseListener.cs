/*
 * Converts bought months into work experience for the player. When an advert paid and a job is
 * held, it also reports the boost and opens a popup. Products without a WorkExperience line pass
 * through without effect.
 */
using Ecs.Analytics;
using Ecs.Arbiter;
using Ecs.Cards;
using Ecs.Game;
using Ecs.Localization;
using Ecs.Shared;
using Torvane.Windows;
using Ui;
using Ui.Popup;

namespace Ecs.Trade;

/// <summary>Adds bought months of experience to the job held, with a compliment when an advert paid for them.</summary>
public sealed class WorkExperiencePurchaseListener(
    IInventory inventory,
    ArbiterContext arbiter,
    IPopupController popup,
    SharedContextProvider shared,
    IWindowOpener opener,
    ILocalizationProvider localization,
    IAnalytics analytics) : IOnPurchaseProductListener
{
    public void OnPurchase(IProduct product)
    {
        var grants = Array.FindAll(product.Outcome.List, record => record.Id == ItemIdContants.WorkExperience);
        foreach (var grant in grants)
            Grant(grant.Quantity);

        var job = shared.Context.CurrentActiveCards.Values[ECardType.Work];
        // Experience is granted above even without a job; only the compliment needs one. Lines of
        // 1 and 2 months give one popup that says 3.
        if (grants.Length > 0 && product.Price.PurchaseMethod == EPurchaseMethod.Advertise && job != CardId.None)
            Compliment(job, grants.Sum(grant => grant.Quantity));
    }

    private void Grant(int months)
    {
        // Remove can go below zero, hence the test; the experience is added either way.
        if (inventory.Count(ItemIdContants.WorkExperience) >= months)
            inventory.Remove(ItemIdContants.WorkExperience, months);

        arbiter.PlayerEntity!.AddExperience(months * CardExtensions.ExperiencePerMonth, ECardType.Work);
    }

    private void Compliment(CardId job, int months)
    {
        // With "Rewarded" in front, this path makes three children, the most that Flush accepts.
        analytics.ReportRewarded($"{job}.Boost", job, "Boost", "Work");
        var ok = new ButtonSettingsEntry("Button.Green", "Ui.Shared.Ok", () => opener.BackWindowWithAnimation(false));
        string[] arguments = [localization.Find($"{job}.Name"), $"{months}"];
        popup.Open("Ui.Shared.Compliment", "Ui.WorkBoost.Description", arguments, "", ETopBackgroundPopup.Brown, [ok]);
    }
}
