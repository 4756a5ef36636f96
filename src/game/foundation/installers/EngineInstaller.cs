/*
 * Binds the runtime and ten of its services as ready-made instances, so that a class can ask for
 * just the service it uses. The container does not create them; they exist before it is filled.
 */
namespace Installers;

/// <summary>Lets the game's classes ask for the engine's services.</summary>
public sealed class EngineInstaller(Runtime runtime) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(runtime);
        container.BindInstance(runtime.Application);
        container.BindInstance(runtime.Assets);
        container.BindInstance(runtime.Clock);
        container.BindInstance(runtime.Content);
        container.BindInstance(runtime.Files);
        container.BindInstance(runtime.Input);
        container.BindInstance(runtime.Localization);
        container.BindInstance(runtime.Log);
        container.BindInstance(runtime.Random);
        container.BindInstance(runtime.Scenes);
    }
}
