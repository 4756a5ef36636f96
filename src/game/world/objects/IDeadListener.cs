namespace Ecs.Game;

/// <summary>Is told when a scene entity dies or comes back.</summary>
public interface IDeadListener
{
    void OnDeadChanged(GameEntity entity);
}
