/*
 * Turns the player's answer to a death into a purchase or the end of the life. OnResque buys the
 * product named after the cause, and the store's callback leads through OnBuy to OnRevived, to a
 * popup or to the close signal. OnClose rules out a revival and opens the summary.
 */
using Ecs.Analytics;
using Ecs.Sound;
using Ecs.Trade;
using Ecs.Weaver;
using Torvane.Windows;
using Ui.GameInfo;
using Ui.ItemsAnimation;
using Ui.Popup;

namespace Ui.Dead;

/// <summary>Sells a revival, or lets the character go.</summary>
public sealed class DeadModel(
    IWindowOpener opener,
    GameInfoPresenter gameInfo,
    IStore store,
    DeadPresenter presenter,
    ISoundController sound,
    WeaverContext weaver,
    ItemsAnimationPresenter items,
    IAnalytics analytics,
    IPopupController popup,
    ArbiterContext arbiter)
{
    public static ProductId RevivalFor(ECauseOfDeath cause) => new($"Product.Dead.Resque.{cause}");

    public void OnShow() => gameInfo.OnChangeSpeed.Fire(0);

    public void OnHide() => gameInfo.OnChangeSpeed.Fire(1);

    public void OnResque()
    {
        // Read before the purchase and carried by the callback, so the reward matches what was
        // bought even if the presenter changes meanwhile.
        var cause = presenter.CauseOfDeath.Value;
        store.Buy(RevivalFor(cause), (_, result) => OnBuy(cause, result));
    }

    public void OnClose()
    {
        arbiter.PlayerEntity!.IsCanRevive = false;
        sound.Play(SoundId.CloseMenu);
        opener.OpenWindow<DeadResultWindow>();
    }

    private void OnBuy(ECauseOfDeath cause, EPurchaseResult result)
    {
        switch (result)
        {
            case EPurchaseResult.Success:
                OnRevived(cause);
                break;
            case EPurchaseResult.NotReady:
                popup.ShowAdsFailed(opener);
                break;
            default:
                presenter.OnClose.Fire();
                break;
        }
    }

    private void OnRevived(ECauseOfDeath cause)
    {
        opener.RootWindowWithAnimation(true);
        // A death by Years only returns to the root window; Health also reports "Health.Count" and
        // flies a Health stat.
        if (cause == ECauseOfDeath.Years)
            return;

        analytics.ReportRewarded($"{cause}.Count", cause.ToString(), "Revive");
        items.FlyStat(weaver, weaver.Find("Popup.Popup")?.RectTransform.Value.WorldCenter, cause.ToString());
    }
}
