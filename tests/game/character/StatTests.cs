/*
 * Pins the arithmetic of Stat: Value is the first number times Multiply plus Add, so 2 * 3 + 1
 * gives 7.
 */
using Ecs.Arbiter;

namespace Threescore.Tests;

public sealed class StatTests
{
    [Fact]
    public void Stats_combine_part_by_part()
    {
        var (a, b) = (new Stat(2, Add: 1, Multiply: 3), new Stat(5, Add: 4, Multiply: 2));

        Assert.Equal(7, a.Value);
        Assert.Equal(new Stat(7, 5, 4), a + b);
        Assert.Equal(new Stat(7, 5, 6), a * b);
        // Parts stop at zero, and multipliers combine by their distance from one: 3 - 2 + 1 is 2.
        Assert.Equal(new Stat(0, 0, 2), a - b);
        Assert.Equal(new Stat(3, 3, 0), b - a);
        // A plain number joins the first part before multiplying: (4 + 5) * 2 + 4.
        Assert.Equal(22, 4 + b);
    }
}
