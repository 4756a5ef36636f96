namespace Threescore.Engine;

/// <summary>The few separate screen areas in which one frame differs from the one before.</summary>
internal sealed class DamageList
{
    private const int MaxAreas = 12;

    public List<PixelRect> Areas { get; } = [];

    public void AddChanges(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        // Whatever is shown or hidden shifts the rest of the list, so the lists are matched from both ends.
        var same = before.CommonPrefixLength(after);
        before = before[same..];
        after = after[same..];
        while (before.Length > 0 && after.Length > 0)
        {
            if (before[^1] != after[^1])
            {
                var surplus = before.Length - after.Length;
                if (surplus >= 0)
                    Add(before[^1].Bounds);
                if (surplus <= 0)
                    Add(after[^1].Bounds);
                before = surplus >= 0 ? before[..^1] : before;
                after = surplus <= 0 ? after[..^1] : after;
                continue;
            }

            before = before[..^1];
            after = after[..^1];
        }

        foreach (ref readonly var command in before.IsEmpty ? after : before)
            Add(command.Bounds);
    }

    private void Add(PixelRect area)
    {
        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            if (Areas[i].Intersect(area).IsEmpty && Areas.Count < MaxAreas)
                continue;
            area = area.Union(Areas[i]);
            Areas.RemoveAt(i);
            i = Areas.Count;
        }

        Areas.Add(area);
    }
}
