namespace Ecs.Command;

/// <summary>Steps the state machine for every agent.</summary>
public sealed class AgentUpdateFsmSystem(GameContext game, CommandContext command, CommandFsm fsm) : IUpdateSystem
{
    private readonly List<GameEntity> _buffer = [];
    private readonly Group<GameEntity> _group = game.GetGroup(GameMatcher.Fsm);
    private readonly Group<GameEntity> _busy = game.GetGroup(GameMatcher.AllOf(GameMatcher.Fsm, GameMatcher.CurrentCommand));
    private readonly Group<CommandEntity> _owned = command.GetGroup(CommandMatcher.Owner);

    public void Update()
    {
        // An agent without a command looks only for a new one among the commands that have an owner.
        if (_busy.Count == 0 && _owned.Count == 0)
            return;

        foreach (var agent in _group.GetEntities(_buffer))
            fsm.Update(agent);
        _buffer.Clear();
    }
}
