namespace Ecs.Command;

/// <summary>Steps the state machine for every agent.</summary>
public sealed class AgentUpdateFsmSystem(GameContext game, CommandFsm fsm) : IUpdateSystem
{
    private readonly List<GameEntity> _buffer = [];
    private readonly Group<GameEntity> _group = game.GetGroup(GameMatcher.Fsm);

    public void Update()
    {
        foreach (var agent in _group.GetEntities(_buffer))
            fsm.Update(agent);
        _buffer.Clear();
    }
}
