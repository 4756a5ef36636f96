using Ecs.Common;
using Ecs.Shared;

namespace Ecs.Game;

/// <summary>Moves the game date on by each frame's real time.</summary>
public sealed class GameLoopSystem(SharedContextProvider shared, FrameClock clock, ArbiterContext arbiter)
    : IInitializeSystem, IUpdateSystem, IDisposable
{
    private const long MillisecondsPerDay = 86_400_000;

    private bool _isPause;

    // Kept from frame to frame while they stand, rather than looked up in their groups every frame.
    private SharedEntity? _clock;
    private ArbiterEntity? _character;

    /// <summary>Game milliseconds that a long frame earned beyond the one day boundary it may cross.</summary>
    private double _owed;

    public void Initialize() => ApplicationCallbackReceiverBehaviour.OnPause.AddListener(OnPause);

    public void Dispose() => ApplicationCallbackReceiverBehaviour.OnPause.RemoveListener(OnPause);

    public void OnPause(bool value) => _isPause = value;

    public void Update()
    {
        if (_isPause)
        {
            _owed = 0;
            return;
        }

        var player = _clock is { IsEnabled: true, HasGameTime: true } ? _clock : _clock = shared.Context.GameTimeEntity!;
        var frame = clock.TimeScale > 0 ? clock.UnscaledDeltaTime : 0;
        if (_character is not { IsEnabled: true, IsPlayer: true })
            _character = arbiter.PlayerEntity;

        // Any dialog restarts the clock as it closes, also one that closes over the dead.
        var speed = _character is { IsDead: true } ? 0 : player.GameTimeSpeed.Value;

        // Replaced even at speed 0: the death check and the date on the HUD run on these replacements.
        // Multiplied in this order: another order can round a step to a different millisecond.
        var multiplier = player.GameTimeMultiplier.Value;
        player.ReplaceGameTime(Advance(player.GameTime.Value, multiplier * frame * speed, multiplier * FrameClock.MaxDeltaTime * speed));
        player.ReplaceGameRealtime(player.GameRealtime.Value + frame * speed);
    }

    /// <summary>
    /// Adds a step rounded to whole milliseconds. A step that would leave the calendar is not taken. The daily rules run
    /// once a frame, so a frame crosses one midnight at most and the next frames take the rest, a day each; a clock that
    /// stops (paused, a dialog, a death) forgets the rest, as it would have had the frames been short.
    /// </summary>
    /// <param name="date">The date before the frame.</param>
    /// <param name="seconds">The frame's game seconds.</param>
    /// <param name="longest">The game seconds of the longest frame: the most that is kept for the next frames, so that
    /// long frames one after another slow the clock rather than let the rest grow.</param>
    private DateTime Advance(DateTime date, double seconds, double longest)
    {
        var milliseconds = Math.Truncate(seconds * 1000 + (seconds < 0 ? -0.5 : 0.5));
        if (longest <= 0 || milliseconds < 0)
        {
            _owed = 0;
            return Within(date, milliseconds);
        }

        // Up to the last millisecond of the day after this one.
        var wanted = milliseconds + _owed;
        var limit = 2 * MillisecondsPerDay - date.TimeOfDay.Ticks / TimeSpan.TicksPerMillisecond - 1;
        var taken = Math.Min(wanted, limit);
        _owed = Math.Min(wanted - taken, Math.Round(longest * 1000));
        var next = Within(date, taken);
        if (next == date)
            _owed = 0;
        return next;
    }

    private static DateTime Within(DateTime date, double milliseconds)
    {
        var behind = date.Ticks / TimeSpan.TicksPerMillisecond;
        var ahead = (DateTime.MaxValue - date).Ticks / TimeSpan.TicksPerMillisecond;
        return milliseconds >= -behind && milliseconds <= ahead ? date.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond) : date;
    }
}
