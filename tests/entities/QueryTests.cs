/*
 * Checks how groups, indices and reactive systems follow changes to entities. Most tests make cows
 * with InPen, change them, then read a group, look up an index or run a Watcher. Ordering is the
 * common thread: queries keep the order in which entities joined, and systems see them in the
 * order they changed. A system must exist, or its feature be active, before a change for it to be
 * noticed.
 */
namespace Threescore.Entities.Tests;

public sealed class QueryTests
{
    private readonly FarmContext _farm = new Contexts().Farm;

    [Fact]
    public void Groups_and_indices_keep_insertion_order_through_removals_and_replacements()
    {
        // Taking a out and adding it again moves it behind d. Replacing b's pen with the same
        // value keeps its place, which gives b, c, d, a.
        var (a, b, c) = (InPen(1), InPen(1), InPen(1));
        var group = _farm.GetGroup(FarmMatcher.Pen);
        a.RemovePen();
        var d = InPen(1);
        a.AddPen(1);
        b.ReplacePen(1);
        Assert.Equal([b, c, d, a], group);
        Assert.Equal([b, c, d, a], _farm.GetEntitiesWithPen(1));

        c.ReplacePen(2);
        d.Destroy();
        Assert.Equal([b, a], _farm.GetEntitiesWithPen(1));
        Assert.Equal([c], _farm.GetEntitiesWithPen(2));
        Assert.Empty(_farm.GetEntitiesWithPen(3));
    }

    [Fact]
    public void A_group_keeps_insertion_order_through_any_mix_of_removals_and_reads()
    {
        // The fixed seed makes a failure repeatable. The plain list expected is the model: it
        // removes and appends just as the group should.
        var random = new Random(7);
        var cows = Enumerable.Range(0, 40).Select(_ => _farm.CreateEntity()).ToArray();
        var group = _farm.GetGroup(FarmMatcher.Pen);
        List<FarmEntity> expected = [];
        for (var step = 0; step < 2_000; step++)
        {
            var cow = cows[random.Next(cows.Length)];
            if (cow.HasPen)
            {
                cow.RemovePen();
                expected.Remove(cow);
            }
            else
            {
                cow.AddPen(1);
                expected.Add(cow);
            }

            // Some removals in a row go unread, so that several gaps are closed up at once.
            if (random.Next(3) > 0)
                continue;
            Assert.Equal(expected.Count, group.Count);
            // Reads either by enumeration or by index, since both must skip the gaps that removals
            // leave.
            Assert.Equal(expected, random.Next(2) == 0 ? group : Enumerable.Range(0, group.Count).Select(i => group[i]));
            Assert.All(cows, each => Assert.Equal(each.HasPen, group.Contains(each)));
        }
    }

    [Fact]
    public void A_compound_matcher_follows_every_component_it_names()
    {
        // The same parts in another order must give the same group object, so matchers are
        // compared by content. The text below lists Name before Weight in both cases, whatever
        // order they were named in.
        var group = _farm.GetGroup(FarmMatcher.Pen.AnyOf(FarmMatcher.Name, FarmMatcher.Weight).NoneOf(FarmMatcher.Hungry));
        Assert.Same(group, _farm.GetGroup(FarmMatcher.Pen.NoneOf(FarmMatcher.Hungry).AnyOf(FarmMatcher.Weight, FarmMatcher.Name)));
        Assert.Equal("AllOf(Pen).AnyOf(Name, Weight).NoneOf(Hungry)", group.Matcher.ToString());

        // A pen alone does not satisfy AnyOf; the weight lets the cow in and hunger puts it out
        // again.
        var cow = InPen(1);
        Assert.Empty(group);
        cow.AddWeight(1);
        Assert.Same(cow, group.GetSingleEntity());
        cow.IsHungry = true;
        Assert.Empty(group);
    }

    [Fact]
    public void A_primary_key_names_one_entity_even_after_a_refused_namesake()
    {
        var (daisy, other) = (InPen(1), InPen(1));
        daisy.AddName("Daisy");
        Assert.Throws<EntityException>(() => other.AddName("Daisy"));
        // Destroying the refused entity must not take Daisy's key out of the index with it.
        other.Destroy();
        Assert.Same(daisy, _farm.GetEntityWithName("Daisy"));

        daisy.ReplaceName("Bess");
        Assert.Null(_farm.GetEntityWithName("Daisy"));
        Assert.Same(daisy, _farm.GetEntityWithName("Bess"));
        // A context made on its own, not through Contexts, throws on this lookup instead of
        // returning null.
        Assert.Throws<EntityException>(() => new FarmContext().GetEntityWithName("Bess"));
    }

