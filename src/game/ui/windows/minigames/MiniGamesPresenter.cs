namespace Ui.MiniGames;

/// <summary>The bets, rolls and taps of the dice window.</summary>
public sealed class MiniGamesPresenter : APresenter
{
    public Signal OnOpen { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public EventProperty<EBet> CurrentNum { get; } = new(EBet.Even);
    public Signal OnRoll { get; } = new();
    public Signal OnReturnBid { get; } = new();
    public Signal OnStartRoll { get; } = new();
    public Signal OnClose { get; } = new();
    public EventProperty<long> CurrentBet { get; } = new();
    public Signal<long> OnChangeBet { get; } = new();
    public Signal<bool> OnLockButton { get; } = new();
    public Signal<bool> OnLockRollButton { get; } = new();
    public Signal<bool> OnLockAdsButton { get; } = new();

    /// <summary>The key of the throw button's caption, which tells why it is locked when no roll is under way.</summary>
    public EventProperty<string> CastCaption { get; } = new("Ui.MiniGames.Cast");

    /// <summary>The dice element, set whenever it begins or ends a roll.</summary>
    public EventProperty<WeaverEntity?> IsRolled { get; } = new();

    /// <summary>The last roll's win, or minus the stake that it lost; 0 when there is nothing to tell.</summary>
    public EventProperty<long> LastReward { get; } = new();

    public Signal OnRefresh { get; } = new();
    public EventProperty<long> StepBet { get; } = new(50);
    public EventProperty<bool> IsWin { get; } = new();
    public Signal<bool> PopupPanelVisible { get; } = new();
    public Signal<bool> PopupButtonsVisible { get; } = new();
    public Signal PopupCloseClicked { get; } = new();
    public Signal DoubleRewardClicked { get; } = new();

    public bool IsRolling => IsRolled.Value is { HasBool: true, Bool.Value: true };
}
