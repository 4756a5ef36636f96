/*
 * Ties the settings panel's controls to the presenter and the presenter to the model. A tap fires
 * a presenter signal, the model flips the matching property, and that property's listeners then
 * redraw the toggle and apply the setting. BindViews and BindModels add the listeners that
 * Activate relies on when it fires the properties.
 */
using Ecs.Weaver;
using Torvane.Windows;

namespace Ui.Settings;

/// <summary>The settings panel. Building it at start-up is what brings the stored switches to the audio.</summary>
public sealed class SettingsBuilder(SettingsPresenter presenter, SettingsModel model) : APanelBuilder
{
    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        BindToggle("SoundToggle", presenter.EnableSound, presenter.OnSoundClicked);
        BindToggle("MusicToggle", presenter.EnableMusic, presenter.OnMusicClicked);
        BindToggle("CloudSyncToggle", presenter.EnableCloudSync, presenter.OnCloudSyncClicked);
        OnClick("PrivacyPolicyButton", presenter.OnPrivacyPolicy);
        OnClose("CloseButton", presenter.OnClose);

        // No cloud service stands behind the switch, so its row is not offered.
        var cloudRow = Element("CloudSync");
        cloudRow.IsVisible = false;
        presenter.InteractableCloudSync.AddListener(cloudRow.SetInteractable);
    }

    protected override void BindModels()
    {
        presenter.OnSoundClicked.AddListener(() => model.Toggle(presenter.EnableSound));
        presenter.OnMusicClicked.AddListener(() => model.Toggle(presenter.EnableMusic));
        presenter.OnCloudSyncClicked.AddListener(() => model.Toggle(presenter.EnableCloudSync));
        presenter.OnPrivacyPolicy.AddListener(model.OnPrivacyPolicy);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.EnableSound.AddListener(model.ApplySound);
        presenter.EnableMusic.AddListener(model.ApplyMusic);
        presenter.EnableCloudSync.AddListener(model.ApplyCloudSync);
    }

    /// <summary>
    /// Fire passes on the value a property already holds, so the toggles and the model take the
    /// starting state without a tap, and without the click sound that Toggle would play.
    /// </summary>
    protected override void Activate()
    {
        presenter.EnableMusic.Fire();
        presenter.EnableSound.Fire();
        presenter.EnableCloudSync.Fire();
    }

    /// <summary>
    /// A tap does not touch the element itself. The toggle follows the property, so it also redraws
    /// when Activate fires it.
    /// </summary>
    private void BindToggle(string name, EventProperty<bool> isOn, Signal clicked)
    {
        isOn.AddListener(Element(name).ReplaceBool);
        OnClick(name, clicked);
    }
}
