/*
 * Holds the dialog's switches as properties and its taps as signals, so that SettingsBuilder can
 * join the elements to SettingsModel through them. Sound and music start switched on.
 */
namespace Ui.Settings;

/// <summary>The switches and taps of the settings dialog.</summary>
public sealed class SettingsPresenter : APresenter
{
    public EventProperty<bool> EnableSound { get; } = new(true);
    public EventProperty<bool> EnableMusic { get; } = new(true);
    public EventProperty<bool> EnableCloudSync { get; } = new();
    public Signal OnSoundClicked { get; } = new();
    public Signal OnMusicClicked { get; } = new();
    public Signal OnCloudSyncClicked { get; } = new();
    public Signal OnPrivacyPolicy { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal<bool> InteractableCloudSync { get; } = new();
}
