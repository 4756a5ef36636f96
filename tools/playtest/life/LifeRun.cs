/*
 * Lets a bot live by looking at the HUD again and again, and keeps the score as it goes. At a
 * look, PlayUntil either takes one card through Act or lets a few days pass; Note books a card
 * that was got, and ReadDialog counts warnings and bankruptcies as the player answers dialogs.
 * Waits are kept in days and become minutes only for the report and the diary. The score belongs
 * to the instance, so several calls of PlayUntil on one run add up.
 */
using Ui.Dead;

namespace Threescore.Playtest;

/// <summary>Plays a life in one style, in long frames at double speed, and keeps the score.</summary>
internal sealed class LifeRun
{
    private const double EarlyMinutes = 10;
    private const int AgeOfSense = 25;
    private const int MostDaysBetweenLooks = 12;
    private const int MostFramesBetweenLooks = 200;
    private const int MostFailuresInARow = 5;

    private readonly Player _player;
    private readonly LifeView _life;
    private readonly EStyle _style;
    private readonly TextWriter _diary;
    private readonly Random _random;
    private readonly Planner _planner;
    private readonly double _daysPerMinute;

    /// <summary>
    /// Zero until the first step, so the first wait is counted from day 0.
    /// </summary>
    private int _lastStepDay;
    private int _longestEarlyWaitDays;
    private int _longestWaitDays;
    private int? _firstPromotionDay;
    private int? _ageAtTopJob;
    private int _warnings;
    private int _remedies;
    private int _mostCoins;
    private int _failures;

    public LifeRun(Player player, EStyle style, TextWriter diary)
    {
        (_player, _life, _style, _diary) = (player, player.Life, style, diary);
        // The planner and LetDaysPass draw from this one sequence, so an extra draw in either
        // shifts the later choices made from the same seed.
        _random = new Random(player.Game.Options.Seed);
        _planner = new Planner(_life, _random);
        _daysPerMinute = _life.DaysPerMinute;
        player.Answering += ReadDialog;
    }

    public int Bankruptcies { get; private set; }

    private HeadlessHost Game => _player.Game;

    /// <summary>Plays until the character dies or the condition holds on the HUD.</summary>
    /// <exception cref="InvalidOperationException">The game would not let the player go on.</exception>
    public void PlayUntil(Func<bool> isEnough, Progress progress)
    {
        while (_player.ReturnToHud())
        {
            if (isEnough())
                return;

            progress.Show(() => $"age {_life.Age}, job {_life.LevelOf(ECardType.Work)}, {_life.Coins:N0} coins");
            _mostCoins = Math.Max(_mostCoins, _life.Coins);
            // After Act has tried a card the loop looks again at once, without letting days pass,
            // so several cards can be bought in a row. The idle style never reaches Act and so
            // claims no quest rewards either.
            if (_style == EStyle.Idle || !Act())
                LetDaysPass();
        }

        // ReturnToHud also fails on death, which is the normal end; only a living player without a
        // way back is an error.
        if (!_player.IsDead)
            throw new InvalidOperationException($"No button leads from \"{_player.Window}\" back to the HUD.");
    }

    public LifeReport Report(double seconds)
    {
        // The life may end while the bot waits for its next step, and that wait counts too.
        var (early, later) = LongestWaitsUntil(_life.Day);
        return new()
        {
            Age = _life.Age,
            Cause = _player.IsDead ? Game.Get<DeadPresenter>().CauseOfDeath.Value : null,
            JobLevel = _life.LevelOf(ECardType.Work),
            TopJobLevel = _life.TopJob.Level.Value,
            AgeAtTopJob = _ageAtTopJob,
            EarlyLongestWaitMinutes = Minutes(early),
            LongestWaitMinutes = Minutes(later),
            FirstPromotionMinutes = _firstPromotionDay is { } day ? Minutes(day) : null,
            Bankruptcies = Bankruptcies,
            Warnings = _warnings,
            Remedies = _remedies,
            MostCoins = _mostCoins,
            Errors = Game.Faults.Count,
            Seconds = seconds,
        };
    }

    /// <summary>
    /// Rounds to a tenth, and LifeReport compares the rounded figure: a wait of 1.04 minutes counts
    /// as 1.0 and keeps a promise of one minute.
    /// </summary>
    private double Minutes(int days) => Math.Round(days / _daysPerMinute, 1);

