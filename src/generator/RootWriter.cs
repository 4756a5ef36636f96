/*
 * Writes the Contexts class, which holds one store for each declared context, and the extension
 * methods that find entities by key. Constants, index set-up and lookups all derive from the same
 * keyed components, so a lookup asks for an index that set-up has registered. The written
 * constructor must create the stores before it calls InitializeEntityIndices, which uses them.
 */
namespace Threescore.Generator;

/// <summary>Writes the half of the world root that follows from the declarations, and the lookups through its indices.</summary>
internal static class RootWriter
{
    public static string Write(World world)
    {
        var indexed = world.Components.Where(each => each.Key is not null).OrderBy(each => each.Name, StringComparer.Ordinal).ToList();
        // A keyed component in two contexts gives two pairs, and so two indices and two lookups,
        // but a single constant.
        var indices = indexed.SelectMany(component => world.ContextsOf(component).Select(context => (context, component))).ToList();
        // Distinct keeps two keyed components with the same short name from declaring one constant
        // twice.
        return $$"""
            public partial class Contexts : IContexts
            {
            {{Lines.Of(indexed.Select(each => each.Name).Distinct(), name => $"    public const string {name} = \"{name}\";")}}

                private static Contexts? _sharedInstance;

                /// <summary>Makes a world of its own, outside any container.</summary>
                public Contexts()
                {
            {{Lines.Of(world.Contexts, context => $"        {context} = new {context}Context();")}}
                    InitializeEntityIndices();
                }

                public static Contexts SharedInstance { get => _sharedInstance ??= new Contexts(); set => _sharedInstance = value; }

            {{Lines.Of(world.Contexts, context => $"    public {context}Context {context} {{ get; set; }}")}}

                public IContext[] AllContexts => [{{string.Join(", ", world.Contexts)}}];

                public void InitializeEntityIndices()
                {
            {{Lines.Of(indices, index => SetUp(index.context, index.component))}}
                }
            }

            /// <summary>Lookups of entities through the indices that <see cref="Contexts"/> builds.</summary>
            public static class ContextsExtensions
            {
            {{Lines.Of(indices, index => Lookup(index.context, index.component))}}
            }
            """;
    }

    /// <summary>
    /// A type argument drops the trailing question mark, so string? becomes string. SetUp and
    /// Lookup both use this text, which keeps the cast in a lookup equal to the type that was
    /// registered.
    /// </summary>
    private static string IndexType(string context, IndexKey key) =>
        $"{(key.IsPrimary ? "Primary" : "")}EntityIndex<{context}Entity, {key.Field.Type.TrimEnd('?')}>";

    /// <summary>
    /// The bare component name is the constant of the Contexts class, used as the name of the
    /// index.
    /// </summary>
    private static string SetUp(string context, Component component) => $"""
                {context}.AddEntityIndex(new {IndexType(context, component.Key!)}(
                    {component.Name}, {context}.GetGroup({context}Matcher.{component.Name}),
                    entity => entity.{component.Name}.{component.Key!.Field.Name}));
        """;

    private static string Lookup(string context, Component component)
    {
        // The key is present because only components with one reach this method.
        var key = component.Key!;
        // A primary key leads to one entity or null, any other key to a set. A primary int key on
        // Id in Game gives GetEntityWithId on GameContext, returning GameEntity?.
        var (result, verb) = key.IsPrimary ? ($"{context}Entity?", "GetEntity") : ($"EntitySet<{context}Entity>", "GetEntities");
        return $"""
                public static {result} {verb}With{component.Name}(this {context}Context context, {key.Field.Type} key) =>
                    (({IndexType(context, key)})context.GetEntityIndex(Contexts.{component.Name})).{verb}(key);
            """;
    }
}
