namespace Threescore.Entities;

/// <summary>An entity that can be copied onto another of its own class.</summary>
public abstract class Entity<TEntity> : Entity where TEntity : Entity<TEntity>
{
    /// <summary>Copies every component, and fails at the first that the target has; those before it stay copied.</summary>
    public void CopyTo(TEntity copyToEntity)
    {
        for (var index = 0; index < ContextInfo.ComponentTypes.Length; index++)
        {
            if (HasComponent(index) && copyToEntity.HasComponent(index))
            {
                throw new EntityAlreadyHasComponentException(
                    index,
                    $"Cannot copy component '{ContextInfo.ComponentNames[index]}' to {copyToEntity}!",
                    "If replacement is intended, please call CopyTo() with `replaceExisting` set to true.");
            }

            CopySlot(copyToEntity, false, index);
        }
    }

    public void CopyTo(TEntity copyToEntity, bool replaceExisting)
    {
        for (var index = 0; index < ContextInfo.ComponentTypes.Length; index++)
            CopySlot(copyToEntity, replaceExisting, index);
    }

    public void CopyTo(TEntity copyToEntity, bool replaceExisting, params int[] indices)
    {
        foreach (var index in indices)
            CopySlot(copyToEntity, replaceExisting, index);
    }

    private void CopySlot(TEntity target, bool replaceExisting, int index)
    {
        if (HasComponent(index) && (replaceExisting || !target.HasComponent(index)))
            target.CopyComponentTo(GetComponent(index));
    }
}
