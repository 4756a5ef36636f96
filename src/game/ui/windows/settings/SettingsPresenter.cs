namespace Ui.Settings;

/// <summary>The switches and taps of the settings dialog.</summary>
public sealed class SettingsPresenter : APresenter
{
    public readonly EventProperty<bool> EnableSound = new(true);
    public readonly EventProperty<bool> EnableMusic = new(true);
    public readonly EventProperty<bool> EnableCloudSync = new();
    public readonly Signal OnSoundClicked = new();
    public readonly Signal OnMusicClicked = new();
    public readonly Signal OnCloudSyncClicked = new();
    public readonly Signal OnPrivacyPolicy = new();
    public readonly Signal OnClose = new();
    public readonly Signal<bool> InteractableCloudSync = new();
}
