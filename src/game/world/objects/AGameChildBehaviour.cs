namespace Ecs.Game;

/// <summary>The base of the parts of a <see cref="GameBehaviour"/>.</summary>
public abstract class AGameChildBehaviour : Behaviour, IGameChildBehaviour
{
    public abstract void Link(GameEntity entity);

    public abstract void Unlink();
}
