using Ecs.Common;
using Ecs.Shared;

namespace Ecs.Game;

/// <summary>Moves the game date on by each frame's real time.</summary>
public sealed class GameLoopSystem(SharedContextProvider shared, FrameClock clock, ArbiterContext arbiter)
    : IInitializeSystem, IUpdateSystem, IDisposable
{
    private bool _isPause;

    public void Initialize() => ApplicationCallbackReceiverBehaviour.OnPause.AddListener(OnPause);

    public void Dispose() => ApplicationCallbackReceiverBehaviour.OnPause.RemoveListener(OnPause);

    public void OnPause(bool value) => _isPause = value;

    public void Update()
    {
        if (_isPause)
            return;

        var player = shared.Context.GameTimeEntity!;
        var frame = clock.TimeScale > 0 ? clock.UnscaledDeltaTime : 0;

        // Any dialog restarts the clock as it closes, also one that closes over the dead.
        var speed = arbiter.PlayerEntity is { IsDead: true } ? 0 : player.GameTimeSpeed.Value;

        // Replaced even at speed 0: the death check and the date on the HUD run on these replacements.
        player.ReplaceGameTime(Advance(player.GameTime.Value, player.GameTimeMultiplier.Value * frame * speed));
        player.ReplaceGameRealtime(player.GameRealtime.Value + frame * speed);
    }

    /// <summary>Adds a step rounded to whole milliseconds. A step that would leave the calendar is not taken.</summary>
    private static DateTime Advance(DateTime date, double seconds)
    {
        var milliseconds = Math.Truncate(seconds * 1000 + (seconds < 0 ? -0.5 : 0.5));
        var behind = date.Ticks / TimeSpan.TicksPerMillisecond;
        var ahead = (DateTime.MaxValue - date).Ticks / TimeSpan.TicksPerMillisecond;
        return milliseconds >= -behind && milliseconds <= ahead ? date.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond) : date;
    }
}
