/*
 * Checks the shortcuts of the compositor against slow ways that are simple enough to trust:
 * reading with a check at every pixel, asking each pixel whether it lies in a rectangle, and
 * drawing hidden pictures too. Each test feeds random input to both ways and demands identical
 * results, not merely close ones. The seeds are fixed, so a line or scene named in a failure comes
 * up again in the next run.
 */
using System.Numerics;
using System.Runtime.InteropServices;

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
            // Every seventh line has a step of zero and reads one point over and over. The others
            // turn any way, at 0.3 to 2.3 picture pixels a step.
            var step = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * zoom * (line % 7 == 0 ? 0 : 1);
            // The origins reach well beyond the 37 by 23 picture on all sides, so lines start
            // inside it, enter it, leave it or miss it.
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
            // One line in five runs exactly level and one moves sideways by just 1e-7 a pixel.
            // Dividing a distance by such a step gives infinity or a huge number, which must not
            // spoil the range.
            var step = line % 5 == 0 ? new Vector2(along.X, 0) : line % 5 == 1 ? new Vector2(1e-7f, along.Y) : along;
            var read = new Compositor.Line(new Vector2(random.NextSingle() * 70 - 20, random.NextSingle() * 50 - 20), step, random.Next(-3, 3));
            var length = random.Next(0, 80);

            var (first, last) = Compositor.Covered(rect, read, length);

            var covered = Enumerable.Range(0, length).Where(i => rect.Contains(read[i])).ToArray();
            // The range is half open: pixels 4, 5 and 6 are first = 4 and last = 7. For no pixels,
            // as with length 0, first and last must be equal, since Range throws on a negative
            // count.
            Assert.Equal(covered, Enumerable.Range(first, last - first));
        }
    }

    [Fact]
    public void Leaving_out_what_opaque_pictures_hide_gives_the_pixels_of_drawing_every_picture_whole()
    {
        // A ring has a hole, soft edges and a translucent band, so that its rows have opaque runs of many lengths.
        Content.With("art/Ring.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <circle cx="50" cy="50" r="40" fill="none" stroke="#0A0" stroke-width="25"/>
              <rect x="0" y="45" width="100" height="10" fill="#00F" fill-opacity="0.5"/>
            </svg>
            """);
        string[] sprites = ["Flag", "Ring"];
        var rasters = sprites.SelectMany(name => new[] { 60, 170 }.Select(side => Raster.Paint(new RasterKey(Runtime.Sprites.Get(name), side, side, 1, 0)))).ToList();
        // The tints matter because an opaque picture hides what is below only if its tint is
        // opaque as well. The third is translucent throughout, and the last two mix opaque and
        // translucent values.
        Tint[] tints =
        [
            Tint.Even(Vector4.One), Tint.Even(new Vector4(1, 0.5f, 0.2f, 1)), Tint.Even(new Vector4(1, 1, 1, 0.6f)),
            new(0xFF102030, 0xFF102030, 0x80402010, 0x80402010), new(0xFFFFFFFF, 0x80000000, 0x80000000, 0xFFFFFFFF),
        ];
        var random = new Random(11);
        var screen = new PixelRect(0, 0, 300, 200);
        // Pinned, because the compositor gets a bare address and the garbage collector must not
        // move the array meanwhile.
        var (fast, whole) = (GC.AllocateArray<uint>(300 * 200, pinned: true), GC.AllocateArray<uint>(300 * 200, pinned: true));
        for (var scene = 0; scene < 60; scene++)
        {
            // The closing ToArray fixes the scene. Enumerating the query a second time would draw
            // new random numbers and give the two compositors different commands.
            var commands = Enumerable.Range(0, random.Next(1, 25)).Select(_ =>
            {
                var raster = random.Next(4) == 0 ? null : rasters[random.Next(rasters.Count)];
                var size = raster is null ? new Vector2(random.Next(10, 320), random.Next(10, 220)) : new Vector2(raster.Bounds.Width, raster.Bounds.Height);
                var isTurned = random.Next(5) == 0;
                var placement = (isTurned ? Matrix3x2.CreateRotation(random.NextSingle() * 6) : Matrix3x2.Identity)
                    * Matrix3x2.CreateTranslation(random.Next(-80, 280), random.Next(-80, 180));
                var painted = raster?.Bounds.ToRect() ?? new Rect(Vector2.Zero, size);
                // The bounds of a turned picture are taken one pixel wider on each side, which
                // leaves room for its slanted edges.
                var bounds = PixelRect.Nearest(painted.Shrink(isTurned ? new Insets(-1, -1, -1, -1) : default).Transform(placement)).Intersect(screen);
                return new DrawCommand(raster, size, placement, tints[random.Next(tints.Length)], bounds);
            }).Where(command => !command.Bounds.IsEmpty).ToArray();
            var area = new PixelRect(random.Next(0, 100), random.Next(0, 100), random.Next(150, 301), random.Next(120, 201));

            // Both start from the same colour, so pixels that no picture touches compare equal
            // too.
            Array.Fill(fast, 0xFF123456u);
            Array.Fill(whole, 0xFF123456u);
            Draw(new Compositor(), commands, area, fast);
            Draw(new Compositor { DrawsHidden = true }, commands, area, whole);

            Assert.True(fast.AsSpan().SequenceEqual(whole), $"Scene {scene} differs.");
        }

        rasters.ForEach(raster => raster.Dispose());
    }

    private static void Draw(Compositor compositor, DrawCommand[] commands, PixelRect area, uint[] pinned) =>
        compositor.Draw(commands, area, new PixelBuffer(Marshal.UnsafeAddrOfPinnedArrayElement(pinned, 0), 300, 200, 300 * sizeof(uint)));
}
