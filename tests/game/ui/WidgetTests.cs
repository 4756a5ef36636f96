/*
 * Tests the widgets that carry element values to labels, images and buttons, each in a bench panel
 * made by Show. A typical test writes one or more values through Write, which also runs a frame,
 * and then compares the visible texts and sprites in order. Several go through more than one state
 * on the same widget, because what an earlier state switched on has to be undone by the next.
 * Animated widgets are checked partway and again at rest.
 */
using System.Numerics;
using Ecs.Common;
using Ecs.Game;
using Ecs.Weaver;
using Ecs.Work;
using Threescore.Engine;
using Threescore.Headless;
using Torvane.Widgets;

namespace Threescore.Tests;

public sealed class WidgetTests : WidgetBench
{
    private const int Day = 86400;

    [Fact]
    public void Every_shipped_template_builds_with_all_its_sprites()
    {
        Show("");

        // A template that takes parameters is built as part of those that use it; the game scene holds the player and the camera.
        var content = Game.Runtime.Content;
        // Finds templates with parameters by searching the raw bytes for a quote followed by a
        // dollar sign, which is how a parameter begins as a string value.
        var parts = content.List("layouts").Where(path => content.Read(path).AsSpan().IndexOf("\"$"u8) >= 0);
        foreach (var key in Game.Runtime.Layouts.Keys.Except([.. parts.Select(Path.GetFileNameWithoutExtension)!, "Player", "MainCamera"]))
            Game.Runtime.Assets.Instantiate(key).Destroy();

        Assert.Empty(Game.Faults);
        // Any message that mentions a sprite fails the test too, even when no fault was recorded.
        Assert.DoesNotContain(Game.Messages, entry => entry.Message.Contains("sprite"));
    }

    [Fact]
    public void A_button_is_named_under_its_panel_and_takes_taps_only_while_visible_and_interactable()
    {
        // The widget's own name, "Row.Ok", becomes the element name under the panel; the objects
        // "Box" and "A" do not appear in it. The button starts inactive, so it must be found while
        // hidden.
        Show(""" "Box": { "children": { "A": { "size": 200, "active": false, "ButtonWidget": "Row.Ok" } } } """);
        var (button, clicks) = (Element("Row.Ok"), 0);
        button.AddClicked(() => clicks++);
        Assert.False(button.IsVisible);

        (bool, bool, int)[] steps = [(false, true, 0), (true, true, 1), (true, false, 1), (true, true, 2)];
        // The last number is the running total of clicks: a tap while hidden leaves 0, the next
        // counts 1, one while disabled leaves 1, and the last makes 2.
        foreach (var (isVisible, isInteractable, expected) in steps)
        {
            Write("Row.Ok", entity => (entity.IsVisible, entity.IsInteractable) = (isVisible, isInteractable));
            // Tapped by position and not by name, so that a tap can land where the button does not
            // take it.
            Game.Tap(Canvas.Screen.Center);
            Game.Step();
            Assert.Equal(expected, clicks);
        }
    }

    [Theory]
    [InlineData(ECardState.Default, true, "Button.Green", "12 coins")]
    [InlineData(ECardState.Active, false, "Icon.Yes", "Yours")]
    [InlineData(ECardState.Locked, false, "Icon.Lock", "12 coins")]
    [InlineData(ECardState.Cooldown, false, "Icon.Cooldown", "4 days")]
    [InlineData(ECardState.Boost, true, "Icon.Studying", "<size=60><sprite name=\"Ads\"></size> <voffset=0.3em>Hurry</voffset>")]
    public void A_card_is_dressed_by_its_state_whatever_it_was_before(ECardState state, bool isUsable, string mark, string action)
    {
        Show(""" "Card": { "use": "WorkCardButton.Big" } """);
        // The card is put through another state first, so that its look cannot depend on being
        // freshly built.
        Write("Card", card => card.ReplaceCardState(ECardState.Hidden));

        Write("Card", card =>
        {
            card.ReplaceStringArray(["Name", "Effect", "12 coins", "Level", ""]);
            card.ReplaceSpriteArray([Sprite("Food.Pie"), null]);
            // Five seconds over three days must read as "4 days", since a begun day counts as a
            // whole one.
            card.ReplaceTime(new TimeEntry(3 * Day + 5));
            card.ReplaceCardState(state);
        });

        // The fifth text is passed empty. A locked card then gives its own reason, between the
        // effect and the level, while other states show nothing there.
        string[] reason = state == ECardState.Locked ? ["Not enough coins"] : [];
        Assert.Equal(["Name", "Effect", .. reason, "Level", action], Texts("Card"));
        Assert.Equal(isUsable, Showing<Button>("Card")[0].Interactable);
        // Subset only demands that these two sprites are among those shown and lets others pass;
        // the lock is therefore checked on its own in the next assertion.
        Assert.Subset(Sprites("Card").ToHashSet(), new HashSet<string> { "Food.Pie", mark });
        Assert.Equal(state == ECardState.Locked, Sprites("Card").Contains("Icon.Lock"));
    }

