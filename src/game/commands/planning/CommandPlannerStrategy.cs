using Ecs.Common;

namespace Ecs.Command;

/// <summary>Turns the requests that it accepts into commands.</summary>
public interface IPlannerCommand : IGenericCommand<CommandEntity>;

/// <summary>Gives a request to the first planner that accepts it.</summary>
public sealed class CommandPlannerStrategy(List<IPlannerCommand> planners) : AGenericStrategy<CommandEntity, IPlannerCommand>(planners)
{
    private readonly List<IPlannerCommand> _planners = planners;

    public override void Execute(CommandEntity entity) => _planners.Find(planner => planner.Accept(entity))?.Apply(entity);
}
