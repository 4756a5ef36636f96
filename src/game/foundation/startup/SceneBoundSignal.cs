namespace Ecs.Common;

/// <summary>
/// A signal that outlives scenes. A listener goes with the scene whose code added it: once that scene is unloaded it is
/// dropped, whether or not the scene remembered to remove it.
/// </summary>
public sealed class SceneBoundSignal : Signal
{
    public override void AddListener(Action listener)
    {
        base.AddListener(listener);
        Lifetime.Current.WhenEnded(() => RemoveListener(listener));
    }

    public override void AddOnceListener(Action listener)
    {
        base.AddOnceListener(listener);
        Lifetime.Current.WhenEnded(() => RemoveOnceListener(listener));
    }
}

/// <summary>A <see cref="SceneBoundSignal"/> that hands a value to its listeners.</summary>
public sealed class SceneBoundSignal<T> : Signal<T>
{
    public override void AddListener(Action<T> listener)
    {
        base.AddListener(listener);
        Lifetime.Current.WhenEnded(() => RemoveListener(listener));
    }

    public override void AddOnceListener(Action<T> listener)
    {
        base.AddOnceListener(listener);
        Lifetime.Current.WhenEnded(() => RemoveOnceListener(listener));
    }
}
