/*
 * Covers the popup and the window stack under it: sliding in and out, delayed buttons, taps that
 * come too early, and windows opened or closed in the middle of a slide. Button describes one
 * popup button and Open shows a popup with a list of them without waiting, so tests choose the
 * moment they look at. Popup buttons are found by their place in that list, starting at 0.
 * OpenScreen adds a window of the tests' own between the Hud and the popup where a deeper stack is
 * needed.
 */
using System.Numerics;
using Threescore.Engine;
using Threescore.Headless;
using Torvane.Windows;
using Ui;
using Ui.GameInfo;
using Ui.Popup;

namespace Threescore.Tests;

public sealed class PopupTests : IDisposable
{
    private const string First = "Popup.Popup.DefaultButton.PopupButton.0";
    private const string Second = "Popup.Popup.DefaultButton.PopupButton.1";
    private const string Close = "Popup.Popup.CloseButton";

    private readonly TestGame _game = TestGame.Start();

    private IWindowOpener Opener => _game.Get<IWindowOpener>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_in_the_same_frame_as_the_one_that_opened_a_popup_does_not_get_past_it()
    {
        // No advert has loaded yet, so the first tap is answered with a popup.
        _game.Ui.TapNow("OfferButton.Work.Ads.Coins");
        // No frame runs between the two taps. If the second got through to the speed button, the
        // clock would not be standing still at the end.
        _game.Ui.TapNow("Hud.GameInfoBuilder.DoubleSpeedButton");
        _game.Ui.Settle();

        Assert.Equal("Popup", _game.Ui.TopWindow);
        Assert.False(_game.IsClockRunning());
    }

    [Fact]
    public void A_popup_slides_in_stops_the_clock_and_closes_by_its_button()
    {
        // Collects each speed announced, to show at the end that the popup stopped the clock once
        // and started it again once.
        var speeds = new List<int>();
        _game.Get<GameInfoPresenter>().OnChangeSpeed.AddListener(speeds.Add);
        var panel = _game.Ui.Element("Popup.Popup").RectTransform.Value;

        _game.Get<IPopupController>().ShowAdsFailed(Opener);
        _game.RunFrames(3);
        // The panel rests at the zero position, so any other value means that it is still sliding.
        Assert.NotEqual(default, panel.AnchoredPosition);
        _game.Ui.Settle();
        Assert.Equal(default, panel.AnchoredPosition);
        Assert.Equal(_game.Runtime.Localization.Get("Ui.Shared.Ads.Failed.Header"), _game.Ui.Text("Popup.Popup.Name"));
        Assert.True(_game.Ui.IsShown("Hud.Hud"));
        Assert.False(_game.Ui.IsShown("Popup.Popup.Icon"));
        Assert.True(_game.Ui.Element(First).IsActive);
        // The Hud stays visible behind the popup but is no longer active.
        Assert.False(_game.Ui.Element("Hud.Hud").IsActive);

        _game.Ui.Tap(First);
        Assert.Equal("Hud", _game.Ui.TopWindow);
        Assert.False(_game.Ui.IsShown("Popup.Popup"));
        Assert.Equal([0, 1], speeds);
    }

    [Fact]
    public void A_click_while_a_popup_slides_in_presses_nothing_on_it_but_puts_it_at_rest()
    {
        _game.Get<IPopupController>().ShowAdsFailed(Opener);
        _game.Ui.Settle();
        // The resting place of the button is noted on a first showing, because during the slide
        // the button is somewhere else.
        var button = _game.Ui.Element(First).RectTransform.Value.WorldCenter;
        _game.Ui.Tap(First);
        Assert.Equal("Hud", _game.Ui.TopWindow);

        // The second click of a double click on what opened it.
        _game.Get<IPopupController>().ShowAdsFailed(Opener);
        _game.RunFrames(3);
        _game.Tap(button);
        // The early tap ends the slide at once, but the button that now lies under the point is
        // not pressed.
        Assert.Equal(default, _game.Ui.Element("Popup.Popup").RectTransform.Value.AnchoredPosition);
        _game.Ui.Settle();
        Assert.Equal("Popup", _game.Ui.TopWindow);

        // Once the double click is over, a click answers what the player sees.
        _game.RunSeconds(0.5f);
        _game.Tap(button);
        _game.Ui.Settle();
        Assert.Equal("Hud", _game.Ui.TopWindow);
    }

