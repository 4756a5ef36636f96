using Ecs.Common;

namespace Ecs.Game;

/// <summary>Ties a scene object to its Game entity and lists the parts that are linked after it.</summary>
public sealed class GameBehaviour : AEcsBehaviour, IGameBehaviour
{
    public List<AGameChildBehaviour> Children { get; set; } = [];

    public void Link(GameEntity entity) => base.Link(entity);
}
