/*
 * Checks the area that a rolling dice tray reports for painting against the pixels it really
 * touches, at 40 moments of the roll, each two frames after the last.
 */
using SkiaSharp;

namespace Threescore.Engine.Tests;

public sealed class DrawingTests : CanvasBench
{
    [Fact]
    public void A_rolling_die_is_painted_in_an_area_that_holds_all_it_touches_and_little_more()
    {
        Show(""" "Tray": { "size": [500, 460], "DiceCollection": {} } """);
        var tray = Get<DiceCollection>("Tray");
        IRasterSource source = tray;
        tray.Roll();
        for (var frame = 0; frame < 40; frame++)
        {
            RunSeconds(1 / 30f);
            Renderer.Render(Buffer);
            // The tray of 500 by 460 at scale 0.5 gives 250 by 230 pixels.
            var key = new RasterKey(source, 250, 230, 0.5f, 0);
            var area = source.GetArea(key);

            using var whole = new SKBitmap(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(whole))
                source.Paint(canvas, key);
            // Joins each pixel that is not fully transparent into the smallest box around them.
            // Aggregate throws on an empty sequence, so a tray that paints nothing fails here.
            var touched = Enumerable.Range(0, key.Width * key.Height).Where(at => whole.GetPixel(at % key.Width, at / key.Width).Alpha > 0)
                .Select(at => new PixelRect(at % key.Width, at / key.Width, at % key.Width + 1, at / key.Width + 1)).Aggregate((a, b) => a.Union(b));

            Assert.Equal(touched, touched.Intersect(area));
            // The area may reach at most 3 pixels beyond the touched box on each side.
            Assert.Equal(area, area.Intersect(touched with { Left = touched.Left - 3, Top = touched.Top - 3, Right = touched.Right + 3, Bottom = touched.Bottom + 3 }));
        }
    }
}
