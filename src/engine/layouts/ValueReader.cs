/*
 * Converts written values to typed settings for one target object, with readers chained through
 * outer so that the parameters of enclosing nodes stay within reach. Configure hands each written
 * setting to Set, which looks up the member and calls Read; Read resolves parameters, then picks a
 * conversion by type. Lists and records recurse through Read and Set, and what has no conversion
 * of its own ends in ReadPlain. References search the object tree, so Configure has to wait until
 * the whole tree is built.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Threescore.Engine;

/// <summary>Turns a layout's JSON into the values of one object's settings.</summary>
internal sealed class ValueReader(
    Runtime runtime, SceneObject root, SceneObject target, Dictionary<string, LayoutValue> parameters, ValueReader? outer)
{
    public SceneObject Target => target;

    public ValueReader For(SceneObject child, Dictionary<string, LayoutValue> childParameters) =>
        new(runtime, root, child, childParameters, this);

    /// <summary>Replaces "$name" with the nearest parameter of that name.</summary>
    public LayoutValue Resolve(LayoutValue value)
    {
        if (value.Word is not ['$', .. var name])
            return value;
        // A parameter's value was written in the scope outside, so one that is itself a name is
        // looked up there. With title given as "$title", looking here again would find the same
        // entry without end.
        if (parameters.TryGetValue(name, out var given))
            return given.Word is ['$', ..] ? ResolveOutside(given) : given;
        return ResolveOutside(value);
    }

    public T Read<T>(LayoutValue value) => (T)Read(value, typeof(T))!;

    public void Configure(Behaviour behaviour, LayoutComponent layout)
    {
        var members = LayoutMember.Of(behaviour.GetType());
        foreach (var (name, value) in layout.Settings)
            Set(behaviour, name, value);

        // A setting written as null still counts as written: it keeps this search from running,
        // and Set leaves the member as it was.
        foreach (var member in members.Values.Where(member => member.IsImplied && !layout.Settings.ContainsKey(member.Name)))
        {
            // The nearest descendant with the member's name is tried first, then the components of
            // the object itself. If both fail, an optional member is set to null.
            var found = NodeFinder.Below(target, member.Name) is { } named ? NodeFinder.PartOf(named, member.Type) : null;
            found ??= target.Components.FirstOrDefault(member.Type.IsInstanceOfType);
            if (found is null && member.IsRequired)
                throw layout.Source.Mistake($"\"{member.Name}\" is not set, and no child of that name has a {member.Type.Name}");
            member.Set(behaviour, found);
        }
    }

    /// <summary>
    /// Each call moves one reader outwards, so the search ends; the outermost reader has no outer
    /// and reports the name.
    /// </summary>
    private LayoutValue ResolveOutside(LayoutValue value) =>
        outer?.Resolve(value) ?? throw value.Mistake($"no \"with\" gives \"{value.Word}\"");

    private void Set(object owner, string name, LayoutValue value)
    {
        var members = LayoutMember.Of(owner.GetType());
        // Comes before the null test, so an unknown name is a mistake even if its value is null.
        if (!members.TryGetValue(name, out var member))
            throw value.Mistake($"{owner.GetType().Name} has no setting \"{name}\"; it has {string.Join(", ", members.Keys)}");
        if (!Resolve(value).IsNull)
            member.Set(owner, Read(value, member.Type));
    }

    private object? Read(LayoutValue value, Type type)
    {
        value = Resolve(value);
        // A float? is read as a float; for a setting, Set has already dealt with null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (NodeFinder.IsReference(type))
            return ReadReference(value, type);
        if (type == typeof(Sprite))
            return runtime.Sprites.Get(Read<string>(value));
        if (type == typeof(Color))
            return ReadColor(value);
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Insets))
            return ReadNumbers(value, type);
        // Apart from arrays, only enumerables with exactly one type argument count as lists, which
        // leaves out strings and dictionaries.
        if (type.IsArray || (type.IsGenericType && type.GenericTypeArguments.Length == 1 && type.IsAssignableTo(typeof(IEnumerable))))
            return ReadList(value, type);
        // A dictionary is written as a map too, but being enumerable it goes to ReadPlain. A class
        // needs a parameterless constructor to be a record, because ReadRecord creates it first
        // and then sets its entries.
        return value.IsMap && LayoutMember.Of(type).Count > 0 && (type.IsValueType || type.GetConstructor([]) is not null)
            && !type.IsAssignableTo(typeof(IEnumerable)) ? ReadRecord(value, type) : ReadPlain(value, type);
    }

    private object ReadReference(LayoutValue value, Type type)
    {
        var path = Read<string>(value);
        var found = NodeFinder.Find(target, root, path) ?? throw value.Mistake($"there is no object \"{path}\"");
        return NodeFinder.PartOf(found, type) ?? throw value.Mistake($"\"{path}\" has no {type.Name}");
    }

    /// <summary>A name of the palette or "#RRGGBB", with an opacity after a slash if wanted.</summary>
    private Color ReadColor(LayoutValue value)
    {
        // Split in two at most, so "red/0.5/2" leaves "0.5/2", which does not parse as a number
        // and becomes a mistake.
        var parts = Read<string>(value).Split('/', 2);
        var opacity = 1f;
        // The palette is asked only for names that Color.TryParse turns down. The opacity scales
        // the colour's own alpha: 0.8 with "/0.5" gives 0.4.
        if ((Color.TryParse(parts[0], out var color) || runtime.Layouts.Palette.TryGetValue(parts[0], out color))
            && (parts.Length == 1 || float.TryParse(parts[1], CultureInfo.InvariantCulture, out opacity)))
            return color with { A = color.A * opacity };
        throw value.Mistake($"there is no colour \"{value.Word}\"");
    }

    /// <summary>
    /// A single number is treated as a list of one, so 5 makes the Vector2 (5, 5), while a Vector3
    /// needs all three. Insets are written left, top, right, bottom; [10, 20] puts 10 at the left
    /// and right and 20 at the top and bottom.
    /// </summary>
    private object ReadNumbers(LayoutValue value, Type type) => (value.IsList ? Read<float[]>(value) : [Read<float>(value)]) switch
    {
        [var both] when type == typeof(Vector2) => new Vector2(both),
        [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
        [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
        [var all] when type == typeof(Insets) => new Insets(all, all, all, all),
        [var sides, var ends] when type == typeof(Insets) => new Insets(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] when type == typeof(Insets) => new Insets(left, top, right, bottom),
        _ => throw value.Mistake($"this is the wrong count of numbers for {type.Name}"),
    };

    private object ReadList(LayoutValue value, Type type)
    {
        var (items, itemType) = (value.Items(), type.GetElementType() ?? type.GenericTypeArguments[0]);
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);
        // The array itself serves for an array type or an interface such as IReadOnlyList<T>; a
        // List<T> is constructed from it.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private object ReadRecord(LayoutValue value, Type type)
    {
        // Held as an object, so a value type stays in one box, which goes to each Set call and is
        // then returned.
        var record = Activator.CreateInstance(type)!;
        foreach (var (name, entry) in value.Entries())
            Set(record, name, entry);
        return record;
    }

    private static object ReadPlain(LayoutValue value, Type type)
    {
        // Null means that ReadSimple passes the value on, not that the value is null. An int
        // written as 1.5 fails TryGetInt32 and so reaches the serializer.
        if (ReadSimple(value.Json, type) is { } simple)
            return simple;

        try
        {
            // The serializer answers a JSON null with null for a reference type. Throwing here
            // leads to the catch below, so a null among the items of a string list is reported
            // like any other mismatch.
            return value.Json.Deserialize(type, ContentJson.Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var expected = type.IsEnum ? "one of " + string.Join(", ", Enum.GetNames(type)) : $"a value of type {type.Name}";
            throw value.Mistake($"expected {expected}, found {value.Json.GetRawText()}");
        }
    }

    // The serializer compiles its reader of an enum when it first meets it, in whichever frame first shows a window that
    // names it; and a word, a number or a flag is quicker read straight. Anything else, and every mistake, goes to it.
    private static object? ReadSimple(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.String when type == typeof(string) => json.GetString(),
        JsonValueKind.String when type.IsEnum && Array.IndexOf(Enum.GetNames(type), json.GetString()) >= 0 =>
            Enum.Parse(type, json.GetString()!),
        JsonValueKind.Number when type == typeof(float) && json.TryGetSingle(out var single) && float.IsFinite(single) => single,
        JsonValueKind.Number when type == typeof(int) && json.TryGetInt32(out var integer) => integer,
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        _ => null,
    };
}
