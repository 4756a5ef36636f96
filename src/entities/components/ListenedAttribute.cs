namespace Threescore.Entities;

/// <summary>
/// An entity may hold an object that is told whenever this component changes. The generator writes the component that
/// holds it, the interface it implements, the system that tells it and the table that registers it; their names follow
/// from the component's name and the context's, and the properties give the ones that depart from that.
/// </summary>
/// <param name="context">The context that listens; needed only when the component belongs to several.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ListenedAttribute(string? context = null) : Attribute
{
    public string? Context { get; } = context;

    /// <summary>Where the written types go; by default the component's own namespace.</summary>
    public string? Namespace { get; set; }

    /// <summary>The holding component's name, without "Component"; by default the name and "ChangeEventListener".</summary>
    public string? Listener { get; set; }

    /// <summary>The holding component's text; by default its name.</summary>
    public string? Text { get; set; }

    /// <summary>By default "IOn", the name, the context and "ChangeEventListener".</summary>
    public string? Interface { get; set; }

    /// <summary>The interface's one method; by default "OnChange" and the name.</summary>
    public string? Method { get; set; }

    /// <summary>By default the name, "ChangeEvent", the context and "System".</summary>
    public string? System { get; set; }

    /// <summary>The system is written by hand, as it does more than pass the change on.</summary>
    public bool CustomSystem { get; set; }

    /// <summary>The listener is told of a removal too (for a flag: of its being cleared).</summary>
    public bool OnRemoval { get; set; }

    /// <summary>The listener is told only while the entity still has the component when the system runs.</summary>
    public bool WhilePresent { get; set; }

    /// <summary>The holder keeps a list of callbacks in <c>Values</c> instead of one object.</summary>
    public bool Callbacks { get; set; }

    /// <summary>The game may also subscribe callbacks, kept in "On" + name + "Subscribers" and run by a system of their own.</summary>
    public bool Subscribers { get; set; }
}
