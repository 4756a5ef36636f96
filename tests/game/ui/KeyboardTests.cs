/*
 * Checks what Escape, Enter and Space do, depending on the window on top, and that taps made
 * during a slide reach the window beneath. Open brings up a window by its short name, lets it
 * settle and confirms that it is on top, so a test starts from a known stack. The game starts in a
 * town with 1000 coins. Tests then press keys and compare the top window, the clock speed and the
 * sounds heard.
 */
using Ecs.Game;
using Threescore.Engine;
using Threescore.Headless;
using Torvane.Windows;
using Ui.Debet;
using Ui.MiniGames;
using Ui.Popup;
using Ui.Quests;
using Ui.Settings;
using Ui.Shop;

namespace Threescore.Tests;

public sealed class KeyboardTests : IDisposable
{
    private const string Pause = "Hud.GameInfoBuilder.PauseButton";

    private readonly TestGame _game = TestGame.Start(Fixture.Town().WithCoins(1000));

    private IWindowOpener Opener => _game.Get<IWindowOpener>();

    private float Speed => _game.Player.GameTimeSpeed.Value;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Shop", "Hud")]
    [InlineData("Quests", "Hud")]
    [InlineData("MiniGames", "Hud")]
    [InlineData("Settings", "Hud")]
    [InlineData("Cards", "Hud")]
    [InlineData("Cards WorkRequirements", "Cards")]
    [InlineData("Cards Popup", "Cards")]
    [InlineData("Hud", "Hud")]
    [InlineData("Dead", "Dead")]
    public void Escape_closes_what_is_on_top_as_its_close_button_does(string opened, string left)
    {
        // Windows open from left to right, each on top of the last: "Cards Popup" opens the cards
        // and then a popup over them.
        foreach (var window in opened.Split(' '))
            Open(window);
        // Listening starts after the windows have opened, so their own sounds are not counted.
        var sounds = _game.HearSounds();

        _game.Press(EKey.Escape);
        _game.Ui.Settle();

        Assert.Equal(left, _game.Ui.TopWindow);
        // When the last window opened is also the one left, nothing has closed and no sound is
        // due. "Cards Popup" leaving "Cards" ends in another name, so exactly one CloseMenu is
        // expected.
        Assert.Equal(opened.EndsWith(left, StringComparison.Ordinal) ? [] : ["CloseMenu"], sounds.Where(sound => sound != "Window"));
    }

    [Fact]
    public void Escape_waits_for_a_close_button_that_comes_late()
    {
        _game.Get<IPopupController>().Open("Ui.Shared.Ads.Failed.Header", "Ui.Shared.Ads.Failed.Description", "", ETopBackgroundPopup.Brown,
            [new("Button.Green", "Ui.Shared.Ok", null) { Delay = 1000 }]);
        _game.Ui.Settle();

        _game.Press(EKey.Escape);
        _game.Ui.Settle();
        Assert.Equal("Popup", _game.Ui.TopWindow);

        _game.RunSeconds(1);
        _game.Press(EKey.Escape);
        _game.Ui.Settle();
        Assert.Equal("Hud", _game.Ui.TopWindow);
    }

    [Fact]
    public void Keys_go_to_the_name_field_while_it_has_them_and_Escape_leaves_the_name_as_it_was()
    {
        var name = _game.Player.PlayerName.Value;
        Open("ChangeName");

        _game.Type("Ann");
        // The space goes in as a key press, the same one that stops the clock elsewhere. The speed
        // staying at 1 shows that the field has taken it.
        _game.Press(EKey.Space);
        _game.Type(" Lee");
        Assert.Equal(1, Speed);

        _game.Press(EKey.Escape);
        _game.Ui.Settle();
        Assert.Equal(("Hud", name), (_game.Ui.TopWindow, _game.Player.PlayerName.Value));
    }

    [Fact]
    public void Enter_in_the_name_field_accepts_the_name_as_the_OK_button_does_and_elsewhere_does_nothing()
    {
        _game.Press(EKey.Enter);
        Assert.Equal("Hud", _game.Ui.TopWindow);

        Open("ChangeName");
        var sounds = _game.HearSounds();
        _game.Type("Ann");
        _game.Press(EKey.Enter);
        _game.Ui.Settle();

        Assert.Equal(("Hud", "Ann"), (_game.Ui.TopWindow, _game.Player.PlayerName.Value));
        // Accepting sounds like a button click. Closing by Escape would give CloseMenu instead.
        Assert.Equal(["Click"], sounds.Where(sound => sound != "Window"));
    }

