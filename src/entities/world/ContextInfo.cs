/*
 * Describes a context's component slots, where a type's position in the array is its index.
 */
namespace Threescore.Entities;

/// <summary>A context's name and its component classes by index.</summary>
public sealed record ContextInfo(string Name, string[] ComponentNames, Type[] ComponentTypes)
{
    private const string Suffix = "Component";

    /// <summary>
    /// A type listed twice makes ToDictionary throw.
    /// </summary>
    public static Dictionary<Type, int> IndexTypes(Type[] types) => types.Index().ToDictionary(slot => slot.Item, slot => slot.Index);

    /// <summary>
    /// HealthComponent gives Health; a name without the suffix is kept whole.
    /// </summary>
    internal static string NameOf(Type component) =>
        component.Name.EndsWith(Suffix, StringComparison.Ordinal) ? component.Name[..^Suffix.Length] : component.Name;
}
