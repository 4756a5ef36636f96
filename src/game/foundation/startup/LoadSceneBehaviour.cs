namespace Ecs.Common;

/// <summary>The boot scene's one job: fetch the project container's template, then give way to the next scene.</summary>
public sealed class LoadSceneBehaviour(AssetReference scene, Action<ProjectContext> setProjectTemplate) : Behaviour
{
    /// <summary>The panel of the language choice.</summary>
    public SceneObject? Languages { get; init; }

    /// <summary>The parent of the language buttons.</summary>
    public Transform? Container { get; init; }

    /// <summary>The template of one language button.</summary>
    public ITemplate? Prefab { get; init; }

    private Runtime Runtime => Object.Scene.Runtime;

    public async Task LoadScene()
    {
        await Wait.NextFrame();
        setProjectTemplate(await Runtime.Assets.LoadAsync<ProjectContext>(ProjectContext.Key));
        await Runtime.Scenes.LoadAsync(scene.Key, ELoadSceneMode.Single);
    }

    /// <summary>Offers a choice of language. The shipped boot scene does not: it takes the host's locale.</summary>
    public void CreateLocaleButtons()
    {
        var prefab = Prefab ?? throw new InvalidOperationException("The boot scene has no template for a language button.");
        foreach (var locale in Runtime.Localization.Available)
        {
            var button = prefab.Instantiate(Container);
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
