/*
 * Resumes the main loop's waits and posted callbacks once a frame, when Runtime.Step calls Run.
 * Run counts down and polls the waits that Add stored, then drains what Post queued. Every entry
 * carries its Lifetime, which runs its code and whose end drops it unresumed.
 */
using System.Collections.Concurrent;

namespace Threescore.Engine;

/// <summary>Resumes waits and posted continuations on the main loop, in the order they were made.</summary>
internal sealed class Scheduler(FrameClock clock)
{
    /// <summary>
    /// Takes posts from any thread, whereas the plain list of waits must be touched by the main
    /// loop alone.
    /// </summary>
    private readonly ConcurrentQueue<Continuation> _posted = new();
    private readonly List<PendingWait> _waits = [];

    public void Post(Lifetime lifetime, SendOrPostCallback callback, object? state) => _posted.Enqueue(new(lifetime, callback, state));

    public Task Add(int frames, double seconds, Func<bool>? condition)
    {
        var wait = new PendingWait(Lifetime.Current, clock.FrameCount, condition) { Frames = frames, Seconds = seconds };
        _waits.Add(wait);
        return wait.Task;
    }

    public void Run(bool isPaused)
    {
        // Resumed code appends new waits; they are reached here but skipped until the next frame.
        for (var i = 0; i < _waits.Count; i++)
        {
            var wait = _waits[i];
            // A skipped wait counts down neither frames nor seconds, so a pause only stretches it.
            if (wait.Lifetime.HasEnded || wait.MadeInFrame == clock.FrameCount || (isPaused && !wait.Lifetime.RunsWhilePaused))
                continue;
            wait.Frames--;
            wait.Seconds -= clock.UnscaledDeltaTime;
            // Both counts must run out: 0.05 seconds at 0.02 a frame leaves 0.03, 0.01, then
            // -0.01, so the third counted frame polls it.
            if (wait is { Frames: <= 0, Seconds: <= 0 })
                wait.Lifetime.Run(wait, static due => due.Poll());
        }

        _waits.RemoveAll(static wait => wait.Task.IsCompleted || wait.Lifetime.HasEnded);
        RunPosted(isPaused);
    }

    private void RunPosted(bool isPaused)
    {
        if (_posted.IsEmpty)
            return;

        // The count is taken once, so paused continuations put back here wait for the next Run
        // instead of circling forever.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var continuation); left--)
        {
            if (continuation.Lifetime.HasEnded)
                continue;
            if (isPaused && !continuation.Lifetime.RunsWhilePaused)
                _posted.Enqueue(continuation);
            else
                continuation.Lifetime.Run(continuation, static due => due.Callback(due.State));
        }
    }

    private readonly record struct Continuation(Lifetime Lifetime, SendOrPostCallback Callback, object? State);

    private sealed class PendingWait(Lifetime lifetime, long madeInFrame, Func<bool>? condition) : TaskCompletionSource
    {
        public Lifetime Lifetime => lifetime;
        public long MadeInFrame => madeInFrame;
        public int Frames { get; set; }
        public double Seconds { get; set; }

        public void Poll()
        {
            try
            {
                // A false condition leaves the task open for the next frame; a throwing one faults
                // it, so the awaiting code gets the exception.
                if (condition?.Invoke() ?? true)
                    SetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
