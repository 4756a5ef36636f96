/*
 * Checks the bar with the clock, the date, the age, the time left and the player's name, along
 * with the dialog that changes the name. The clock tests rest on a speed of one day a second at
 * normal play. Tests about dates pause first and then set the time by hand, so that the date
 * stands still while frames run. The name tests go through the dialog, from the button in the bar
 * to OK or close.
 */
using Threescore.Engine;
using Threescore.Headless;
using Torvane.Windows;
using Ui.GameInfo;
using Ui.Popup;

namespace Threescore.Tests;

public sealed class TopBarTests : IDisposable
{
    private const string Bar = "Hud.GameInfoBuilder.";
    private const string NameDialog = "ChangeName.ChangeName.";
    private static readonly string[] SpeedButtons = ["PauseButton", "PlayButton", "DoubleSpeedButton"];

    private readonly TestGame _game = TestGame.Start(Fixture.OneJob());

    /// <summary>
    /// Single throws unless exactly one button is lit, so each read also proves that the others are
    /// dark.
    /// </summary>
    private string LitButton => SpeedButtons.Single(button => _game.FindAll($"{button}/SelectedState").Count > 0);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("PauseButton", 0)]
    [InlineData("PlayButton", 3)]
    [InlineData("DoubleSpeedButton", 6)]
    public void A_speed_button_sets_the_clock_and_alone_is_lit(string button, double daysInThreeSeconds)
    {
        Assert.Equal("PlayButton", LitButton);

        _game.Ui.Tap(Bar + button);
        // Read after the tap, so that time spent on tapping does not count towards the three
        // seconds.
        var before = _game.Date;
        _game.RunSeconds(3);

        // The days are compared to one decimal place, which leaves room for a frame more or less.
        Assert.Equal(daysInThreeSeconds, (_game.Date - before).TotalDays, 1);
        Assert.Equal(button, LitButton);
    }

    [Fact]
    public void A_popup_stops_the_clock_and_leaves_it_at_normal_speed()
    {
        _game.Ui.Tap(Bar + "DoubleSpeedButton");
        _game.Get<IPopupController>().ShowAdsFailed(_game.Get<IWindowOpener>());
        _game.Ui.Settle();
        Assert.Equal(0, _game.Player.GameTimeSpeed.Value);

        _game.Ui.Tap("Popup.Popup.CloseButton");
        // The double speed chosen earlier does not come back: closing the popup sets the speed to
        // 1.
        Assert.Equal((1, "PlayButton"), (_game.Player.GameTimeSpeed.Value, LitButton));
    }

    [Fact]
    public void The_character_grows_a_year_older_on_new_years_day()
    {
        // Midnight at the start of the last day, so a little over one second carries the clock
        // into the new year and not beyond its first day. The age goes up with that one day.
        _game.Player.ReplaceGameTime(new DateTime(1400, 12, 31));
        _game.RunFrames(3);
        Assert.Equal(("31 December 1400", "Age 18"), (_game.Ui.Text(Bar + "Date"), _game.Ui.Text(Bar + "Years")));

        _game.RunSeconds(1.1f);
        Assert.Equal(("1 January 1401", "Age 19"), (_game.Ui.Text(Bar + "Date"), _game.Ui.Text(Bar + "Years")));
    }

    [Fact]
    public void The_date_is_written_again_in_the_language_chosen_while_it_stands()
    {
        _game.Ui.Tap(Bar + "PauseButton");
        _game.Player.ReplaceGameTime(new DateTime(1400, 3, 1, 18, 0, 0));
        _game.RunFrames(1);
        Assert.Equal("1 March 1400", _game.Ui.Text(Bar + "Date"));

        // The clock is paused and the date unchanged, so only the change of language can cause the
        // new text.
        _game.Runtime.Localization.Selected = new Locale("ru");
        _game.RunFrames(1);
        Assert.Equal(("1 марта 1400", "Возраст: 18"), (_game.Ui.Text(Bar + "Date"), _game.Ui.Text(Bar + "Years")));
    }

    // At speed 0 the date stands, yet the bar is told it, the age and the time left in every frame; the date keeps its hour.
    [Fact]
    public void The_bar_is_told_the_date_with_its_hour_the_age_and_the_time_left_in_every_frame_the_clock_runs()
    {
        var bar = _game.Get<GameInfoPresenter>();
        var told = new List<string>();
        bar.CurrentDate.AddListener(_ => told.Add("date"));
        bar.CharacterYears.AddListener(years => told.Add($"age {years}"));
        bar.LeftToLife.AddListener(left => told.Add($"left {left.TotalDays:F2}"));
        _game.Ui.Tap(Bar + "PauseButton");
        _game.Player.ReplaceGameTime(new DateTime(1400, 3, 1, 18, 0, 0));
        _game.Character.ReplaceDeathDate(new DateTime(1400, 3, 11, 6, 0, 0));
        // Drops what the listeners heard during the setup, leaving only the two frames that
        // follow.
        told.Clear();

        _game.RunFrames(2);

        // From 18:00 on 1 March to 6:00 on 11 March is ten days less twelve hours, hence 9.50.
        Assert.Equal(["date", "age 18", "left 9.50", "date", "age 18", "left 9.50"], told);
        Assert.Equal(new DateTime(1400, 3, 1, 18, 0, 0), bar.CurrentDate.Value);
    }

    [Fact]
    public void The_time_left_is_told_in_the_largest_unit_that_suits_it_and_not_at_all_to_an_immortal()
    {
        // The pause keeps the date fixed, so each death date lies exactly the given days ahead.
        // Years need more than 365 days and months more than 30; the number is cut down, so half a
        // day reads 0.
        _game.Ui.Tap(Bar + "PauseButton");
        (double Days, string Text)[] cases =
            [(366, "Years left: 1"), (365, "Months left: 12"), (31, "Months left: 1"), (30, "Days left: 30"), (0.5, "Days left: 0")];
        foreach (var (days, text) in cases)
        {
            _game.Character.ReplaceDeathDate(_game.Date.AddDays(days));
            _game.RunFrames(3);
            Assert.Equal(text, _game.Ui.Text(Bar + "LeftToLife"));
        }

        _game.Shared.IsInfinityYears = true;
        _game.RunFrames(3);
        Assert.False(_game.Ui.IsShown(Bar + "LeftToLife"));
    }

    /// <summary>
    /// The field holds 11 characters, so 16 and 13 wide letters are cut to 11 and then test the
    /// width. The first case has 10 and must appear literally, with neither the tag nor the braces
    /// interpreted.
    /// </summary>
    [Theory]
    [InlineData("<b>{0} Wat", "<b>{0} Wat")]
    [InlineData("WWWWWWWWWWWWWWWW", "WWWWWWWWWWW")]
    [InlineData("ЩЩЩЩЩЩЩЩЩЩЩЩЩ", "ЩЩЩЩЩЩЩЩЩЩЩ")]
    public void A_new_name_is_shown_as_typed_fits_the_bar_and_is_kept(string typed, string shown)
    {
        TypeName(typed, thenTap: "OkButton");
        Assert.Equal("Hud", _game.Ui.TopWindow);
        Assert.Empty(_game.Ui.ClippedTexts());
        Assert.Equal(shown, _game.Ui.Text(Bar + "PlayerName"));

        // The restart shows that the name was saved and not merely displayed.
        _game.Restart();
        Assert.Equal(shown, _game.Ui.Text(Bar + "PlayerName"));
    }

    [Fact]
    public void Closing_the_name_dialog_keeps_the_old_name_and_what_was_typed()
    {
        TypeName("Hob", thenTap: "CloseButton");
        Assert.Equal("Wat", _game.Ui.Text(Bar + "PlayerName"));

        // The dialog still holds "Hob" from before, and the new letters are added behind it.
        TypeName("kin", thenTap: "OkButton");
        Assert.Equal("Hobkin", _game.Ui.Text(Bar + "PlayerName"));
    }

    /// <summary>
    /// The first case is exactly 11 characters long with its blanks, so it fits the field without
    /// being cut.
    /// </summary>
    [Theory]
    [InlineData("  Hob  kin ")]
    [InlineData("   ")]
    [InlineData("")]
    public void The_name_is_taken_as_typed_with_its_blanks_and_an_empty_one_too(string typed)
    {
        TypeName(typed, thenTap: "OkButton");
        Assert.Equal(("Hud", typed), (_game.Ui.TopWindow, _game.Ui.Text(Bar + "PlayerName")));
        Assert.Equal(typed, _game.Player.PlayerName.Value);
    }

    [Fact]
    public void An_empty_fields_caret_stands_before_the_hint_not_inside_it()
    {
        _game.Ui.Tap(Bar + "ChangeNameButton");
        // The caret may not be there in the first frame, so the test waits for it to appear before
        // measuring.
        _game.RunUntil(() => _game.FindAll("ChangeNameText/Caret").Count > 0, withinSeconds: 2);
        var (caret, hint) = (_game.FindAll("ChangeNameText/Caret")[0].WorldCenter.X, _game.FindAll("ChangeNameText/Placeholder")[0].WorldRect);
        // The caret must lie in the left part of the hint, at least 80 units before its middle.
        Assert.InRange(caret, hint.Min.X, hint.Center.X - 80);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_field_stops_at_its_length_while_typing_and_pasting_and_says_so(bool isPasted)
    {
        _game.Ui.Tap(Bar + "ChangeNameButton");
        const string Name = "Geoffrey Chaucerson";
        // Pasting sends the name in one piece, typing sends it letter by letter; both must stop at
        // the same 11 characters.
        foreach (var part in isPasted ? [Name] : Name.Select(letter => $"{letter}"))
            _game.Type(part);

        var field = NameDialog + "ChangeNameText";
        Assert.Equal(["Geoffrey Ch", "11/11"], _game.Ui.Texts(field));
        // One letter removed must bring the counter down too, which shows that the surplus letters
        // were dropped and not kept behind the limit.
        _game.Press(EKey.Backspace);
        Assert.Equal(["Geoffrey C", "10/11"], _game.Ui.Texts(field));

        _game.Ui.Tap(NameDialog + "OkButton");
        Assert.Equal("Geoffrey C", _game.Ui.Text(Bar + "PlayerName"));
    }

    /// <summary>
    /// Adds to whatever the field already holds, so a second call in the same game continues the
    /// earlier text if the dialog was closed without OK.
    /// </summary>
    private void TypeName(string name, string thenTap)
    {
        _game.Ui.Tap(Bar + "ChangeNameButton");
        _game.Type(name);
        _game.Ui.Tap(NameDialog + thenTap);
    }
}
