using System.Runtime.InteropServices;

namespace Threescore.Playtest;

/// <summary>
/// A window that is drawn after every move, which finds a change that the drawing failed to notice. For a few moves
/// after each resize it is also checked against a full redraw.
/// </summary>
internal sealed class Screen : IDisposable
{
    private const int DrawsAfterResize = 12;

    private readonly HeadlessHost _game;
    private Renderer? _renderer;
    private Runtime? _drawn;
    private uint[] _pixels = [];
    private PixelBuffer _buffer;
    private int _drawsLeft;

    // Small until the first resize: most moves are drawn at it, and only what changed is drawn.
    public Screen(HeadlessHost game)
    {
        _game = game;
        Resize(90, 160);
        _drawsLeft = 0;
    }

    public void Resize(int width, int height)
    {
        _pixels = GC.AllocateArray<uint>(width * height, pinned: true);
        _buffer = new PixelBuffer(Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), width, height, width * sizeof(uint));
        _drawsLeft = DrawsAfterResize;
    }

    public void Draw()
    {
        if (_drawn != _game.Runtime)
        {
            _renderer?.Dispose();
            (_renderer, _drawn) = (new Renderer(_game.Runtime) { ChecksQuietFrames = true }, _game.Runtime);
        }

        try
        {
            _renderer!.Render(_buffer);
        }
        catch (InvalidOperationException unseen)
        {
            _game.Faults.Add(unseen.Message);
            return;
        }

        if (_drawsLeft == 0 || --_drawsLeft > 0)
            return;

        uint[] patched = [.. _pixels];
        _renderer.Render(_buffer, force: true);
        if (!patched.AsSpan().SequenceEqual(_pixels))
            _game.Faults.Add($"Stale pixels are left in a window of {_buffer.Width}x{_buffer.Height}.");
    }

    public void Dispose() => _renderer?.Dispose();
}
