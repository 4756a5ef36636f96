using System.Runtime.CompilerServices;

namespace Threescore.Engine;

/// <summary>A change spread over scaled time. It ends early with its target or with the scene that it belongs to.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float> _step;
    private EEase _ease = EEase.OutQuad;
    private bool _isLooping;
    private bool _isStopped;
    private double _elapsed;
    private Action? _completed;
    private TaskCompletionSource? _ended;

    private Tween(float duration, Action<float> step, SceneObject? target)
    {
        _duration = duration;
        _step = step;
        Target = target;
        Lifetime = target?.Scene.Lifetime ?? Lifetime.Current;
    }

    public bool IsRunning => !_isStopped && !Lifetime.HasEnded && Target is not { IsDestroyed: true };

    internal SceneObject? Target { get; }

    internal Lifetime Lifetime { get; }

    /// <summary>Calls <paramref name="step"/> once a frame with the eased progress, and last with exactly 1.</summary>
    public static Tween Run(float seconds, Action<float> step, SceneObject? target = null)
    {
        var tween = new Tween(seconds, step, target);
        Runtime.Current.Tweens.Add(tween);
        return tween;
    }

    public Tween WithEase(EEase ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Goes on until stopped. The progress keeps growing, by one a lap.</summary>
    public Tween Looping()
    {
        _isLooping = true;
        return this;
    }

    /// <summary>Adds a callback for when the tween has run its course; a stopped tween never calls it.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Leaves the value where it is now.</summary>
    public void Stop()
    {
        _isStopped = true;
        _ended?.TrySetResult();
    }

    /// <summary>Resumes when the tween has completed or was stopped.</summary>
    public TaskAwaiter GetAwaiter() => (IsRunning ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask).GetAwaiter();

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        var laps = _duration > 0 ? _elapsed / _duration : 1;
        var isLast = !_isLooping && laps >= 1;
        try
        {
            _step(isLast ? 1 : (int)laps + _ease.At((float)(laps % 1)));
            if (!isLast || !IsRunning)
                return;
            _isStopped = true;
            _completed?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
