using Ui.Hud;

namespace Threescore.Playtest;

/// <summary>A game that is inspected as it runs, so that nonsense counts as a fault even where nothing is thrown.</summary>
internal sealed class WatchedGame(HeadlessOptions options, MonkeyTally tally) : HeadlessHost(options)
{
    private const int FramesPerInspection = 50;
    private const int FramesPerReinspection = 10;

    // Much is briefly out of step while windows slide and systems take their turns.
    private const int InspectionsInARow = 5;

    private Container? _scene;
    private Inspector? _inspector;
    private string? _lastWindow;
    private bool _wasDead;
    private (string? Problem, int Times) _suspicion;

    /// <summary>The window on top; null while the game scene loads.</summary>
    public string? Window => IsPlaying ? Ui.TopWindow : null;

    private bool IsPlaying => Game.Game is not null && Get<ArbiterContext>().PlayerEntity is not null;

    public override void Step(float seconds = FrameSeconds)
    {
        base.Step(seconds);
        if (Window is not { } window)
            return;

        Count(window);
        if (Runtime.Clock.FrameCount % (_suspicion.Problem is null ? FramesPerInspection : FramesPerReinspection) != 0)
            return;

        // In a game that nobody has tampered with, a warning is a failed look-up, such as a missing picture.
        lock (Messages)
        {
            Faults.AddRange(Messages.Where(entry => entry.Level == ELogLevel.Warning).Select(entry => entry.Message));
            Messages.Clear();
        }

        if (!Runtime.Application.IsPaused)
            Inspect(window);
    }

    /// <summary>
    /// Runs a double tap, which must not pay or charge the same sum twice, nor pay for something else that has taken the
    /// place of what its first tap reached. It gives what each of its taps reached.
    /// </summary>
    public void ExpectOnePayment(Func<(string First, string Second)> doubleTap)
    {
        var life = new LifeView(this);
        var changes = Get<SharedContextProvider>().Context.GetGroup(SharedMatcher.Inventory);
        var (day, coins, sums) = (life.Day, life.Coins, new List<int>());
        changes.OnEntityUpdated += Record;
        var (first, second) = doubleTap();
        changes.OnEntityUpdated -= Record;
        if (sums.Count < 2 || life.Day != day)
            return;

        // Goods are there to be bought again, and a claimed quest makes way for the next, which may pay the same.
        var isRepeatable = first.Contains("ShopPanel") || first.Contains("QuestCard");
        if (first != second && first != Monkey.Nothing && second != Monkey.Nothing)
            Faults.Add($"A double tap on {first} reached {second} and moved coins twice: {string.Join(", ", sums)}.");
        else if (!isRepeatable && sums.Distinct().Count() < sums.Count)
            Faults.Add($"A double tap on {first} moved the same coins twice: {string.Join(", ", sums)}.");

        void Record(SharedEntity holder)
        {
            if (life.Coins != coins)
                sums.Add(life.Coins - coins);
            coins = life.Coins;
        }
    }

    /// <summary>Restarts. If saving was on and no day has passed meanwhile, the same life must come back.</summary>
    public void RestartAndCompare()
    {
        RunFrames(3);
        var described = Describe();
        Restart();
        if (described is { } before && Describe() is { } after && after.Day == before.Day && after.Life != before.Life)
            Faults.Add($"A restart changed the life\nfrom {before.Life}\nto   {after.Life}");
    }

    private (int Day, string Life)? Describe()
    {
        if (!IsLoaded || Runtime.Application.IsPaused)
            return null;

        var (life, bar) = (new LifeView(this), Get<CharacterInfoPresenter>());
        var monthly = new[] { bar.MoneyConsumePerMonth, bar.HealthConsumePerMonth, bar.HappinessConsumePerMonth };
        var cards = Get<CardContext>().Entities.Where(card => card.HasCardState)
            .Where(card => card.CardState.Value is ECardState.Active or ECardState.Boost or ECardState.Cooldown);
        return (life.Day,
            $"{life.Coins} coins, health {life.Gauge(ECardType.Health)}, happiness {life.Gauge(ECardType.Happiness)}, " +
            $"a month {string.Join('/', monthly.Select(figure => MathF.Round(figure.Value, 1) + 0))}, " +
            string.Join(' ', cards.Select(card => $"{card.CardId.Value}:{card.CardState.Value}")));
    }

    private void Count(string window)
    {
        var isDead = Get<ArbiterContext>().PlayerEntity!.IsDead;
        if (_scene != Game.Game)
        {
            tally.NewLives += _wasDead && !isDead ? 1 : 0;
            (_scene, _inspector, _suspicion) = (Game.Game, new Inspector(this), default);
        }

        tally.Windows.Add(window);
        tally.Debts += window == "Debet" && _lastWindow != window ? 1 : 0;
        tally.Deaths += isDead && !_wasDead ? 1 : 0;
        (_lastWindow, _wasDead) = (window, isDead);
    }

    private void Inspect(string window)
    {
        var problem = _inspector!.FindProblem(window);
        _suspicion = (problem, problem == _suspicion.Problem ? _suspicion.Times + 1 : 1);
        if (problem is not null && _suspicion.Times == InspectionsInARow)
            Faults.Add(problem);
    }
}
