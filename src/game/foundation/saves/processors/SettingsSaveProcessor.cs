/*
 * Reads the three switches from the presenter at each save. SettingsLoadSystem writes the same
 * three back, so a new switch needs a line in both.
 */
using Ui.Settings;

namespace Ecs.Save;

/// <summary>Saves the switches of the settings dialog.</summary>
public sealed class SettingsSaveProcessor(ISaveFacade facade, IDataService data, SettingsPresenter presenter) : ASaveProcessor(facade)
{
    public const string SaveKey = SaveKeys.Settings;

    public override void Save() => data.SetObject(SaveKey, new SettingsSaveData
    {
        IsMusic = presenter.EnableMusic.Value,
        IsSound = presenter.EnableSound.Value,
        IsCloudSync = presenter.EnableCloudSync.Value,
    });
}
