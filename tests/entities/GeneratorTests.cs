/*
 * Runs EntityGenerator in memory on small pieces of source and checks its diagnostics, the text it
 * generates and whether the result compiles. Both Generate overloads wrap the source in a
 * compilation that declares one context, Barn; the longer one does the work and also returns
 * compile errors. The samples can use Barn and BarnEntity without declaring them because the
 * generator supplies them from that context mark.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Threescore.Generator;

namespace Threescore.Entities.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// Each row breaks one rule, and Assert.Single below demands exactly one diagnostic, so a
    /// mistake must not set off further reports. The last row shows that the namespace does not
    /// tell two components apart: both would be called Ox.
    /// </summary>
    [Theory]
    [InlineData("public class OxComponent : FlagComponent;", "'OxComponent' must carry the marker")]
    [InlineData("[Barn] public class OxComponent;", "'OxComponent' must implement IComponent")]
    [InlineData("[Barn] public class Ox : FlagComponent;", "'Ox' must have a name that ends in")]
    [InlineData("[Barn] public class OxComponent(int age) : FlagComponent;", "'OxComponent' needs a public constructor")]
    [InlineData("[Barn] public class OxComponent : IComponent { public int Age { get; set; } }", "'OxComponent' must hold its data")]
    [InlineData("[Barn, EntityIndex] public class OxComponent : FlagComponent;", "'OxComponent' must have exactly one field")]
    [InlineData(
        "[Barn] public class OxComponent : FlagComponent; namespace A { [Barn] public class OxComponent : FlagComponent; }",
        "'A.OxComponent' has the same name as 'OxComponent'")]
    public void A_wrong_declaration_is_an_error_that_names_it(string source, string expected)
    {
        Generate(source, out var diagnostics);
        Assert.Contains(expected, Assert.Single(diagnostics).GetMessage());
    }

    [Fact]
    public void Slots_follow_the_ordinal_order_of_full_names()
    {
        var code = Generate(
            """
            namespace B { [Barn] public class AxeComponent : FlagComponent; }
            namespace A { [Barn] public class OxComponent : FlagComponent; [Barn] public class OxCartComponent : FlagComponent; }
            """,
            out _);
        // Full names are compared with their Component ending still on: A.OxCartComponent comes
        // before A.OxComponent because 'a' sorts before 'o' in the first differing place.
        // Comparing the short names would put Ox first.
        Assert.Contains("""["OxCart", "Ox", "Axe"]""", code);
    }

    [Fact]
    public void A_listened_value_gets_its_family_by_rule_or_by_the_names_its_mark_gives()
    {
        // HayComponent takes the default names; OxComponent overrides them. Stall implements both
        // listener interfaces, so a change in a generated interface name or method signature shows
        // up as a compile error.
        var code = Generate(
            """
            [Barn, Listened] public class HayComponent : ValueComponent<int>;
            [Barn, Listened(
                Listener = "OnOxChangeEventListener", Text = "OxListener", Interface = "IOxBarnListener", Method = "OnChangeOnOx",
                System = "OnOxBarnSystem", OnRemoval = true, Subscribers = true)]
            public class OxComponent : FlagComponent;
            public class Stall : IOnHayBarnChangeEventListener, IOxBarnListener
            {
                public void OnChangeHay(BarnEntity entity) { }
                public void OnChangeOnOx(BarnEntity entity) { }
            }
            """,
            out var diagnostics,
            out var errors);

        Assert.Empty(diagnostics);
        Assert.Empty(errors);
        // The Text setting changes only what ToString gives, not the class name. OnRemoval turns
        // the trigger from Added to AddedOrRemoved, and Subscribers adds a system and a component
        // slot of its own.
        string[] expected =
        [
            "class HayChangeEventListenerComponent : ValueComponent<IOnHayBarnChangeEventListener>",
            "ToString() => \"HayChangeEventListener\"",
            "void OnChangeHay(global::BarnEntity entity);",
            "class HayChangeEventBarnSystem(global::BarnContext context)",
            "(context, global::BarnMatcher.Hay.Added())",
            "class OnOxChangeEventListenerComponent : ValueComponent<IOxBarnListener>",
            "ToString() => \"OxListener\"",
            "void OnChangeOnOx(global::BarnEntity entity);",
            "class OnOxBarnSystem(global::BarnContext context)",
            "(context, global::BarnMatcher.Ox.AddedOrRemoved())",
            "class OnOxSubscribersBarnSystem(",
            "entity.AddHayChangeEventListener(",
            "entity.AddOnOxChangeEventListener(",
        ];
        Assert.All(expected, line => Assert.Contains(line, code));
        // Generated components take slots in the same ordering as declared ones, which is why
        // HayChangeEventListener comes before Hay.
        Assert.Contains("""["HayChangeEventListener", "Hay", "OnOxChangeEventListener", "OnOxSubscribers", "Ox"]""", code);
    }

    /// <summary>
    /// The first row names a context the component is not in; the second already declares the
    /// component that the generator would have to add.
    /// </summary>
    [Theory]
    [InlineData(
        "[Barn, Listened(\"Pen\")] public class OxComponent : FlagComponent;", "'OxComponent' is listened in 'Pen', a context it does not")]
    [InlineData(
        "[Barn, Listened] public class OxComponent : FlagComponent; [Barn] public class OxChangeEventListenerComponent : FlagComponent;",
        "'OxComponent' is listened through 'OxChangeEventListener', which has the same name as")]
    public void A_listened_mark_that_cannot_be_followed_is_an_error_that_names_it(string source, string expected)
    {
        Generate(source, out var diagnostics, out _);
        Assert.Contains(expected, Assert.Single(diagnostics).GetMessage());
    }

    private static string Generate(string source, out IReadOnlyList<Diagnostic> diagnostics) => Generate(source, out diagnostics, out _);

    /// <param name="errors">What the compiler finds wrong once the generated code is in.</param>
    private static string Generate(string source, out IReadOnlyList<Diagnostic> diagnostics, out List<Diagnostic> errors)
    {
        // The folder of the running core library also holds the facade assemblies, which are
        // referenced along with it so that types reached through either resolve.
        var directory = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        // The source is put on the same line after the using directive and the assembly attribute,
        // since C# requires both before any type or namespace. A sample therefore cannot begin
        // with its own using directive.
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText("using Threescore.Entities; [assembly: Context(\"Barn\")] " + source)],
            new[] { "System.Runtime.dll", "System.Collections.dll", "netstandard.dll" }
                .Select(name => Path.Combine(directory, name))
                .Append(typeof(object).Assembly.Location)
                .Append(typeof(IComponent).Assembly.Location)
                .Append(typeof(Engine.Log).Assembly.Location)
                .Select(path => MetadataReference.CreateFromFile(path)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // The compilation that comes out contains the generated trees, and its errors are read
        // below. The generator's own diagnostics are taken from the run result instead, so the two
        // kinds stay apart.
        var result = CSharpGeneratorDriver.Create(new EntityGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out var output, out _)
            .GetRunResult();
        diagnostics = result.Diagnostics;
        errors = [.. output.GetDiagnostics().Where(each => each.Severity == DiagnosticSeverity.Error)];
        // A syntax tree's ToString gives its source text, so the generated trees are joined into
        // one string to search.
        return string.Concat(result.GeneratedTrees);
    }
}
