/*
 * Checks the dice simulation by throwing dice and stepping the tray until it reports that it has
 * settled. Settle turns the number of steps into simulated seconds, and ChiSquare measures how far
 * the counts stray from an even spread. The random numbers come from fixed seeds, so a test sees
 * the same sequence in each run.
 */
using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class DiceTrayTests
{
    private static readonly Vector2 Size = new(7, 5);

    [Fact]
    public void Six_thousand_rolls_end_in_time_lie_flat_in_the_tray_and_are_fair()
    {
        var pairs = new int[36];
        // Each seed has a tray of its own; only the counts are shared between threads, hence the
        // interlocked increment.
        Parallel.For(0, 60, seed =>
        {
            var tray = new DiceTray(2, Size, new Random(seed));
            for (var roll = 0; roll < 100; roll++)
            {
                tray.Throw();
                Assert.InRange(Settle(tray), 0.6f, 3f);
                foreach (var die in tray.Dice)
                {
                    Assert.True(die.LiesFlat);
                    Assert.True(MathF.Abs(die.Position.X) < Size.X / 2 - 0.45f && MathF.Abs(die.Position.Z) < Size.Y / 2 - 0.45f);
                }

                Assert.True(Vector3.Distance(tray.Dice[0].Position, tray.Dice[1].Position) > 0.97f);
                // Values 3 and 5 go to index (3 - 1) * 6 + 5 - 1 = 16, so each chunk of six
                // belongs to one value of the first die.
                Interlocked.Increment(ref pairs[(tray.Dice[0].Value - 1) * 6 + tray.Dice[1].Value - 1]);
            }
        });

        // The limits are those of 5 and 35 degrees of freedom at the 1% level.
        Assert.InRange(ChiSquare([.. pairs.Chunk(6).Select(row => row.Sum())]), 0, 15.09);
        Assert.InRange(ChiSquare(pairs), 0, 57.34);
    }

    [Fact]
    public void A_die_balanced_on_its_edge_is_nudged_over()
    {
        var tray = new DiceTray(1, Size, new Random(1));
        var die = tray.Dice[0];
        die.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        // Half the diagonal of a unit square, the height at which a die turned by 45 degrees
        // touches the floor with its edge.
        die.Position = new Vector3(0, MathF.Sqrt(0.5f), 0);
        die.IsKinematic = false;

        Assert.InRange(Settle(tray), 0, 2f);
        Assert.True(die.LiesFlat);
    }

    [Fact]
    public void A_held_die_keeps_the_roll_open_and_shows_the_face_it_is_put_down_with()
    {
        var tray = new DiceTray(2, Size, new Random(1));
        tray.Throw();
        var die = tray.Dice[0];
        die.IsKinematic = true;
        for (var step = 0; step < 500; step++)
            tray.Step();
        Assert.False(tray.IsSettled);

        // Put down on the other side from the second die, so that the two do not collide and
        // change the face.
        die.Position = new Vector3(tray.Dice[1].Position.X > 0 ? -2 : 2, 0.5f, 0);
        die.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        die.IsKinematic = false;
        Settle(tray);
        Assert.Equal(6, die.Value);
    }

    private static float Settle(DiceTray tray)
    {
        var steps = 0;
        // The limit ends the loop for a tray that never settles.
        for (; !tray.IsSettled && steps < 1000; steps++)
            tray.Step();
        return steps * DiceTray.StepTime;
    }

    private static double ChiSquare(int[] counts)
    {
        var expected = counts.Average();
        return counts.Sum(count => (count - expected) * (count - expected) / expected);
    }
}
