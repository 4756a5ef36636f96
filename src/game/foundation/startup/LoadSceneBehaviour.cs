namespace Ecs.Common;

/// <summary>The boot scene's one job: fetch the project container's template, then give way to the next scene.</summary>
public sealed class LoadSceneBehaviour(AssetReference scene, Action<ProjectContext> setProjectTemplate) : Behaviour
{
    private Runtime Runtime => Object.Scene.Runtime;

    public async Task LoadScene()
    {
        await Wait.NextFrame();
        setProjectTemplate(await Runtime.Assets.LoadAsync<ProjectContext>(ProjectContext.Key));
        await Runtime.Scenes.LoadAsync(scene.Key, ELoadSceneMode.Single);
    }

    /// <summary>Offers a choice of language. The shipped boot scene does not: it takes the host's locale.</summary>
    public void CreateLocaleButtons(ITemplate prefab, Transform container)
    {
        foreach (var locale in Runtime.Localization.Available)
        {
            var button = prefab.Instantiate(container);
            button.FindInChildren<Label>()[0].Text = locale.DisplayName;
            button.SetActive(true);
            button.Get<Button>().Clicked += () =>
            {
                Runtime.Localization.Selected = locale;
                LoadScene().Forget();
            };
        }
    }

    protected override void OnCreate() => LoadScene().Forget();
}
