namespace Ecs.Game;

/// <summary>A part of a scene object that is linked to the object's entity.</summary>
public interface IChildBehaviour<in TEntity>
{
    void Link(TEntity entity);

    void Unlink();
}

/// <summary>The behaviour at the root of a scene object that an entity stands for.</summary>
public interface IBehaviour<in TEntity, TChild> where TChild : IChildBehaviour<TEntity>
{
    List<TChild> Children { get; }

    void Link(TEntity entity);
}

/// <summary>A part of a Game entity's scene object.</summary>
public interface IGameChildBehaviour : IChildBehaviour<GameEntity>;

/// <summary>The root behaviour of a Game entity's scene object.</summary>
public interface IGameBehaviour : IBehaviour<GameEntity, AGameChildBehaviour>;
