using Databases;
using Ecs.Common;
using Installers;
using Threescore.Platform;
using Torvane.Widgets;

namespace Threescore;

/// <summary>The game as a host sees it: its scenes, and the containers that they bring.</summary>
public sealed class ThreescoreGame
{
    private const string BootScene = "Boot";
    private const string SplashScene = "Splash";

    private static readonly SceneEntry _gameScenes = new(SceneEntry.Game, "GameManager");

    private readonly Runtime _runtime;
    private ProjectContext? _projectTemplate;
    private Kernel? _project;
    private Kernel? _game;
    private Ecs.Shared.SharedContextProvider? _shared;

    private ThreescoreGame(Runtime runtime) => _runtime = runtime;

    /// <summary>The container of the whole run, once the splash scene has made it.</summary>
    public Container? Project => _project?.Container;

    /// <summary>The container of the life being played; none while the game scene is loading.</summary>
    public Container? Game => _game is { IsDestroyed: false } ? _game.Container : null;

    /// <summary>Whether the game scene has loaded and settled.</summary>
    public bool IsLoaded => Game is not null && Shared!.Context.IsSaveEnable;

    // Hosts ask every frame whether the game has loaded, and a look-up in the container makes garbage each time. The
    // context lives in the project's container, for the whole run.
    private Ecs.Shared.SharedContextProvider? Shared => _shared ??= Project?.Resolve<Ecs.Shared.SharedContextProvider>();

    /// <summary>Reads and checks the content and loads the boot scene. The host's frames do the rest.</summary>
    /// <param name="runtime">The engine to run on.</param>
    /// <param name="platform">Binds the host's forms of the phone's services.</param>
    /// <exception cref="ContentException">The content has a mistake.</exception>
    public static ThreescoreGame Start(Runtime runtime, IInstaller platform)
    {
        LayoutComponents.Register(runtime.Layouts.Components);
        var databases = new DatabasesInstaller(runtime.Content, runtime.Sprites);
        new ContentCheck(runtime.Content, databases).Run();

        runtime.Assets.Register(ProjectContext.Key, new ProjectContext(
        [
            new EngineInstaller(runtime),
            platform,
            databases,
            PrefabsDatabaseAsset.Of(runtime.Layouts),
            new ProjectEcsInstaller(runtime),
            ServicesSettings.Of(runtime.Content),
        ]));

        var game = new ThreescoreGame(runtime);
        runtime.Scenes.Register(BootScene, game.BuildBoot);
        runtime.Scenes.Register(SplashScene, game.BuildSplash);
        runtime.Scenes.Register(_gameScenes.Scene, game.BuildContent);
        runtime.Scenes.Register(_gameScenes.Manager, game.BuildManager);
        runtime.Scenes.Load(BootScene, ELoadSceneMode.Single);
        return game;
    }

    /// <summary>Does on other threads what would make a screen or a save stall the first time. The game need not wait for it.</summary>
    public static Task WarmUp(Runtime runtime) => Task.WhenAll(
        SaveJson.WarmUp(Ecs.Save.SaveKeys.RecordTypes.Values), runtime.Sprites.WarmUp(), Animator.WarmUp(runtime.Content), DiceCollection.WarmUp());

    private void BuildBoot(Scene scene) =>
        scene.Create("Loader").Add(new LoadSceneBehaviour(SplashScene, template => _projectTemplate = template));

    private void BuildSplash(Scene scene)
    {
        _runtime.Assets.Instantiate("SplashScreen");
        _project ??= Kernel.Install(_runtime.Scenes.Persistent, null, _projectTemplate!.Installers);
        Kernel.Install(scene, Project, new ScenesDatabaseAsset { Scenes = [_gameScenes] }, new SplashEcsInstaller());
    }

    private void BuildContent(Scene scene) =>
        scene.Create("AppRating").Add(new AppRatingBehaviour(Project!.Resolve<Lazy<IReviewClient>>(), Project.Resolve<StoreSettings>()));

    private void BuildManager(Scene scene) => _game = Kernel.Install(
        scene,
        Project,
        new GamePrefabsInstaller(),
        new GameUiPrefabsInstaller(),
        new TutorialUiPrefabsInstaller(),
        new GameEcsInstaller(_runtime.Application),
        new TradeEcsInstaller(),
        new TutorialEcsInstaller());
}
