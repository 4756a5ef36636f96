using Ecs.Common;

namespace Ecs.Game;

/// <summary>Something to do to an entity that has just got its scene object.</summary>
public interface IUpdateGameEntityAfterCreatePrefabCommand : IGenericCommand<GameEntity>;

/// <summary>Applies every <see cref="IUpdateGameEntityAfterCreatePrefabCommand"/> that accepts an entity.</summary>
public sealed class UpdateGameEntityAfterCreatePrefabStrategy(List<IUpdateGameEntityAfterCreatePrefabCommand> commands)
    : AGenericStrategy<GameEntity, IUpdateGameEntityAfterCreatePrefabCommand>(commands);