    [Fact]
    public void Buttons_appear_after_their_delays_and_the_close_button_after_the_longest()
    {
        // The invisible button is found under TextButton instead of DefaultButton, but it keeps
        // its place in the list, 2.
        const string Plain = "Popup.Popup.TextButton.PopupButton.2";
        var closed = 0;
        // The delays are 0, 500 and 1500 ms and the checks come at 0.4, 1.4 and 1.6 seconds. The
        // first sees one button, the second two, and the third all of them with the close button,
        // which also waits for an invisible button's delay.
        Open([Button(), Button(delay: 500), Button(delay: 1500, isInvisible: true)], () => closed++);
        bool[] Shown() => [.. new[] { First, Second, Plain, Close }.Select(_game.Ui.IsShown)];

        _game.RunSeconds(0.4f);
        Assert.Equal([true, false, false, false], Shown());
        _game.RunSeconds(1);
        Assert.Equal([true, true, false, false], Shown());
        _game.RunSeconds(0.2f);
        Assert.Equal([true, true, true, true], Shown());

        // What came last takes taps a moment after it has come.
        _game.RunSeconds(0.5f);
        // This button has no callback, and pressing it leaves the popup open. Only the close
        // button ends it, and the closed callback runs once.
        _game.Ui.Tap(Plain);
        Assert.Equal("Popup", _game.Ui.TopWindow);
        _game.Ui.Tap(Close);
        Assert.Equal(("Hud", 1), (_game.Ui.TopWindow, closed));
    }

    // The late button comes into the row beside the first, which moves aside.
    [Fact]
    public void Nothing_in_a_popup_is_pressed_in_the_moment_after_a_late_button_has_moved_the_others()
    {
        var taps = new List<string>();
        Open([Button(() => taps.Add("first")), Button(() => taps.Add("second"), delay: 1500)]);
        // The second button is due at 1.5 seconds, so this stops just before it and the next run
        // of 0.2 seconds just after.
        _game.RunSeconds(1.4f);
        Vector2 Place(string button) => _game.Ui.Element(button).RectTransform.Value.WorldCenter;
        var before = Place(First);
        Assert.True(_game.Ui.CanTap(First));

        _game.RunSeconds(0.2f);
        Assert.NotEqual(before, Place(First));
        // Tries the old place of the first button and the new places of both. None may count,
        // since the player could have aimed at what was there before the move.
        foreach (var point in (Vector2[])[before, Place(First), Place(Second)])
            _game.Tap(point);
        _game.RunFrames(3);
        Assert.Empty(taps);

        _game.RunSeconds(0.5f);
        _game.Ui.Tap(First);
        Assert.Equal(["first"], taps);
    }

    [Fact]
    public void A_new_message_drops_the_callbacks_and_timers_of_the_one_it_replaces()
    {
        var taps = new List<string>();
        Open([Button(() => taps.Add("old"), delay: 300)]);
        Open([Button(() => taps.Add("new"), delay: 1000)]);

        _game.RunSeconds(0.6f);
        // At 0.6 seconds the replaced message's 300 ms timer would already have gone off, while
        // the new one's 1000 ms has not. Anything shown here would come from the old message.
        Assert.False(_game.Ui.IsShown(First) || _game.Ui.IsShown(Close));
        _game.RunSeconds(1);
        _game.Ui.Tap(First);
        Assert.Equal(["new"], taps);
    }

    [Fact]
    public void The_dimming_layer_stops_taps_from_reaching_the_screen_under_it()
    {
        var container = _game.Ui.Element("Hud.Hud");
        var under = _game.Get<IDefaultButtonPool>().Get(container, container.RectTransform.Value, "Under");
        _game.RunUntil(() => under.IsCompleted);
        const string Name = "Hud.Hud.DefaultButton.Under";
        // Moves the button away from the middle, so that the dimming layer is what covers it and
        // not the popup's panel.
        _game.Ui.Element(Name).RectTransform.Value.AnchoredPosition = new(0, 750);

        Open([]);
        _game.Ui.Settle();
        // The refused tap names what is in its way, which tells the dimming layer apart from any
        // other obstacle.
        Assert.EndsWith("BlackBackgroundPanel.", Assert.Throws<InvalidOperationException>(() => _game.Ui.Tap(Name)).Message);
    }

