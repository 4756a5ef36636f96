/*
 * Checks what the renderer puts on the screen and how little work it does for it. Show builds a
 * layout, Render draws into Buffer and tells whether anything was drawn, and PixelAt reads a
 * colour back at canvas coordinates, with y pointing up. One group of tests looks at the pixels
 * themselves. The others look at damage, still frames, the cache of painted pictures and painting
 * ahead of need, mostly by changing a node between two calls of Render. The canvas is 1080 by 1920
 * units.
 */
using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class RendererTests : CanvasBench
{
    // The picture lies from x = 0 to 400 and from y = 0 to 200; the sprite is a red fifth and a blue rest.
    [Theory]
    [InlineData(""" "mode": "Stretch" """, "RRRRBBBBBBBBBBBBBBBB")]
    [InlineData(""" "mode": "Fit" """, ".....RRBBBBBBBB.....")]
    [InlineData(""" "mode": "Auto" """, "RBBBBBBBBBBBBBBBBBBB")]
    [InlineData(""" "mode": "Tiled" """, "RBBBBRBBBBRBBBBRBBBB")]
    [InlineData(""" "mode": "Stretch", "fillAmount": 0.5 """, "RRRRBBBBBB..........")]
    [InlineData(""" "mode": "Stretch", "color": "Red" """, "RRRR................")]
    [InlineData(""" "mode": "Stretch", "sprite": "Flag#cloth" """, "....BBBBBBBBBBBBBBBB")]
    public void An_image_spreads_its_sprite_as_its_mode_says(string settings, string expected)
    {
        Content.With("layouts/Flagged.json", """{ "anchor": "bottom-left", "size": [400, 200], "Image": "Flag" }""");
        // Only the named settings of Image are replaced, so the sprite "Flag" from the template
        // remains unless a row sets another.
        Show($$""" "A": { "use": "Flagged", "Image": { {{settings}} } } """);

        var row = Enumerable.Range(0, 20).Select(i => PixelAt(i * 20 + 10, 100) switch { Red => 'R', Blue => 'B', Black => '.', _ => '?' });

        Assert.Equal(expected, string.Concat(row));
    }

    [Theory]
    [InlineData("Cover")]
    [InlineData("Stretch")]
    public void A_tile_is_repeated_whatever_the_mode_and_its_top_picture_spans_the_width(string mode)
    {
        Content.With("art/Tile.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-tile="repeat" data-top="Cap">
              <rect width="20" height="100" fill="#F00"/><rect x="20" width="80" height="100" fill="#00F"/>
            </svg>
            """).With("art/Cap.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 25"><rect width="100" height="25" fill="#F00"/></svg>""");
        Show($$""" "A": { "anchor": "bottom-left", "size": [400, 200], "Image": { "sprite": "Tile", "mode": "{{mode}}" } } """);

        string Row(int y) => string.Concat(Enumerable.Range(0, 20).Select(i => PixelAt(i * 20 + 10, y) switch { Red => 'R', Blue => 'B', _ => '?' }));

        // The cap is four times as wide as high, so at a width of 400 it covers the upper 100
        // units. Row 150 lies in it and row 50 in the tiles below.
        Assert.Equal(["RRRRRRRRRRRRRRRRRRRR", "RBBBBRBBBBRBBBBRBBBB"], [Row(150), Row(50)]);
    }

    [Fact]
    public void Groups_fade_masks_cut_and_turned_pictures_land_where_their_rectangles_are()
    {
        // The mask cuts A from 400 down to the group's 200, so at x = 690 the red background shows
        // although A would reach to 740. The quarter turn brings the empty left fifth of the cloth
        // to the bottom, where y = 120 shows the background too.
        Show("""
            "Back": { "use": "Box" },
            "Group": { "size": 200, "CanvasGroup": 0.5, "Mask": {},
              "children": { "A": { "use": "Box", "with": { "color": "Blue" }, "size": 400 } } },
            "Turned": { "anchor": "bottom-left", "pivot": "center", "at": 200, "size": 200, "rotation": 90,
              "Image": { "sprite": "Flag#cloth", "mode": "Fit" } }
            """);

        // Half of blue over red: 128 of blue, and 255 - 128 = 127 of red.
        Assert.Equal([0xFF7F0080, Red, Red, Blue], [PixelAt(540, 960), PixelAt(690, 960), PixelAt(200, 120), PixelAt(200, 280)]);
    }

    [Fact]
    public void A_wide_window_gets_bars_and_still_maps_pixels_to_the_canvas()
    {
        // The height decides: 480 / 1920 is a quarter, so the canvas is 270 pixels wide with a bar
        // of 365 on each side. The box reaches 500 units beyond the canvas, and must still be cut
        // off at the bars.
        Resize(1000, 480);
        Show(""" "A": { "use": "Box", "margin": -500 } """);

        Assert.Equal([Black, Red, Red, Black], [PixelAt(-2, 960), PixelAt(2, 1918), PixelAt(1078, 2), PixelAt(1082, 960)]);
        // Window pixels count down from the top, so the middle of the top edge is y = 1920 on the
        // canvas.
        Assert.Equal(new Vector2(540, 1920), new Letterbox(1000, 480).ToCanvas(new Vector2(500, 0)));
    }

    [Fact]
    public void Only_what_changed_is_drawn_and_a_still_frame_costs_no_memory()
    {
        Show("""
            "Back": { "Image": "Flag" }, "A": { "use": "Box", "size": 100 },
              "Text": { "size": ["fit", 50], "at": [0, 500], "Label": "Hello" }
            """);
        Assert.True(Renderer.Render(Buffer));
        // The box is missing from the list, since a plain fill needs no painted picture.
        Assert.Equal(["Flag", "Label of Text"], Renderer.Painted.Select(picture => picture.Name).Order());
        Assert.False(Renderer.Render(Buffer));
        Assert.Empty(Renderer.Painted);

        // Measured only after a first still frame, so that whatever is set up once does not count.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(Renderer.Render(Buffer));
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // Drawn whole, the canvas still tells that nothing on it changed.
        Assert.True(Renderer.Render(Buffer, force: true));
        Assert.False(Renderer.HadChanges);

        Node("A").AnchoredPosition = new Vector2(20, 0);
        Assert.True(Renderer.Render(Buffer));
        Assert.True(Renderer.HadChanges);
        // The box moves from 490..590 to 510..610, and the damage spans both places: 490..610 by
        // 910..1010 units, halved for a window at half the canvas size.
        Assert.Equal([new PixelRect(245, 455, 305, 505)], Renderer.Damage);
    }

    /// <summary>
    /// Each action must alter at least one pixel of the layout in the test below, because the test
    /// compares the screens before and after. A new kind of change needs a line here and, if
    /// necessary, a node there to act on.
    /// </summary>
    private static readonly Dictionary<string, Action<RendererTests>> Changes = new()
    {
        ["text"] = test => test.Get<Label>("Text").Text = "Bye",
        ["outline"] = test => test.Get<Label>("Text").Outline = Color.Black,
        ["colour"] = test => test.Get<Image>("A").Color = new Color(0, 0, 1),
        ["fill"] = test => test.Get<Image>("Back").FillAmount = 0.5f,
        ["sprite"] = test => test.Get<Image>("Back").Sprite = test.Runtime.Sprites.Get("Flag#cloth"),
        ["size"] = test => test.Node("A").SizeDelta = new Vector2(120),
        ["turn"] = test => test.Node("A").LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f),
        ["order"] = test => test.Node("Back").SetAsLastSibling(),
        ["hidden"] = test => test.Node("A").Object.SetActive(false),
        ["disabled"] = test => test.Get<Image>("A").IsEnabled = false,
        ["removed"] = test => test.Node("A").Object.Remove(test.Get<Image>("A")),
        ["faded"] = test => test.Node("A").Object.Add<CanvasGroup>().Alpha = 0.5f,
        ["spaced"] = test => test.Get<Row>("Row").Spacing = 40,
        ["made"] = test => new SceneObject("New", test.Node("Row"), RectTransform.Filling()).Add<Image>().Mode = EImageMode.Solid,
        ["grown"] = test => test.Get<Label>("D").Text = "Hello there",
        ["moved"] = test => test.Node("C").SetParent(test.Node("A")),
        ["pressed"] = test => test.Input.PointerDown(test.Node("C").WorldCenter),
        ["unusable"] = test => test.Get<Button>("C").Interactable = false,
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_change_is_drawn_in_the_next_frame_though_still_frames_lay_nothing_out(string change)
    {
        Show("""
            "Back": { "Image": "Flag" }, "A": { "use": "Box", "size": 100 },
            "Text": { "size": ["fit", 50], "at": [0, 500], "Label": "Hello" },
            "Row": { "size": [600, 100], "at": [0, -500], "Row": {}, "children": { "B": { "use": "Box", "size": 50 },
              "C": { "use": "Box", "size": 50, "Button": {} }, "D": { "size": ["fit", 50], "Label": "Hi" } } }
            """);
        // Makes the renderer look for missed changes in frames that it takes for still, and throw
        // if it finds one.
        Renderer.ChecksQuietFrames = true;
        Renderer.Render(Buffer);
        // A copy, as the next frame is drawn over the same memory.
        var before = Screen.ToArray();
        // Setting a value to what it already is must not count as a change, or the following frame
        // would not be still.
        Get<Label>("Text").Text = "Hello";
        Node("A").AnchoredPosition = Node("A").AnchoredPosition;
        Assert.False(Renderer.Render(Buffer));

        Changes[change](this);

        Assert.True(Renderer.Render(Buffer));
        Assert.False(Screen.SequenceEqual(before));
    }

    [Fact]
    public void A_change_that_the_layout_missed_is_found_by_the_checks()
    {
        Show(""" "Row": { "size": [600, 100], "Row": {}, "children": { "A": { "use": "Box", "size": 50 }, "B": { "use": "Box", "size": 50 } } } """);
        Renderer.ChecksQuietFrames = true;
        Renderer.Render(Buffer);

        Node("A").SizeDelta = new Vector2(80);
        // Setting the size marked the node as stale. Clearing the mark from the node up to the
        // root makes the change invisible to the layout, so that only the check can notice it.
        for (Transform? transform = Node("A"); transform is not null; transform = transform.Parent)
            transform.IsStale = false;

        Assert.Contains("\"A\"", Assert.Throws<InvalidOperationException>(() => Renderer.Render(Buffer)).Message);
    }

    [Fact]
    public void Redrawing_only_the_damage_gives_the_same_pixels_as_drawing_everything()
    {
        // The canvas is drawn at one eighth and 240 rows high, so many edges fall between pixels
        // and 11 rows are left for the bars.
        Resize(135, 251);
        var names = Enumerable.Range(0, 18).Select(i => $"N{i}").ToArray();
        string[] looks =
        [
            """ "use": "Box", "with": { "color": "Blue/0.5" } """,
            """ "Image": "Flag" """,
            """ "Label": { "text": "Wat", "fontSize": 120 } """,
        ];
        // The nodes are 300 units in size but only 40 and 90 apart, so each overlaps its
        // neighbours. Translucent boxes, pictures and labels take turns, which makes the drawing
        // order visible.
        Show(string.Join(',', names.Select((name, i) =>
            $$""" "{{name}}": { "size": 300, "at": [{{i * 40 - 400}}, {{i * 90 - 800}}], {{looks[i % 3]}} } """)));
        // A second renderer over the same scene, always drawing the whole, gives the pixels to
        // compare with.
        using var fresh = new Renderer(Runtime);
        var random = new Random(1);

        for (var frame = 0; frame < 150; frame++)
        {
            for (var changes = random.Next(1, 16); changes > 0; changes--)
                Disturb(Node(names[random.Next(names.Length)]), random);
            Renderer.Render(Buffer);
            // Both renderers draw into the same buffer, so the patched pixels must be copied
            // before the second one replaces them.
            var patched = Screen.ToArray();
            fresh.Render(Buffer, force: true);
            Assert.True(patched.AsSpan().SequenceEqual(Screen), $"Frame {frame} differs.");
        }
    }

    [Fact]
    public void A_picture_shown_at_ever_new_sizes_does_not_fill_the_memory()
    {
        Show(""" "A": { "Image": { "sprite": "Flag", "mode": "Stretch" } } """);

        for (var frame = 0; frame < 30; frame++)
        {
            // Two units less are one pixel less at half size, so each frame needs the picture at a
            // size not painted before.
            Node("A").SizeDelta -= new Vector2(2);
            Renderer.Render(Buffer);
        }

        // One picture of the full canvas takes 540 * 960 * 4 bytes, about 2 MB. Keeping all thirty
        // would take some 60 MB, far above the limit of 24 MiB.
        Assert.InRange(Renderer.CachedBytes, 1, 24 << 20);
    }

    [Fact]
    public void A_picture_painted_ahead_for_a_hidden_image_is_ready_when_shown_and_looks_as_if_painted_then()
    {
        Show(""" "A": { "anchor": "bottom-left", "size": [400, 200], "active": false, "Image": { "mode": "Stretch" } } """);
        var image = Get<Image>("A");
        var flag = Runtime.Sprites.Get("Flag");
        // Asked for twice, as callers may do, while the image is hidden and has no sprite yet.
        image.Prepare(flag);
        image.Prepare(flag);

        Renderer.Render(Buffer);
        // The picture is painted on another thread, and the frames have to keep coming for it to
        // reach the cache. They must all report that nothing was drawn, because the image is still
        // hidden.
        Assert.True(SpinWait.SpinUntil(() => !Renderer.Render(Buffer) && Renderer.CachedBytes > 0, TimeSpan.FromSeconds(10)));
        var painted = Renderer.CachedBytes;
        image.Sprite = flag;
        Node("A").Object.SetActive(true);

        Assert.Equal([Red, Blue, Blue], [PixelAt(40, 100), PixelAt(120, 100), PixelAt(390, 100)]);
        // Read after PixelAt, which has drawn the frame with the image in it. An unchanged count
        // means that the prepared picture was used and no second one painted.
        Assert.Equal(painted, Renderer.CachedBytes);
    }

    [Fact]
    public void A_picture_painted_ahead_for_an_image_that_will_slide_onto_the_screen_is_painted_for_where_it_will_lie()
    {
        Show(""" "A": { "anchor": "bottom-left", "at": [3000, 0], "size": [400, 200], "Image": { "sprite": "Flag", "mode": "Stretch" } } """);
        var image = Get<Image>("A");
        // The image lies at x = 3000, far off the canvas. The shift tells where it will be when
        // shown, so that the picture suits that place and not the present one.
        image.Prepare(image.Sprite!, shift: new Vector2(-3000, 0));

        Renderer.Render(Buffer);
        Assert.True(SpinWait.SpinUntil(() => !Renderer.Render(Buffer) && Renderer.CachedBytes > 0, TimeSpan.FromSeconds(10)));
        var painted = Renderer.CachedBytes;
        Node("A").AnchoredPosition = Vector2.Zero;

        Assert.Equal([Red, Blue, Blue], [PixelAt(40, 100), PixelAt(120, 100), PixelAt(390, 100)]);
        Assert.Equal(painted, Renderer.CachedBytes);
    }

    [Fact]
    public void Pictures_wanted_ahead_but_needed_at_once_are_shown_whole()
    {
        // The frame that shows them paints those that the other thread has not begun, and waits for the one that it has.
        var images = Enumerable.Range(0, 12).Select(i =>
            $$""" "I{{i}}": { "anchor": "bottom-left", "at": [0, {{i * 150}}], "size": [400, {{140 - i}}], "active": false, "Image": { "sprite": "Flag", "mode": "Stretch" } } """);
        Show(string.Join(", ", images));
        var hidden = Enumerable.Range(0, 12).Select(i => Node($"I{i}").Object).ToList();
        foreach (var image in hidden)
            image.Get<Image>().Prepare(image.Get<Image>().Sprite!);
        Renderer.Render(Buffer);

        // Follows at once on the frame that took up the requests, so some of the pictures are most
        // likely not ready yet.
        hidden.ForEach(image => image.SetActive(true));

        int[] rows = [0, 5, 11];
        Assert.All(rows, i => Assert.Equal([Red, Blue], [PixelAt(40, i * 150 + 60), PixelAt(390, i * 150 + 60)]));
    }

    [Fact]
    public void The_picture_of_a_destroyed_label_is_let_go()
    {
        // B is hidden at first and tiny. Shown later, it gives the cache something to hold, so the
        // lower limit of 1 stays valid after the large label picture has gone.
        Show(""" "A": { "Label": { "text": "Gone", "fontSize": 300 } }, "B": { "size": 20, "Image": "Flag", "active": false } """);
        Renderer.Render(Buffer);
        var withLabel = Renderer.CachedBytes;

        Node("B").Object.SetActive(true);
        Node("A").Object.Destroy();
        Renderer.Render(Buffer);

        Assert.InRange(Renderer.CachedBytes, 1, withLabel - 1);
    }

    [Fact]
    public void A_part_may_borrow_from_other_parts_and_a_broken_file_does_not_stop_the_warm_up()
    {
        // "cuff" uses "moved" from a second group, which in turn uses "patch" from a third and
        // shifts it by 50. The red therefore lands in the right half, though "cuff" alone is
        // drawn.
        Content.With("art/Torn.svg", "<svg").With("art/Figure.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <g id="hem"><rect id="patch" width="50" height="100" fill="#F00"/></g>
              <g id="sleeve"><use id="moved" href="#patch" x="50"/></g>
              <g id="cuff"><use href="#moved"/></g>
            </svg>
            """);
        Show(""" "A": { "Image": "Figure#cuff" } """);
        // The warm-up runs beside the drawing below and meets the torn file on its way; its task
        // must still end without an exception.
        var warmUp = Runtime.Sprites.WarmUp();

        Assert.Equal((Black, Red), (PixelAt(200, 960), PixelAt(900, 960)));
        SpinWait.SpinUntil(() => warmUp.IsCompleted);
        Assert.True(warmUp.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData("Nothing", "no sprite \"Nothing\"")]
    [InlineData("Flag#rope", "art/Flag.svg")]
    [InlineData("Torn", "art/Torn.svg")]
    public void A_missing_or_broken_sprite_is_reported_once_and_draws_nothing(string sprite, string report)
    {
        Content.With("art/Torn.svg", """<svg viewBox="0 0 9 9"><g>""");
        // Two images ask for the same sprite, but the log may hold just one report.
        Show($$""" "A": { "Image": "{{sprite}}" }, "B": { "size": 500, "Image": "{{sprite}}" } """);

        Assert.Equal(Black, PixelAt(540, 960));
        Assert.Contains(report, Assert.Single(Logged));
    }

    private static void Disturb(RectTransform node, Random random)
    {
        // For a node without a label, the last change does nothing: the null-conditional
        // assignment does not even evaluate its right side. Sibling indices go from 0 to 17, one
        // for each node.
        Action[] changes =
        [
            () => node.AnchoredPosition += new Vector2(random.Next(-90, 90), random.Next(-90, 90)),
            () => node.Object.SetActive(!node.Object.IsActive),
            () => node.SiblingIndex = random.Next(18),
            () => node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, random.Next(3) * 0.4f),
            () => node.Object.Find<Label>()?.Text = random.Next(1000).ToString(),
        ];
        changes[random.Next(changes.Length)]();
    }
}
