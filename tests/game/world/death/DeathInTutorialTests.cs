/*
 * Tests that a death can interrupt the tutorial at each entry it passes through, and that the
 * tutorial carries on after a revival.
 */
using Ecs.Arbiter;
using Threescore.Headless;

namespace Threescore.Tests;

public sealed class DeathInTutorialTests
{
    [Fact]
    public void The_tutorial_stands_aside_for_a_death_at_any_of_its_entries_and_then_goes_on()
    {
        using var game = TestGame.Start(new HeadlessOptions(), hasDailyReward: true, hasTutorial: true);
        var interrupted = new HashSet<string>();
        while (true)
        {
            // Add returns true only for a new entry, so each is interrupted once and the loop ends
            // when no entry is left.
            game.FollowTutorial(until: () => interrupted.Add(game.TutorialEntry!));
            if (game.TutorialEntry is not { } entry)
                break;

            game.SetStats(0, 100);
            Assert.True(game.Ui.Tappable() is ["Dead.Dead.AdsButton", "Dead.Dead.CancelButton"], entry);
            game.Character.AddModifier(100, ECharacterParameter.Health);
            game.Ui.Settle();
        }

        // Guards against passing because the tutorial never ran.
        Assert.True(interrupted.Count > 10);
    }
}
