/*
 * Tests how timed offers follow one another in a queue and survive saves and new lives. LoadScene
 * builds the controller and systems anew over the same entity world and saved data, so a second
 * call stands for a new life. After moves the time on, runs the systems and returns Running, the
 * text that the tests compare. An offer's state can also be set directly to play a purchase.
 */
using Ecs.Offers;
using Ecs.Save;
using Threescore.Entities;

namespace Threescore.Tests;

public sealed class OfferQueueTests
{
    private readonly TradeRig _rig = new();
    private OfferController _controller = null!;
    private Feature _systems = null!;

    /// <summary>
    /// An offer runs while it has time left. All of them are listed, so two at once would spoil the
    /// comparison.
    /// </summary>
    private string Running => string.Join(", ", _rig.World.Offer.Entities
        .Where(offer => offer.HasTimeLeft)
        .Select(offer => $"{offer.OfferId.Value} {offer.TimeLeft.Value}"));

    [Fact]
    public void Offers_run_in_order_and_wrap_round()
    {
        // Listed out of order on purpose: the Order values make it A, B, C. "Aside" belongs to no
        // queue, so starting the queue None must not run it.
        LoadScene(Entry("C", 30, 2), Entry("A", 10, 90.9f), Entry("B", 20, 1), Entry("Aside", 0, 5) with { Queue = EOfferQueue.None });
        _controller.StartQueue(EOfferQueue.None);
        _controller.StartQueue(EOfferQueue.MainQueue);
        Assert.Equal("A 90", After(0));

        Offer("A").ReplaceOfferState(EOfferState.Bought);
        Assert.Equal("B 1", After(0));

        // Starting a queue that already runs must change nothing. B then uses up its second in two
        // halves, C loses just one second over a jump of 600, and after C the queue returns to A.
        _controller.StartQueue(EOfferQueue.MainQueue);
        Assert.Equal(["B 1", "C 2", "C 1", "A 90"], [After(0.5f), After(0.5f), After(600), After(1)]);
    }

    [Fact]
    public void A_queue_of_one_starts_afresh()
    {
        LoadScene(Entry("A", 0, 1));
        _controller.StartQueue(EOfferQueue.MainQueue);
        After(0);
        // Marks the offer as seen, so that the check below can tell a fresh start from the old
        // run.
        Offer("A").IsNew = false;

        Assert.Equal("A 1", After(1));
        Assert.True(Offer("A").IsNew);
    }

    [Fact]
    public void A_saved_offer_runs_on_quietly_and_its_queue_goes_on_from_it()
    {
        // "Gone" is not in the database and must be passed over. B resumes with its saved second
        // instead of its full 60 and does not count as new, whereas C after it gets its whole
        // duration.
        Saved(new(new OfferId("Gone"), 5), new(new OfferId("B"), 1));
        LoadScene(Entry("A", 1, 60), Entry("B", 2, 60), Entry("C", 3, 60));

        Assert.Equal("B 1", After(0));
        Assert.False(Offer("B").IsNew);
        Assert.Equal("C 60", After(1));
    }

    [Fact]
    public void A_new_life_does_not_bring_back_an_offer_that_ended_after_the_last_save()
    {
        OfferEntry[] entries = [Entry("A", 1, 60), Entry("B", 2, 60)];
        Saved(new OfferSaveEntry(new OfferId("A"), 1));
        LoadScene(entries);
        After(1);

        // The saved data still names A with one second left, but A has ended since. The entities
        // that live on must outweigh it, so B goes on.
        LoadScene(entries);

        Assert.Equal("B 59", After(0));
    }

    [Fact]
    public void The_queue_outlives_a_save_and_a_new_life_in_the_very_frame_that_it_moves_on()
    {
        OfferEntry[] entries = [Entry("A", 1, 60), Entry("B", 2, 45)];
        Saved(new OfferSaveEntry(new OfferId("A"), 1));
        LoadScene(entries);
        Offer("A").ReplaceOfferState(EOfferState.Bought);
        // Runs a single Execute, so the new life begins and the save is made before another frame
        // can finish the move from A to B.
        _systems.Execute();

        LoadScene(entries);
        new OfferSaveProcessor(new SaveFacade(_rig.Data), _rig.Data, new OfferContextProvider(_rig.World.Offer)).Save();

        Assert.Equal([new(new OfferId("B"), 45)], _rig.Data.GetObject<OfferSaveData>(SaveKeys.Offers)?.Offers);
        Assert.Equal("B 45", After(0));
    }

    private static OfferEntry Entry(string id, int order, float seconds) =>
        new() { Id = new(id), Icon = "", ProductId = default, Order = order, Duration = seconds, Queue = EOfferQueue.MainQueue };

    private OfferEntity Offer(string id) => _rig.World.Offer.GetEntityWithOfferId(new OfferId(id))!;

    private void Saved(params OfferSaveEntry[] offers) => _rig.Data.SetObject(SaveKeys.Offers, new OfferSaveData { Offers = [.. offers] });

    /// <summary>
    /// The world and the data are not cleared here; that is what lets state pass from one scene to
    /// the next. The systems exist before the initializer fills the world with offers.
    /// </summary>
    private void LoadScene(params OfferEntry[] entries)
    {
        var offers = new OfferContextProvider(_rig.World.Offer);
        var database = new OffersDatabase(new OffersDatabaseAsset { All = [.. entries] });
        _controller = new OfferController(offers);
        _systems = new Feature("Offers")
            .Add(new ActivateOfferSystem(offers))
            .Add(new NextOfferSystem(offers, _controller))
            .Add(new OfferTickSystem(offers, _rig));
        new OfferInitializeSystem(database, new OfferFactory(database, offers), offers, _rig.Data).Initialize();
    }

    private string After(float seconds)
    {
        _rig.Time += seconds;
        // The second frame adds no time. It lets a change made by a later system reach those that
        // run before it.
        for (var frame = 0; frame < 2; frame++)
        {
            _systems.Update();
            _systems.Execute();
        }

        return Running;
    }
}
