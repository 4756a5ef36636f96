namespace Threescore.Entities;

/// <summary>Declares a context when put on an assembly; the base of the markers that put a component in that context.</summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true)]
public class ContextAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>At most one entity of a context has this component, which is reached through the context.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class UniqueAttribute : Attribute;

/// <summary>Entities can be looked up by this value, which several may share.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class EntityIndexAttribute : Attribute;

/// <summary>An entity can be looked up by this value, which no other may have.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class PrimaryEntityIndexAttribute : Attribute;
