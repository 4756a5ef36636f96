using Ecs.Common;

namespace Ecs.Abilities;

/// <summary>Something done to the abilities it accepts.</summary>
public interface IAbilityCommand : IGenericCommand<AbilityEntity>;

/// <summary>Applies every <see cref="IAbilityCommand"/> that accepts an ability.</summary>
public sealed class AbilityStrategy(List<IAbilityCommand> commands) : AGenericStrategy<AbilityEntity, IAbilityCommand>(commands);
