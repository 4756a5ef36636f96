/*
 * Turns type declarations into the generator's own records in two stages. IsCandidate sorts out
 * nodes by syntax alone, and Read then asks the semantic model about those that remain. Apart from
 * types it ignores by returning null, Read returns a Component even for a faulty type, with the
 * reason in Problem and the place in Location, so that the fault can be reported.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Threescore.Generator;

/// <summary>Reads a type declaration into a <see cref="Component"/>.</summary>
internal static class ComponentReader
{
    private const string Suffix = "Component";
    private const string Primary = "PrimaryEntityIndex";
    private const string Multi = "EntityIndex";

    /// <summary>
    /// Types are written with their global:: prefix and nullable marks, so the text means the same
    /// in generated code whatever its usings.
    /// </summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static bool IsCandidate(SyntaxNode node) =>
        node is TypeDeclarationSyntax type and not InterfaceDeclarationSyntax
        && (type.AttributeLists.Count > 0 || type.Identifier.Text.EndsWith(Suffix, StringComparison.Ordinal));

    public static Component? Read(TypeDeclarationSyntax syntax, SemanticModel model, CancellationToken cancellation)
    {
        // An abstract type without attributes is taken for a mere base class and ignored; one with
        // attributes goes on and gets a Problem.
        if (model.GetDeclaredSymbol(syntax, cancellation) is not INamedTypeSymbol type
            || (type.IsAbstract && syntax.AttributeLists.Count == 0))
            return null;

        // These names come from the syntax, as written, because the context markers have no
        // symbols yet.
        var marks = syntax.AttributeLists.SelectMany(list => list.Attributes).Select(each => ShortName(each.Name.ToString())).ToList();
        var symbols = FieldsOf(type).ToList();
        var fields = symbols.ConvertAll(field => new Field(field.Name, field.Type.ToDisplayString(TypeFormat), IsCollection(field.Type)));
        // A mark on the type is applied to each field, one on a field to that field only. An index
        // mark on a type with one field thus gives one key; with two fields it gives two, which is
        // reported below.
        var keys = symbols.SelectMany((field, i) => KeysOf(fields[i], marks.Concat(MarksOf(field)))).ToList();
        var isComponent = type.AllInterfaces.Any(each => each.ToDisplayString() == "Threescore.Entities.IComponent");
        // A type named just "Component" fails, since nothing would be left once the suffix is cut
        // off.
        var hasSuffix = type.Name.Length > Suffix.Length && type.Name.EndsWith(Suffix, StringComparison.Ordinal);

        // The first rule broken is the one reported, so the order decides which message a type
        // with several faults gets.
        var problem =
            !isComponent ? "must implement IComponent"
            : !hasSuffix ? $"must have a name that ends in '{Suffix}'"
            : type.IsAbstract || type.IsGenericType ? "must be neither abstract nor generic"
            : type.DeclaredAccessibility != Accessibility.Public ? "must be public"
            : !type.InstanceConstructors.Any(IsPlainConstructor) ? "needs a public constructor without arguments"
            : symbols.Any(field => field.IsReadOnly) ? "must not have read-only fields"
            : type.GetMembers().Any(IsAutoProperty) ? "must hold its data in public fields, not properties"
            : keys.Count > 1 || (keys.Count == 0 && marks.Any(IsIndexMark)) ? "must have exactly one field to be indexed by"
            : null;

        return new Component(
            type.ToDisplayString(), hasSuffix ? type.Name.Substring(0, type.Name.Length - Suffix.Length) : type.Name, isComponent,
            type.IsValueType, new(marks), new(fields), keys.FirstOrDefault(), Listened.Of(type), problem, syntax.Identifier.GetLocation());
    }

    /// <summary>
    /// Base classes come first, so a component that only inherits its value field still has that
    /// field and is not taken for a flag.
    /// </summary>
    private static IEnumerable<IFieldSymbol> FieldsOf(INamedTypeSymbol? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType).Concat(type.GetMembers().OfType<IFieldSymbol>()
                .Where(field => field is { IsStatic: false, DeclaredAccessibility: Accessibility.Public }));

    private static IEnumerable<string> MarksOf(IFieldSymbol field) =>
        field.GetAttributes().Select(attribute => ShortName(attribute.AttributeClass?.Name ?? ""));

    private static IEnumerable<IndexKey> KeysOf(Field field, IEnumerable<string> marks) =>
        marks.Where(IsIndexMark).Select(mark => new IndexKey(field, mark == Primary));

    private static bool IsIndexMark(string mark) => mark is Primary or Multi;

    private static bool IsPlainConstructor(IMethodSymbol method) =>
        method is { Parameters.Length: 0, DeclaredAccessibility: Accessibility.Public };

    /// <summary>
    /// An auto-property shows up as a hidden field tied to it. A computed property has no such
    /// field and is allowed.
    /// </summary>
    private static bool IsAutoProperty(ISymbol member) => member is IFieldSymbol { IsStatic: false, AssociatedSymbol: IPropertySymbol };

    /// <summary>
    /// The namespace is checked as well, so that a type of another library that happens to be
    /// called List does not count.
    /// </summary>
    private static bool IsCollection(ITypeSymbol type) =>
        type is IArrayTypeSymbol { Rank: 1 }
        || (type.Name is "List" or "Dictionary" or "HashSet" && type.ContainingNamespace.ToDisplayString() == "System.Collections.Generic");

    /// <summary>
    /// Brings the spellings of an attribute to one form: "Ecs.UniqueAttribute", "global::Unique"
    /// and "Unique" all give "Unique". Without a separator LastIndexOfAny returns -1, and the name
    /// is taken from index 0.
    /// </summary>
    private static string ShortName(string attribute)
    {
        var name = attribute.Substring(attribute.LastIndexOfAny(['.', ':']) + 1);
        return name.EndsWith("Attribute", StringComparison.Ordinal) ? name.Substring(0, name.Length - "Attribute".Length) : name;
    }
}
