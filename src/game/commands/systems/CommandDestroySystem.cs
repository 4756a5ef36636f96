using Ecs.Common;

namespace Ecs.Command.Systems;

/// <summary>Destroys flagged Command entities and flags what they own, which goes a frame later.</summary>
public sealed class CommandDestroySystem(CommandContext command) : ADestroySystem<CommandEntity>(command, CommandMatcher.Destroyed)
{
    protected override void Destroy(CommandEntity entity)
    {
        if (entity.HasId)
        {
            foreach (var owned in command.GetEntitiesWithOwner(entity.Id))
                owned.IsDestroyed = true;
        }

        entity.Destroy();
    }
}
