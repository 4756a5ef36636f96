/*
 * Checks how a pacer chooses between two frame rates: Note is told whether a frame changed
 * anything, IsStill turns true after enough that did not, and WaitForFrame then keeps to the
 * slower rate. The second test measures real time, so its bounds leave some room.
 */
using System.Diagnostics;

namespace Threescore.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void Frames_slow_only_after_some_that_showed_nothing_and_speed_up_with_the_first_that_does()
    {
        var pacer = new FramePacer();
        // Stops one short of the limit, so the next unchanged frame is the one that tips it.
        for (var frame = 1; frame < FramePacer.FramesToStill; frame++)
        {
            pacer.Note(hasChanged: false);
            Assert.False(pacer.IsStill);
        }

        pacer.Note(hasChanged: false);
        Assert.True(pacer.IsStill);
        pacer.Note(hasChanged: true);
        Assert.False(pacer.IsStill);
    }

    [Fact]
    public void A_still_pacer_waits_for_the_slower_rate_and_a_moving_one_for_the_usual()
    {
        var pacer = new FramePacer();
        // This first wait stays outside the measurement, which covers the three after it.
        pacer.WaitForFrame(60, 20);
        var moving = Stopwatch.StartNew();
        for (var frame = 0; frame < 3; frame++)
            pacer.WaitForFrame(60, 20);
        // Three frames at 60 a second take 0.05 s; at 20 they would take 0.15 s, the upper bound.
        Assert.InRange(moving.Elapsed.TotalSeconds, 2.9 / 60, 3 / 20.0);

        for (var frame = 0; frame < FramePacer.FramesToStill; frame++)
            pacer.Note(hasChanged: false);
        pacer.WaitForFrame(60, 20);
        var still = Stopwatch.StartNew();
        for (var frame = 0; frame < 3; frame++)
            Assert.InRange(pacer.WaitForFrame(60, 20), 0.8 / 20, 1);
        // Three slow frames take 0.15 s. There is no upper bound, as a busy machine can stretch a
        // wait.
        Assert.True(still.Elapsed.TotalSeconds >= 2.9 / 20);
    }
}
