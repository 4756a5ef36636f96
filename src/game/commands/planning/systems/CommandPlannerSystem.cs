namespace Ecs.Command.Systems;

/// <summary>Hands each new request to the planners and is then done with it, planned or not.</summary>
public sealed class CommandPlannerSystem(CommandContext command, CommandPlannerStrategy planner)
    : ReactiveSystem<CommandEntity>(command, CommandMatcher.CommandType.Added())
{
    protected override bool Filter(CommandEntity request) => request.HasCommandType;

    protected override void Execute(List<CommandEntity> entities)
    {
        foreach (var request in entities)
        {
            planner.Execute(request);
            request.IsDestroyed = true;
        }
    }
}
