/*
 * Writes the code that tells listeners about changes to a context's marked components. Families
 * are grouped by namespace, and each yields a holder component, an interface unless it uses
 * callbacks, and the systems that deliver changes. Table ends the output with one method that adds
 * an object to the holders whose interfaces it implements. The written code calls entity members
 * such as Has and Add for each holder, which EntityWriter writes, so the holders must be among the
 * World's components too.
 */
namespace Threescore.Generator;

/// <summary>Writes the listened values of a context: holders, interfaces, systems, and the table that registers a listener.</summary>
internal static class ListenerWriter
{
    public static string Write(string context, List<ListenerFamily> families)
    {
        // Ordinal order keeps the output the same under any culture. Within a namespace the
        // families stay in the order given.
        var spaces = families.GroupBy(family => family.Namespace).OrderBy(space => space.Key, StringComparer.Ordinal);
        var code = spaces.Select(space => InNamespace(space.Key, Lines.Of(space, Family)));
        return string.Join("\n\n", code) + "\n\n" + Table(context, families);
    }

    /// <summary>
    /// A namespace block needs a name, so code without one is written at the top level.
    /// </summary>
    private static string InNamespace(string name, string code) => name.Length == 0 ? code : $$"""
        namespace {{name}}
        {
        {{code}}
        }
        """;

    private static string Family(ListenerFamily family)
    {
        var (value, holder) = (family.Value.Name, family.Holder);
        // The interface form passes no field text, because Value comes from the ValueComponent
        // base. The callback form declares its own list.
        var code = family.Interface is { } type
            ? Holder(family, holder, $"The object that is told when {value} changes.", $"ValueComponent<{type}>", "") + $$"""

                /// <summary>Follows an entity's {{value}}.</summary>
                public interface {{type}}
                {
                    void {{family.Method}}({{family.Entity}} entity);
                }

                """
            : Holder(family, holder, $"The callbacks that are run when {value} changes.", "IComponent", Field(holder, "Values"));

        // When the system is written by hand, the holder is still written but no delivery is.
        if (family.System is { } system)
        {
            var deliver = family.Interface is null ? Each(holder, "Values") : $"entity.{holder.Name}.Value.{family.Method}(entity);";
            code += System(family, system, holder, deliver, $"hands the entity to its {holder.Name}");
        }

        // Subscribers have a holder and a system of their own, so they are served even when the
        // main system is written by hand.
        if (family.Subscribers is { } subscribers)
        {
            code += Holder(family, subscribers, $"The game's callbacks for {value}.", "IComponent", Field(subscribers, "List"));
            code += System(family, family.SubscribersSystem, subscribers, Each(subscribers, "List"), "runs the game's callbacks");
        }

        return code;
    }

    /// <summary>
    /// The field text stands on the same line as ToString because it brings its own line breaks,
    /// and so leaves no gap when it is empty.
    /// </summary>
    private static string Holder(ListenerFamily family, Component holder, string summary, string type, string field) => $$"""

        /// <summary>{{summary}}</summary>
        [global::{{family.Context}}Attribute]
        public sealed class {{holder.Name}}Component : {{type}}
        {
        {{field}}    public override string ToString() => "{{family.TextOf(holder)}}";
        }

        """;

    /// <summary>
    /// The type comes from the holder's first field, but the name is passed in and must match the
    /// one given to Each. The list starts as null, so whoever adds the component must supply it.
    /// </summary>
    private static string Field(Component holder, string name) => $"    public {holder.Fields[0].Type} {name} = null!;\n\n";

    /// <summary>
    /// The entity's own list is walked, so a callback must not add to it or remove from it
    /// meanwhile.
    /// </summary>
    private static string Each(Component holder, string field) =>
        $"foreach (var callback in entity.{holder.Name}.{field}) callback(entity);";

    private static string System(ListenerFamily family, string name, Component holder, string deliver, string does)
    {
        var (context, value, entity) = (family.Context, family.Value, family.Entity);
        var trigger = $"global::{context}Matcher.{value.Name}.{(family.Mark.OnRemoval ? "AddedOrRemoved" : "Added")}()";
        var present = value.IsFlag ? $"entity.Is{value.Name}" : $"entity.Has{value.Name}";
        // The holder is required because the delivery reads it. With OnRemoval alone, losing Score
        // triggers the system and the listener is told though Score is gone; WhilePresent drops an
        // entity that has no Score by the time the filter runs.
        var filter = $"entity.Has{holder.Name}" + (family.Mark.WhilePresent ? " && " + present : "");
        // The loop has no braces, so the delivery must be a single statement, as both the call and
        // the foreach are.
        return $$"""

            /// <summary>When {{value.Name}} changes, {{does}}.</summary>
            public sealed class {{name}}(global::{{context}}Context context)
                : ReactiveSystem<{{entity}}>(context, {{trigger}})
            {
                protected override bool Filter({{entity}} entity) => {{filter}};

                protected override void Execute(global::System.Collections.Generic.List<{{entity}}> entities)
                {
                    foreach (var entity in entities)
                        {{deliver}}
                }
            }

            """;
    }

    private static string Table(string context, List<ListenerFamily> families)
    {
        // Callback holders have no interface to test for, so they are left out. The @ keeps a
        // variable legal even if its name is a C# keyword.
        var rows = families.Where(family => family.Interface is not null)
            .OrderBy(family => family.Holder.FullName, StringComparer.Ordinal)
            .Select(family => (Interface: family.Global(family.Interface!), family.Holder.Name, Variable: "@" + Camel(family.Holder.Name)))
            .Select(row => $$"""
                        if (listener is {{row.Interface}} {{row.Variable}})
                            entity.Add{{row.Name}}({{row.Variable}});
                """);
        // The tests are separate ifs, so one object can be registered for several values in a
        // single call.
        return $$"""
            /// <summary>Registers an object on a {{context}} entity for every listened value whose interface it implements.</summary>
            public static class {{context}}Listeners
            {
                public static void AddListeners(this global::{{context}}Entity entity, object listener)
                {
            {{string.Join("\n", rows)}}
                }
            }
            """;
    }

    /// <summary>
    /// Needs a name of at least one letter: ScoreChangeEventListener becomes
    /// scoreChangeEventListener.
    /// </summary>
    private static string Camel(string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);
}
