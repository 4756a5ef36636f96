/*
 * Converts a node's entries to anchors, pivot, size and position in two stages. Apply first goes
 * through the entries in whatever order they come, resolving each through the object's reader:
 * some are set on the rectangle at once, while anchor, pivot, position, margin and fills wait in
 * locals. The closing assignments then combine those, since they depend on one another. The
 * object's transform must already be a RectTransform.
 */
namespace Threescore.Engine;

/// <summary>Sets an object's rectangle from the lower-case entries of its node.</summary>
internal static class Placement
{
    private const string Fill = "fill";
    private const string Fit = "fit";

    private static readonly Dictionary<string, Vector2> Points = new()
    {
        ["top-left"] = new(0, 1),
        ["top"] = new(0.5f, 1),
        ["top-right"] = new(1, 1),
        ["left"] = new(0, 0.5f),
        ["center"] = new(0.5f, 0.5f),
        ["right"] = new(1, 0.5f),
        ["bottom-left"] = new(0, 0),
        ["bottom"] = new(0.5f, 0),
        ["bottom-right"] = new(1, 0),
    };

    public static void Apply(Dictionary<string, LayoutValue> entries, ValueReader reader)
    {
        var rect = (RectTransform)reader.Target.Transform;
        var (anchor, at, margin) = (Points["center"], Vector2.Zero, default(Insets));
        Vector2? pivot = null;
        // Without a "size" entry both axes count as filling the parent.
        var fills = Vector2.One;
        foreach (var (key, written) in entries)
        {
            var value = reader.Resolve(written);
            // A null, written out or given by a parameter, keeps the default.
            if (value.IsNull)
                continue;

            switch (key)
            {
                case "anchor":
                    anchor = ReadPoint(value, reader);
                    break;
                case "pivot":
                    pivot = ReadPoint(value, reader);
                    break;
                case "at":
                    at = reader.Read<Vector2>(value);
                    break;
                case "size":
                    fills = ReadSize(value, reader, rect);
                    break;
                case "margin":
                    margin = reader.Read<Insets>(value);
                    break;
                case "min":
                    rect.MinSize = reader.Read<Vector2>(value);
                    break;
                case "max":
                    rect.MaxSize = reader.Read<Vector2>(value);
                    break;
                case "scale":
                    rect.LocalScale = new Vector3(reader.Read<Vector2>(value), 1);
                    break;
                case "rotation":
                    rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(reader.Read<float>(value)));
                    break;
                case "ignoreLayout":
                    rect.IgnoresLayout = reader.Read<bool>(value);
                    break;
                case "active":
                    reader.Target.SetActive(reader.Read<bool>(value));
                    break;
                default:
                    throw written.Mistake($"there is no entry \"{key}\"");
            }
        }

        // An unset pivot follows the anchor, so a fixed-size object with only "top-left" has its
        // own top left corner at the parent's.
        rect.Pivot = pivot ?? anchor;
        // On a filling axis min is 0 and max is 1, whatever the anchor; on the others both equal
        // the anchor. For "right" with the size ["fill", 40] that makes min (0, 0.5) and max (1,
        // 0.5).
        rect.AnchorMin = anchor * (Vector2.One - fills);
        rect.AnchorMax = rect.AnchorMin + fills;
        // Multiplying by fills leaves the margin without effect on an axis that does not fill.
        // With Left 10, a horizontal Total of 40 and a pivot of 0.5, a filling width gets a delta
        // of -40 and a shift of 10 - 40 * 0.5 = -10, which puts the left edge 10 inside the
        // parent.
        rect.SizeDelta -= margin.Total * fills;
        rect.AnchoredPosition = at + (new Vector2(margin.Left, margin.Bottom) - margin.Total * rect.Pivot) * fills;
    }

    private static Vector2 ReadPoint(LayoutValue value, ValueReader reader) =>
        value.Word is not { } word ? reader.Read<Vector2>(value)
        : Points.TryGetValue(word, out var point) ? point
        : throw value.Mistake($"expected [x, y] or one of {string.Join(", ", Points.Keys)}");

    /// <summary>Returns 1 for each axis that fills the parent.</summary>
    private static Vector2 ReadSize(LayoutValue value, ValueReader reader, RectTransform rect)
    {
        // A lone value stands for both axes. List items are resolved one by one, so a parameter
        // may give just the width.
        if ((value.IsList ? value.Items().ConvertAll(reader.Resolve) : [value, value]) is not [var width, var height])
            throw value.Mistake("expected [width, height]");

        (rect.FitsWidth, rect.FitsHeight) = (width.Word == Fit, height.Word == Fit);
        // ["fill", 40] sets (0, 40) here and returns (1, 0); Apply takes the margin off this delta
        // afterwards.
        rect.SizeDelta = new Vector2(Length(width), Length(height));
        return new Vector2(width.Word == Fill ? 1 : 0, height.Word == Fill ? 1 : 0);

        float Length(LayoutValue side) => side.Word is Fill or Fit ? 0 : reader.Read<float>(side);
    }
}
