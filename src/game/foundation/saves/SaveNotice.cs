namespace Ecs.Save;

/// <summary>
/// Tells the player, over every screen and without stopping the game, that progress is not being saved and what to do.
/// It comes once when saving starts to fail, or at the start when the saves cannot be read, and goes when a save gets
/// through; a tap puts it away until then. At the start it tells of the saved records that could not be read and start
/// anew, until a tap puts it away. A tap in the moment after a failure was told was meant for what lay beneath, and
/// leaves it.
/// </summary>
public sealed class SaveNotice : IDisposable
{
    private const string Template = "SaveNotice";
    private const string TextKeyPrefix = "Ui.SaveNotice.";
    private const string LostKey = TextKeyPrefix + "Lost";

    private readonly Runtime _runtime;
    private readonly DataService _data;
    private SceneObject? _shown;
    private bool _isFailureShown;
    private bool _isPutAway;

    public SaveNotice(Runtime runtime, DataService data)
    {
        _runtime = runtime;
        _data = data;
        data.FailureChanged += Follow;
        if (data.Lost.Count > 0)
            Show(LostKey, string.Join(", ", data.Lost.Select(key => runtime.Localization.Get($"{LostKey}.{key}"))));
        Follow();
    }

    public void Dispose()
    {
        _data.FailureChanged -= Follow;
        PutAway();
    }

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
            if (key != LostKey)
                _runtime.Input.Hold(_shown.Transform, PointerInput.ArrivalSeconds);
        }

        _isFailureShown = key != LostKey;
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
