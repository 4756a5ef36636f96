/*
 * Plays a click and then opens a window or picks a speed when a top bar button is pressed. A
 * chosen speed is fired as the presenter's signal and comes back to OnChangeSpeed here, which
 * writes it to the clock.
 */
using Ecs.Shared;
using Ecs.Sound;
using Torvane.Windows;
using Ui.ChangeName;
using Ui.Settings;

namespace Ui.GameInfo;

/// <summary>Answers the top bar's buttons, and is the one place that sets the speed of the clock.</summary>
public sealed class GameInfoModel(IWindowOpener opener, SharedContextProvider shared, GameInfoPresenter presenter, ISoundController sound)
{
    public void Activate() => presenter.OnChangePlayerName.Fire(shared.Context.PlayerEntity!.PlayerName);

    public void OnSettingsClicked() => Open<SettingsWindow>();

    public void OnClickChangePlayerName() => Open<ChangeNameWindow>();

    public void OnClickPause() => ChooseSpeed(0);

    public void OnClickPlay() => ChooseSpeed(1);

    public void OnClickDoubleSpeed() => ChooseSpeed(2);

    public void OnChangeSpeed(int value) => shared.Context.GameTimeEntity!.ReplaceGameTimeSpeed(value);

    private void Open<T>() where T : IWindow
    {
        sound.Play(SoundId.Click);
        opener.OpenWindow<T>();
    }

    private void ChooseSpeed(int speed)
    {
        sound.Play(SoundId.Click);
        // Goes through the signal rather than straight to the clock, so the speed buttons repaint
        // too.
        presenter.OnChangeSpeed.Fire(speed);
    }
}
