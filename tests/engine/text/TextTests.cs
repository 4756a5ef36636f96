/*
 * Checks rich text from its tags to its pixels. The first test calls the parser alone and compares
 * its runs as short strings; the others load a scene from JSON with Show and read the Label that
 * results, its node's size or the drawn screen. Sizes are chosen so that wrapping, shrinking and
 * clipping can be worked out from sprite widths.
 */
namespace Threescore.Engine.Tests;

public sealed class TextTests : CanvasBench
{
    /// <summary>
    /// In the second row 50% gives 20, half of the base 40 and not of the enclosing 60, and the
    /// surplus closing tag changes nothing. In the third, -0.25em gives a rise of -10, a quarter of
    /// 40, although the size is 55 by the time the sprite comes. Unknown tags and refused sizes
    /// stay in one run with the text around them.
    /// </summary>
    [Theory]
    [InlineData("a<b>b<s>c</b>d", "a 40|b 40 bold|c 40 bold struck|d 40 struck")]
    [InlineData("<size=60>a<size=50%>b</size>c</size></size>d", "a 60|b 20|c 60|d 40")]
    [InlineData("+5% <voffset=-0.25em><size=55><sprite name=\"Heart\">", "+5%  40|[Heart] 55 -10")]
    [InlineData("<align=\"center\">a<color=#FF0000>b", "a 40 Center|b 40 Center red")]
    [InlineData("1 < 2 <wat> <size=big> <size=9999> <b", "1 < 2 <wat> <size=big> <size=9999> <b 40")]
    [InlineData("<<b>a>", "< 40|a> 40 bold")]
    public void Tags_style_what_follows_them_and_anything_else_is_text(string text, string expected)
    {
        // Parts left at their default become null and OfType drops them, so an expected string
        // names only what differs from plain left-aligned text. Size is printed in all cases.
        var runs = new RichTextParser().Parse(text, new TextStyle(40, false, EAlign.Left)).Select(run => string.Join(' ', new[]
        {
            run.SpriteName is null ? text.Substring(run.Start, run.Length) : $"[{run.SpriteName}]",
            $"{run.Style.Size}",
            run.Style.Rise == 0 ? null : $"{run.Style.Rise}",
            run.Style.IsBold ? "bold" : null,
            run.Style.IsStruck ? "struck" : null,
            run.Style.Align == EAlign.Left ? null : $"{run.Style.Align}",
            run.Style.Color == new Color(1, 0, 0) ? "red" : null,
        }.OfType<string>()));

        Assert.Equal(expected, string.Join('|', runs));
    }

    // Inline sprites are as wide as their size, whichever typeface the machine has.
    [Theory]
    [InlineData("## ##", 500, 100, 100, false)]
    [InlineData("## ##", 210, 210, 100, false)]
    [InlineData("## ##", 210, 150, 75, false)]
    [InlineData("####", 300, 900, 75, false)]
    [InlineData("####", 150, 900, 50, true)]
    [InlineData("#\n#\n#", 900, 120, 50, true)]
    public void Text_wraps_then_shrinks_and_says_when_it_still_does_not_fit(string text, int width, int height, float size, bool isClipped)
    {
        // The doubled dollar sign lets single braces stand as JSON, with only the double ones
        // filled in.
        Show($$""" "A": { "size": [{{width}}, {{height}}], "Label": { "fontSize": 100, "minFontSize": 50 } } """);
        var label = Get<Label>("A");

        label.Text = text.Replace("#", "<sprite name=\"Flag\">");

        // Four unbroken sprites in a width of 300 need size 75. In 150 they would need 37.5, so
        // the size stops at the minimum of 50 and the text is clipped. The range leaves room for a
        // fit slightly below the ideal.
        Assert.InRange(label.ShownFontSize, size * 0.95f, size + 0.5f);
        Assert.Equal(isClipped, label.IsClipped);
    }

    [Fact]
    public void A_fitted_label_follows_its_text_into_another_locale()
    {
        Content.With("text/en.json", """{ "Hello": "Hi {0}" }""")
            .With("text/ru.json", """{ "Hello": "Доброго вам здоровья, {0}" }""");
        Show(""" "A": { "size": [300, "fit"], "Label": {}, "LocalizedText": { "key": "Hello", "arguments": ["Wat"] } } """);
        // The English text fits on one line, so this height is the unit for the check below, where
        // the longer Russian text must take two.
        var oneLine = Node("A").Size.Y;

        Runtime.Localization.Selected = new Locale("ru");

        Assert.Equal("Доброго вам здоровья, Wat", Get<Label>("A").Text);
        Assert.Equal(2 * oneLine, Node("A").Size.Y, 0.1f);
        Assert.False(Get<Label>("A").IsClipped);
    }

    [Fact]
    public void Letters_take_their_colours_and_sprites_keep_theirs()
    {
        Show("""
            "A": { "anchor": "top", "size": ["fill", 400], "Label": { "text": "I<color=#FFFFFF>I", "fontSize": 300, "color": "Red" } },
            "B": { "anchor": "bottom-left", "size": [900, 100],
              "Label": { "text": "<align=right><sprite name=Flag>", "fontSize": 100, "color": "Red" } }
            """);

        // The right-aligned sprite covers x 800 to 900 of its box. Blue at 890 shows that the
        // label's red did not tint it.
        Assert.Equal([Black, Red, Blue], [PixelAt(790, 50), PixelAt(810, 50), PixelAt(890, 50)]);
        var throughLetters = Screen.AsSpan(100 * Buffer.Width, Buffer.Width);
        // IndexOf gives -1 for a missing colour, so this fails if either is absent as well as when
        // white comes before red.
        Assert.InRange(throughLetters.IndexOf(Red), 0, throughLetters.IndexOf(White));
    }
}
