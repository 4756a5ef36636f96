namespace Ecs.Save;

/// <summary>
/// Tells the player, over every screen and without stopping the game, that progress is not being saved and what to do.
/// It comes once when saving starts to fail, or at the start when the saves cannot be read, and goes when a save gets
/// through; a tap puts it away until then. At the start it tells of the saved records that were damaged, and of what
/// stands in their place: an earlier save of them, or a new start; until a tap puts it away. A tap in the moment after a
/// failure was told was meant for what lay beneath, and leaves it.
/// </summary>
public sealed class SaveNotice : IDisposable
{
    private const string Template = "SaveNotice";
    private const string TextKeyPrefix = "Ui.SaveNotice.";
    private const string StartKey = TextKeyPrefix + "Start";

    private readonly Runtime _runtime;
    private readonly DataService _data;
    private SceneObject? _shown;
    private bool _isFailureShown;
    private bool _isPutAway;
    private bool _isToldOfDamage;

    public SaveNotice(Runtime runtime, DataService data)
    {
        _runtime = runtime;
        _data = data;
        data.FailureChanged += Follow;
        runtime.Localization.LocaleChanged += TellOfDamage;
        TellOfDamage();
        Follow();
    }

    public void Dispose()
    {
        _data.FailureChanged -= Follow;
        _runtime.Localization.LocaleChanged -= TellOfDamage;
        PutAway();
    }

    /// <summary>Shows, or shows again in another language, what the start could not take from the last save.</summary>
    private void TellOfDamage()
    {
        if (_isFailureShown || _isToldOfDamage && _shown is null)
            return;

        List<string> parts = [];
        if (_data.IsJournalDamaged)
            parts.Add(Text("Journal"));
        if (_data.Older.Count > 0)
            parts.Add(Text("Older", Records(_data.Older)));
        if (_data.Lost.Count > 0)
            parts.Add(Text("Lost", Records(_data.Lost)));
        if (parts.Count == 0)
            return;

        _isToldOfDamage = true;
        Show(StartKey, string.Join(" ", parts));
    }

    private string Records(IEnumerable<string> keys) => string.Join(", ", keys.Select(key => Text($"Record.{key}")));

    private string Text(string name, params object?[] arguments) => _runtime.Localization.Get(TextKeyPrefix + name, arguments);

    private void Follow()
    {
        if (_data.Failure == EDiskFailure.None)
        {
            if (_isFailureShown)
                PutAway();
            _isPutAway = false;
            return;
        }

        if (!_isPutAway)
            Show(TextKeyPrefix + _data.Failure, _data.Folder);
    }

    private void Show(string key, params string[] arguments)
    {
        // Over every scene, so that neither a window nor a new life hides it.
        if (_shown is null)
        {
            _shown = _runtime.Assets.Instantiate((AssetReference)Template, _runtime.Scenes.Overlay.Create(Template).Transform);
            _shown.FindInChildren<Button>()[0].Clicked += () =>
            {
                _isPutAway |= _isFailureShown;
                PutAway();
            };

            // A failure comes unasked in play, over the top bar, whose buttons a tap just then was aimed at.
            if (key != StartKey)
                _runtime.Input.Hold(_shown.Transform, PointerInput.ArrivalSeconds);
        }

        _isFailureShown = key != StartKey;
        var text = _shown.FindInChildren<LocalizedText>()[0];
        text.Key = key;
        text.Arguments = arguments;
        text.RefreshText();
    }

    private void PutAway()
    {
        _shown?.Transform.Parent?.Object.Destroy();
        _shown = null;
        _isFailureShown = false;
    }
}
