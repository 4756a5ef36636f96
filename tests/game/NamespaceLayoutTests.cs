/*
 * Scans C# sources as text and reports the folders whose files name more than one namespace.
 * MixedFolders lists the files below a root, asks NamespacesOf for the names in each and keeps the
 * folders with two or more. One test runs it over the game's own source, which GameSource finds
 * from the test's output folder; the other runs it over a small tree made with Write, to show that
 * the scan catches a mixture.
 */
using System.Text.RegularExpressions;

namespace Threescore.Tests;

/// <summary>Keeps each folder of the game's source to one namespace, so that a file's usings show what it depends on.</summary>
public sealed partial class NamespaceLayoutTests
{
    // Folders allowed a second namespace, each with the reason. None needs one today.
    private static readonly Dictionary<string, string> _mixedOnPurpose = [];

    [Fact]
    public void Each_folder_of_the_game_holds_one_namespace()
    {
        // Keys are folder paths relative to the source root, with forward slashes and "." for the
        // root itself, so an exemption has to be written in that form.
        var mixed = MixedFolders(GameSource()).Where(folder => !_mixedOnPurpose.ContainsKey(folder.Key));

        Assert.Empty(mixed.Select(folder => $"{folder.Key}: {string.Join(", ", folder.Value)}"));
    }

    [Fact]
    public void A_second_namespace_is_named_by_its_folder()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Has neither a namespace line nor a type, so it adds no name and the root stays at
            // one namespace.
            Write(root, "GlobalUsings.cs", "global using System.Text;\n");
            Write(root, "Game.cs", "namespace Threescore;\n\npublic sealed class Game;\n");
            Write(root, "cards/Card.cs", "namespace Ecs.Cards;\n\npublic sealed class Card;\n");
            Write(root, "cards/CardKind.cs", "namespace Ecs.Game;\n\npublic enum CardKind { None }\n");
            // A type without a namespace counts as "(global)", which gives cards its third name.
            Write(root, "cards/Log.cs", "public static class Log;\n");
            Write(root, "generated/Made.cs", "namespace Elsewhere;\n");

            var mixed = MixedFolders(root);

            Assert.Equal(["cards"], mixed.Keys);
            Assert.Equal(["(global)", "Ecs.Cards", "Ecs.Game"], mixed["cards"]);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    // The namespaces of each folder that has more than one; a file without a namespace line that declares a type is
    // in the global namespace, and generated code does not count.
    private static Dictionary<string, string[]> MixedFolders(string root) => Directory
        .EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        .Where(file => !file.Split('/').Any(part => part is "generated" or "obj" or "bin"))
        .SelectMany(file => NamespacesOf(File.ReadAllText(Path.Combine(root, file)))
            .Select(name => (Folder: Path.GetDirectoryName(file)!.Replace('\\', '/'), Namespace: name)))
        .GroupBy(entry => entry.Folder is "" ? "." : entry.Folder, entry => entry.Namespace)
        .Select(folder => (folder.Key, Names: folder.Distinct().Order(StringComparer.Ordinal).ToArray()))
        .Where(folder => folder.Names.Length > 1)
        .ToDictionary(folder => folder.Key, folder => folder.Names);

    private static IEnumerable<string> NamespacesOf(string code)
    {
        var names = NamespaceLine().Matches(code).Select(match => match.Groups[1].Value).ToArray();
        // The type check matters only when no namespace line was found; a file of nothing but
        // usings yields no name.
        return names.Length > 0 ? names : DeclaresType().IsMatch(code) ? ["(global)"] : [];
    }

    private static string GameSource()
    {
        // Parent is null above the topmost folder, which ends the climb and leads to the throw.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var source = Path.Combine(folder.FullName, "src", "game");
            if (File.Exists(Path.Combine(source, "Threescore.Game.csproj")))
            {
                return source;
            }
        }

        throw new DirectoryNotFoundException("The game's source is not above the test's folder.");
    }

    private static void Write(string root, string file, string code)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, code);
    }

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <summary>
    /// Words, generics and square brackets may stand before the keyword, as in "public sealed class
    /// Card". A colon is outside the set, so a line such as "where T : class" is not taken for a
    /// declaration.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:[\w<>\[\]]+\s+)*(?:class|struct|record|interface|enum|delegate)\s", RegexOptions.Multiline)]
    private static partial Regex DeclaresType();
}
