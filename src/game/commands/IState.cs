namespace Ecs.Command;

/// <summary>Runs one kind of step of a command. In each call, <c>command</c> is that step's entity.</summary>
public interface IState
{
    EState State { get; }

    void Enter(GameEntity agent, CommandEntity command);

    void Exit(GameEntity agent, CommandEntity command);

    /// <returns>Whether the step is done.</returns>
    bool Execute(GameEntity agent, CommandEntity command);
}
