namespace Installers;

/// <summary>Binds the canvases that the game's windows attach to.</summary>
public sealed class GamePrefabsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind(c => c.Resolve<AssetLoader>().Instantiate("CanvasParent").Get<Torvane.Windows.CanvasParent>());
    }
}
