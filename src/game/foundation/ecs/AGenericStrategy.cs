namespace Ecs.Common;

/// <summary>Something done to the entities it accepts.</summary>
public interface IGenericCommand<in TEntity>
{
    bool Accept(TEntity entity);

    void Apply(TEntity entity);
}

/// <summary>Something done, with a value, to the entities it accepts.</summary>
public interface IGenericCommand<in TEntity, in TAdditionalValue>
{
    bool Accept(TEntity entity, TAdditionalValue value);

    void Apply(TEntity entity, TAdditionalValue value);
}

/// <summary>Applies every command that accepts an entity, in list order.</summary>
public abstract class AGenericStrategy<TEntity, TCommand>(List<TCommand> commands) where TCommand : IGenericCommand<TEntity>
{
    public virtual void Execute(TEntity entity)
    {
        foreach (var command in commands)
        {
            if (command.Accept(entity))
                command.Apply(entity);
        }
    }
}

/// <summary>Applies every command that accepts an entity and a value, in list order.</summary>
public abstract class AGenericStrategy<TEntity, TAdditionalValue, TCommand>(List<TCommand> commands)
    where TCommand : IGenericCommand<TEntity, TAdditionalValue>
{
    public virtual void Execute(TEntity entity, TAdditionalValue value)
    {
        foreach (var command in commands)
        {
            if (command.Accept(entity, value))
                command.Apply(entity, value);
        }
    }
}
