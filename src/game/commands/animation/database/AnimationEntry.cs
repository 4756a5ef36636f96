namespace Ecs.Game;

/// <summary>An animation, its length in seconds and the events that it fires.</summary>
public readonly record struct AnimationEntry(string Name, float Time, List<AnimationEvent> Events);

/// <summary>An event that fires some seconds after its animation starts.</summary>
public readonly struct AnimationEvent(float time, AnimationEventEntry entry) : ICloneable
{
    public float Time { get; } = time;
    public AnimationEventEntry Entry { get; } = entry;

    public object Clone() => this;
}

/// <summary>The name of an animation event's handler, and the values handed to it.</summary>
public readonly record struct AnimationEventEntry(
    string EventName, string StringValue = "", bool BoolValue = false, float FloatValue = 0, int IntValue = 0);
