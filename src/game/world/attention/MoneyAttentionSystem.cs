/*
 * Follows a debt from its first warning to bankruptcy, one step at each change of the inventory.
 * The Arrears entry in the shared attentions marks an open debt and holds its deadline in ticks of
 * the game date, where the stat warnings store real time. Having no debt clears the entry, a new
 * debt adds it, and a passed deadline calls Bankruptcy.
 */
using Ecs.Analytics;
using Ecs.Sound;
using Ecs.Trade;
using Ecs.Weaver;
using Torvane.Windows;
using Ui.Debet;
using Ui.ItemsAnimation;
using Ui.Popup;
using Ui.Shop;

namespace Ecs.Shared;

/// <summary>Warns of a debt, and declares bankruptcy when it still stands thirty game days later.</summary>
public sealed class MoneyAttentionSystem(
    SharedContextProvider shared,
    IInventory inventory,
    ArbiterContext arbiter,
    Bankruptcy bankruptcy,
    IDebetController dialog,
    IPopupController popup,
    IWindowOpener opener,
    IStore store,
    ItemsAnimationPresenter items,
    WeaverContext weaver,
    IAnalytics analytics,
    ISoundController sound) : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.Inventory.Added())
{
    private const int DaysToPay = 30;
    private const string PopupPanel = "Popup.Popup";

    // The dead are not dunned: the warning waits for the first change of coins after a revival.
    protected override bool Filter(SharedEntity entity) => entity.HasInventory && arbiter.PlayerEntity is { IsDead: false };

    protected override void Execute(List<SharedEntity> entities)
    {
        var player = shared.Context.PlayerEntity!;
        var attentions = player.Attentions.Value;
        // A debt first seen on 1 March at noon is due on 31 March at noon, and only a change of
        // the inventory after that moment declares bankruptcy. Days that pass without such a
        // change do not.
        var now = player.GameTime.Value.Ticks;
        if (inventory.Count(ItemIdContants.Coins) >= 0)
        {
            attentions.Remove(EAttentionType.Arrears);
        }
        else if (attentions.TryAdd(EAttentionType.Arrears, now + DaysToPay * TimeSpan.TicksPerDay))
        {
            Announce(EAttentionType.Arrears, "Debts");
        }
        else if (attentions[EAttentionType.Arrears] < now)
        {
            // Cleared along with the debt, so that a later one gets its own thirty days.
            attentions.Remove(EAttentionType.Arrears);
            bankruptcy.Declare();
            Announce(EAttentionType.Bankrupt, "Bankruptcy");
        }
    }

    private void Announce(EAttentionType attention, string warning)
    {
        // Without the popup panel the dialog is skipped, yet the event is still reported and the
        // deadline still runs.
        if (weaver.GetEntityWithName(PopupPanel) is not null)
            OpenDialog(attention);
        analytics.Create("Progress").SetParameter("Warning", warning).Flush();
    }

    private void OpenDialog(EAttentionType attention) => dialog.Open(
        $"Ui.Attentions.{attention}.Header", $"Ui.Attentions.{attention}.Description", "Icon.Coins.ArrowDown", ETopBackgroundDebet.Gray,
        [
            new("Button.Green", "Ui.Shared.ShowWithIcon", () => store.Buy(ProductIdConstants.WorkAdsDynamic, OnBuy)),
            new("Button.Orange", "Ui.Shared.Buy", () => opener.OpenWindow<ShopWindow>()),
        ]);

    private void OnBuy(ProductId productId, EPurchaseResult result)
    {
        // An advert that is not ready gets its own message, and then, like every result but
        // Success, ends at the next check.
        if (result == EPurchaseResult.NotReady)
            popup.ShowAdsFailed(opener);
        if (result != EPurchaseResult.Success)
            return;

        opener.BackWindow();
        sound.Play(SoundId.Coins);
        items.FlyCoins(weaver, weaver.Find(PopupPanel));
        analytics.ReportRewardedCoins("Offer");
    }
}
