/*
 * Turns cloud saving on or off and, once it is activated, settles which save survives. Apply
 * stores the choice and asks for activation; OnActivated then compares the play times and either
 * forces a cloud save of the running game or announces that the cloud's records are taken. Taking
 * them replaces the local data and quits the game, so the running state is dropped.
 */
using Ecs.Save;
using Ecs.Shared;
using Ui.Popup;

namespace Ui.Settings;

/// <summary>Switches cloud saving. Of the two saves, the one that has been played longer is kept.</summary>
public sealed class CloudSync(
    SettingsPresenter presenter, ICloudSaveController cloud, ICloudSaveParser parser, IPopupController popup,
    IDataServiceDatabase database, IDataService data, ISaveController saves, SharedContextProvider shared, Application application)
{
    private const int QuitDelayMilliseconds = 300;

    private SharedEntity Player => shared.Context.PlayerEntity!;

    public void Apply(bool isOn)
    {
        Player.IsCloudSave = isOn;
        saves.Save(force: true);
        if (!isOn)
            return;

        // Locked while the activation and the download run, so that the switch is not used again
        // meanwhile; OnActivated unlocks it.
        presenter.InteractableCloudSync.Fire(false);
        cloud.ActivateCloudSave(isActivated => OnActivated(isActivated).Forget());
    }

    private async Task OnActivated(bool isActivated)
    {
        if (!isActivated)
        {
            presenter.EnableCloudSync.Value = false;
            presenter.InteractableCloudSync.Fire(true);
            return;
        }

        // Without a download the table is empty, the lookup below gives null and the running game
        // is saved to the cloud.
        var records = cloud.GetData() is { } download ? parser.Parse(await download) : [];
        presenter.InteractableCloudSync.Fire(true);
        // The comparison is strict: a saved time of 500 beats 400, but at 400 against 400 the
        // running game is kept.
        if (records.GetValueOrDefault(SaveKeys.GlobalPlayer) is GlobalPlayerSaveData saved
            && saved.GameRealtime > Player.GameRealtime.Value)
            Announce(() => Take(records).Forget());
        else
            await cloud.OnForceSave();
    }

    private void Announce(Action take) => popup.Open(
        "Ui.CloudSave.Name", "Ui.CloudSave.Description", "", ETopBackgroundPopup.Gray, [new("Button.Green", "Ui.Shared.Ok", take)], take);

    private async Task Take(Dictionary<string, object> records)
    {
        // With saving off, the running life cannot be written over the records before the game has quit.
        shared.Context.IsSaveEnable = false;
        // The records replace the running game's data in the database before the save, so that
        // they are what is kept at the quit.
        database.SetData(records);
        data.Save();
        await Wait.Milliseconds(QuitDelayMilliseconds);
        application.Quit();
    }
}
