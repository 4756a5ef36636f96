using Ecs.Common;

namespace Ecs.AnimationEvents;

/// <summary>Destroys the animation events that have been dealt with.</summary>
public sealed class DestroyAnimationEventSystem(AnimationEventContext events)
    : ADestroySystem<AnimationEventEntity>(events, AnimationEventMatcher.Destroyed);
