/*
 * Runs a dice bet from stake to payment. OnRoll stores the bet and stake in _wager and starts the
 * dice, and OnRolled settles them when the dice stop. The stake stays in the purse until a loss
 * removes it, while a win waits in _unpaidWin until the player takes it, leaves or quits.
 * _isBuying bars a new throw or a second purchase while an advert is pending.
 */
using Ecs.Analytics;
using Ecs.Common;
using Ecs.Save;
using Ecs.Shared;
using Ecs.Sound;
using Ecs.Trade;
using Ecs.Weaver;
using Torvane.Widgets;
using Torvane.Windows;
using Ui.Background.Presenters;
using Ui.ItemsAnimation;
using Ui.Popup;

namespace Ui.MiniGames;

/// <summary>The dice game's rules. A roll is settled on the bet that it began with, and a win is paid exactly once.</summary>
public sealed class MiniGamesModel(
    IWindowOpener opener, MiniGamesPresenter presenter, IInventory inventory, BackgroundPresenter background, IStore store,
    IPopupController popup, ISoundController sound, ItemsAnimationPresenter itemsAnimation, WeaverContext weaver, IAnalytics analytics,
    TutorialContext tutorial, ISaveController saves, SharedContextProvider shared) : IInitializeHook, IDisposable
{
    private const float StepShare = 0.05f;
    private const long MaxBet = 100_000_000;
    /// <summary>
    /// The largest number that Coins, an int, can report. The top stake at the top multiplier,
    /// 100,000,000 times 30, would exceed it and is cut to 2,147,483,647.
    /// </summary>
    private const long MaxWin = int.MaxValue;
    private const int PopupButtonsDelayMilliseconds = 1500;

    private readonly Group<TutorialEntity> _activeTutorials = tutorial.GetGroup(TutorialMatcher.Active);
    /// <summary>
    /// Set from the throw until the dice stop, and null otherwise.
    /// </summary>
    private (EBet Bet, long Stake)? _wager;
    /// <summary>
    /// A win that is not yet in the inventory, with 0 for none. PayWin is what clears it.
    /// </summary>
    private long _unpaidWin;
    private bool _isShown;
    private bool _isBuying;

    private int Coins => inventory.Count(ItemIdContants.Coins);

    public void Initialize() => ApplicationCallbackReceiverBehaviour.OnQuit.AddListener(OnQuit);

    /// <summary>
    /// The quit signal is static, so without this it would go on holding and calling a disposed
    /// model.
    /// </summary>
    public void Dispose() => ApplicationCallbackReceiverBehaviour.OnQuit.RemoveListener(OnQuit);

    public void OnOpen()
    {
        // The fraction is dropped: 1000 coins give a step of 50, and 19 coins a step of 0. In debt
        // the step is negative, and the clamp below makes the opening stake 0.
        presenter.StepBet.Value = (long)(Coins * StepShare);
        presenter.CurrentBet.Value = Math.Clamp(presenter.StepBet.Value, 0, MaxBet);
        sound.Play(SoundId.Click);
    }

    public void OnShow()
    {
        _isShown = true;
        background.TiledBackground.Value = "Background.MiniGames";
        background.TopGradient.Value = ColorExtensions.GetGradient("MiniGames");
        OnRefresh();
    }

    public void OnHide()
    {
        Leave();
        background.TiledBackground.Value = "";
        background.TopGradient.Value = null;
    }

    public void OnClose()
    {
        // OnHide may call Leave again after this, which does no harm, as the win has been paid and
        // OnTake then finds 0.
        Leave();
        presenter.IsWin.Value = false;
        sound.Play(SoundId.CloseMenu);
        presenter.LastReward.Value = 0;
        opener.BackWindowWithAnimation(true);
    }

    /// <summary>
    /// Locks what cannot be used now, and says on the throw button why it cannot be thrown. A stake that the purse does
    /// not cover stays as it was set, locked, until it is lowered or the purse grows.
    /// </summary>
    public void OnRefresh()
    {
        var stake = presenter.CurrentBet.Value;
        var isCovered = stake > 0 && stake <= Coins;
        presenter.OnLockRollButton.Fire(presenter.IsRolling || stake == 0 || stake > Coins);
        // LastReward is negative only after a loss, so that is when the refund can be used.
        presenter.OnLockAdsButton.Fire(presenter.IsRolling || presenter.LastReward.Value >= 0);
        // The first reason that fits wins. With 500 coins, a stake of 600 is beyond the purse and
        // a stake of 0 is no stake, but with 10 coins the step is 0 and the caption says that
        // there are too few coins.
        var caption = presenter.IsRolling || isCovered ? "Ui.MiniGames.Cast"
            : Coins < 0 ? "Ui.MiniGames.InDebt"
            : Coins == 0 ? "Ui.MiniGames.EmptyPurse"
            : stake > 0 ? "Ui.MiniGames.BeyondPurse"
            : presenter.StepBet.Value <= 0 ? "Ui.MiniGames.FewCoins"
            : "Ui.MiniGames.NoStake";
        if (caption != presenter.CastCaption.Value)
            presenter.CastCaption.Value = caption;
    }

    public void OnChangeNum(EBet bet) => sound.Play(SoundId.Click);

    public void OnChangeBet(long delta)
    {
        sound.Play(SoundId.Click);
        if (presenter.IsRolling)
            return;

        // Limited by MaxBet but not by the purse, so OnRefresh and OnRoll both compare the stake
        // with the coins.
        presenter.CurrentBet.Value = Math.Clamp(presenter.CurrentBet.Value + delta, 0, MaxBet);
        OnRefresh();
    }

    public void OnRoll()
    {
        var stake = presenter.CurrentBet.Value;
        // A throw must also wait for an unpaid win, which the next win would overwrite, and for a
        // pending advert, whose refund sets LastReward back to 0 and would wipe the new result.
        if (stake <= 0 || stake > Coins || _wager is not null || _unpaidWin > 0 || _isBuying)
            return;

        _wager = (presenter.CurrentNum.Value, stake);
        presenter.LastReward.Value = 0;
        presenter.IsWin.Value = false;
        sound.Play(SoundId.Click);
        presenter.OnStartRoll.Fire();
    }

    public void OnRolled(WeaverEntity? dice)
    {
        // The element also reports the start of a roll, with Bool true, and may report without a
        // wager. Neither settles anything.
        if (dice is not { Bool.Value: false } || _wager is not var (bet, stake))
            return;

        // Cleared before paying, so that a second report of the same stop finds no wager.
        _wager = null;
        var isWin = bet.Wins(dice.Int);
        presenter.IsWin.Value = isWin && _isShown;
        // The stake was never taken, so 100 on Even adds 200 to the purse on a win and removes 100
        // on a loss.
        if (isWin)
            Win(Math.Min(stake * bet.Multiplier(), MaxWin));
        else
            Lose(stake);
        analytics.Create("Mini").SubEvent("Dice").SetParameter(isWin ? "Win" : "Lose", bet.ToString()).Flush();
        OnRefresh();
    }

    public void OnTake()
    {
        if (_unpaidWin == 0)
            return;

        PayWin();
        FlyCoins();
    }

    public void OnDoubleReward()
    {
        // The advert pays the second half, so the sum is right even if the first was paid while it played.
        var bonus = _unpaidWin;
        // With a win of 200, an advert that ends while the win still waits pays 200 + 200. If the
        // player left meanwhile, the first 200 are already paid and this adds the other 200.
        if (bonus > 0 && !_isBuying)
            store.Buy(ProductIdConstants.MiniGameDoubleReward, AfterAdvert("Dice.DoubleReward.Count", "WinBoost", () => PayWin(bonus)));
    }

    public void OnReturnBid()
    {
        // The amount is fixed at the click, because OnClose may set LastReward to 0 while the
        // advert plays.
        var lost = -presenter.LastReward.Value;
        if (lost <= 0 || _isBuying)
        {
            presenter.OnRefresh.Fire();
            return;
        }

        store.Buy(ProductIdConstants.MiniGameReturnBid, 1, AfterAdvert("Dice.BidBack.Count", "BidBack", () =>
        {
            inventory.Add(ItemIdContants.Coins, lost);
            // Marks the loss as returned, so the same stake cannot be refunded twice.
            presenter.LastReward.Value = 0;
        }));
    }

    private PurchaseCallback AfterAdvert(string statistic, string parameter, Action pay)
    {
        // Set while the arguments for store.Buy are being built, hence before the purchase starts.
        // The callback clears it whatever the result, so a failed advert can be tried again.
        _isBuying = true;
        return (_, result) =>
        {
            _isBuying = false;
            if (result == EPurchaseResult.NotReady)
                popup.ShowAdsFailed(opener);
            if (result != EPurchaseResult.Success)
                return;

            pay();
            presenter.OnRefresh.Fire();
            FlyCoins();
            analytics.ReportRewarded(statistic, parameter, "Dice");
        };
    }

    private void Lose(long stake)
    {
        sound.Play(SoundId.DiceLose);
        inventory.Remove(ItemIdContants.Coins, stake);
        // With the window gone the loss is not kept on show, so no refund is offered for it later.
        presenter.LastReward.Value = _isShown ? -stake : 0;
    }

    private void Win(long reward)
    {
        sound.Play(SoundId.DiceWin);
        _unpaidWin = reward;
        // The player left while the dice rolled, so the win is paid at once without a dialog.
        if (!_isShown)
        {
            OnTake();
            return;
        }

        presenter.LastReward.Value = reward;
        presenter.PopupPanelVisible.Fire(true);
        // While a tutorial is active the buttons are neither hidden nor delayed.
        if (_activeTutorials.Count == 0)
            DelayPopupButtons().Forget();
    }

    private async Task DelayPopupButtons()
    {
        // Runs up to the first await within Win's own call, so the buttons are hidden as soon as
        // the dialog is asked for.
        presenter.PopupButtonsVisible.Fire(false);
        await Wait.Milliseconds(PopupButtonsDelayMilliseconds);
        presenter.PopupButtonsVisible.Fire(true);
    }

    private void PayWin(long bonus = 0)
    {
        inventory.Add(ItemIdContants.Coins, _unpaidWin + bonus);
        _unpaidWin = 0;
        presenter.PopupPanelVisible.Fire(false);
    }

    /// <summary>Nobody is left to take a win, now or when the dice stop, so it is paid unasked.</summary>
    private void Leave()
    {
        _isShown = false;
        OnTake();
    }

    /// <summary>A waiting win is in no record, so it is paid and saved before the game closes.</summary>
    private void OnQuit()
    {
        if (_unpaidWin == 0)
            return;

        // Pays directly and not through OnTake, since a sound and a flight of coins serve nothing
        // at closing.
        PayWin();
        if (shared.Context.IsSaveEnable)
            saves.Save(force: true);
    }

    private void FlyCoins()
    {
        sound.Play(SoundId.Coins);
        // Only for show, as the coins are already in the inventory. If the panel or the money
        // button is not found, no icon flies.
        itemsAnimation.FlyCoins(weaver, weaver.Find("MiniGames.MiniGames")!);
    }
}