    [Fact]
    public void A_reactive_system_sees_each_changed_entity_once_in_order_of_change()
    {
        var (a, b, c) = (InPen(1), InPen(1), InPen(1));
        // Changes come in the order b, c, a, b. The second b adds nothing, and Accept drops c,
        // leaving b, a. The first InPen calls happened before this system existed and are not
        // seen.
        var system = new Watcher(_farm, FarmMatcher.Pen.Added()) { Accept = entity => entity != c };
        var removals = new Watcher(_farm, FarmMatcher.Hungry.Removed());
        foreach (var entity in new[] { b, c, a, b })
        {
            entity.ReplacePen(1);
            entity.IsHungry = true;
        }

        a.IsHungry = false;
        Assert.Equal([b, a], system.Run());
        Assert.Empty(system.Run());
        Assert.Equal([a], removals.Run());
    }

    [Fact]
    public void A_change_reaches_later_systems_in_the_same_pass_and_earlier_ones_in_the_next()
    {
        var earlier = new Watcher(_farm, FarmMatcher.Hungry.Added());
        var later = new Watcher(_farm, FarmMatcher.Hungry.Added());
        var feature = new Feature()
            .Add(earlier).Add(new Watcher(_farm, FarmMatcher.Pen.Added()) { React = cow => cow.IsHungry = true }).Add(later);
        InPen(1);

        // In this pass the middle system makes the cow hungry after earlier has run and before
        // later does. Seen is not cleared here, so later staying at 1 after the next pass shows
        // that it did not run again.
        feature.Execute();
        Assert.Equal((0, 1), (earlier.Seen.Count, later.Seen.Count));
        feature.Execute();
        Assert.Equal((1, 1), (earlier.Seen.Count, later.Seen.Count));
    }

    [Fact]
    public void A_system_passed_by_while_it_has_nothing_runs_on_the_pass_after_each_change_even_its_own()
    {
        // The pen goes from 1 to 2 to 3 and then stays at 3, but replacing it with an equal value
        // still counts as a change, so the system keeps waking itself.
        var system = new Watcher(_farm, FarmMatcher.Pen.Added()) { React = cow => cow.ReplacePen(Math.Min(cow.Pen.Value + 1, 3)) };
        var feature = new Feature().Add(system);
        feature.Execute();
        var cow = InPen(1);
        for (var pass = 0; pass < 5; pass++)
            feature.Execute();
        Assert.Equal([cow, cow, cow, cow, cow], system.Seen);

        // The fifth pass left one more change behind, which makes the sixth entry. Without a
        // reaction nothing follows it, so the second pass adds none.
        system.React = null;
        feature.Execute();
        feature.Execute();
        Assert.Equal(6, system.Seen.Count);
    }

    [Fact]
    public void A_system_that_fails_does_not_see_the_same_batch_again()
    {
        var system = new Watcher(_farm, FarmMatcher.Pen.Added()) { Accept = _ => throw new InvalidOperationException() };
        InPen(1);
        Assert.Throws<InvalidOperationException>(system.Execute);
        // Accept still throws, so an empty result here means the filter was not called: the batch
        // was given up when the first run failed.
        Assert.Empty(system.Run());
    }

    [Fact]
    public void A_deactivated_feature_leaves_nothing_in_the_context()
    {
        var system = new Watcher(_farm, FarmMatcher.Pen.AddedOrRemoved());
        var feature = new Feature().Add(system);
        feature.Activate();
        var cow = InPen(1);
        // The active system holds the changed entity until it has run, which is the one retain
        // counted here. Deactivating must give it back.
        Assert.Equal(1, cow.RetainCount);

        feature.Deactivate();
        cow.ReplacePen(2);
        cow.RemovePen();
        cow.AddPen(3);
        Assert.Equal(0, cow.RetainCount);
        Assert.Empty(system.Run());

        feature.Activate();
        // Only this change is seen; those made while the feature was inactive are not caught up
        // on.
        cow.ReplacePen(4);
        Assert.Equal([cow], system.Run());
    }

    [Fact]
    public void Changes_and_reactions_allocate_nothing_once_warm()
    {
        var system = new Watcher(_farm, FarmMatcher.Pen.Added(), FarmMatcher.Weight.Added());
        var cow = InPen(1);

        // Uses Execute and clears Seen by hand because Run returns a new array. Moving the cow
        // between pens 0 and 1 works the index as well as the group.
        long Churn()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                cow.ReplacePen(i % 2);
                cow.ReplaceWeight(i);
                foreach (var member in _farm.GetEntitiesWithPen(i % 2))
                    member.IsHungry = !member.IsHungry;
                system.Execute();
                system.Seen.Clear();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first call lets lists and buffers grow to their working size; only the second is
        // held to zero bytes.
        Churn();
        Assert.Equal(0, Churn());
    }

    private FarmEntity InPen(int pen)
    {
        var entity = _farm.CreateEntity();
        entity.AddPen(pen);
        return entity;
    }
}
