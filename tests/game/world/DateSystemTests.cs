/*
 * Tests when a date system runs: settings of the date are gathered between passes, and Execute
 * turns them into at most one call of OnDateSet. Counter records the entity handed to each call.
 */
using Ecs.Shared;

namespace Threescore.Tests;

public sealed class DateSystemTests
{
    private readonly SharedContext _shared = new Contexts().Shared;

    [Fact]
    public void A_date_system_acts_once_a_pass_after_any_setting_of_the_date_even_to_the_same_one_and_only_while_active()
    {
        using var updates = new DateUpdates(new SharedContextProvider(_shared));
        var system = new Counter(updates);
        var clock = _shared.CreateEntity();
        var date = new DateTime(1400, 1, 1);
        // Returns the running total of calls, so an unchanged number means that this pass did
        // nothing.
        int Pass()
        {
            system.Execute();
            return system.Seen.Count;
        }

        Assert.Equal(0, Pass());
        clock.AddGameTime(date);
        Assert.Equal(1, Pass());
        clock.ReplaceGameTime(date);
        clock.ReplaceGameTime(date);
        Assert.Equal(2, Pass());
        Assert.Equal(2, Pass());

        system.Deactivate();
        clock.ReplaceGameTime(date.AddDays(1));
        Assert.Equal(2, Pass());
        // A date set while the system was inactive is dropped, not handed over on activation.
        system.Activate();
        Assert.Equal(2, Pass());
        clock.ReplaceGameTime(date.AddDays(2));
        // The date was set, but its entity is gone before the pass, so no call follows.
        clock.Destroy();
        Assert.Equal(2, Pass());
        Assert.All(system.Seen, seen => Assert.Same(clock, seen));
    }

    private sealed class Counter(DateUpdates updates) : ADateSystem(updates)
    {
        public List<SharedEntity> Seen { get; } = [];

        protected override void OnDateSet(SharedEntity clock) => Seen.Add(clock);
    }
}
