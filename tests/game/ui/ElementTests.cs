/*
 * Exercises the elements that the interface is built from: pooled card and shop buttons, elements
 * made on request from a template, the click flag of a button, and an image that follows an icon
 * name. Each test gets a fresh headless game and moves it on by hand, since requests and clicks
 * take effect only while frames run. Requests hand back tasks, which Finish drives to their end.
 */
using Databases;
using Ecs.Game;
using Ecs.Weaver;
using Threescore.Engine;
using Torvane.Windows;
using Ui.Background.Presenters;

namespace Threescore.Tests;

public sealed class ElementTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private WeaverEntity Hud => _game.Ui.Element("Hud.Hud");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_card_button_is_reused_under_a_new_name_without_its_old_callbacks()
    {
        // A pool of its own: the shop has already drawn on the game's.
        var pool = new CardButtonPool(_game.Get<IPrefabsDatabase>(), _game.Get<ICanvasParent>(), _game.Get<WeaverContext>());
        _game.RunFrames(2);
        var stock = _game.Get<ICanvasParent>().DisabledCanvas.Children.Count;

        // One more than the stock, so that the queue is empty when the first comes back.
        var buttons = Enumerable.Range(0, 16).Select(i => Finish(pool.Get(Hud, $"N{i}", Hud.RectTransform, ECardSize.Small))).ToList();
        Assert.Equal(stock - 15, _game.Get<ICanvasParent>().DisabledCanvas.Children.Count);
        buttons[0].AddClicked(() => Assert.Fail("An old callback ran."));
        pool.Return(buttons[0]);
        _game.Step();
        Assert.False(buttons[0].RectTransform.Value.Object.IsActive);
        Assert.Null(_game.Get<WeaverContext>().GetEntityWithName("Hud.Hud.CardButton.N0"));

        // The returned button is the only one waiting, so the pool must hand back that very
        // instance, now under the new name and as the last child of its parent.
        Assert.Same(buttons[0], Finish(pool.Get(Hud, "Again", Hud.RectTransform, ECardSize.Small)));
        buttons[0].IsClicked = true;
        _game.Step();
        Assert.True(_game.Ui.IsShown("Hud.Hud.CardButton.Again"));
        Assert.Same(buttons[0].RectTransform.Value, Hud.RectTransform.Value.Children[^1]);
    }

    [Fact]
    public void Elements_asked_for_before_their_template_has_loaded_each_get_their_own()
    {
        var stock = new ElementStock(
            "ShopHeader", _game.Get<Databases.IPrefabsDatabase>(), _game.Get<ICanvasParent>(), _game.Get<WeaverContext>());
        // Both requests go in before any frame has run, so neither can be served at once. Each
        // must still end with its own name.
        var (a, b) = (stock.Get(Hud, "A", Hud.RectTransform.Value), stock.Get(Hud, "B", Hud.RectTransform.Value));
        Assert.False(a.IsCompleted);
        Assert.Equal(("A", "B"), (Finish(a).Name.Value, Finish(b).Name.Value));

        var tile = Finish(_game.Get<IShopCardButtonPool>().Get(Hud, "Tile", ECardSize.Big));
        Assert.Equal("Hud.Hud.ShopCardButton.Tile", tile.Name);
        _game.Get<IShopCardButtonPool>().Return(tile);
        Assert.False(tile.RectTransform.Value.Object.IsActiveInHierarchy || tile.HasParent);
    }

    [Fact]
    public void Taps_in_one_frame_count_once_and_a_callback_may_change_its_own_button()
    {
        var calls = 0;
        var button = _game.Get<WeaverContext>().CreateEntity();
        button.AddClickedChangeEventListener([]);
        button.AddClicked(() =>
        {
            // The first run brings calls to 1, adds this listener and clicks the button again. The
            // second run adds 1 and leaves the button unclicked, while the listener added earlier
            // adds 10: 1 + 1 + 10 = 12. A listener added during a run waits for the next click.
            button.AddClicked(() => calls += 10);
            button.IsClicked = ++calls == 1;
        });

        button.IsClicked = true;
        button.IsClicked = true;
        _game.Step();
        Assert.Equal(1, calls);
        _game.RunFrames(3);
        Assert.Equal(12, calls);
    }

    [Fact]
    public void An_icon_name_becomes_a_picture_and_an_unknown_one_hides_the_image()
    {
        const string Name = "Hud.BackgroundBuilder.TiledBackground";
        var pattern = _game.Get<BackgroundPresenter>().TiledBackground;
        pattern.Value = "Background.Work";
        _game.RunFrames(2);
        Assert.Same(_game.Runtime.Sprites.Get("Background.Work"), _game.Ui.Element(Name).RectTransform.Value.Object.Get<Image>().Sprite);
        Assert.True(_game.Ui.IsShown(Name));

        pattern.Value = "No.Such.Icon";
        _game.RunFrames(2);
        Assert.False(_game.Ui.IsShown(Name));
    }

    private WeaverEntity Finish(Task<WeaverEntity> request)
    {
        // Frames run until the task is done, because reading Result earlier would block the thread
        // that has to run them.
        _game.RunUntil(() => request.IsCompleted);
        return request.Result;
    }
}
