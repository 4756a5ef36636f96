/*
 * Each update walks a copy of the paused entities, because removing a Pause changes the group.
 */
using Ecs.Common;

namespace Ecs.Command.Systems;

/// <summary>Ends the pauses whose end time has passed.</summary>
public sealed class CommandPauseSystem(CommandContext command, IClock clock) : IUpdateSystem
{
    private readonly List<CommandEntity> _buffer = [];
    private readonly Group<CommandEntity> _group = command.GetGroup(CommandMatcher.Pause);

    public void Update()
    {
        if (_group.Count == 0)
            return;

        var now = clock.Time;
        foreach (var entity in _group.GetEntities(_buffer))
        {
            // Duration is compared with the clock, so it holds an end time: a value of 12 ends
            // once the clock is past 12.
            if (entity.Pause.Duration < now)
                entity.RemovePause();
        }

        _buffer.Clear();
    }
}
