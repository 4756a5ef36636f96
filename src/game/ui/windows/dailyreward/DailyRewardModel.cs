/*
 * Builds a tile for each daily reward, marks the one that can be claimed, and gives it through the
 * store. OnActivate makes the tiles, and OnShow repaints them and sets the background. Both ways
 * of claiming go through Claim, which takes what to do if nothing is due or the purchase fails.
 * The tiles live in the presenter's list, while DailyRewardsController holds what was claimed and
 * when the next reward is due.
 */
using Ecs.Game;
using Ecs.Sound;
using Ecs.Trade;
using Ecs.Weaver;
using Torvane.Widgets;
using Torvane.Windows;
using Ui.Background.Presenters;
using Ui.ItemsAnimation;

namespace Ui.DailyReward;

/// <summary>Marks the reward that is due, and gives it. Closing the window claims it too.</summary>
public sealed class DailyRewardModel(
    IDailyRewardsDatabase rewards,
    DailyRewardsController controller,
    IDailyRewardButtonPool pool,
    DailyRewardPresenter presenter,
    WeaverContext weaver,
    IWindowOpener opener,
    IStore store,
    IProductDatabase products,
    BackgroundPresenter background,
    ISoundController sound,
    ItemsAnimationPresenter items)
{
    private static readonly Color PaleCaption = Color.FromBytes(252, 229, 224);

    /// <summary>
    /// The tile receives these as numbers, Waiting as 0, Claimable as 1 and Claimed as 2, so a
    /// change of order changes what is written to it.
    /// </summary>
    private enum ETileState
    {
        Waiting,
        Claimable,
        Claimed,
    }

    public void OnActivate() => CreateTiles().Forget();

    public void OnShow()
    {
        background.Gradient.Value = ColorExtensions.GetGradient("DailyReward");
        background.Background.Value = "Background.DailyRewards";
        RefreshTiles();
    }

    public void OnClaim() => Claim(orElse: RefreshTiles);

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        // If a purchase succeeds, OnClaimed leaves the window. Otherwise the reward is put off
        // first, so that the HUD does not open this window again at once.
        Claim(orElse: () =>
        {
            controller.PutOff();
            opener.RootWindowWithAnimation(true);
        });
    }

    private static void SetState(WeaverEntity tile, ETileState state)
    {
        tile.ReplaceInt((int)state);
        tile.ReplaceColor(state == ETileState.Claimable ? Color.Black : PaleCaption);
    }

    private async Task CreateTiles()
    {
        var panel = weaver.GetEntityWithId(presenter.PanelId.Value)!;
        foreach (var reward in rewards.Values)
        {
            // Tiles are awaited one at a time, which keeps the list in the order of the rewards;
            // FindDueTile relies on that order.
            var tile = await pool.Get(panel, reward.Id, presenter.Container.Value!, reward.Size);
            tile.ReplaceLocalizationKey($"DailyReward.{reward.Id}.Name");
            tile.ReplaceString($"+{products.Require(reward.ProductId).FirstQuantity()}");
            tile.ReplaceProductId(reward.ProductId);
            // The reward's id is kept as the target name, by which a tile's claim is later looked
            // up and noted.
            tile.ReplaceTargetName(reward.Id);
            tile.ReplaceIconId(reward.Icon);
            presenter.Buttons.Value.Add(tile);
        }

        RefreshTiles();
    }

    private void RefreshTiles()
    {
        // With two rewards claimed and one due, the third tile is claimable and those after it
        // wait. With none due, the third waits too and the claim button is off.
        var due = FindDueTile();
        foreach (var tile in presenter.Buttons.Value)
            SetState(tile, tile == due ? ETileState.Claimable : IsClaimed(tile) ? ETileState.Claimed : ETileState.Waiting);
        presenter.ClaimInteractable.Value = due is not null;
    }

    private bool IsClaimed(WeaverEntity tile) => controller.IsClaimed(tile.TargetName.Value);

    private WeaverEntity? FindDueTile() => controller.IsDue ? presenter.Buttons.Value.Find(tile => !IsClaimed(tile)) : null;

    private void Claim(Action orElse)
    {
        if (FindDueTile() is not { } tile)
        {
            orElse();
            return;
        }

        // Switched off before the purchase starts, so that the button cannot begin a second one
        // meanwhile. After a failed claim, RefreshTiles switches it on again if the reward is
        // still due.
        presenter.ClaimInteractable.Value = false;
        store.Buy(tile.ProductId.Value, (_, result) =>
        {
            if (result == EPurchaseResult.Success)
                OnClaimed(tile);
            else
                orElse();
        });
    }

    private void OnClaimed(WeaverEntity tile)
    {
        controller.MarkClaimed(tile.TargetName.Value);
        SetState(tile, ETileState.Claimed);
        opener.RootWindowWithAnimation(true);
        sound.Play(SoundId.Coins);
        items.FlyCoins(weaver, weaver.Find("Popup.Popup"));
    }
}
