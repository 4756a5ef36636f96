/*
 * Turns a context's components into the members of its entity class, and writes an interface for
 * each component that several contexts have. Write gives each component its flag or value members,
 * then adds a switch that copies a component onto the entity by slot. WriteInterfaces works on the
 * whole world instead of one context. The entity classes name those interfaces as bases, so the
 * member signatures on both sides must match or the written code will not compile.
 */
namespace Threescore.Generator;

/// <summary>Writes a context's entity class, and the interfaces of the components that contexts share.</summary>
internal static class EntityWriter
{
    public static string Write(World world, string context)
    {
        var components = world.ComponentsOf(context);
        // Each name brings its own leading comma, so the base list stays valid when nothing is
        // shared. Shared components Id and Score give ", IIdEntity, IScoreEntity".
        var interfaces = string.Concat(components.Where(world.IsShared).Select(component => $", I{component.Name}Entity"));
        // Slots can be case labels because the lookup declares them as constants. Null or a
        // component of another context gives -1 and falls to the default, leaving the entity as it
        // was, so the cast in Copy only meets a real component.
        return $$"""
            /// <summary>An entity of the {{context}} context.</summary>
            public sealed class {{context}}Entity : Entity<{{context}}Entity>{{interfaces}}
            {
            {{Lines.Of(components, each => (each.IsFlag ? Flag(each, Slot(context, each)) : Value(each, Slot(context, each))) + "\n")}}
                public override void CopyComponentTo(IComponent? component)
                {
                    switch ({{context}}ComponentsLookup.GetComponentIndex(component))
                    {
            {{Lines.Of(components, each => $"            case {Slot(context, each)}: {Copy(each)}; break;")}}
                        default: break;
                    }
                }
            }
            """;
    }

    /// <summary>
    /// Walks the world's list, not each context's, so a shared component does not get its interface
    /// once per context.
    /// </summary>
    public static string WriteInterfaces(World world) => Lines.Of(world.Components.Where(world.IsShared), component => $$"""
        /// <summary>An entity of any context that has the {{component.Name}} component.</summary>
        public interface I{{component.Name}}Entity
        {
        {{(component.IsFlag ? $"    bool Is{component.Name} {{ get; set; }}" : ValueMembers(component))}}
        }

        """);

    /// <summary>
    /// Gives an expression, not a number: context Game and component Score give
    /// GameComponentsLookup.Score.
    /// </summary>
    public static string Slot(string context, Component component) => $"{context}ComponentsLookup.{component.Name}";

    private static string ValueMembers(Component component) => $$"""
            {{component.Type}} {{component.Name}} { get; }
            bool Has{{component.Name}} { get; }
            void Add{{component.Name}}({{component.Parameters}});
            void Replace{{component.Name}}({{component.Parameters}});
            void Remove{{component.Name}}();
        """;

    private static string Copy(Component component) =>
        component.IsFlag ? $"Is{component.Name} = true" : $"Copy{component.Name}To(({component.Type})component!)";

    /// <summary>
    /// A flag has no data, so the entities of a context share one static instance of it and none is
    /// made when it is set.
    /// </summary>
    private static string Flag(Component component, string slot) => $$"""
            private static readonly IComponent Shared{{component.Name}}Flag = new {{component.Type}}();
            public bool Is{{component.Name}}
            {
                get => HasComponent({{slot}});
                set => SetFlag({{slot}}, value, Shared{{component.Name}}Flag);
            }
        """;

    /// <summary>
    /// Add and Replace both take their component from Make, which assigns every listed field. A
    /// field missed there would keep what a reused instance held before.
    /// </summary>
    private static string Value(Component component, string slot)
    {
        var (name, type) = (component.Name, component.Type);

        // A struct is pooled as its box and filled in place.
        var target = component.IsStruct
            ? $"ref var target = ref global::System.Runtime.CompilerServices.Unsafe.Unbox<{type}>"
            : $"var target = ({type})";
        // For a struct, target refers into the box itself; a plain cast would fill a copy and
        // return the box without the new values. Copy goes through Replace, so the source
        // component is read and never stored.
        return $$"""
                public {{type}} {{name}} => ({{type}})GetComponent({{slot}});
                public bool Has{{name}} => HasComponent({{slot}});
                public void Add{{name}}({{component.Parameters}}) => AddComponent({{slot}}, Make{{name}}({{component.Arguments}}));
                public void Replace{{name}}({{component.Parameters}}) => ReplaceComponent({{slot}}, Make{{name}}({{component.Arguments}}));
                public void Remove{{name}}() => RemoveComponent({{slot}});
                public void Copy{{name}}To({{type}} copyComponent) => Replace{{name}}({{Lines.Commas(component.Fields, CopyOf)}});
                private IComponent Make{{name}}({{component.Parameters}})
                {
                    var component = CreateComponent<{{type}}>({{slot}});
                    {{target}}(component);
            {{Lines.Of(component.Fields, field => $"        target.{field.Name} = {field.Parameter};")}}
                    return component;
                }
            """;
    }

    /// <summary>
    /// Only collections go through CollectionCopy.Of. Other fields are passed as they are, so an
    /// object held in one is shared by both components.
    /// </summary>
    private static string CopyOf(Field field) =>
        field.IsCollection ? $"CollectionCopy.Of(copyComponent.{field.Name})" : $"copyComponent.{field.Name}";
}
