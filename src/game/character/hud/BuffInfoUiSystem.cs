/*
 * Recomputes the monthly figures through the builder when the player's buffs change, or when a
 * character that already has buffs is marked as the player.
 */
namespace Ecs.Arbiter;

/// <summary>Refreshes the monthly figures when the character's buffs change.</summary>
public sealed class BuffInfoUiSystem(ArbiterContext arbiter, IBuffInfoUiBuilder builder)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.Buffs.AddedOrRemoved(), ArbiterMatcher.Player.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.HasBuffs && character.IsPlayer;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        foreach (var character in entities)
            builder.Build(character);
    }
}
