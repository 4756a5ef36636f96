/*
 * Each call to Update moves one agent by at most one step. An agent without a current command gets
 * one from NewCommands, which enters its first state; otherwise UpdateCurrentCommand executes the
 * running state and then stays, enters the next one or ends the command. States are Command
 * entities owned by the command, and the agent's index into their sorted list is kept between
 * calls.
 */
using Torvane.Extensions;

namespace Ecs.Command;

/// <summary>Runs each agent's commands, one command and one state at a time. A state must not call back into it.</summary>
public sealed class CommandFsm
{
    /// <summary>
    /// Scratch list shared by all agents: CollectSortStates returns this very list, so its result
    /// holds only until the next call or the Clear in Update.
    /// </summary>
    private readonly List<CommandEntity> _buffer = [];
    private readonly CommandComparer _commandComparer = new();
    private readonly Dictionary<EState, IState> _states;
    /// <summary>
    /// Holds an entry while the agent has a current command: NewState writes it and EndCommand
    /// removes both, so UpdateCurrentCommand can index it without a check.
    /// </summary>
    private readonly Dictionary<Id, int> _currentStates = [];
    private readonly CommandContext _command;

    public CommandFsm(List<IState> states, CommandContext command)
    {
        _command = command;
        _states = states.ToDictionary(state => state.State);

        // A standing attack is an animation like any other, unless it is given a state of its own.
        if (_states.TryGetValue(EState.Animation, out var animation))
            _states.TryAdd(EState.StandingAttackAnimation, animation);
    }

    public void Update(GameEntity agent)
    {
        if (agent.HasCurrentCommand)
            UpdateCurrentCommand(agent);
        else
            NewCommands(agent);
        _buffer.Clear();
    }

    private void NewCommands(GameEntity agent)
    {
        foreach (var command in _command.GetEntitiesWithOwner(agent.Id))
        {
            // Requests carry a CommandType and are owned by the agent too, but they are the
            // planner's input and have no states to run.
            if (command.HasCommandType || command.IsDestroyed)
                continue;

            if (CollectSortStates(command.Id) is [var first, ..])
            {
                // Set before NewState, because its path for an unknown state calls EndCommand,
                // which reads CurrentCommand.
                agent.ReplaceCurrentCommand(command.Id);
                NewState(agent, first, 0);
            }

            return;
        }
    }

    private List<CommandEntity> CollectSortStates(Id commandId)
    {
        _command.GetEntitiesWithOwner(commandId).GetEntities(_buffer);
        _buffer.Sort(_commandComparer);
        return _buffer;
    }

    private void NewState(GameEntity agent, CommandEntity state, int index)
    {
        if (!_states.TryGetValue(state.StateName, out var implementation))
        {
            D.Error("[CommandFsm]", "Dropped a command with the unknown state", state.StateName.Value);
            EndCommand(agent);
            return;
        }

        implementation.Enter(agent, state);
        implementation.Execute(agent, state);
        // Written after Enter and the first Execute, whose result is ignored, so whether the step
        // is done is decided by a later Update.
        state.ReplaceState(ECommandState.InProgress);
        _currentStates[agent.Id] = index;
    }

    private void UpdateCurrentCommand(GameEntity agent)
    {
        var states = CollectSortStates(agent.CurrentCommand);
        var index = _currentStates[agent.Id];
        if (index >= states.Count || !states[index].HasState)
        {
            // Other code has taken the running state away, so there is nothing left to exit.
            EndCommand(agent);
            return;
        }

        var state = states[index];
        var implementation = _states[state.StateName];
        var isDone = implementation.Execute(agent, state);
        // Looked up after Execute, so a command that was destroyed or flagged during the step
        // counts as cancelled at once.
        var isCancelled = _command.GetEntityWithId(agent.CurrentCommand) is not { IsDestroyed: false };
        if (!isDone && !isCancelled)
            return;

        // Being done is not enough to go on: the step must also have set Successed. With two
        // states, index 0 leads to index 1, and after index 1 the test 2 < 2 fails and the command
        // ends.
        var goesOn = !isCancelled && index + 1 < states.Count && state.State == ECommandState.Successed;
        implementation.Exit(agent, state);
        if (goesOn)
            NewState(agent, states[index + 1], index + 1);
        else
            EndCommand(agent);
    }

    private void EndCommand(GameEntity agent)
    {
        // CommandDestroySystem later passes this flag on to the states; an entity that is already
        // gone is skipped.
        _command.GetEntityWithId(agent.CurrentCommand)?.IsDestroyed = true;
        _currentStates.Remove(agent.Id);
        agent.RemoveCurrentCommand();
    }

    /// <summary>Identifiers rise, so this is the order in which the states were made.</summary>
    private sealed class CommandComparer : IComparer<CommandEntity>
    {
        public int Compare(CommandEntity? x, CommandEntity? y) => ((int)x!.Id.Value).CompareTo((int)y!.Id.Value);
    }
}
