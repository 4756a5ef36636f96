using System.Runtime.InteropServices;

namespace Threescore.Playtest;

/// <summary>A window that is drawn for a few moves after each resize, and checked against a full redraw.</summary>
internal sealed class Screen(HeadlessHost game) : IDisposable
{
    private const int DrawsAfterResize = 12;

    private Renderer? _renderer;
    private Runtime? _drawn;
    private uint[] _pixels = [];
    private PixelBuffer _buffer;
    private int _drawsLeft;

    public void Resize(int width, int height)
    {
        _pixels = GC.AllocateArray<uint>(width * height, pinned: true);
        _buffer = new PixelBuffer(Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), width, height, width * sizeof(uint));
        _drawsLeft = DrawsAfterResize;
    }

    public void Draw()
    {
        if (_drawsLeft == 0)
            return;

        if (_drawn != game.Runtime)
        {
            _renderer?.Dispose();
            (_renderer, _drawn) = (new Renderer(game.Runtime), game.Runtime);
        }

        _renderer!.Render(_buffer);
        if (--_drawsLeft > 0)
            return;

        uint[] patched = [.. _pixels];
        _renderer.Render(_buffer, force: true);
        if (!patched.AsSpan().SequenceEqual(_pixels))
            game.Faults.Add($"Stale pixels are left in a window of {_buffer.Width}x{_buffer.Height}.");
    }

    public void Dispose() => _renderer?.Dispose();
}
