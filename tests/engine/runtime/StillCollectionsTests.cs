/*
 * Checks when StillCollections makes a full garbage collection: at a still frame, once a
 * collection of the middle generation has made one due. The tests raise collection counts with
 * Young, report frames through Note and move the clock by hand. The fake collector records what it
 * was asked to do in Made, and its IsHeldBack flag is set by the class under test, so reading it
 * shows whether the runtime's own full collections are being kept off.
 */
namespace Threescore.Engine.Tests;

public sealed class StillCollectionsTests
{
    private readonly FakeCollector _collector = new();
    private readonly ManualClock _clock = new();
    private readonly StillCollections _collections;

    public StillCollectionsTests() => _collections = new StillCollections(_collector, _clock);

    [Fact]
    public void A_collection_of_the_middle_generation_is_followed_by_a_full_one_at_the_next_still_frame()
    {
        // The fake starts with IsHeldBack false, so true here comes from constructing
        // StillCollections, before any frame is noted.
        Assert.True(_collector.IsHeldBack);
        _collector.Young(generation: 0);
        Assert.False(_collections.Note(isStill: true));

        _collector.Young(generation: 1);
        // The moving frame leaves the collection due and the still one makes it. Collect raises
        // the middle count too, so the last call also shows that the class does not take its own
        // sweep for a new reason to collect.
        Assert.False(_collections.Note(isStill: false));
        Assert.True(_collections.Note(isStill: true));
        Assert.False(_collections.Note(isStill: true));

        Assert.Equal(["sweep"], _collector.Made);
        Assert.Equal(TimeSpan.FromMilliseconds(30), _collections.LastPause);
        Assert.True(_collector.IsHeldBack);
    }

    [Fact]
    public void A_full_collection_kept_waiting_by_movement_is_left_to_the_collector_until_the_screen_stands_still()
    {
        _collector.Young(generation: 1);
        Assert.False(_collections.Note(isStill: false));
        // The wait began at the Note call above. At exactly 20 seconds the collector is still held
        // back; at 21 it is let go, but Note returns false because no collection was made here.
        _clock.Advance(TimeSpan.FromSeconds(20));
        Assert.False(_collections.Note(isStill: false));
        Assert.True(_collector.IsHeldBack);

        // Counted from the first frame that found it due, not from the latest collection of the middle generation.
        _collector.Young(generation: 1);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(_collections.Note(isStill: false));
        Assert.False(_collector.IsHeldBack);
        Assert.Empty(_collector.Made);

        Assert.True(_collections.Note(isStill: true));
        Assert.True(_collector.IsHeldBack);
        Assert.Equal(["sweep"], _collector.Made);
    }

    [Fact]
    public void The_warm_up_is_released_at_a_still_frame_after_it_or_at_last_while_moving_and_nothing_is_collected_before_it()
    {
        var warmUp = new TaskCompletionSource();
        _collections.ReleaseAfter(warmUp.Task);
        _collector.Young(generation: 1);
        Assert.False(_collections.Note(isStill: true));

        warmUp.SetResult();
        Assert.False(_collections.Note(isStill: false));
        // With the warm-up finished, 21 seconds of movement are enough to force the release,
        // unlike an ordinary due collection, which only stops holding the collector back.
        _clock.Advance(TimeSpan.FromSeconds(21));
        Assert.True(_collections.Note(isStill: false));

        // The release took in the younger collections before it.
        Assert.False(_collections.Note(isStill: true));
        Assert.Equal(["compact"], _collector.Made);
    }

    private sealed class FakeCollector : StillCollections.ICollector
    {
        private readonly int[] _counts = new int[3];

        public List<string> Made { get; } = [];
        public TimeSpan PauseDuration { get; private set; }
        public bool IsHeldBack { get; set; }

        /// <summary>
        /// Collecting a generation counts for the younger ones as well, as GC.CollectionCount does:
        /// Young(1) raises counts 0 and 1 and leaves 2 alone.
        /// </summary>
        public void Young(int generation)
        {
            for (var younger = 0; younger <= generation; younger++)
                _counts[younger]++;
        }

        public int CollectionsOf(int generation) => _counts[generation];

        public void Collect(bool isCompacting)
        {
            Young(generation: 2);
            PauseDuration += TimeSpan.FromMilliseconds(30);
            Made.Add(isCompacting ? "compact" : "sweep");
        }
    }
}
