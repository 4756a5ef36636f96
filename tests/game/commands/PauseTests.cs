/*
 * Checks that a pause's completion and elapsed share follow from its begin, its duration and the
 * running game's clock.
 */
using Ecs.Command;
using Ecs.Common;

namespace Threescore.Tests;

public sealed class PauseTests
{
    /// <summary>
    /// 2 of 4 seconds give 0.5; a begin still ahead stays at 0, an overrun at 1, and no duration
    /// means complete.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, false, 0)]
    [InlineData(2, 4, false, 0.5f)]
    [InlineData(9, 4, true, 1)]
    [InlineData(0.5f, 0, true, 1)]
    public void A_pause_runs_on_the_real_clock(float secondsAgo, float duration, bool isComplete, float share)
    {
        using var game = TestGame.Start(Fixture.OneJob());

        var pause = new PauseComponent { BeginAt = game.Get<IClock>().Time - secondsAgo, Duration = duration };

        Assert.Equal(isComplete, pause.Complete);
        Assert.Equal(share, pause.EstimatePercentage, precision: 3);
    }
}
