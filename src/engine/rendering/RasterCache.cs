namespace Threescore.Engine;

/// <summary>Keeps the rasters that were drawn most recently, up to a budget of memory.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxEntries = 768;

    private readonly Dictionary<RasterKey, Entry> _entries = [];
    private long _frame;
    private bool _hasGrown;

    public long Bytes { get; private set; }

    public Raster Get(in RasterKey key)
    {
        if (!_entries.TryGetValue(key, out var entry) || entry.Version != key.Source.Version)
        {
            Remove(key);
            _entries[key] = entry = new Entry(Raster.Paint(key), key.Source.Version);
            Bytes += entry.Raster.Bytes;
            _hasGrown = true;
        }

        entry.LastFrame = _frame;
        return entry.Raster;
    }

    /// <summary>Drops the longest unused rasters once over budget, but never one of the frame just drawn.</summary>
    public void EndFrame(long budget)
    {
        if (_hasGrown)
            DropDestroyed();
        if (Bytes > budget || _entries.Count > MaxEntries)
            Trim(budget * 3 / 4, MaxEntries * 3 / 4);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Raster.Dispose();
        _entries.Clear();
        Bytes = 0;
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

    private void Trim(long bytes, int count)
    {
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (entry.LastFrame == _frame || (Bytes <= bytes && _entries.Count <= count))
                return;
            Remove(key);
        }
    }

    private void Remove(in RasterKey key)
    {
        if (!_entries.Remove(key, out var entry))
            return;
        Bytes -= entry.Raster.Bytes;
        entry.Raster.Dispose();
    }

    private sealed record Entry(Raster Raster, int Version)
    {
        public long LastFrame { get; set; }
    }
}
