/*
 * Every update goes through the undestroyed command states that have animation events and a start
 * time, and skips those not InProgress. Each due record leaves the state's waiting list and
 * becomes an AnimationEvent entity, which the provider handles within the same call.
 */
using Ecs.Command;
using Ecs.Common;
using Ecs.Game;
using Torvane.Extensions;

namespace Ecs.AnimationEvents;

/// <summary>Fires each event of a playing animation once, when its time has come.</summary>
public sealed class ActivateAnimationEventsSystem(
    CommandContext command, AnimationEventContext events, AnimationEventProvider provider, IClock clock) : IUpdateSystem
{
    private readonly List<CommandEntity> _buffer = [];
    private readonly Group<CommandEntity> _group = command.GetGroup(
        CommandMatcher.AllOf(CommandMatcher.AnimationEvents, CommandMatcher.StartTime, CommandMatcher.State)
            .NoneOf(CommandMatcher.Destroyed));

    public void Update()
    {
        if (_group.Count == 0)
            return;

        foreach (var state in _group.GetEntities(_buffer))
        {
            if (state.State == ECommandState.InProgress)
                FireDueEvents(state);
        }

        _buffer.Clear();
    }

    private void FireDueEvents(CommandEntity state)
    {
        var waiting = state.AnimationEvents.Values;
        for (var index = 0; index < waiting.Count; index++)
        {
            var record = waiting[index];
            // Time counts from the start of the state, and a record due exactly now fires.
            if (record.Time > clock.Time - state.StartTime)
                continue;

            // Stepping back keeps the next record from being skipped. With times 0.2, 0.5 and 0.9
            // at 0.6 seconds, the first two fire from index 0 and the third stays.
            waiting.RemoveAt(index--);
            CreateAnimationEvent(record.Entry, state);
        }
    }

    private void CreateAnimationEvent(AnimationEventEntry entry, CommandEntity state)
    {
        var entity = events.CreateEntity();
        entity.AddId(IdGenerator.Next());
        // The owner is the caster, not the state that played the animation.
        entity.AddOwner(state.Caster);
        entity.AddEventName(entry.EventName);
        entity.AddString(entry.StringValue);
        entity.AddFloat(entry.FloatValue);
        entity.AddBool(entry.BoolValue);
        entity.AddInt(entry.IntValue);
        provider.Execute(entity);
    }
}
