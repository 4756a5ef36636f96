using Torvane.Extensions;

namespace Ecs.Command;

/// <summary>Makes commands and their states.</summary>
public static class CommandExtensions
{
    /// <summary>A command for the agent <paramref name="owner"/>.</summary>
    public static CommandEntity Create(this CommandContext context, Id owner)
    {
        var entity = context.CreateEntity();
        entity.AddId(IdGenerator.Next());
        entity.AddOwner(owner);
        return entity;
    }

    /// <summary>The next step of the command <paramref name="owner"/>.</summary>
    public static CommandEntity CreateState(this CommandContext context, Id owner, EState stateName)
    {
        var state = context.Create(owner);
        state.AddStateName(stateName);
        return state;
    }
}
