namespace Threescore.Entities;

/// <summary>A component whose presence is all it says.</summary>
public abstract class FlagComponent : IComponent
{
    public override string ToString() => ContextInfo.NameOf(GetType());
}
