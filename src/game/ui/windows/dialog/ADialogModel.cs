/*
 * Builds a dialog's buttons from its settings and takes them back when the next message arrives.
 * OnCreateButtons empties both lists into their pools and starts CreateButtons, which fetches one
 * button after another and leaves each to OnUpdateButton to fill and to show after its delay.
 * These tasks run unawaited, so after a wait they compare their message number with _message and
 * stop if it has moved on.
 */
using Ecs.Sound;
using Ecs.Weaver;
using Torvane.Windows;
using Ui.GameInfo;

namespace Ui;

/// <summary>The rules of a message dialog: its timed buttons, its sounds, and the clock stopped while it shows.</summary>
/// <param name="buttonName">What a button is called, before its number.</param>
public abstract class ADialogModel<TTop>(
    string buttonName, ADialogPresenter<TTop> presenter, IDefaultButtonPool defaultButtons, ITextButtonPool textButtons,
    IWindowOpener opener, GameInfoPresenter gameInfo, ISoundController sound) where TTop : struct, Enum
{
    // Counts the messages, so that the timers of a replaced one show nothing of the next.
    private int _message;

    public void OnChangeTopBackground(TTop colour) => presenter.TopBackgroundIcon.Value = $"TopBackground.{colour}";

    public void OnCreateButtons(List<ButtonSettingsEntry>? list)
    {
        ClearButtons();
        if (list is not null)
            CreateButtons(list, ++_message).Forget();
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        // The dialog goes back first, so a window that the callback opens is not the one taken
        // away.
        opener.BackWindowWithAnimation(false);
        presenter.CloseButtonCallback.Value?.Invoke();
    }

    /// <summary>Each time the dialog shows, also again from under another, it sounds and the clock stops.</summary>
    public void OnShow()
    {
        sound.Play(SoundId.Window);
        gameInfo.OnChangeSpeed.Fire(0);
    }

    public void OnHide() => gameInfo.OnChangeSpeed.Fire(1);

    private void ClearButtons()
    {
        presenter.Buttons.Value.ForEach(defaultButtons.Return);
        // The list must be emptied too, or the next call would return the same buttons twice.
        presenter.Buttons.Value.Clear();
        presenter.TextButtons.Value.ForEach(textButtons.Return);
        presenter.TextButtons.Value.Clear();
    }

    private async Task CreateButtons(List<ButtonSettingsEntry> list, int message)
    {
        var delay = 0;
        foreach (var (index, entry) in list.Index())
        {
            // The close button waits for the slowest entry: delays of 0, 3000 and 1000 give 3000,
            // counted from when the last button was fetched.
            delay = Math.Max(delay, entry.Delay);
            IButtonPool pool = entry.IsInvisible ? textButtons : defaultButtons;
            var container = entry.IsInvisible ? presenter.InvisibleButtonsContainer : presenter.ButtonsContainer;
            var button = await pool.Get(presenter.PanelId.Value, container.Value, $"{buttonName}.{index}");
            if (message != _message)
            {
                // This button is not in the presenter's lists yet, so ClearButtons could not have
                // returned it.
                pool.Return(button);
                return;
            }

            // Not awaited, so the delays run side by side instead of adding up.
            OnUpdateButton(button, entry, message).Forget();
        }

        presenter.CloseButtonVisible.Fire(false);
        await Wait.Milliseconds(delay);
        if (message != _message)
            return;

        presenter.CloseButtonVisible.Fire(true);
        if (delay > 0)
            presenter.ButtonCameLate.Fire();
    }

    private async Task OnUpdateButton(WeaverEntity button, ButtonSettingsEntry entry, int message)
    {
        button.ReplaceLocalizationKey(entry.LocalizationKey);
        button.ReplaceColor(entry.Color);
        button.ReplaceIconId(entry.Background);
        button.AddClicked(entry.Callback);
        (entry.IsInvisible ? presenter.TextButtons : presenter.Buttons).Value.Add(button);

        button.IsVisible = false;
        await Wait.Milliseconds(entry.Delay);
        if (message != _message || !button.HasName)
            return;

        button.IsVisible = true;
        if (entry.Delay > 0)
            presenter.ButtonCameLate.Fire();
    }
}