    [Fact]
    public void A_card_ignores_a_short_list_rounds_its_months_up_and_hides_the_level_of_a_cure()
    {
        Show(""" "Card": { "use": "WorkCardButton.Small" } """);
        Write("Card", card =>
        {
            card.ReplaceStringArray(["Name", "Effect", "Buy", "Level", "Needs"]);
            card.ReplaceCardState(ECardState.Default);
        });

        Write("Card", card =>
        {
            // Four texts instead of five: the list is ignored as a whole and the earlier texts
            // stay.
            card.ReplaceStringArray(["Only", "four", "of", "them"]);
            card.ReplaceCardType(ECardType.Health);
            // 2,600,000 seconds is just over 30 days (2,592,000), so rounding up gives two months.
            card.ReplaceEndTime(new TimeEntry(2_600_000));
            card.ReplaceCardState(ECardState.Default);
        });

        // "Level" was set but is missing here because the card is now of the Health type.
        Assert.Equal(["2 mo. left", "Name", "Effect", "Needs", "Buy"], Texts("Card"));
    }

    [Fact]
    public void A_stat_button_arranges_its_contents_and_gets_them_back_after_a_countdown()
    {
        Show(""" "Stat": { "use": "StatButton" } """);
        var taps = 0;
        Element("Stat").AddClicked(() => taps++);
        Write("Stat", stat => stat.ReplaceSpriteArray([Sprite("Health.Nap"), Sprite("Coins")]));
        // The second label carries the action text. Its transform is kept because its place among
        // its siblings is what the test follows.
        var text = Showing<Label>("Stat")[1].Transform;
        Write("Stat", stat => stat.ReplaceStringArray(["Rest", "Use"]));
        Assert.Equal(0, text.SiblingIndex);
        Write("Stat", stat => stat.ReplaceInt(1));
        // Moves straight from one number to another without passing 0, after which the text must
        // stand second and no longer first.
        Write("Stat", stat => stat.ReplaceInt(5));
        Assert.Equal(1, text.SiblingIndex);

        Write("Stat", stat => stat.ReplaceInt(0));
        Write("Stat", stat =>
        {
            // Bool together with a time starts the countdown: the time takes the place of "Use",
            // the coins go and taps are refused.
            stat.ReplaceBool(true);
            stat.ReplaceTime(new TimeEntry(30 * Day));
        });
        Assert.Equal(["Rest", "1 day"], Texts("Stat"));
        Assert.DoesNotContain("Coins", Sprites("Stat"));
        Assert.False(Game.Ui.CanTap("Bench.Stat"));

        // Ending the countdown has to restore the text, the icon and the click, though none of
        // them is written again.
        Write("Stat", stat => stat.ReplaceBool(false));
        Assert.Equal(["Rest", "Use"], Texts("Stat"));
        Assert.Contains("Coins", Sprites("Stat"));
        Game.Ui.Tap("Bench.Stat");
        Assert.Equal(1, taps);
    }

    [Fact]
    public void Shop_quest_and_reward_cards_show_only_what_applies()
    {
        Show("""
            "Shop": { "use": "ShopCardButton.Small" }, "Quest": { "use": "QuestCardButton" }, "Tile": { "use": "DailyRewardButton.Small" }
            """);

        Write("Shop", card => card.ReplaceStringArray(["Hen", "Lays", "", "80"]));
        // The empty third text leaves no label showing, and the price follows directly.
        Assert.Equal(["Hen", "Lays", "80"], Texts("Shop"));

        Write("Quest", card => card.ReplaceBool(true));
        // The card keeps labels with empty text running, so they are filtered out before the
        // comparison.
        Assert.Equal(["Claim"], Texts("Quest").Where(text => text.Length > 0));

        Element("Tile").ReplaceString("+5");
        // 0 comes last, so that the marks of states 1 and 2 must be taken off again and the reward
        // text, hidden by 2, brought back.
        foreach (var state in (int[])[1, 2, 0])
        {
            Write("Tile", tile => tile.ReplaceInt(state));
            Assert.Equal((state == 1, state == 2, state != 2), (Has("Card.Active"), Has("Icon.Yes"), Texts("Tile").Contains("+5")));
        }

        bool Has(string sprite) => Sprites("Tile").Contains(sprite);
    }

