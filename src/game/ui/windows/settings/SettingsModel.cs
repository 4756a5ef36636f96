/*
 * Carries out what the settings dialog asks for: flips switches, sets volumes, opens the privacy
 * page and closes the window. It does not hold the presenter; SettingsBuilder hands it the
 * property to flip and adds the Apply methods as that property's listeners.
 */
using Ecs.Sound;
using Torvane.Windows;
using Ui.Popup;

namespace Ui.Settings;

/// <summary>Applies the switches of the settings dialog.</summary>
public sealed class SettingsModel(
    IWindowOpener opener, ISoundController sound, CloudSync cloud, PrivacySettings privacy, SceneManager scenes, Application application,
    IPopupController popup)
{
    private const float SoundVolume = 0.8f;
    private const float MusicVolume = 0.5f;

    /// <summary>
    /// Looked up anew on every use. While no scene holds a manager this is null, and the volume
    /// calls do nothing.
    /// </summary>
    private SoundManagerBehaviour? SoundManager => scenes.FindAll<SoundManagerBehaviour>().FirstOrDefault();

    public void Toggle(EventProperty<bool> setting)
    {
        sound.Play(SoundId.Click);
        setting.Value = !setting.Value;
    }

    public void ApplySound(bool isOn) => SoundManager?.SetCommonVolume(isOn ? SoundVolume : 0);

    public void ApplyMusic(bool isOn) => SoundManager?.SetMusicVolume(isOn ? MusicVolume : 0);

    public void ApplyCloudSync(bool isOn) => cloud.Apply(isOn);

    public void OnPrivacyPolicy()
    {
        sound.Play(SoundId.Click);
        var address = privacy.Locate(FolderContent.Shipped.Root);
        if (application.OpenAddress(address))
            return;

        // Without a browser the player can still read the page, if told where it lies.
        var uri = new Uri(address);
        // A page on disk is shown as a plain path, with escapes such as %20 turned back into
        // spaces; a web address is shown as it is.
        popup.Open(
            "Ui.Settings.NoBrowser.Header", "Ui.Settings.NoBrowser.Description", [uri.IsFile ? uri.LocalPath : address], "",
            ETopBackgroundPopup.Brown, [new("Button.Green", "Ui.Shared.Ok", () => opener.BackWindowWithAnimation(false))]);
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.BackWindowWithAnimation(false);
    }
}
