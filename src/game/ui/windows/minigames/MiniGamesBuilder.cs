/*
 * Connects the dice window's elements to MiniGamesPresenter, and the presenter's signals to
 * MiniGamesModel. Clicks travel from button to presenter to model, and results come back as
 * property changes that the views listen to. A throw goes out through OnStartRoll, which starts
 * the dice element, and returns through that element's Bool and Int.
 */
using System.Globalization;
using Ecs.Weaver;
using Torvane.Windows;

namespace Ui.MiniGames;

/// <summary>The dice window's panel.</summary>
public sealed class MiniGamesBuilder(MiniGamesPresenter presenter, MiniGamesModel model) : APanelBuilder
{
    protected override string PanelName => "MiniGames";

    protected override ISignal Shown => presenter.OnShow;

    protected override ISignal Hidden => presenter.OnHide;

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        // Needs an element called "Button." plus the name for each value of EBet, so a new bet
        // also needs its button in the layout.
        foreach (var bet in Enum.GetValues<EBet>())
            BindBet(bet, Element($"Button.{bet}"));
        BindStake();
        BindRoll();
        BindResult();
        OnClose("CloseButton", presenter.OnClose);
    }

    protected override void BindModels()
    {
        presenter.OnOpen.AddListener(model.OnOpen);
        presenter.OnShow.AddListener(model.OnShow);
        presenter.OnHide.AddListener(model.OnHide);
        presenter.OnRoll.AddListener(model.OnRoll);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnChangeBet.AddListener(model.OnChangeBet);
        presenter.IsRolled.AddListener(model.OnRolled);
        presenter.OnRefresh.AddListener(model.OnRefresh);
        presenter.OnReturnBid.AddListener(model.OnReturnBid);
        presenter.CurrentNum.AddListener(model.OnChangeNum);
        presenter.PopupCloseClicked.AddListener(model.OnTake);
        presenter.DoubleRewardClicked.AddListener(model.OnDoubleReward);
    }

    protected override void Activate()
    {
        // Brings the views to their first state. A change of 0 keeps the stake within its limits
        // and refreshes the locks, and the other three send their present values to the listeners
        // just bound.
        presenter.OnChangeBet.Fire(0);
        presenter.CurrentNum.Fire();
        presenter.IsWin.Fire();
        presenter.CastCaption.Fire();
    }

    private void BindBet(EBet bet, WeaverEntity button)
    {
        button.AddClicked(() =>
        {
            if (!presenter.IsRolling)
                presenter.CurrentNum.Value = bet;
        });
        // Each button compares the chosen bet with its own, so choosing one also clears the rest.
        presenter.CurrentNum.AddListener(current =>
        {
            if (!presenter.IsRolling)
                button.ReplaceBool(current == bet);
        });
    }

    private void BindStake()
    {
        var text = Element("BetText");
        presenter.CurrentBet.AddListener(stake => text.ReplaceString(stake.ToString(CultureInfo.InvariantCulture)));
        // The step is read at the click and not at binding, because the model sets it from the
        // purse in OnOpen.
        OnClick("PlusButton", () => presenter.OnChangeBet.Fire(presenter.StepBet.Value));
        OnClick("MinusButton", () => presenter.OnChangeBet.Fire(-presenter.StepBet.Value));
    }

    private void BindRoll()
    {
        var dice = Element("DiceController");
        presenter.OnStartRoll.AddListener(() =>
        {
            dice.IsStart = true;
            PaintWinAhead();
        });
        // The whole element is passed on, not just its Bool, since the model also reads the total
        // from its Int. True means that the dice are rolling, false that they have stopped.
        dice.SubscribeOnBool(element =>
        {
            presenter.IsRolled.Value = element;
            presenter.OnLockButton.Fire(element.Bool);
        });

        BindLockable("CastButton", presenter.OnRoll, presenter.OnLockRollButton);
        presenter.CastCaption.AddListener(Element("CastText").ReplaceLocalizationKey);
        BindLockable("ReturnBidButton", presenter.OnReturnBid, presenter.OnLockAdsButton);
    }

    private void BindLockable(string name, Signal click, Signal<bool> ownLock)
    {
        var button = Element(name);
        OnClick(name, click);
        // Both signals write the same flag, so the one fired last decides. The common one locks
        // the throw and the refund together, and the button's own one carries the finer rule from
        // OnRefresh.
        presenter.OnLockButton.AddListener(Lock);
        ownLock.AddListener(Lock);

        void Lock(bool isLocked) => button.IsInteractable = !isLocked;
    }

    // The win's dialog and its rays take longer to paint than a frame has, and the dice roll for a second or more before
    // they may be wanted: so they are painted off the main thread at each throw.
    private void PaintWinAhead()
    {
        foreach (var name in (string[])["PopupPanel", "WinEffect"])
            Image.PrepareAll(Element(name).RectTransform.Value.Object, alsoHidden: true);
    }

    private void BindResult()
    {
        var (count, description) = (Element("RewardCountText"), Element("PopupDescription"));
        presenter.LastReward.AddListener(reward =>
        {
            // A win of 200 reads "+200" and a loss of 50 "-50", while 0 clears the text.
            var text = reward == 0 ? "" : reward.ToString("+0;-0", CultureInfo.InvariantCulture);
            count.ReplaceString(text);
            description.ReplaceString($"{text}<sprite name=\"Coins\">");
        });

        presenter.IsWin.AddListener(Element("WinEffect").SetVisible);
        // The win comes when the dice stop, over the bets that the player may have been reaching for.
        var popup = Element("PopupPanel");
        presenter.PopupPanelVisible.AddListener(isVisible => ShowLate(popup, isVisible));
        // Only the two ways to take the plain win follow this signal. The button that doubles the
        // reward does not, so it is not held back with them.
        foreach (var name in (string[])["PopupCloseButton", "TakeButton"])
            presenter.PopupButtonsVisible.AddListener(Element(name).SetVisible);
        // Closing the dialog and pressing Take fire the same signal, so closing never forfeits the
        // win.
        OnClose("PopupCloseButton", presenter.PopupCloseClicked, layer: "PopupPanel");
        OnClick("TakeButton", presenter.PopupCloseClicked);

        OnClick("DoubleRewardButton", presenter.DoubleRewardClicked);
    }
}
