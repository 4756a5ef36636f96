/*
 * Builds the C# text for one context: its attribute, store class, component lookup, matchers,
 * blueprints and clean-up groups. Write asks the World for the context's components once and hands
 * that list to the store, lookup and matcher writers. The written pieces lean on one another by
 * name: slots are constants of the lookup class, and the store's unique members fetch their groups
 * through the matcher class. Slot expressions come from EntityWriter, which also writes the entity
 * type that these pieces mention. No state is kept between calls.
 */
namespace Threescore.Generator;

/// <summary>Writes a context's class with its marker, component lookup, matchers, blueprints and clean-up groups.</summary>
internal static class ContextWriter
{
    public static string Write(World world, string context)
    {
        var components = world.ComponentsOf(context);
        // The pieces are joined with a blank line between them. Their order is free, as C# types
        // may refer to one another in any order.
        return string.Join(
            "\n\n", Context(context, components), Lookup(context, components), Matchers(context, components), Blueprints(context),
            Cleanup(context));
    }

    /// <summary>
    /// Only unique components add members to the store, so without any the class body stays blank.
    /// The base class learns the context's names and types from the two arrays of the lookup class.
    /// </summary>
    private static string Context(string context, List<Component> components) => $$"""
        /// <summary>Puts a component in the {{context}} context.</summary>
        public sealed class {{context}}Attribute() : ContextAttribute("{{context}}");

        /// <summary>The store of {{context}} entities.</summary>
        public sealed class {{context}}Context() : Context<{{context}}Entity>(
            new ContextInfo("{{context}}", {{context}}ComponentsLookup.ComponentNames, {{context}}ComponentsLookup.ComponentTypes))
        {
        {{Lines.Of(components.Where(component => component.IsUnique), component => Unique(context, component))}}
        }
        """;

    /// <summary>
    /// Builds the store's shortcuts for a component that one entity at a time should carry. They
    /// all go through the entity property, so what counts as present is whether the group has a
    /// single entity.
    /// </summary>
    private static string Unique(string context, Component component)
    {
        var (name, slot) = (component.Name, EntityWriter.Slot(context, component));
        // The group is fetched on the first read and then kept in the field. The empty last line
        // leaves one line break at the end, so the members joined on below start on a line of
        // their own.
        var entity = $"""
                private Group<{context}Entity>? _group{name};
                public {context}Entity? {name}Entity => (_group{name} ??= GetGroup({context}Matcher.{name})).GetSingleEntity();

            """;

        // Setting a flag to false, or removing a value, destroys the whole entity, along with
        // anything else it carries. Setting a flag to true twice keeps the first entity, as the
        // second call finds it present. Replace makes an entity when there is none, whereas Set
        // goes through CreateUniqueEntity and the getter through RequireUniqueEntity.
        return entity + (component.IsFlag
            ? $$"""
                public bool Is{{name}}
                {
                    get => {{name}}Entity is not null;
                    set
                    {
                        if (!value) {{name}}Entity?.Destroy();
                        else if (!Is{{name}}) CreateEntity().Is{{name}} = true;
                    }
                }

            """
            : $$"""
                public {{component.Type}} {{name}} => RequireUniqueEntity({{name}}Entity, {{slot}}).{{name}};
                public bool Has{{name}} => {{name}}Entity is not null;
                public void Remove{{name}}() => RequireUniqueEntity({{name}}Entity, {{slot}}).Destroy();
                public void Replace{{name}}({{component.Parameters}}) =>
                    ({{name}}Entity ?? CreateEntity()).Replace{{name}}({{component.Arguments}});
                public {{context}}Entity Set{{name}}({{component.Parameters}})
                {
                    var entity = CreateUniqueEntity({{name}}Entity, {{slot}});
                    entity.Add{{name}}({{component.Arguments}});
                    return entity;
                }

            """);
    }

