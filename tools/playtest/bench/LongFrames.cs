using System.Globalization;

namespace Threescore.Playtest;

/// <summary>What went on in one of the longest frames: where the tour was, and what the frame spent its time on.</summary>
internal sealed record LongFrame(
    double Ms, double LogicMs, string Chapter, string? Window, double CollectingMs, int Generation, Compiling Compiling, PaintedPicture[] Painted)
{
    private const int PicturesShown = 3;

    /// <summary>The row of the table that the frame is filed under, once it is known.</summary>
    public string Screen { get; set; } = "";

    public override string ToString()
    {
        var over = Window is null || Screen.StartsWith(Window, StringComparison.Ordinal) ? null : $"over {Window}";
        var where = string.Join(", ", new[] { Screen, Chapter, over }.Where(part => !string.IsNullOrEmpty(part)));
        var parts = new List<string> { $"logic {LogicMs:0.0}", $"drawing {Ms - LogicMs:0.0}" };
        if (Generation >= 0)
            parts.Add($"collecting garbage of generation {Generation} {CollectingMs:0.0}");
        if (Compiling.Methods > 0)
            parts.Add($"compiling {Compiling.Methods} methods {Compiling.Ms:0.0}");
        if (Painted.Length > 0)
        {
            var biggest = Painted.OrderByDescending(picture => picture.Milliseconds).Take(PicturesShown).Select(Describe);
            var more = Painted.Length > PicturesShown ? $" and {Painted.Length - PicturesShown} more" : "";
            parts.Add($"painted {string.Join(", ", biggest)}{more}");
        }

        return string.Create(CultureInfo.InvariantCulture, $"{Ms,6:0.0}  {where}: {string.Join("; ", parts)}");
    }

    private static string Describe(PaintedPicture picture) =>
        $"{picture.Name} {picture.Width}x{picture.Height} {picture.Milliseconds:0.0}{(picture.WasAhead ? " (waited for)" : "")}";
}

/// <summary>The methods that a frame compiled on its thread, and the time that took; it is counted in the logic or the drawing.</summary>
internal readonly record struct Compiling(double Ms, int Methods);

/// <summary>Keeps the longest frames of a run, and what was going on in each.</summary>
internal sealed class LongFrames(int count)
{
    private readonly List<LongFrame> _longest = [];
    private readonly List<LongFrame> _unfiled = [];

    public IReadOnlyList<LongFrame> Longest => _longest;

    /// <summary>Whether a frame of this length is among the longest so far, and so worth describing.</summary>
    public bool IsAmongLongest(double ms) => _longest.Count < count || ms > _longest[^1].Ms;

    /// <summary>Keeps a frame; one whose screen is not yet known waits for <see cref="File"/>.</summary>
    public void Add(LongFrame frame)
    {
        var place = _longest.FindIndex(other => other.Ms < frame.Ms);
        _longest.Insert(place < 0 ? _longest.Count : place, frame);
        if (frame.Screen == "")
            _unfiled.Add(frame);
        if (_longest.Count > count)
        {
            _unfiled.Remove(_longest[^1]);
            _longest.RemoveAt(_longest.Count - 1);
        }
    }

    /// <summary>The frames kept since the last call lead to this screen.</summary>
    public void File(string screen)
    {
        foreach (var frame in _unfiled)
            frame.Screen = screen;
        _unfiled.Clear();
    }
}
