using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Threescore.Generator;

namespace Threescore.Entities.Tests;

public sealed class GeneratorTests
{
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
        Assert.Contains("""["OxCart", "Ox", "Axe"]""", code);
    }

    private static string Generate(string source, out IReadOnlyList<Diagnostic> diagnostics)
    {
        var runtime = Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.Runtime.dll");
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText("using Threescore.Entities; [assembly: Context(\"Barn\")] " + source)],
            new[] { typeof(object).Assembly.Location, runtime, typeof(IComponent).Assembly.Location }
                .Select(path => MetadataReference.CreateFromFile(path)));
        var result = CSharpGeneratorDriver.Create(new EntityGenerator()).RunGenerators(compilation).GetRunResult();
        diagnostics = result.Diagnostics;
        return string.Concat(result.GeneratedTrees);
    }
}
