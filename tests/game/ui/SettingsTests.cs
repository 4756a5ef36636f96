/*
 * Covers the settings window through a running game: the audio switches, the privacy page and the
 * choice between a local and a cloud save. Most steps tap elements by their full names and then
 * read the top window, the shown texts or the volumes of the sound sources. The cloud tests drive
 * a real CloudSync against the nested Cloud, which serves a ready-made record and remembers
 * whether an upload was asked for.
 */
using Ecs.Save;
using Ecs.Shared;
using Ecs.Sound;
using Threescore.Engine;
using Ui.Popup;
using Ui.Settings;

namespace Threescore.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string Open = "Hud.GameInfoBuilder.SettingsButton";
    private const string Panel = "Settings.SettingsBuilder.";

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no case sees the
    /// settings another one has saved.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(Fixture.OneJob());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row gives both volumes expected after the tap: the switched part drops to 0 and the
    /// other keeps its starting value, 0.8 for effects or 0.5 for music.
    /// </summary>
    [Theory]
    [InlineData("SoundToggle", 0, 0.5f)]
    [InlineData("MusicToggle", 0.8f, 0)]
    public void Audio_is_on_from_the_start_and_a_switch_silences_its_part_at_once_and_after_a_restart(
        string toggle, float effects, float music)
    {
        Assert.Equal((0.8f, 0.5f), Volumes());

        _game.Ui.Tap(Open);
        _game.Ui.Tap(Panel + toggle);
        Assert.Equal((effects, music), Volumes());
        _game.Ui.Tap(Panel + "CloseButton");
        Assert.Equal("Hud", _game.Ui.TopWindow);

        _game.Restart();
        Assert.Equal((effects, music), Volumes());
        _game.Ui.Tap(Open);
        Assert.False(_game.Ui.Element(Panel + toggle).Bool.Value);
        Assert.False(_game.Ui.IsShown(Panel + "CloudSync"));

        _game.Ui.Tap(Panel + toggle);
        Assert.Equal((0.8f, 0.5f), Volumes());
    }

    [Theory]
    [InlineData("en", "It lies in:")]
    [InlineData("ru", "Она лежит тут:")]
    public void The_privacy_button_opens_the_shipped_page_or_says_where_it_lies(string locale, string where)
    {
        // A game of its own, since the locale is given at the start.
        using var game = TestGame.Start(Fixture.OneJob(), locale);
        game.Ui.Tap(Open);
        game.Ui.Tap(Panel + "PrivacyPolicyButton");
        // Single both demands that exactly one address was opened and returns it; LocalPath undoes
        // the escaping, so that the file can be looked up on disk.
        var page = new Uri(Assert.Single(game.Addresses)).LocalPath;
        Assert.True(File.Exists(page));
        Assert.Equal("Settings", game.Ui.TopWindow);

        // With opening refused, the same button has to show a popup that contains the path itself.
        game.CanOpenAddresses = false;
        game.Ui.Tap(Panel + "PrivacyPolicyButton");
        Assert.Equal("Popup", game.Ui.TopWindow);
        var message = game.Ui.Text("Popup.Popup");
        Assert.Contains(where, message);
        Assert.Contains(page, message);
        Assert.Empty(game.Ui.ClippedTexts());

        game.Ui.Tap("Popup.Popup.DefaultButton.PopupButton.0");
        Assert.Equal("Settings", game.Ui.TopWindow);
    }

    /// <summary>
    /// A relative setting is resolved against the content folder and escaped: the space becomes %20
    /// and the # becomes %23, which would otherwise begin a fragment. Comparing only the ending
    /// leaves room for a drive letter in front.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("pages/privacy.html", "/my%20games/%231/pages/privacy.html")]
    public void The_privacy_address_is_a_web_address_or_a_page_in_the_content(string setting, string ending) =>
        Assert.EndsWith(ending, new PrivacySettings(setting).Locate(Path.GetFullPath("/my games/#1")));

    [Theory]
    [InlineData("Popup.Popup.DefaultButton.PopupButton.0")]
    [InlineData("Popup.Popup.CloseButton")]
    public void A_cloud_save_that_has_run_longer_is_taken_however_its_notice_is_closed(string button)
    {
        var cloud = SyncWithCloud(aheadBySeconds: 1);
        _game.Ui.Tap(button);
        // The record is read back through a new DataService once the game is quitting, so the
        // check is on what was stored and not on what the running game holds.
        _game.RunUntil(() => _game.Runtime.Application.IsQuitting);

        Assert.False(cloud.WasUploaded);
        Assert.Equal("Cloud", new DataService(_game.Options.Files).GetObject<GlobalPlayerSaveData>(SaveKeys.GlobalPlayer)!.PlayerName);
    }

    [Fact]
    public void A_cloud_save_that_has_run_no_longer_is_replaced_without_asking()
    {
        Assert.True(SyncWithCloud(aheadBySeconds: 0).WasUploaded);
        Assert.Equal("Hud", _game.Ui.TopWindow);
    }

    /// <summary>
    /// Plays a click and runs two frames before reading, so that the effects volume is that of a
    /// source which has just been asked to play.
    /// </summary>
    private (float Effects, float Music) Volumes()
    {
        _game.Get<ISoundController>().Play(SoundId.Click);
        _game.RunFrames(2);
        var manager = _game.Runtime.Scenes.FindAll<SoundManagerBehaviour>().Single();
        return (manager.Source!.Volume, manager.Music!.Volume);
    }

    /// <summary>
    /// Builds a cloud record whose play time differs from the player's by the given seconds: 1
    /// makes the cloud the longer run, 0 makes a tie, which the local save wins. One object stands
    /// in for both the controller and the parser.
    /// </summary>
    private Cloud SyncWithCloud(float aheadBySeconds)
    {
        var cloud = new Cloud(new() { PlayerName = "Cloud", GameRealtime = _game.Player.GameRealtime.Value + aheadBySeconds });
        new CloudSync(
            _game.Get<SettingsPresenter>(), cloud, cloud, _game.Get<IPopupController>(), _game.Get<IDataServiceDatabase>(),
            _game.Get<IDataService>(), _game.Get<ISaveController>(), _game.Get<SharedContextProvider>(),
            _game.Get<Application>()).Apply(true);
        _game.Ui.Settle();
        return cloud;
    }

    /// <summary>
    /// GetData returns no texts and Parse ignores what it is given, so the saved record reaches
    /// CloudSync as an object without passing through text.
    /// </summary>
    private sealed class Cloud(GlobalPlayerSaveData saved) : ICloudSaveController, ICloudSaveParser
    {
        public bool WasUploaded { get; private set; }

        public void ActivateCloudSave(Action<bool> callback) => callback(true);

        public Task<Dictionary<string, string>> GetData() => Task.FromResult(new Dictionary<string, string>());

        /// <summary>
        /// The assignment is evaluated as the argument, so the flag is already set when the task is
        /// returned.
        /// </summary>
        public Task OnForceSave() => Task.FromResult(WasUploaded = true);

        public Dictionary<string, object> Parse(Dictionary<string, string> texts) => new() { [SaveKeys.GlobalPlayer] = saved };

        public Dictionary<string, object> ConvertSave(Dictionary<string, object> records) => records;
    }
}
