/*
 * Checks that a picture patched from frame to frame ends up with the same pixels as one painted
 * whole. The test plays the game with random taps, while its nested host overrides Step to draw
 * each frame twice from one runtime: one renderer works on a buffer that keeps its pixels, the
 * other is forced to paint everything into a cleared one. The first pixel that differs fails the
 * test.
 */
using System.Runtime.InteropServices;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

public sealed class RedrawTests
{
    // At these sizes hardly an edge falls on a whole pixel, and there are bars beside or above the canvas.
    [Theory]
    [InlineData(181, 290)]
    [InlineData(31, 77)]
    public void Patching_the_picture_frame_after_frame_leaves_no_stale_pixel(int width, int height)
    {
        using var game = new ComparedGame(width, height);
        game.RunUntilLoaded();
        game.FollowTutorial();

        // Seeding with the width makes the choice of taps repeatable for each size.
        var random = new Random(width);
        for (var move = 0; move < 40; move++)
        {
            if (game.Runtime.Application.IsPaused)
                game.LeaveAdvert();
            else if (game.Ui.Tappable() is [_, ..] names)
                game.Ui.Tap(names[random.Next(names.Count)]);
            game.Runtime.Input.Wheel(Canvas.Size / 2, -1);
            game.RunFrames(10);
        }

        Assert.Empty(game.Faults);
    }

    private sealed class ComparedGame(int width, int height) : HeadlessHost(new HeadlessOptions())
    {
        /// <summary>
        /// Pinned, because BufferOf hands out the raw address of the array and the renderers write
        /// through it.
        /// </summary>
        private readonly uint[] _patched = GC.AllocateArray<uint>(width * height, pinned: true);
        private readonly uint[] _whole = GC.AllocateArray<uint>(width * height, pinned: true);
        private Renderer? _patcher;
        private Renderer? _painter;

        public override void Step(float seconds = FrameSeconds)
        {
            base.Step(seconds);
            (_patcher ??= new Renderer(Runtime) { ChecksQuietFrames = true }).Render(BufferOf(_patched));
            // Only the reference picture is cleared; the patched one must carry over what earlier
            // frames left in it.
            Array.Clear(_whole);
            (_painter ??= new Renderer(Runtime)).Render(BufferOf(_whole), force: true);

            // The common prefix length is the index of the first differing pixel, or the full
            // length if there is none. At width 181, index 400 is pixel 38 of row 2.
            var same = _patched.AsSpan().CommonPrefixLength(_whole);
            if (same < _whole.Length)
                Assert.Fail($"Pixel {same % width}, {same / width} is stale on \"{Ui.TopWindow}\".");
        }

        public override void Dispose()
        {
            // Both renderers are made in the first Step, so they are still null if no frame has
            // run.
            _patcher?.Dispose();
            _painter?.Dispose();
            base.Dispose();
        }

        private PixelBuffer BufferOf(uint[] pixels) =>
            new(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, width * sizeof(uint));
    }
}