    /// <summary>
    /// A component's slot is its position in the list, which the World sorts by full name: three
    /// components get 0, 1 and 2, and TotalComponents is 3. Names and types are written from the
    /// same list, so entry i of either array belongs to slot i. Adding or renaming a component can
    /// renumber others, so written code refers to slots by constant. A null component or an unknown
    /// type gives -1.
    /// </summary>
    private static string Lookup(string context, List<Component> components) => $$"""
        /// <summary>The slot numbers of the {{context}} context's components.</summary>
        public static class {{context}}ComponentsLookup
        {
        {{string.Join("\n", components.Select((component, index) => $"    public const int {component.Name} = {index};"))}}
            public const int TotalComponents = {{components.Count}};

            public static readonly string[] ComponentNames = [{{Lines.Commas(components, component => $"\"{component.Name}\"")}}];
            public static readonly global::System.Type[] ComponentTypes =
                [{{Lines.Commas(components, component => $"typeof({component.Type})")}}];
            public static readonly global::System.Collections.Generic.IReadOnlyDictionary<global::System.Type, int> ComponentTypeToIndex =
                ContextInfo.IndexTypes(ComponentTypes);

            public static int GetComponentIndex(IComponent? component) => component is null ? -1 : GetComponentIndex(component.GetType());
            public static int GetComponentIndex(global::System.Type componentType) =>
                ComponentTypeToIndex.TryGetValue(componentType, out var index) ? index : -1;
        }
        """;

    /// <summary>
    /// Gives each component a static matcher that is built on first use from its one slot and then
    /// reused. The list is needed only for these properties; the four combining methods depend on
    /// the context's name alone.
    /// </summary>
    private static string Matchers(string context, List<Component> components)
    {
        var matcher = $"Matcher<{context}Entity>";
        // The overloads that take matchers flatten them to slot numbers first. The resulting list
        // of ints then selects the int overload, so the call does not come back to itself, and the
        // component names are added in one place.
        return $$"""
            /// <summary>The matchers of the {{context}} context.</summary>
            public static class {{context}}Matcher
            {
            {{Lines.Of(components, each => $"""
                private static {matcher}? _matcher{each.Name};
                public static {matcher} {each.Name} => _matcher{each.Name} ??= AllOf({EntityWriter.Slot(context, each)});
            """)}}

                public static {{matcher}} AllOf(params int[] indices) =>
                    {{matcher}}.AllOf({{context}}ComponentsLookup.ComponentNames, indices);
                public static {{matcher}} AnyOf(params int[] indices) =>
                    {{matcher}}.AnyOf({{context}}ComponentsLookup.ComponentNames, indices);
                public static {{matcher}} AllOf(params {{matcher}}[] matchers) => AllOf([.. {{matcher}}.IndicesOf(matchers)]);
                public static {{matcher}} AnyOf(params {{matcher}}[] matchers) => AnyOf([.. {{matcher}}.IndicesOf(matchers)]);
            }
            """;
    }

    /// <summary>
    /// Both classes carry the same interface, so a caller can apply a blueprint without knowing
    /// where it is kept. The scene behaviour owns one data blueprint and forwards to it.
    /// GetComponentIndex has two overloads, and the parameter type of the base constructor decides
    /// which is passed.
    /// </summary>
    private static string Blueprints(string context) => $$"""
        /// <summary>Stamps components onto an entity of the {{context}} context.</summary>
        public interface I{{context}}Blueprint
        {
            void ApplyToEntity({{context}}Entity entity);
        }

        /// <summary>A {{context}} blueprint kept as data.</summary>
        public sealed class {{context}}Blueprint() : Blueprint<{{context}}Entity>(
            typeof({{context}}ComponentsLookup), {{context}}ComponentsLookup.GetComponentIndex,
            global::Threescore.Engine.Log.Warning), I{{context}}Blueprint;

        /// <summary>A {{context}} blueprint kept on a scene object.</summary>
        public sealed class {{context}}BlueprintBehaviour : global::Threescore.Engine.Behaviour, I{{context}}Blueprint
        {
            public {{context}}Blueprint Blueprint { get; } = new();
            public void ApplyToEntity({{context}}Entity entity) => Blueprint.ApplyToEntity(entity);
        }
        """;

    /// <summary>
    /// Both groups are written without systems, whatever the components are. Their parameterless
    /// constructors read Contexts.SharedInstance, which builds a world if none is set yet.
    /// </summary>
    private static string Cleanup(string context) => $$"""
        /// <summary>The clean-up systems of the {{context}} context: none, as no component asks for any.</summary>
        public sealed class {{context}}CleanupFeature : Feature
        {
            public {{context}}CleanupFeature() : this(Contexts.SharedInstance.{{context}}) { }
            public {{context}}CleanupFeature({{context}}Context context) => AddSystems(context);
            public void AddSystems({{context}}Context context) { }
        }

        /// <summary>The clean-up systems of the {{context}} context, as a plain group.</summary>
        public sealed class {{context}}CleanupSystems : Feature
        {
            public {{context}}CleanupSystems() : this(Contexts.SharedInstance.{{context}}) { }
            public {{context}}CleanupSystems({{context}}Context context) { }
        }
        """;
}
