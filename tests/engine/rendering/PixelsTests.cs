/*
 * Checks the row operations Blend and Fill against a plain calculation that treats one channel of
 * one pixel at a time. Row makes random premultiplied pixels, and Multiply, Over and Channels work
 * out the expected result with exact rounding.
 */
namespace Threescore.Engine.Tests;

public sealed class PixelsTests
{
    [Fact]
    public void Rows_of_every_length_are_tinted_and_laid_over_as_each_pixel_would_be_on_its_own()
    {
        var random = new Random(5);
        // Short rows leave every remainder that a loop working on 8 or 16 pixels at once can have;
        // 0 must do nothing.
        foreach (var length in Enumerable.Range(0, 26).Append(61))
        {
            for (var round = 0; round < 20; round++)
            {
                var (source, below) = (Row(random, length), Row(random, length));
                var tint = round % 3 == 0 ? Tint.White : Pixel(random);
                // Both operations write into the row they are given, so each gets a copy and the
                // row below stays intact for the expected values.
                var blended = below.ToArray();
                var filled = below.ToArray();

                Pixels.Blend(source, blended, tint);
                Pixels.Fill(filled, tint);

                Assert.Equal(source.Zip(below, (pixel, under) => Over(Multiply(pixel, tint), under)), blended);
                Assert.Equal(below.Select(under => Over(tint, under)), filled);
            }
        }
    }

    // Premultiplied: no channel exceeds the alpha. A fair share are clear or opaque.
    private static uint Pixel(Random random)
    {
        var alpha = random.Next(4) switch { 0 => 0u, 1 => 255u, _ => (uint)random.Next(256) };
        return Enumerable.Range(0, 3).Aggregate(alpha << 24, (pixel, channel) => pixel | (uint)random.Next((int)alpha + 1) << (8 * channel));
    }

    private static uint[] Row(Random random, int length) => [.. Enumerable.Range(0, length).Select(_ => Pixel(random))];

    private static uint Multiply(uint a, uint b) => Channels(a, b, (x, y) => Divide(x * y));

    /// <summary>
    /// Cannot overflow a channel, as x is at most the alpha: with alpha 128, 128 + Divide(255 *
    /// 127) is 255.
    /// </summary>
    private static uint Over(uint pixel, uint below) => Channels(pixel, below, (x, y) => x + Divide(y * (255 - (pixel >> 24))));

    private static uint Channels(uint a, uint b, Func<uint, uint, uint> each) =>
        Enumerable.Range(0, 4).Aggregate(0u, (pixel, channel) => pixel | each(a >> (8 * channel) & 255, b >> (8 * channel) & 255) << (8 * channel));

    /// <summary>
    /// No product is an odd multiple of 127.5, so the way Round treats halves never matters.
    /// </summary>
    private static uint Divide(uint product) => (uint)Math.Round(product / 255.0);
}