    [Fact]
    public void A_localised_label_takes_new_arguments_only_with_its_key_and_follows_the_locale()
    {
        Show(""" "A": { "Label": {}, "LocalizationWidget": {} } """);
        Write("A", label => label.Localize("Ui.Shared.Days.Formated", "2"));

        // New arguments alone change nothing: the switch to Russian below still renders the old
        // "2".
        Write("A", label => label.ReplaceLocalizationArguments(["3"]));
        Game.Runtime.Localization.Selected = new Locale("ru");
        Assert.Equal(["2 дн."], Texts("A"));

        // Writing the key again, even with the same value, is what makes the label take up the
        // waiting "3".
        Write("A", label => label.ReplaceLocalizationKey("Ui.Shared.Days.Formated"));
        Assert.Equal(["3 дн."], Texts("A"));
    }

    [Fact]
    public void Empty_values_hide_the_widgets_that_are_meant_to_hide()
    {
        Show("""
            "All": { "RectWidget": {}, "children": {
              "Label": { "Label": {}, "LabelWithChangeActiveWidget": {} }, "Picture": { "Image": {}, "FilledImageWidget": {} },
              "Badge": { "Image": {}, "DisabledIconWidget": {} }, "Plain": { "Image": {}, "IconWidget": {} },
              "Sky": { "Image": {}, "UiGradientBehaviour": {}, "GradientWidget": {} } } }
            """);

        // Going from unset to set and back checks both the first look and the hiding of something
        // that was shown.
        foreach (var isSet in (bool[])[false, true, false])
        {
            Element("Label").ReplaceString(isSet ? "a" : "");
            Element("Sky").ReplaceGradient(isSet ? ColorExtensions.GetGradient("Quests") : null);
            foreach (var name in (string[])["Picture", "Badge", "Plain"])
                Element(name).ReplaceSprite(isSet ? Sprite("Coins") : null);
            Game.RunFrames(2);
            // When nothing is set, only "Plain" stays: its IconWidget does not hide an empty
            // image, while the other four widgets switch their graphics off.
            Assert.Equal(isSet ? 5 : 1, Showing<Graphic>("All").Count);
        }
    }

    [Fact]
    public void A_text_field_reports_what_is_set_and_what_is_typed()
    {
        Show(""" "Field": { "use": "InputField" } """);
        Write("Field", field => field.ReplaceStringArray(["Wa"]));
        // Setting the text array also reports the text through the element's String, before
        // anything is typed.
        Assert.Equal("Wa", Element("Field").String.Value);

        // The tap gives the field the focus; the typed letters are then added after the text
        // already there, "Wa" + "lt".
        Game.Tap(new Vector2(1000, 960));
        Game.Type("lt");

        Assert.Equal("Walt", Element("Field").String.Value);
    }

    [Fact]
    public void The_buttons_of_the_hud_show_timers_and_notices_only_when_there_are_any()
    {
        Show("""
            "Job": { "use": "OrganizerButton", "with": { "icon": "Icon.Work" }, "children": { "Caption": null } },
            "Quests": { "use": "QuestButton" }, "Offer": { "use": "OfferButton" }
            """);
        // Without a time or a number, neither button may show any text, not even a zero.
        Assert.Empty(Texts("Job").Concat(Texts("Quests")));

        Element("Job").ReplaceTime(new TimeEntry(90));
        Element("Job").ReplaceBool(true);
        Element("Quests").ReplaceInt(3);
        Element("Quests").ReplaceBool(true);
        Write("Offer", offer => offer.ReplaceTime(new TimeEntry(93_907)));

        // 90 seconds show as minutes and seconds only. 93,907 seconds are 26 hours, 5 minutes and
        // 7 seconds, and the hours run on past 24 without turning into days.
        Assert.Equal(["01:30", "3", "26:05:07"], Texts("Job").Concat(Texts("Quests")).Concat(Texts("Offer")));
        Assert.Contains("Icon.Notice", Sprites("Job"));
    }