    [Theory]
    [InlineData("Hud", 1)]
    [InlineData("Hud", 2)]
    [InlineData("Cards", 1)]
    public void Space_stops_the_clock_and_starts_it_at_the_speed_it_had(string window, int speed)
    {
        // The speed is doubled before the window opens, so the second press of Space has to bring
        // back 2 and not just 1.
        if (speed == 2)
            _game.Ui.Tap("Hud.GameInfoBuilder.DoubleSpeedButton");
        Open(window);
        var sounds = _game.HearSounds();

        _game.Press(EKey.Space);
        Assert.Equal(0, Speed);
        // The pause button must follow the key as well, so that the screen agrees with the clock.
        Assert.True(_game.Ui.Element(Pause).Bool);
        Assert.False(_game.IsClockRunning());

        _game.Press(EKey.Space);
        Assert.Equal(speed, Speed);
        Assert.True(_game.IsClockRunning());
        // The sounds are compared unfiltered: one click for each press and nothing else.
        Assert.Equal(["Click", "Click"], sounds);
    }

    [Theory]
    [InlineData("Popup")]
    [InlineData("Debet")]
    [InlineData("Dead")]
    public void Space_does_not_start_a_clock_that_a_dialog_holds(string dialog)
    {
        Open(dialog);
        Assert.Equal(0, Speed);

        _game.Press(EKey.Space);
        _game.Press(EKey.Space);

        Assert.Equal((dialog, 0f), (_game.Ui.TopWindow, Speed));
    }

    [Theory]
    [InlineData("Cards", "Cards.CardsBuilder", "Popup", "Popup.Popup")]
    [InlineData("MiniGames", "MiniGames.MiniGames", "Debet", "Debet.Debet")]
    public void A_tap_while_a_window_slides_away_reaches_what_comes_out_from_under_it(
        string under, string underPanel, string over, string overPanel)
    {
        Open(under);
        Open(over);

        // TapNow does not wait for the slide to end. Three frames later the closing window is
        // still on top, yet the tap at the place of the lower window's close button has to close
        // that one too, which leaves the Hud.
        _game.Ui.TapNow($"{overPanel}.CloseButton");
        _game.RunFrames(3);
        Assert.Equal(over, _game.Ui.TopWindow);
        _game.Tap(_game.Ui.Element($"{underPanel}.CloseButton").RectTransform.Value.WorldCenter);
        _game.Ui.Settle();
        Assert.Equal("Hud", _game.Ui.TopWindow);

        // And the main window's buttons are where they will be while they are sliding back in.
        Open("Shop");
        _game.Ui.TapNow("Shop.ShopBuilder.CloseButton");
        _game.RunFrames(3);
        _game.Tap(_game.Ui.Element("Hud.OrganizerButtonsBuilder.ShopButton").RectTransform.Value.WorldCenter);
        _game.Ui.Settle();
        Assert.Equal("Shop", _game.Ui.TopWindow);
    }

    [Fact]
    public void Escape_pressed_twice_closes_a_popup_and_then_the_window_under_it()
    {
        Open("Cards");
        Open("Popup");

        // There is no settling between the presses, so the second arrives while the popup is still
        // leaving and has to count for the cards beneath it.
        _game.Press(EKey.Escape);
        _game.Press(EKey.Escape);
        _game.Ui.Settle();

        Assert.Equal("Hud", _game.Ui.TopWindow);
    }

    private void Open(string window)
    {
        // Names differ in what they need. "Hud" opens nothing and only checks that the Hud is on
        // top, while "WorkRequirements" taps a button on a work card and so needs "Cards" opened
        // first.
        switch (window)
        {
            case "Hud":
                break;
            case "Cards":
                _game.OpenCards(ECardType.Work);
                break;
            case "WorkRequirements":
                _game.Ui.Tap(CardTaps.ButtonOf("Work.Chimney"));
                break;
            case "Popup":
                _game.Get<IPopupController>().ShowAdsFailed(Opener);
                break;
            case "Debet":
                _game.Get<IDebetController>().Open("Ui.Shared.Ads.Failed.Header", "Ui.Shared.Ads.Failed.Description", null, "",
                    ETopBackgroundDebet.Brown, [], null);
                break;
            case "Dead":
                // No window is asked for here: the first stat at 0 makes the game bring up the
                // Dead window by itself.
                _game.SetStats(0, 100);
                break;
            case "ChangeName":
                _game.Ui.Tap("Hud.GameInfoBuilder.ChangeNameButton");
                break;
            default:
                Opener.OpenWindow(window switch
                {
                    "Shop" => typeof(ShopWindow),
                    "Quests" => typeof(QuestsWindow),
                    "MiniGames" => typeof(MiniGamesWindow),
                    _ => typeof(SettingsWindow),
                });
                break;
        }

        _game.Ui.Settle();
        Assert.Equal(window, _game.Ui.TopWindow);
    }
}
