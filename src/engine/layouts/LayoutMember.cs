/*
 * Finds by reflection what a layout may set on a type, and pairs each name with a setter. Of keeps
 * the result for each type and hands the same dictionary to every caller, so it must not be
 * changed. Discover takes properties first and then fields, and a later member replaces an earlier
 * one of the same name, whatever its case.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Threescore.Engine;

/// <summary>A setting of a component or record: a public setter or a <see cref="LayoutFieldAttribute"/> field.</summary>
internal sealed record LayoutMember(string Name, Type Type, Action<object, object?> Set)
{
    /// <summary>
    /// Reflection on a derived type does not return the private fields of its bases, so Discover
    /// walks up the bases and asks each for its own.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, LayoutMember>> Known = new();

    /// <summary>Whether it is a reference that is looked for when the layout does not name it.</summary>
    public bool IsImplied { get; private init; }

    /// <summary>
    /// True for a field whose type does not admit null, plain value types included. Properties
    /// leave it false.
    /// </summary>
    public bool IsRequired { get; private init; }

    public static Dictionary<string, LayoutMember> Of(Type type) => Known.GetOrAdd(type, Discover);

    private static Dictionary<string, LayoutMember> Discover(Type type)
    {
        var members = new Dictionary<string, LayoutMember>(StringComparer.OrdinalIgnoreCase);
        foreach (var property in type.GetProperties().Where(property => property.SetMethod is { IsPublic: true }))
            members[property.Name] = new LayoutMember(property.Name, property.PropertyType, property.SetValue);

        var nullability = new NullabilityInfoContext();
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(Own).Where(field => field.IsPublic || field.IsDefined(typeof(LayoutFieldAttribute))))
            {
                // A field _icon is thus set as "icon" or "Icon".
                var name = field.Name.TrimStart('_');
                members[name] = new LayoutMember(name, field.FieldType, field.SetValue)
                {
                    IsImplied = field.IsDefined(typeof(LayoutFieldAttribute)) && NodeFinder.IsReference(field.FieldType),
                    IsRequired = nullability.Create(field).ReadState == NullabilityState.NotNull,
                };
            }
        }

        return members;
    }
}