    [Fact]
    public void A_window_that_is_leaving_takes_no_more_taps_and_goes_back_once()
    {
        var bought = 0;
        OpenScreen();
        Open([Button(() => { bought++; Opener.BackWindowWithAnimation(false); })]);
        _game.Ui.Settle();

        _game.Ui.TapNow(First);
        _game.Step();
        // The button's callback has already asked to go back. Neither this second request nor the
        // tap after it may count: going back twice would end at the Hud, and a second press would
        // make bought 2.
        Opener.BackWindowWithAnimation(false);
        _game.Runtime.Input.Tap(_game.Ui.Element(First).RectTransform.Value.WorldCenter);
        _game.Ui.Settle();
        Assert.Equal((1, "Screen"), (bought, _game.Ui.TopWindow));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_opened_during_a_slide_stays_and_the_leaving_window_still_closes(bool toRoot)
    {
        OpenScreen();
        (toRoot ? (Action<bool>)Opener.RootWindowWithAnimation : Opener.BackWindowWithAnimation)(true);
        _game.RunFrames(2);
        Assert.Equal("Screen", _game.Ui.TopWindow);

        // The popup opens while the screen is still sliding out. It has to stay on top, and the
        // panel that was moving must come back to its resting place.
        Open([]);
        _game.RunSeconds(1);
        Assert.Equal("Popup", _game.Ui.TopWindow);
        Assert.Equal(default, _game.Ui.Element("Hud.BackgroundBuilder").RectTransform.Value.AnchoredPosition);
        _game.Ui.Tap(Close);
        // Reaching the Hud and not the screen shows that the interrupted departure was completed
        // under the popup.
        Assert.Equal("Hud", _game.Ui.TopWindow);
    }

    [Fact]
    public void A_message_that_follows_from_the_popups_own_button_stays_open()
    {
        // The order matters: the popup is told to leave first and then shown again with a new
        // message. The earlier departure must not take the new message with it.
        Open([Button(() => { Opener.BackWindowWithAnimation(false); _game.Get<IPopupController>().ShowAdsFailed(Opener); })]);
        _game.Ui.Settle();
        _game.Ui.Tap(First);
        Assert.Equal("Popup", _game.Ui.TopWindow);
        _game.Ui.Tap(First);
        Assert.Equal("Hud", _game.Ui.TopWindow);
    }

    private static ButtonSettingsEntry Button(Action? callback = null, int delay = 0, bool isInvisible = false) =>
        new("Button.Green", "Ui.Shared.Ok", callback) { Delay = delay, IsInvisible = isInvisible };

    private void Open(List<ButtonSettingsEntry> buttons, Action? closed = null) => _game.Get<IPopupController>().Open(
        "Ui.Shared.Ads.Failed.Header", "Ui.Shared.Ads.Failed.Description", "Icon.Coins", ETopBackgroundPopup.Gray, buttons, closed);

    /// <summary>
    /// Call this before opening a popup, so that the screen lies beneath it. The animation is added
    /// before the window opens, and its name has to equal the window's Name for the two to be
    /// matched.
    /// </summary>
    private void OpenScreen()
    {
        _game.Get<UiAnimationDatabaseAsset>().AnimationWindows.Add(new AnimationWindow
        {
            Name = "Screen",
            Hide = new() { Panels = [new AnimationPanel { Name = "Hud.BackgroundBuilder", WithFullRect = true }] },
        });
        // The window gets its dependencies from the container before it is registered, and it must
        // be registered before it can be opened by type.
        _game.Get<IWindowsController>().AddWindow(_game.Get<Container>().Inject(new Screen()));
        Opener.OpenWindow<Screen>();
        _game.Ui.Settle();
    }

    private sealed class Screen : AWindow
    {
        public override string Name => "Screen";

        /// <summary>
        /// Uses the background panel that the Hud also has, which is the panel the hide animation
        /// above moves.
        /// </summary>
        protected override void AddPanelBuilders() => AddBuilder<global::Ui.Background.Builders.BackgroundBuilder>();
    }
}
