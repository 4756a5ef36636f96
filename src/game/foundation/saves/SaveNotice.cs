namespace Ecs.Save;

/// <summary>
/// Tells the player, over every screen and without stopping the game, that progress is not being saved and what to do.
/// It comes once when saving starts to fail and goes when a save gets through; a tap puts it away until then.
/// </summary>
public sealed class SaveNotice : IDisposable
{
    private const string Template = "SaveNotice";
    private const string TextKeyPrefix = "Ui.SaveNotice.";

    private readonly Runtime _runtime;
    private readonly DataService _data;
    private SceneObject? _shown;
    private bool _isPutAway;

    public SaveNotice(Runtime runtime, DataService data)
    {
        _runtime = runtime;
        _data = data;
        data.FailureChanged += Follow;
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
            PutAway();
            _isPutAway = false;
            return;
        }

        if (_isPutAway)
            return;

        // Over every scene, so that neither a window nor a new life hides it.
        if (_shown is null)
        {
            _shown = _runtime.Assets.Instantiate((AssetReference)Template, _runtime.Scenes.Overlay.Create(Template).Transform);
            _shown.FindInChildren<Button>()[0].Clicked += () =>
            {
                PutAway();
                _isPutAway = true;
            };
        }

        var text = _shown.FindInChildren<LocalizedText>()[0];
        text.Key = TextKeyPrefix + _data.Failure;
        text.RefreshText();
    }

    private void PutAway()
    {
        _shown?.Transform.Parent?.Object.Destroy();
        _shown = null;
    }
}
