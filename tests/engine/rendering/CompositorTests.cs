using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class CompositorTests : CanvasBench
{
    [Fact]
    public void A_turned_picture_reads_the_same_inside_as_a_read_that_checks_every_pixel()
    {
        using var raster = Raster.Paint(new RasterKey(Runtime.Sprites.Get("Flag"), 37, 23, 1, 0));
        var random = new Random(7);
        var (fast, checkedRow) = (new uint[90], new uint[90]);
        for (var line = 0; line < 2000; line++)
        {
            var turn = random.NextSingle() * MathF.Tau;
            var zoom = 0.3f + random.NextSingle() * 2;
            var step = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * zoom * (line % 7 == 0 ? 0 : 1);
            var origin = new Vector2(random.NextSingle() * 80 - 20, random.NextSingle() * 60 - 20);
            var read = new Compositor.Line(origin, step, random.Next(-5, 5));

            Compositor.Sample(raster, read, fast);
            Compositor.Sample(raster, read, checkedRow, checksEveryPixel: true);

            Assert.True(fast.AsSpan().SequenceEqual(checkedRow), $"Line {line} differs.");
        }
    }

    [Fact]
    public void A_turned_fill_covers_the_pixels_whose_centres_lie_in_it()
    {
        var random = new Random(3);
        var rect = new Rect(Vector2.Zero, new Vector2(31, 17));
        for (var line = 0; line < 5000; line++)
        {
            var turn = random.NextSingle() * MathF.Tau;
            var along = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (0.2f + random.NextSingle() * 3);
            var step = line % 5 == 0 ? new Vector2(along.X, 0) : line % 5 == 1 ? new Vector2(1e-7f, along.Y) : along;
            var read = new Compositor.Line(new Vector2(random.NextSingle() * 70 - 20, random.NextSingle() * 50 - 20), step, random.Next(-3, 3));
            var length = random.Next(0, 80);

            var (first, last) = Compositor.Covered(rect, read, length);

            var covered = Enumerable.Range(0, length).Where(i => rect.Contains(read[i])).ToArray();
            Assert.Equal(covered, Enumerable.Range(first, last - first));
        }
    }
}
