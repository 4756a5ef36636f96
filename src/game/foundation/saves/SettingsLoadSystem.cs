/*
 * Copies the saved music, sound and cloud sync switches into the presenter once, at
 * initialization; without a settings record the presenter keeps the values it already has.
 */
using Ui.Settings;

namespace Ecs.Save;

/// <summary>Restores the switches of the settings dialog.</summary>
public sealed class SettingsLoadSystem(IDataService data, SettingsPresenter presenter) : IInitializeHook
{
    public void Initialize()
    {
        if (data.GetObject<SettingsSaveData>(SaveKeys.Settings) is not { } saved)
            return;

        presenter.EnableMusic.Value = saved.IsMusic;
        presenter.EnableSound.Value = saved.IsSound;
        presenter.EnableCloudSync.Value = saved.IsCloudSync;
    }
}
