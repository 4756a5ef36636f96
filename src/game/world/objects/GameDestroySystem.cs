using Ecs.Common;

namespace Ecs.Game;

/// <summary>Destroys flagged Game entities; their scene objects unlink themselves.</summary>
public sealed class GameDestroySystem(GameContext game) : ADestroySystem<GameEntity>(game, GameMatcher.Destroyed);
