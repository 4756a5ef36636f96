/*
 * Works out the job dialog for the presenter's current card and handles its buttons. OnChangeWork
 * and OnRefresh both go through CheckRequirement, which also feeds the HUD's dots, so it can run
 * while the dialog is not showing. Applying and boosting are both purchases, whose results arrive
 * in callbacks.
 */
using Ecs;
using Ecs.Analytics;
using Ecs.Cards;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Sound;
using Ecs.Trade;
using Torvane.Windows;
using Ui.Popup;

namespace Ui.Works;

/// <summary>Shows what a job asks for, and takes the job or buys experience for it.</summary>
public sealed class WorkRequirementsModel(
    WorkRequirementsPresenter presenter,
    JobRequirements requirements,
    CardContext cards,
    SharedContextProvider shared,
    IStore store,
    IWindowsController windows,
    IWindowOpener opener,
    IPopupController popup,
    ISoundController sound,
    IAnalytics analytics,
    IStatistics statistics)
{
    private CardEntity? Job => cards.GetEntityWithCardId(presenter.CurrentCard.Value);

    /// <summary>
    /// An id without a card, such as None, leaves the presenter as it was.
    /// </summary>
    public void OnChangeWork(CardId cardId)
    {
        if (cards.GetEntityWithCardId(cardId) is not { } job)
            return;

        CheckRequirement(job);
        presenter.RevenuePerMonth.Value = job.GetMonthlyCoins();
        presenter.Name.Value = $"{cardId}.Name";
        presenter.Description.Value = $"{cardId}.Description";
        presenter.Icon.Value = job.IconId.Value;
    }

    public void OnRefresh()
    {
        if (Job is { } job)
            CheckRequirement(job);
    }

    public void OnApply()
    {
        // A job whose id is still in the products' cooldown cannot be applied for; the tap is
        // ignored without a sound.
        if (Job is not { } job || shared.Context.ProductsCooldown.Values.ContainsKey(job.CardId.Value))
            return;

        sound.Play(SoundId.Click);
        // The callback keeps the job that was tapped, since CurrentCard may name another one by
        // the time the result arrives.
        store.Buy(job.CardProductId, (_, result) =>
        {
            if (result == EPurchaseResult.Success)
                Hire(job);
        });
    }

    public void OnBoost() => store.Buy(ProductIdConstants.WorkMonthExperience, (_, result) =>
    {
        if (result == EPurchaseResult.NotReady)
            popup.ShowAdsFailed(opener);
    });

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.BackWindowWithAnimation(false);
    }

    private void CheckRequirement(CardEntity job)
    {
        // The presenter's own list is refilled in place, so no new value is assigned and Fire has
        // to tell the listeners.
        var rows = presenter.Requirements.Value;
        requirements.Fill(job, rows);
        presenter.Requirements.Fire();

        // Exactly one of the three buttons is shown. With all rows met, or no rows at all, it is
        // apply; with experience lacking it is boost, even if clothes are missing too; with only
        // clothes missing it is the disabled one.
        var canApply = rows.TrueForAll(row => row.IsActive);
        var canBoost = !canApply && requirements.LacksExperience(job);
        presenter.IsActiveWork.Value = canApply;
        presenter.ApplyButtonVisible.Fire(canApply);
        presenter.DisableButtonVisible.Fire(!canApply && !canBoost);
        presenter.BoostButtonVisible.Fire(canBoost);
    }

    private void Hire(CardEntity job)
    {
        job.Activate(statistics);
        analytics.Create("Progress").SetParameter("Work", job.Level.Value).Flush();

        // A late result must not close whatever has taken the dialog's place.
        if (Job == job && windows.Current is WorkRequirementsWindow)
            presenter.OnClose.Fire();
    }
}
