/*
 * Binds the scene database, the loading classes and both platforms' Gdpr classes for
 * SplashEcsInstaller, without checking which platform is running.
 */
namespace Installers;

/// <summary>What loads, and later reloads, the game scene.</summary>
public static class SplashInstaller
{
    public static void Install(Container container)
    {
        container.Bind<Databases.SceneDatabase>();
        container.Bind<Ecs.Common.LoadSceneProvider>();
        container.Bind<Ecs.Common.LoadSceneSystem>();
        container.Bind<Ecs.Common.AndroidGdpr>();
        container.Bind<Ecs.Common.FirstSceneLoader>();
        container.Bind<Ecs.Common.IosGdpr>();
    }
}