    [Fact]
    public void A_button_toggled_twice_in_mid_growth_ends_at_the_last_size()
    {
        Show(""" "A": { "use": "ScaleButton", "size": 100, "ScaleButtonWidget": { "unselectSize": 100, "selectSize": 200 } } """);
        var rect = Element("A").RectTransform.Value;
        // Each click flips the selection, so two taps end unselected, at the size of 100.
        Element("A").AddClicked(button => button.ReplaceBool(!button.Bool));

        Game.Ui.Tap("Bench.A");
        Game.RunSeconds(0.1f);
        // Proves that the second tap comes while the button is still growing; from a finished
        // animation the test would show less.
        Assert.InRange(rect.Size.X, 110, 190);
        Game.Ui.Tap("Bench.A");
        // Long enough for the change of size to end, so a first animation that kept running would
        // show up as a size other than 100.
        Game.RunSeconds(0.5f);

        Assert.Equal(100, rect.Size.X);
    }

    [Fact]
    public void Some_items_scatter_fly_to_the_goal_and_vanish()
    {
        Show(""" "Items": { "use": "ItemsAnimation", "AnimationItemsWidget": { "count": [3, 6], "range": [50, 20] } } """);
        var (start, goal) = (new Vector2(200, 300), new Vector2(900, 1800));
        Write("Items", items => items.ReplaceVector2Array([start, goal]));
        // Held from here on, because Showing no longer finds the items after they vanish, while
        // their last positions are still to be checked.
        var flying = Showing<Image>("Items").ConvertAll(image => image.RectTransform);
        // The upper bound of the count is exclusive: [3, 6] gives three to five items.
        Assert.InRange(flying.Count, 3, 5);

        Game.RunSeconds(0.45f);
        // The range [50, 20] is the reach to either side of the start (200, 300): x from 150 to
        // 250 and y from 280 to 320.
        Assert.All(flying, item => Assert.True(new Rect(150, 280, 100, 40).Contains(item.WorldPosition)));

        Game.RunSeconds(1.2f);
        Assert.Empty(Showing<Image>("Items"));
        Assert.All(flying, item => Assert.InRange(Vector2.Distance(item.WorldPosition, goal), 0, 0.1f));
    }

    [Fact]
    public void The_dice_report_their_rolling_and_then_their_total()
    {
        Show(""" "Dice": { "size": 800, "DiceCollection": {}, "DiceControllerWidget": {} } """);
        var reports = new List<(bool IsRolling, int Total)>();
        // Records the total at the moment Bool changes, so the final total must already be in
        // place when the rolling is reported as over.
        Element("Dice").SubscribeOnBool(dice => reports.Add((dice.Bool.Value, dice.Int.Value)));

        Write("Dice", dice => dice.IsStart = true);
        Game.RunSeconds(4);

        // Exactly two reports are allowed: -1 stands for the total while the dice roll, then comes
        // the sum the collection itself shows.
        Assert.Equal([(true, -1), (false, Showing<DiceCollection>("Dice")[0].Total)], reports);
        // The start flag must have been taken back by the end of the roll.
        Assert.False(Element("Dice").IsStart);
    }

    [Fact]
    public void Requirements_take_as_many_rows_as_there_are_of_both()
    {
        Show("""
            "List": { "WorkRequirementsWidget": { "requirements": ["A", "B"] },
              "children": { "A": { "use": "RequirementRow" }, "B": { "use": "RequirementRow" } } }
            """);

        // One entry for two rows leaves the second row hidden; three entries fill both rows and
        // the third is dropped, which is what Take(2) expresses.
        foreach (var wanted in (string[][])[["one"], ["one", "two", "three"]])
        {
            var entries = wanted.Select(text => new WorkRequirementsWidgetEntry { Locale = text });
            Write("List", list => list.ReplaceWorkRequirements([.. entries]));
            Assert.Equal(wanted.Take(2), Texts("List"));
        }
    }

    [Fact]
    public void A_list_is_scrolled_to_the_share_it_is_given_every_time()
    {
        Show(""" "List": { "use": "ScrollList", "children": { "Container": { "children": { "Tall": { "size": [900, 2860] } } } } } """);
        var list = Showing<ScrollView>("List")[0];

        Write("List", scroll => scroll.ReplaceFloat(0.25f));
        Assert.Equal(750, list.Offset);

        // The drag moves the list away from the given share before the same share is written
        // again.
        Game.Drag(new Vector2(500, 500), new Vector2(500, 900));
        // The same 0.25 as before must still be applied and not skipped as unchanged. The second
        // that follows shows that no motion left over from the drag carries the list off again.
        Write("List", scroll => scroll.ReplaceFloat(0.25f));
        Game.RunSeconds(1);
        Assert.Equal(750, list.Offset);
    }
}