    /// <summary>
    /// The longest waits in days, early and later, if the wait since the last step ended on the day. The part of it
    /// that falls in the first minutes is held to the stricter promise, and a wait that runs on past them counts whole
    /// against the later one.
    /// </summary>
    private (int Early, int Later) LongestWaitsUntil(int day)
    {
        // At 100 days a minute the early part ends on day 1000. A wait from day 950 to day 1080
        // gives 50 early days and 130 later ones; one from day 600 to day 900 gives 300 and 0.
        var earlyEnd = (int)Math.Round(EarlyMinutes * _daysPerMinute);
        var early = _lastStepDay < earlyEnd ? Math.Min(day, earlyEnd) - _lastStepDay : 0;
        var later = day > earlyEnd ? day - _lastStepDay : 0;
        return (Math.Max(_longestEarlyWaitDays, early), Math.Max(_longestWaitDays, later));
    }

    private bool Act()
    {
        _player.ClaimQuestRewards();
        var isSpree = _style == EStyle.Reckless && _life.Age < AgeOfSense;
        // The first find wins, so a spree changes only what is bought when there is neither a
        // promotion nor a remedy to take.
        var card = _planner.Promotion() ?? _planner.Remedy() ?? (isSpree ? _planner.RecklessPurchase() : _planner.CarefulPurchase());
        if (card is null)
            return false;

        // A failed tap still makes Act return true, so the next look tries again without delay.
        // The sixth failure in a row throws, which keeps PlayUntil from looping for ever.
        _failures = _player.Take(card) ? 0 : _failures + 1;
        if (_failures > MostFailuresInARow)
            throw new InvalidOperationException($"Taps do not get {card.CardId.Value}. In reach: {string.Join(", ", Game.Ui.Tappable())}");
        if (_failures == 0)
            Note(card);
        return true;
    }

    private void Note(CardEntity taken)
    {
        if (taken.CardType.Value is ECardType.Health or ECardType.Happiness)
        {
            _remedies++;
            return;
        }

        Write($"{taken.CardId.Value} after {Minutes(_life.Day - _lastStepDay):0.0} min");
        (_longestEarlyWaitDays, _longestWaitDays) = LongestWaitsUntil(_life.Day);
        // Moves only after the diary line and the longest waits have read it, or the wait would
        // measure zero.
        _lastStepDay = _life.Day;
        if (_life.LevelOf(ECardType.Work) > 1)
            _firstPromotionDay ??= _life.Day;
        if (_life.NextJob is null)
            _ageAtTopJob ??= _life.Age;
    }

    private void LetDaysPass()
    {
        // Act may have left the HUD to claim rewards before it found no card. If there is no way
        // back, PlayUntil sorts out why.
        if (!_player.ReturnToHud())
            return;

        _player.DoubleTheSpeed();
        // The upper bound of Next is exclusive, so this waits 1 to 12 days.
        var nextLook = _life.Day + _random.Next(1, MostDaysBetweenLooks + 1);
        // A new window or an advert ends the wait early, so that PlayUntil can deal with it at its
        // next look.
        for (var frame = 0; _life.Day < nextLook && _player.Window == Player.Hud && !Game.IsAdvertShowing; frame++)
        {
            if (frame > MostFramesBetweenLooks)
                throw new InvalidOperationException("The clock stands still on the HUD.");
            _player.Idle();
        }
    }

    private void ReadDialog(string heading)
    {
        if (heading is "Ui.Attentions.Bankrupt.Header")
            Bankruptcies++;
        if (heading is "Ui.Attentions.Health.Header" or "Ui.Attentions.Happiness.Header")
            _warnings++;
        Write(heading);
    }

    /// <summary>
    /// Upkeep is shown as a share of the salary, and a salary below one counts as one to avoid
    /// dividing by zero.
    /// </summary>
    private void Write(string entry) => _diary.WriteLine(
        $"{Minutes(_life.Day),5:0.0} min  age {_life.Age}  {_life.Coins,9:N0} coins  upkeep {_life.Upkeep / Math.Max(_life.Salary, 1),4:0%}"
        + $"  {_remedies,3} remedies  {entry}");
}
