/*
 * Checks that the test driver's own tap behaves like a player's: it scrolls a hidden button into
 * view, but refuses to press one that lies under something else.
 */
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

public sealed class HeadlessInputTests
{
    /// <summary>
    /// The content is 3000 high in a view of 400, so the button at its bottom starts out of sight.
    /// The lid comes last among the children, in front of the list, and is inactive at first.
    /// </summary>
    private const string Form = """
        { "Canvas": 20000, "children": {
          "List": { "size": [600, 400], "Mask": {}, "ScrollView": {}, "children": {
            "Content": { "anchor": "top", "size": [600, 3000], "children": {
              "Last": { "anchor": "bottom", "size": [600, 100], "Button": {} } } } } },
          "Lid": { "active": false, "Button": {} } } }
        """;

    [Fact]
    public void A_tap_scrolls_to_its_button_and_fails_when_the_button_is_covered()
    {
        using var game = TestGame.Start(new MemoryContent(FolderContent.Shipped).With("layouts/Form.json", Form));
        var form = game.Runtime.Assets.Instantiate("Form");
        var clicks = 0;
        game.FindAll("Form/Last").Single().Object.Get<Button>().Clicked += () => clicks++;

        game.Tap("Form/Last");
        form.Transform.Children[^1].Object.SetActive(true);

        Assert.Contains("Form/Lid", Assert.Throws<InvalidOperationException>(() => game.Tap("Form/Last")).Message);
        // Still one click: the refused tap must not have reached the button.
        Assert.Equal(1, clicks);
    }
}
