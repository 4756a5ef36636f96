using System.Runtime.InteropServices;

namespace Threescore.Playtest;

/// <summary>Stands in for the window: pixels that are kept from frame to frame, and the renderer that draws them.</summary>
internal sealed class Surface(Runtime runtime, int height) : IDisposable
{
    private readonly Renderer _renderer = new(runtime);
    private readonly uint[] _pixels = GC.AllocateArray<uint>(WidthFor(height) * height, pinned: true);

    /// <summary>Milliseconds that drawing has waited in all for pictures painted ahead on another thread.</summary>
    public double WaitedMs => _renderer.WaitedMs;

    /// <summary>Whether anything on the canvas changed before the last drawing, which a drawing made whole all the same does not tell.</summary>
    public bool HadChanges => _renderer.HadChanges;

    /// <summary>The pictures that the last drawing painted, or waited for.</summary>
    public IReadOnlyList<PaintedPicture> Painted => _renderer.Painted;

    public void Draw(bool isWhole)
    {
        var width = WidthFor(height);
        _renderer.Render(new PixelBuffer(Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), width, height, width * sizeof(uint)), isWhole);
    }

    public void Dispose() => _renderer.Dispose();

    private static int WidthFor(int height) => height * 9 / 16;
}
