namespace Threescore.Entities;

/// <summary>A list of components to stamp onto entities of one context.</summary>
/// <param name="lookup">The context's component lookup class, named in warnings.</param>
public class Blueprint<TEntity>(Type lookup, Func<IComponent, int> indexOf, Action<string> warn) where TEntity : Entity
{
    public List<IComponent?> Components { get; } = [];

    public void ApplyToEntity(TEntity entity)
    {
        foreach (var component in Components.OfType<IComponent>())
        {
            if (indexOf(component) < 0)
                warn($"Type [{component.GetType()}] does not have a corresponding component index in [{lookup}].");
            else
                entity.CopyComponentTo(component);
        }
    }

    /// <summary>Drops the components of other contexts.</summary>
    public void Validate() => Components.RemoveAll(component => component is not null && indexOf(component) < 0);
}
