using Microsoft.CodeAnalysis;

namespace Threescore.Generator;

/// <summary>A public field of a component.</summary>
internal sealed record Field(string Name, string Type, bool IsCollection)
{
    public string Parameter => "new" + char.ToUpperInvariant(Name[0]) + Name.Substring(1);
}

/// <summary>The field that a component's entities are looked up by.</summary>
internal sealed record IndexKey(Field Field, bool IsPrimary);

/// <summary>What the generator knows of a type that may be a component.</summary>
/// <param name="Marks">The attributes' short names. The context markers are among them, though they do not exist yet.</param>
/// <param name="Listened">What its listened mark asks for, if it carries one.</param>
/// <param name="Problem">Why the type cannot be a component, if so.</param>
internal sealed record Component(
    string FullName, string Name, bool ImplementsInterface, bool IsStruct, EquatableList<string> Marks, EquatableList<Field> Fields,
    IndexKey? Key, Listened? Listened, string? Problem, Location Location)
{
    public string Type => "global::" + FullName;

    public string Namespace => FullName.LastIndexOf('.') is var dot and >= 0 ? FullName.Substring(0, dot) : "";

    public bool IsFlag => Fields.Count == 0;

    public bool IsUnique => Marks.Contains("Unique");

    public string Parameters => string.Join(", ", Fields.Select(each => $"{each.Type} {each.Parameter}"));

    public string Arguments => string.Join(", ", Fields.Select(each => each.Parameter));
}
