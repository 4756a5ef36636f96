namespace Threescore.Entities;

/// <summary>
/// The released components of one slot, for reuse. Held in structs, so that putting one back costs no check that it fits an
/// array of an interface: components are replaced every frame.
/// </summary>
internal sealed class ComponentPool
{
    private ComponentSlot[] _items = [];
    private int _count;

    public void Push(IComponent component)
    {
        if (_count == _items.Length)
            Array.Resize(ref _items, Math.Max(4, _count * 2));
        _items[_count++].Component = component;
    }

    public bool TryPop(out IComponent component)
    {
        if (_count == 0)
        {
            component = null!;
            return false;
        }

        ref var slot = ref _items[--_count];
        component = slot.Component!;
        slot.Component = null;
        return true;
    }
}

/// <summary>A place for one component, in an array that needs no check on a store.</summary>
internal struct ComponentSlot
{
    public IComponent? Component;
}
