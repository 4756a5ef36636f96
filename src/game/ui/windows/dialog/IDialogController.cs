namespace Ui;

/// <summary>Opens a message dialog, or replaces its content if it is open. Names and descriptions are localisation keys.</summary>
/// <typeparam name="TTop">The colours of the header strip.</typeparam>
public interface IDialogController<TTop> where TTop : struct, Enum
{
    void Open(string name, string description, string icon, TTop topBackground, List<ButtonSettingsEntry>? buttons,
        Action? closeButtonCallback = null) =>
        Open(name, description, null, icon, topBackground, buttons, closeButtonCallback);

    void Open(string name, string description, string[]? descriptionArguments, string icon, TTop topBackground,
        List<ButtonSettingsEntry>? buttons, Action? closeButtonCallback = null);
}
