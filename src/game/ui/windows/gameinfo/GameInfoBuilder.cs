/*
 * Connects the top bar's buttons and labels to the presenter, and the presenter's signals to the
 * model. Clicks go to the model, which answers a speed button by firing OnChangeSpeed; that signal
 * sets the clock and also repaints the three speed buttons. Date, age and time left pass through
 * OnChange, which drops values that would read the same. Activate asks the model for the current
 * name.
 */
using System.Globalization;
using Ecs.Weaver;
using Torvane.Windows;

namespace Ui.GameInfo;

/// <summary>The HUD's top bar. Its values arrive every frame, so a text is made only when what it says has changed.</summary>
public sealed class GameInfoBuilder(GameInfoPresenter presenter, GameInfoModel model) : APanelBuilder
{
    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        OnClick("SettingsButton", presenter.OnSettings);
        OnClick("ChangeNameButton", presenter.OnClickChangePlayerName);
        BindSpeed("PauseButton", presenter.OnClickPause, speed => speed == 0);
        BindSpeed("PlayButton", presenter.OnClickPlay, speed => speed == 1);
        BindSpeed("DoubleSpeedButton", presenter.OnClickDoubleSpeed, speed => speed > 1);
        presenter.OnChangePlayerName.AddListener(Element("PlayerName").ReplaceString);

        var (date, years, leftToLife) = (Element("Date"), Element("Years"), Element("LeftToLife"));
        // The date is written in the language's own words, so another language writes it again.
        OnChange(
            presenter.CurrentDate,
            time => (time.Date, CultureInfo.CurrentCulture),
            day => date.Localize("Ui.Shared.Date", day.Date.ToString("d MMMM yyyy", day.CurrentCulture)));
        OnChange(presenter.CharacterYears, age => age, age => years.Localize("Ui.Shared.Years", $"{age}"));
        // Spans of 400, 365 and 30 days read as 1 year, 12 months and 30 days. TimeSpan.MinValue,
        // sent for a character who does not age to death, has negative days, so the label is
        // hidden.
        OnChange(presenter.LeftToLife, Describe, left =>
        {
            if (left.Key is null)
                leftToLife.IsVisible = false;
            else
                leftToLife.Localize(left.Key, $"{left.Count}");
        });
    }

    protected override void BindModels()
    {
        presenter.OnActivate.AddOnceListener(model.Activate);
        presenter.OnSettings.AddListener(model.OnSettingsClicked);
        presenter.OnClickPause.AddListener(model.OnClickPause);
        presenter.OnClickPlay.AddListener(model.OnClickPlay);
        presenter.OnClickDoubleSpeed.AddListener(model.OnClickDoubleSpeed);
        presenter.OnClickChangePlayerName.AddListener(model.OnClickChangePlayerName);
        presenter.OnChangeSpeed.AddListener(model.OnChangeSpeed);
    }

    protected override void Activate() => presenter.OnActivate.Fire();

    /// <summary>The largest unit that suits the span; no key when it is past.</summary>
    private static (string? Key, int Count) Describe(TimeSpan left) => left.Days switch
    {
        > 365 => ("Ui.Dead.Years", (int)((float)left.TotalDays / 365)),
        > 30 => ("Ui.Dead.Months", (int)((float)left.TotalDays / 30)),
        >= 0 => ("Ui.Dead.Days", left.Days),
        _ => (null, 0),
    };

    private static void OnChange<TValue, TShown>(Signal<TValue> signal, Func<TValue, TShown> reduce, Action<TShown> show)
        where TShown : struct, IEquatable<TShown>
    {
        // Each call captures its own variable. It starts as null, so the first value is shown
        // whatever it is, even an age of 0.
        TShown? shown = null;
        signal.AddListener(value =>
        {
            var wanted = reduce(value);
            // An age of 30 sent sixty times makes one text.
            if (shown is { } last && last.Equals(wanted))
                return;
            shown = wanted;
            show(wanted);
        });
    }

    private void BindSpeed(string name, Signal clicked, Func<int, bool> isSelected)
    {
        var button = Element(name);
        button.AddClicked(clicked.Fire);
        // Until a speed is signalled, the buttons look as they do at speed 1, with only PlayButton
        // selected.
        button.ReplaceBool(isSelected(1));
        presenter.OnChangeSpeed.AddListener(speed => button.ReplaceBool(isSelected(speed)));
    }
}
