/*
 * Gives canvas tests a whole engine without a window: content and files in memory, a manual clock
 * and a renderer that draws into an array. A test calls Show with its layout first, then finds
 * nodes by name, sends input or runs frames, and reads the result from the nodes or from PixelAt.
 * Log messages are collected in Logged.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Threescore.Engine.Tests;

/// <summary>An engine that shows a layout written in the test, on a screen of half the canvas's size.</summary>
public abstract class CanvasBench : IDisposable
{
    /// <summary>
    /// Colours are written as alpha, red, green, blue, the form in which pixels are read back from
    /// Screen.
    /// </summary>
    protected const uint Black = 0xFF000000;
    protected const uint White = 0xFFFFFFFF;
    protected const uint Red = 0xFFFF0000;
    protected const uint Blue = 0xFF0000FF;

    protected CanvasBench()
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            Content = Content,
            Files = new MemoryFileSystem(),
            Time = Clock,
            Log = (_, message) => Logged.Add(message),
        });
        Renderer = new Renderer(Runtime);
        Resize(540, 960);
    }

    protected MemoryContent Content { get; } = new MemoryContent()
        .With("layouts/palette.json", """{ "Red": "#FF0000", "Blue": "#0000FF" }""")
        .With("layouts/test.styles.json", """{ "Box": { "with": { "color": "Red" }, "Image": { "mode": "Solid", "color": "$color" } } }""")
        .With("art/Flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-slice="20 20 20 20">
              <g id="pole"><rect width="20" height="100" fill="#F00"/></g>
              <g id="cloth"><rect x="20" width="80" height="100" fill="#00F"/></g>
            </svg>
            """);

    protected List<string> Logged { get; } = [];
    private protected ManualClock Clock { get; } = new();
    protected Runtime Runtime { get; }
    protected Renderer Renderer { get; }
    protected PointerInput Input => Runtime.Input;
    protected uint[] Screen { get; private set; } = [];
    protected PixelBuffer Buffer { get; private set; }

    /// <summary>
    /// Null until Show has run, so nodes can be looked up only after it.
    /// </summary>
    private SceneObject Root { get; set; } = null!;

    public void Dispose()
    {
        // The renderer was built on the runtime, so it goes first.
        Renderer.Dispose();
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Resize(int width, int height)
    {
        // Buffer keeps a bare address into this array. Pinning stops the collector from moving it,
        // and Screen keeps it alive, so the two must be replaced together.
        Screen = GC.AllocateArray<uint>(width * height, pinned: true);
        Buffer = new PixelBuffer(Marshal.UnsafeAddrOfPinnedArrayElement(Screen, 0), width, height, width * sizeof(uint));
    }

    /// <summary>Shows the given children on a canvas.</summary>
    protected void Show(string children)
    {
        // The children come without their outer braces, which are added here.
        Content.With("layouts/Screen.json", $$"""{ "Canvas": 0, "children": { {{children}} } }""");
        Root = Runtime.Assets.Instantiate("Screen");
    }

    protected RectTransform Node(string name) => (RectTransform)NodeFinder.Find(Root, Root, name)!.Transform;

    protected T Get<T>(string name) where T : class => Node(name).Object.Get<T>();

    protected void RunSeconds(float seconds)
    {
        // Part of a frame counts as a whole one: 0 seconds run none, 0.5 run 30. The clock moves
        // before each step, so the step sees the new time.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1 / 60f));
            Runtime.Step(1 / 60f);
        }
    }

    /// <summary>Draws, and reads the pixel at a point of the canvas.</summary>
    protected uint PixelAt(float x, float y)
    {
        Renderer.Render(Buffer);
        // The canvas is 1080 by 1920, so on the first screen its centre (540, 960) falls on pixel
        // (270, 480).
        var pixel = new Letterbox(Buffer.Width, Buffer.Height).ToPixel(new Vector2(x, y));
        return Screen[(int)pixel.Y * Buffer.Width + (int)pixel.X];
    }
}
