namespace Torvane.Windows;

/// <summary>Instantiates one panel's template under the main canvas, hidden, and once for all who ask.</summary>
public sealed class AsyncPanelFactory(AssetReference reference, ICanvasParent parent)
{
    private Task<PanelView>? _view;

    public Task<PanelView> GetView() => _view ??= Instantiate();

    private async Task<PanelView> Instantiate()
    {
        try
        {
            var panel = await Runtime.Current.Assets.InstantiateAsync(reference, parent.Canvas);
            panel.SetActive(false);
            return panel.Get<PanelView>();
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"The panel template \"{reference}\" failed to load: {exception.Message}", exception);
        }
    }
}
