using System.Runtime;

namespace Threescore.Engine;

/// <summary>
/// Makes the full collections of the garbage collector while nothing moves on the screen, where a pause of some tens of
/// milliseconds shows nowhere, rather than in whatever frame the collector comes to need one.
/// </summary>
/// <remarks>
/// From its making on, the collector is held back from full collections of its own. The oldest objects grow only when a
/// collection of the middle generation moves its survivors up, so after each such collection the next still frame
/// collects everything, and the middle generation, emptied, stays quick to collect. Should the screen not stand still
/// for a long while after one, the collector is left to itself until it does, as it would be without this. The garbage
/// of a warm-up is released the same way, once the warm-up is done, and compacted; being much, it is released in the end
/// even while things move.
/// </remarks>
public sealed class StillCollections
{
    private const int MiddleGeneration = 1;

    // How long a collection that is due waits for a still frame.
    private static readonly TimeSpan LongestWaitForStill = TimeSpan.FromSeconds(20);

    private readonly ICollector _collector;
    private readonly TimeProvider _time;
    private int _middleCollections;
    private Task? _release;
    private long _releaseDue = -1;
    private long _due = -1;

    public StillCollections(TimeProvider time) : this(new RuntimeCollector(), time)
    {
    }

    internal StillCollections(ICollector collector, TimeProvider time)
    {
        (_collector, _time) = (collector, time);
        _middleCollections = collector.CollectionsOf(MiddleGeneration);
        _collector.IsHeldBack = true;
    }

    /// <summary>How long the last collection made here stopped the game.</summary>
    public TimeSpan LastPause { get; private set; }

    /// <summary>
    /// Has the garbage of a warm-up released at the first still frame after it is done. Until then no other collection is
    /// made here: it would mostly go over the warm-up's garbage in vain.
    /// </summary>
    public void ReleaseAfter(Task warmUp) => _release = warmUp;

    /// <summary>Notes a frame, and makes the full collection that is due if the screen is still. True when it collected.</summary>
    public bool Note(bool isStill)
    {
        if (_release is { IsCompleted: true })
            (_release, _releaseDue) = (null, _time.GetTimestamp());

        if (_releaseDue >= 0)
        {
            if (!isStill && _time.GetElapsedTime(_releaseDue) <= LongestWaitForStill)
                return false;
            _releaseDue = -1;
            Collect(isCompacting: true);
            Log.Info($"Released the memory of the warm-up in {LastPause.TotalMilliseconds:0} ms.");
            return true;
        }

        if (_release is not null)
            return false;
        if (_due < 0 && _collector.CollectionsOf(MiddleGeneration) != _middleCollections)
            _due = _time.GetTimestamp();
        if (_due < 0)
            return false;
        if (isStill)
        {
            Collect(isCompacting: false);
            return true;
        }

        if (_collector.IsHeldBack && _time.GetElapsedTime(_due) > LongestWaitForStill)
            _collector.IsHeldBack = false;
        return false;
    }

    private void Collect(bool isCompacting)
    {
        var paused = _collector.PauseDuration;
        _collector.Collect(isCompacting);
        LastPause = _collector.PauseDuration - paused;
        _middleCollections = _collector.CollectionsOf(MiddleGeneration);
        _due = -1;
        if (!_collector.IsHeldBack)
            _collector.IsHeldBack = true;
    }

    /// <summary>The parts of the runtime's garbage collector that are used here.</summary>
    internal interface ICollector
    {
        TimeSpan PauseDuration { get; }

        /// <summary>Whether the collector is kept from making full collections of its own accord.</summary>
        bool IsHeldBack { get; set; }

        /// <summary>The collections so far of a generation, those of the older ones among them.</summary>
        int CollectionsOf(int generation);

        /// <summary>Collects every generation, and stops the game until it is done.</summary>
        void Collect(bool isCompacting);
    }

    private sealed class RuntimeCollector : ICollector
    {
        // What the collector does when it is not held back: as it was set before, most often collecting the oldest
        // objects alongside the game.
        private readonly GCLatencyMode _free = GCSettings.LatencyMode;

        public TimeSpan PauseDuration => GC.GetTotalPauseDuration();

        // Held back, the collector makes a full collection of its own only when the machine runs short of memory.
        public bool IsHeldBack
        {
            get => GCSettings.LatencyMode == GCLatencyMode.LowLatency;
            set => GCSettings.LatencyMode = value ? GCLatencyMode.LowLatency : _free;
        }

        public int CollectionsOf(int generation) => GC.CollectionCount(generation);

        // Sweeping alone is the shorter pause, and play leaves few holes; the warm-up leaves many, worth closing.
        public void Collect(bool isCompacting) =>
            GC.Collect(GC.MaxGeneration, isCompacting ? GCCollectionMode.Aggressive : GCCollectionMode.Forced, blocking: true, compacting: isCompacting);
    }
}
