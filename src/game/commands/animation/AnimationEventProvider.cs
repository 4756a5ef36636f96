/*
 * Finds an event's handler by name in a dictionary instead of offering the event to each handler,
 * and applies it only if the handler accepts the event.
 */
using Ecs.Common;

namespace Ecs.AnimationEvents;

/// <summary>Handles the animation events of one name.</summary>
public interface IAnimationEventCommand : IGenericCommand<AnimationEventEntity>
{
    string Name { get; }
}

/// <summary>Hands an animation event to the handler of its name.</summary>
public sealed class AnimationEventProvider(List<IAnimationEventCommand> handlers)
    : AGenericStrategy<AnimationEventEntity, IAnimationEventCommand>(handlers)
{
    /// <summary>
    /// Names must be unique among the handlers, since ToDictionary throws on a duplicate.
    /// </summary>
    private readonly Dictionary<string, IAnimationEventCommand> _dictionary = handlers.ToDictionary(handler => handler.Name);

    public override void Execute(AnimationEventEntity entity)
    {
        if (!_dictionary.TryGetValue(entity.EventName, out var handler))
        {
            D.Error("[AnimationEventProvider]", "Dropped the unknown event", entity.EventName.Value);
            // Flagged so that DestroyAnimationEventSystem removes it, as no handler will ever see
            // it.
            entity.IsDestroyed = true;
        }
        else if (handler.Accept(entity))
        {
            handler.Apply(entity);
        }
    }
}
