/*
 * Stores a message in the presenter, property by property, and only then opens the window. The
 * stored values also serve a panel that loads later, which replays them when it activates.
 */
using Torvane.Windows;

namespace Ui;

/// <summary>Fills a message dialog's presenter and opens its window.</summary>
public abstract class ADialogController<TTop, TWindow>(ADialogPresenter<TTop> presenter, IWindowOpener opener) : IDialogController<TTop>
    where TTop : struct, Enum where TWindow : IWindow
{
    public void Open(string name, string description, string[]? descriptionArguments, string icon, TTop topBackground,
        List<ButtonSettingsEntry>? buttons, Action? closeButtonCallback = null)
    {
        presenter.Name.Value = name;
        presenter.Description.Value = description;
        presenter.DescriptionArguments.Value = descriptionArguments;
        presenter.Icon.Value = icon;
        presenter.TopBackground.Value = topBackground;
        presenter.ButtonsSettings.Value = buttons;
        // Written even when null, so the callback of the previous message cannot run for this one.
        presenter.CloseButtonCallback.Value = closeButtonCallback;
        opener.OpenWindow<TWindow>();
    }
}
