/*
 * Settles what a listened mark means: its context, the names of the code to write, and the extra
 * components that hold listeners. Problem chooses the context and makes a family only when the
 * component belongs to it. ListenerWriter then writes from the family without looking at defaults
 * again.
 */
namespace Threescore.Generator;

/// <summary>The names and components that a listened mark stands for, with the defaults filled in.</summary>
internal sealed class ListenerFamily
{
    /// <summary>
    /// Make and Global read the context, the namespace and the value, so those are set before
    /// either is called.
    /// </summary>
    public ListenerFamily(Component value, Listened mark, string context)
    {
        (Value, Mark, Context) = (value, mark, context);
        Namespace = mark.Namespace ?? value.Namespace;
        // With nothing named, Score in context Game gives IOnScoreGameChangeEventListener,
        // OnChangeScore and ScoreChangeEventGameSystem. Callbacks wins over an interface named in
        // the mark.
        Interface = mark.Callbacks ? null : mark.Interface ?? $"IOn{value.Name}{context}ChangeEventListener";
        Method = mark.Method ?? "OnChange" + value.Name;
        System = mark.CustomSystem ? null : mark.System ?? $"{value.Name}ChangeEvent{context}System";

        var holder = mark.Listener ?? value.Name + "ChangeEventListener";
        // The holder keeps either a list of callbacks or one listener. Interface is null only for
        // callbacks, so it is set where the second form uses it.
        Holder = Make(holder, mark.Callbacks ? new Field("Values", Callbacks, true) : new Field("Value", Global(Interface!), false));
        Text = mark.Text ?? holder;
        if (mark.Subscribers)
            Subscribers = Make($"On{value.Name}Subscribers", new Field("List", Callbacks, true));
    }

    /// <summary>Why the mark on a sound component cannot be followed, if so; otherwise its family.</summary>
    public static string? Problem(Component value, IReadOnlyList<string> contexts, out ListenerFamily? family)
    {
        // The component must carry a mark, since it is read without a check.
        var mark = value.Listened!;
        var own = contexts.Where(value.Marks.Contains).ToList();
        // When the mark names no context, it is settled only if the component belongs to exactly
        // one.
        var context = mark.Context ?? (own.Count == 1 ? own[0] : null);
        // A component of Game whose mark names Menu gets no family and the second message below.
        family = context is not null && own.Contains(context) ? new ListenerFamily(value, mark, context) : null;
        return context is null ? "belongs to several contexts, so its listened mark must name one"
            : family is null ? $"is listened in '{context}', a context it does not belong to"
            : null;
    }

    public Component Value { get; }

    public Listened Mark { get; }

    public string Context { get; }

    public string Namespace { get; }

    /// <summary>None when the holder keeps callbacks.</summary>
    public string? Interface { get; }

    public string Method { get; }

    /// <summary>None when the system is written by hand.</summary>
    public string? System { get; }

    public Component Holder { get; }

    public string Text { get; }

    public Component? Subscribers { get; }

    public IEnumerable<Component> Holders => Subscribers is null ? [Holder] : [Holder, Subscribers];

    public string SubscribersSystem => $"On{Value.Name}Subscribers{Context}System";

    public string Entity => $"global::{Context}Entity";

    public string TextOf(Component holder) => holder == Holder ? Text : holder.Name;

    public string Global(string name) => "global::" + Qualified(name);

    /// <summary>
    /// The type of a callback list as text, not the mark's setting of the same name.
    /// </summary>
    private string Callbacks => $"global::System.Collections.Generic.List<global::System.Action<{Entity}>>";

    private string Qualified(string name) => Namespace.Length > 0 ? Namespace + "." + name : name;

    /// <summary>
    /// Only the full name ends in "Component". The one mark keeps the holder in a single context,
    /// so the World does not count it as shared.
    /// </summary>
    private Component Make(string name, Field field) =>
        new(Qualified(name + "Component"), name, true, false, new([Context]), new([field]), null, null, null, Value.Location);
}
