using Ecs.Sound;
using Torvane.Windows;

namespace Ui.Settings;

/// <summary>Applies the switches of the settings dialog.</summary>
public sealed class SettingsModel(
    IWindowOpener opener, ISoundController sound, CloudSync cloud, PrivacySettings privacy, SceneManager scenes, Application application)
{
    private const float SoundVolume = 0.8f;
    private const float MusicVolume = 0.5f;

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
        application.OpenAddress(privacy.Locate(FolderContent.Shipped.Root));
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.BackWindowWithAnimation(false);
    }
}
