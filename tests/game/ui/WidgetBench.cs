/*
 * Gives widget tests a running game with one extra panel built from a snippet of layout text. A
 * test calls Show first, since it starts the game that the other helpers read. It then writes
 * values to elements by name and reads back what is visible through Showing, Texts and Sprites.
 */
using Threescore.Engine;
using Torvane.Extensions;
using Torvane.Widgets;

namespace Threescore.Tests;

/// <summary>Shows widgets over the running game, whose own systems carry their values.</summary>
public abstract class WidgetBench : IDisposable
{
    private readonly MemoryContent _content = new(FolderContent.Shipped);

    protected TestGame Game { get; private set; } = null!;

    public void Dispose()
    {
        // Game is still null if a test ends without having called Show.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Builds the given children as the panel "Bench".</summary>
    protected void Show(string children, string locale = "en")
    {
        // The layout has to be in the content before the game starts, because Start receives that
        // content.
        _content.With("layouts/Bench.json", $$"""{ "Canvas": 900, "Image": { "blocksTaps": true }, "children": { {{children}} } }""");
        Game = TestGame.Start(_content, locale);
        // Every widget of the new object is built against this one entity. Its name is what gives
        // the elements their "Bench." prefix.
        var panel = Game.Get<WeaverContext>().CreateEntity();
        panel.AddId(IdGenerator.Next());
        panel.AddName("Bench");
        foreach (var widget in Game.Runtime.Assets.Instantiate("Bench").FindInChildren<AWidget>())
            widget.Build(Game.Get<WeaverContext>(), panel);
        // One frame lets the game's systems carry the first values to the widgets before a test
        // looks.
        Game.Step();
    }

    protected WeaverEntity Element(string name) => Game.Get<WeaverContext>().GetEntityWithName("Bench." + name)!;

    protected Sprite Sprite(string name) => Game.Runtime.Sprites.Get(name);

    /// <summary>Writes to an element and lets a frame pass.</summary>
    protected void Write(string name, Action<WeaverEntity> write)
    {
        write(Element(name));
        Game.Step();
    }

    /// <summary>
    /// Keeps only parts that are running, so whatever has been switched off is missing from the
    /// result. Texts and Sprites rely on this to mean "visible".
    /// </summary>
    protected List<T> Showing<T>(string name) where T : Behaviour =>
        Element(name).RectTransform.Value.Object.FindInChildren<T>().FindAll(part => part.IsRunning);

    protected string[] Texts(string name) => [.. Showing<Label>(name).Select(label => label.Text)];

    /// <summary>
    /// Images without a sprite yield null, which OfType drops.
    /// </summary>
    protected string[] Sprites(string name) => [.. Showing<Image>(name).Select(image => image.Sprite?.Name).OfType<string>()];
}
