namespace Ecs.Common;

/// <summary>The boot scene's one job: fetch the project container's template, then give way to the next scene.</summary>
public sealed class LoadSceneBehaviour(AssetReference scene, Action<ProjectContext> setProjectTemplate) : Behaviour
{
    public async Task LoadScene()
    {
        var runtime = Object.Scene.Runtime;
        await Wait.NextFrame();
        setProjectTemplate(await runtime.Assets.LoadAsync<ProjectContext>(ProjectContext.Key));
        await runtime.Scenes.LoadAsync(scene.Key, ELoadSceneMode.Single);
    }

    protected override void OnCreate() => LoadScene().Forget();
}
