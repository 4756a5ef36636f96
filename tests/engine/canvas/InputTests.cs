/*
 * Checks how taps, drags, the wheel and typing reach the controls of a canvas. Each test shows a
 * layout, has Listen note clicks by button name in the order they come, and then drives the
 * pointer or keyboard through Input. Points are in canvas units with y growing upwards, and most
 * layouts lie around Centre.
 */
using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class InputTests : CanvasBench
{
    /// <summary>
    /// The content is three times 400 = 1200 high behind a window of 400, so the offset runs from 0
    /// to 800. The window covers heights 760 to 1160 of the canvas.
    /// </summary>
    private const string List = """
        "List": { "size": [600, 400], "ScrollView": {}, "Mask": {}, "children": {
          "Content": { "anchor": "top", "size": ["fill", "fit"], "Column": 0, "children": {
            "First": { "size": [400, 400], "Button": {} }, "Second": { "size": [400, 400], "Button": {} }, "Third": { "size": 400 } } },
          "Bar": { "anchor": "right", "size": [40, "fill"], "Scrollbar": {}, "children": { "Handle": {} } } } }
        """;

    private static readonly Vector2 Centre = new(540, 960);

    private readonly List<string> _clicks = [];

    // What the pointer does to buttons is drawn without their changing, which the checks see if it is missed.
    public InputTests() => Renderer.ChecksQuietFrames = true;

    /// <summary>
    /// The cover comes later in the layout and so lies in front, filling the canvas unless it is
    /// given a size. A button that is not interactable still takes the tap, and a sorting order
    /// counts only while it overrides. The mask starts at x = 600, right of the tap at 540. The
    /// turned bar spans x 630 to 650, though unturned it would span 440 to 840 and cover the
    /// button.
    /// </summary>
    [Theory]
    [InlineData(""" "use": "Box" """, true)]
    [InlineData(""" "Image": { "blocksTaps": true } """, false)]
    [InlineData(""" "Image": { "blocksTaps": true }, "active": false """, true)]
    [InlineData(""" "Button": { "interactable": false } """, false)]
    [InlineData(""" "CanvasGroup": { "blocksTaps": false }, "children": { "Inner": { "Button": {} } } """, true)]
    [InlineData(""" "Button": {}, "Canvas": -1 """, true)]
    [InlineData(""" "Button": {}, "Canvas": { "sortingOrder": -1, "overrideSorting": false } """, false)]
    [InlineData(""" "Mask": [600, 0, 0, 0], "children": { "Inner": { "Button": {} } } """, true)]
    [InlineData(""" "Button": {}, "size": [400, 20], "at": [100, 0], "rotation": 90 """, true)]
    public void A_tap_reaches_a_button_unless_something_in_front_takes_it(string cover, bool reaches)
    {
        Show($$""" "Button": { "size": 200, "Button": {} }, "Cover": { {{cover}} } """);
        Listen("Button");

        Input.Tap(Centre);

        Assert.Equal(reaches, _clicks.Count == 1);
    }

    [Fact]
    public void A_sorting_canvas_lifts_one_button_over_a_dimming_layer_for_as_long_as_it_is_enabled()
    {
        Show("""
            "Button": { "use": "Box", "size": 200, "Button": {} },
              "Dim": { "Canvas": 5, "use": "Box", "with": { "color": "Blue" }, "Image": { "blocksTaps": true } }
            """);
        Listen("Button");
        // Order 6 puts the button above the layer's 5; disabling the canvas below drops it behind
        // the layer again.
        var canvas = Node("Button").Object.Add(new Canvas { SortingOrder = 6 });

        Input.Tap(Centre);
        Assert.Equal(Red, PixelAt(540, 960));

        canvas.IsEnabled = false;
        Input.Tap(Centre);
        Assert.Equal(Blue, PixelAt(540, 960));
        Assert.Single(_clicks);
    }

    [Fact]
    public void A_press_shows_and_is_a_click_only_if_let_go_on_the_same_usable_button()
    {
        Show(""" "Button": { "use": "Box", "size": 200, "Button": {} } """);
        Listen("Button");

        Input.PointerDown(Centre);
        Assert.NotEqual(Red, PixelAt(540, 960));
        // Leaving the button while still pressed takes the pressed look away.
        Input.PointerMove(Vector2.Zero);
        Assert.Equal(Red, PixelAt(540, 960));
        Input.PointerUp(Vector2.Zero);

        // A press that began elsewhere is no click, even when let go on the button.
        Input.PointerDown(Vector2.Zero);
        Input.PointerUp(Centre);

        Input.PointerDown(Centre);
        // Usability counts at the moment of release, not only at the press.
        Get<Button>("Button").Interactable = false;
        Input.PointerUp(Centre);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Dragging_a_list_by_its_button_scrolls_within_the_ends_and_clicks_nothing()
    {
        Show(List);
        Listen("First", "Second");

        // This point, at height 660, is where the second button lies but below the window, so the
        // mask must keep the tap from it.
        Input.Tap(Centre - new Vector2(0, 300));
        Input.PointerDown(Centre);
        // A stray of 10 units is still a click and not a drag.
        Input.PointerUp(Centre + new Vector2(0, 10));
        Assert.Equal(["First"], _clicks);

        Input.PointerDown(Centre);
        Input.PointerUp(Centre + new Vector2(0, 300));
        // After scrolling by 300 the first button begins at height 1060 and the second covers 660
        // to 1060, so the centre now hits the second.
        Input.Tap(Centre);
        Assert.Equal(300, Get<ScrollView>("List").Offset);
        Assert.Equal(["First", "Second"], _clicks);

        Input.PointerDown(Centre);
        Input.PointerUp(Centre + new Vector2(0, 900));
        // 300 + 900 would be 1200, but the offset stops at the end of the content.
        Assert.Equal(800, Get<ScrollView>("List").Offset);
    }

    /// <summary>
    /// A second click is swallowed only after a change of screen, and only when it is both near and
    /// soon. The cases put the limits between 20 and 30 units and between 0.45 and 0.55 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 20, 0.45f, false)]
    [InlineData(true, 30, 0, true)]
    [InlineData(true, 0, 0.55f, true)]
    [InlineData(false, 0, 0, true)]
    public void A_double_click_that_changed_the_screen_presses_nothing_with_its_second_click(
        bool changesScreen, float stray, float wait, bool reaches)
    {
        Show(""" "Old": { "size": 200, "Button": {} }, "New": { "size": 200, "Button": {}, "active": false } """);
        Listen("Old", "New");

        Input.Tap(Centre);
        // The new button takes the very place of the old one, so the second tap would hit it by
        // accident.
        Node("Old").Object.SetActive(false);
        Node("New").Object.SetActive(true);
        if (changesScreen)
            Input.ChangeScreen();
        RunSeconds(wait);
        Input.Tap(Centre + new Vector2(stray, 0));
        Assert.Equal(reaches ? ["Old", "New"] : ["Old"], _clicks);

        // A third click is no luckier than the second, until the double click is over.
        Input.Tap(Centre);
        RunSeconds(1);
        Input.Tap(Centre);
        // When the second click was swallowed, the third, made at once, is too; only the fourth, a
        // second later, reaches the new button.
        Assert.Equal(reaches ? ["Old", "New", "New", "New"] : ["Old", "New"], _clicks);
    }

    [Fact]
    public void The_wheel_the_bar_and_the_content_agree()
    {
        Show(List);
        var (list, bar) = (Get<ScrollView>("List"), Get<Scrollbar>("Bar"));

        Input.Wheel(Centre, -1);
        Input.Wheel(Centre, -1);
        // The wheel moves the list over several frames, so it is given time to settle.
        RunSeconds(1);
        Assert.Equal(360, list.Offset, 1f);
        // The bar runs the other way, with 1 at the top: 1 - 360 / 800 = 0.55.
        Assert.Equal(0.55f, bar.Value, 0.01f);

        Input.PointerDown(Node("Handle").WorldCenter);
        Input.PointerUp(Vector2.Zero);
        Assert.Equal(800, list.Offset);

        // Without the third child the content is 800 high, so the end moves from 800 to 400 and
        // the offset must follow.
        Node("Third").Object.SetActive(false);
        RunSeconds(0.1f);
        Assert.Equal(400, list.Offset);

        list.Reveal(Node("First"));
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_field_takes_typing_while_focused_and_edits_whole_characters()
    {
        Show("""
            "Field": { "size": [600, 100], "TextField": { "maxLength": 8 }, "children": { "Text": { "Label": {} },
              "Caret": { "size": 4 } } }
            """);
        var field = Get<TextField>("Field");

        // Nothing has focus yet, so this letter must be lost.
        Input.Type("x");
        Input.Tap(Centre);
        // The line break is dropped. Backspace removes the whole emoji, though it is two chars in
        // a string; then the caret steps before the "t", the tag goes in as plain text, and Delete
        // removes the "t".
        Input.Type("Wat\n😀");
        Input.Press(EKey.Backspace);
        Input.Press(EKey.Left);
        Input.Type("<b>");
        Input.Press(EKey.Delete);
        Assert.Equal("Wa<b>", field.Text);

        // A tap near the left edge puts the caret at the start. Five characters are there already,
        // so only three of the new five fit into the eight.
        Input.Tap(Centre - new Vector2(290, 0));
        Input.Type("Юный ");
        Assert.Equal("ЮныWa<b>", field.Text);

        // Hiding the focused field must end the typing.
        Node("Field").Object.SetActive(false);
        Assert.False(Input.IsTyping);
    }

    private void Listen(params string[] names)
    {
        foreach (var name in names)
            Get<Button>(name).Clicked += () => _clicks.Add(name);
    }
}
