/*
 * Checks how a layout written as JSON becomes scene objects: how templates merge with the entries
 * that use them, how references find their targets, and how mistakes are reported. The constructor
 * registers the Probe component and a Tag template before each test, and every test then builds a
 * screen through Show. Results are read back by path with Node and Get, or from the
 * ContentException that Show throws. Probe records what it was given, so a test can see both the
 * values and when they arrived.
 */
using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class TemplateTests : CanvasBench
{
    public TemplateTests()
    {
        Runtime.Layouts.Components.Add<Probe>();
        // "$text" takes its value from "with", where "none" is the default that a user of the
        // template may replace.
        Content.With("layouts/parts/Tag.json", """
            { "with": { "text": "none" }, "size": [200, 80], "children": {
              "Icon": { "Image": "Flag" },
              "Body": { "children": { "Text": { "Label": { "text": "$text", "fontSize": 50, "color": "Red" } } } } } }
            """);
    }

    [Fact]
    public void A_used_template_is_overridden_setting_by_setting_and_only_where_it_is_used()
    {
        // A null child removes Icon, the path "Body/Text" changes only the colour of the label
        // inside Body, and Extra is added beside Body. B uses the same template untouched, which
        // shows that the changes for A did not leak into it.
        Show("""
            "A": { "at": [5, 0], "use": ["Box", "Tag"], "with": { "text": "mine" },
              "children": { "Icon": null, "Body/Text": { "Label": { "color": "Blue/0.5" } }, "Extra": {} } },
            "B": { "use": "Tag" }
            """);

        var (mine, plain) = (Get<Label>("A/Text"), Get<Label>("B/Text"));
        Assert.Equal(("mine", 50, new Color(0, 0, 1, 0.5f)), (mine.Text, mine.FontSize, mine.Color));
        Assert.Equal(("none", new Color(1, 0, 0)), (plain.Text, plain.Color));
        Assert.Equal(["Body", "Extra"], Node("A").Children.Select(child => child.Object.Name));
        // Tag puts no Image on its root, so the size comes from Tag and the Image from Box.
        Assert.Equal((new Vector2(200, 80), EImageMode.Solid), (Node("A").Size, Get<Image>("A").Mode));
    }

    [Fact]
    public void References_go_to_the_nearest_object_of_the_name_and_are_set_before_anything_runs()
    {
        Show("""
            "A": { "use": "Tag" },
            "B": { "use": "Tag", "Probe": { "entries": [{ "align": "Right", "targets": ["Body", "A/Body", "Later", "."] }] } },
            "Later": {}
            """);

        // B gives no "text" for its Probe, yet the field is filled with the label of B's own Text
        // and not A's, and this has happened by the time OnCreate runs.
        var probe = Get<Probe>("B");
        Assert.Same(Get<Label>("B/Text"), probe.TextAtCreation);
        Assert.Equal(EAlign.Right, probe.Entries[0].Align);
        // "Body" means B's own although A's comes first, "Later" is declared only after B, and "."
        // is the object that holds the component.
        Assert.Equal([Node("B/Body"), Node("A/Body"), Node("Later"), Node("B")], probe.Entries[0].Targets);
    }

    /// <summary>
    /// Each row pairs the inside of node A with the start of its report. The path names the deepest
    /// entry at fault, down to an index as in size[0]; the last row is broken JSON, which has no
    /// entry to name and gives a line.
    /// </summary>
    [Theory]
    [InlineData(""" "Picture": {} """, "children.A.Picture: there is no component")]
    [InlineData(""" "Label": { "size": 3 } """, "children.A.Label.size: Label has no setting")]
    [InlineData(""" "Label": { "align": "Up" } """, "children.A.Label.align: expected one of Left, Center, Right")]
    [InlineData(""" "Label": { "color": "Mauve" } """, "children.A.Label.color: there is no colour")]
    [InlineData(""" "Label": "$what" """, "children.A.Label: no \"with\"")]
    [InlineData(""" "Label": {}, "Image": {} """, "children.A.Image: the object already draws")]
    [InlineData(""" "size": ["wide", 3] """, "children.A.size[0]: expected")]
    [InlineData(""" "postion": [1, 2] """, "children.A.postion: there is no entry")]
    [InlineData(""" "use": "Nothing" """, "children.A.use: there is no style or template")]
    [InlineData(""" "use": "Screen" """, "children.A.use: \"Screen\" uses itself")]
    [InlineData(""" "Probe": {} """, "children.A.Probe: \"text\" is not set")]
    [InlineData(""" "use": "Tag", "Probe": { "text": "Icon" } """, "children.A.Probe.text: \"Icon\" has no Label")]
    [InlineData(""" "size": [1 2] """, "line 1")]
    public void A_mistake_is_reported_with_its_file_and_entry_and_leaves_nothing_behind(string node, string report)
    {
        var mistake = Assert.Throws<ContentException>(() => Show($$""" "A": { {{node}} } """));

        Assert.StartsWith("content/layouts/Screen.json, " + report, mistake.Message);
        Assert.Empty(Runtime.Scenes.Active.Roots);
    }

    [Fact]
    public void A_mistake_in_a_used_style_is_laid_at_the_styles_door()
    {
        Content.With("layouts/bad.styles.json", """{ "Loud": { "Label": { "volume": 11 } } }""");

        var mistake = Assert.Throws<ContentException>(() => Show(""" "A": { "use": "Loud" } """));

        // The entry path starts at the style's name, not at children.A, because the mistake lies
        // in the style's file.
        Assert.Equal(("layouts/bad.styles.json", "Loud.Label.volume"), (mistake.File, mistake.Entry));
    }

    private sealed class Probe : Behaviour
    {
        [LayoutField] private Label _text = null!;

        public List<Entry> Entries { get; set; } = [];
        public Label? TextAtCreation { get; private set; }

        protected override void OnCreate() => TextAtCreation = _text;
    }

    private readonly record struct Entry(EAlign Align, RectTransform[] Targets);
}
