/*
 * Reads the listened attribute of a type into a record of plain strings and bools, which compares
 * by value and holds on to no compiler symbols. Defaults are left to ListenerFamily.
 */
using Microsoft.CodeAnalysis;

namespace Threescore.Generator;

/// <summary>The settings of a component's listened mark, as written; a name left out is null.</summary>
internal sealed record Listened(
    string? Context, string? Namespace, string? Listener, string? Text, string? Interface, string? Method, string? System,
    bool CustomSystem, bool OnRemoval, bool WhilePresent, bool Callbacks, bool Subscribers)
{
    public const string AttributeName = "Threescore.Entities.ListenedAttribute";

    public static Listened? Of(INamedTypeSymbol type) =>
        type.GetAttributes().FirstOrDefault(each => each.AttributeClass?.ToDisplayString() == AttributeName) is { } mark
            ? Read(mark)
            : null;

    private static Listened Read(AttributeData mark)
    {
        // The keys are the attribute's property names, and nameof looks them up by this record's
        // names, so the two must stay the same.
        var named = mark.NamedArguments.ToDictionary(each => each.Key, each => each.Value.Value);
        // A setting left out and one written as null both come back as null.
        string? Given(string name) => named.TryGetValue(name, out var value) ? value as string : null;
        bool IsSet(string name) => named.TryGetValue(name, out var value) && value is true;
        // The context is the first constructor argument; without one, the default argument's value
        // is null.
        return new(
            mark.ConstructorArguments.FirstOrDefault().Value as string, Given(nameof(Namespace)), Given(nameof(Listener)),
            Given(nameof(Text)), Given(nameof(Interface)), Given(nameof(Method)), Given(nameof(System)),
            IsSet(nameof(CustomSystem)), IsSet(nameof(OnRemoval)), IsSet(nameof(WhilePresent)), IsSet(nameof(Callbacks)),
            IsSet(nameof(Subscribers)));
    }
}
