using System.Diagnostics;

namespace Threescore.Engine;

/// <summary>
/// Keeps the rasters that were drawn most recently, up to a budget of memory. Pictures that are wanted ahead of time are
/// painted on another thread, one after another, and taken in by the main loop. One that a frame needs before that
/// thread has begun it is painted by the frame itself, so that a frame waits at most for the picture under way.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxEntries = 768;

    private readonly Dictionary<RasterKey, Entry> _entries = [];
    private readonly Dictionary<RasterKey, Painting> _painting = [];
    private readonly List<Entry> _byAge = [];
    private Task _lastPainting = Task.CompletedTask;
    private long _frame;
    private bool _hasGrown;

    public long Bytes { get; private set; }

    /// <summary>Milliseconds that the main thread has waited for a picture that was still being painted ahead.</summary>
    public double WaitedMs { get; private set; }

    /// <summary>The pictures that the main thread has painted, or waited for, since this was last cleared.</summary>
    public List<PaintedPicture> Painted { get; } = [];

    public Entry Get(in RasterKey key)
    {
        if (!_entries.TryGetValue(key, out var entry) || entry.Version != key.Source.Version)
        {
            var start = Stopwatch.GetTimestamp();
            var wasAhead = _painting.Remove(key, out var painting) && !painting.TryTake();
            var raster = wasAhead ? Wait(painting!.Task) : Raster.Paint(key);
            Painted.Add(new PaintedPicture(key.Source, key.Width, key.Height, Stopwatch.GetElapsedTime(start).TotalMilliseconds, wasAhead));
            entry = Keep(key, raster);
        }

        entry.LastFrame = _frame;
        return entry;
    }

    /// <summary>Counts a kept raster as used in this frame; false when it is no longer kept.</summary>
    public bool Touch(Entry entry)
    {
        if (!entry.IsKept)
            return false;
        entry.LastFrame = _frame;
        return true;
    }

    /// <summary>
    /// Starts painting a picture off the main thread, unless it is under way or must be painted here. One that is kept
    /// counts as used, so that it is not dropped before it is shown.
    /// </summary>
    public void Prefetch(in RasterKey key)
    {
        if (_entries.TryGetValue(key, out var entry) && entry.Version == key.Source.Version)
        {
            entry.LastFrame = _frame;
            return;
        }

        if (!key.Source.IsPaintedAnywhere || _painting.ContainsKey(key))
            return;

        var painting = new Painting(key);
        _painting[key] = painting;
        _lastPainting = painting.Task = _lastPainting.ContinueWith(static (_, state) => ((Painting)state!).Paint(), painting, TaskScheduler.Default);
    }

    /// <summary>
    /// Drops the longest unused rasters once over budget, but never one of the frame last drawn, which a frame that
    /// drew nothing still shows.
    /// </summary>
    public void EndFrame(long budget, bool isDrawn = true)
    {
        if (_painting.Count > 0)
            TakeInPainted();
        if (_hasGrown)
            DropDestroyed();
        if (Bytes > budget || _entries.Count > MaxEntries)
            Trim(budget * 3 / 4, MaxEntries * 3 / 4);
        if (isDrawn)
            _frame++;
    }

    public void Dispose()
    {
        foreach (var painting in _painting.Values)
        {
            if (!painting.TryTake())
                painting.Task.GetAwaiter().GetResult()?.Dispose();
        }

        _painting.Clear();
        foreach (var entry in _entries.Values)
        {
            entry.IsKept = false;
            entry.Raster.Dispose();
        }

        _entries.Clear();
        Bytes = 0;
    }

    private Raster Wait(Task<Raster?> painting)
    {
        var start = Stopwatch.GetTimestamp();
        var raster = painting.GetAwaiter().GetResult()!;
        WaitedMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return raster;
    }

    private Entry Keep(in RasterKey key, Raster raster)
    {
        Remove(key);
        var entry = _entries[key] = new Entry(key, raster, key.Source.Version) { LastFrame = _frame };
        Bytes += raster.Bytes;
        _hasGrown = true;
        return entry;
    }

    // A picture painted ahead counts as used when it arrives, so that it outlives the frames until it is shown.
    private void TakeInPainted()
    {
        foreach (var (key, painting) in _painting)
        {
            if (!painting.Task.IsCompleted)
                continue;
            _painting.Remove(key);
            var raster = painting.Task.GetAwaiter().GetResult()!;
            if (key.Source.Version == painting.Version)
                Keep(key, raster);
            else
                raster.Dispose();
        }
    }

    /// <summary>The key of a label would keep its whole scene alive.</summary>
    private void DropDestroyed()
    {
        _hasGrown = false;
        foreach (var key in _entries.Keys)
        {
            if (key.Source is Behaviour { IsDestroyed: true })
                Remove(key);
        }
    }

    // Sorted as a list of entries, which are classes: the list's code is compiled ahead of time, where ordering the
    // dictionary's pairs would first compile a dozen methods of LINQ for them, in the frame that first trims.
    private void Trim(long bytes, int count)
    {
        foreach (var (_, entry) in _entries)
            _byAge.Add(entry);
        _byAge.Sort(static (a, b) => a.LastFrame.CompareTo(b.LastFrame));
        foreach (var entry in _byAge)
        {
            if (entry.LastFrame == _frame || (Bytes <= bytes && _entries.Count <= count))
                break;
            Remove(entry.Key);
        }

        _byAge.Clear();
    }

    private void Remove(in RasterKey key)
    {
        if (!_entries.Remove(key, out var entry))
            return;
        entry.IsKept = false;
        Bytes -= entry.Raster.Bytes;
        entry.Raster.Dispose();
    }

    /// <summary>A picture wanted ahead, which either the painting thread or the main thread takes, but never both.</summary>
    private sealed class Painting(RasterKey key)
    {
        private int _isTaken;

        public int Version { get; } = key.Source.Version;
        public Task<Raster?> Task { get; set; } = null!;

        public bool TryTake() => Interlocked.Exchange(ref _isTaken, 1) == 0;

        // Null when the main thread has taken it first.
        public Raster? Paint() => TryTake() ? Raster.Paint(key) : null;
    }

    internal sealed record Entry(RasterKey Key, Raster Raster, int Version)
    {
        public long LastFrame { get; set; }

        /// <summary>False once dropped, when its raster is freed.</summary>
        public bool IsKept { get; set; } = true;
    }
}
