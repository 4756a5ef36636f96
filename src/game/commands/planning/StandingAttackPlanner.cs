/*
 * Answers an Attack request with a command owned by the agent and one state owned by that command,
 * ready for CommandFsm to run.
 */
namespace Ecs.Command;

/// <summary>Plans an attack as one animation played on the spot.</summary>
public sealed class StandingAttackPlanner(CommandContext context) : IPlannerCommand
{
    public bool Accept(CommandEntity request) => request.CommandType == EState.Attack;

    public void Apply(CommandEntity request)
    {
        var command = context.Create(request.Owner);
        var state = context.CreateState(command.Id, EState.StandingAttackAnimation);
        state.AddAnimation(request.Animation);
        // The state's own Owner is the command, so the agent is recorded as Caster.
        state.AddCaster(request.Owner);
        if (request.HasTarget)
            state.AddTarget(request.Target);
    }
}
