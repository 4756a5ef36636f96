/*
 * Supplies the name and systems that EcsInstaller asks for, and applies the frame rate and screen
 * setting at each installation.
 */
namespace Installers;

/// <summary>The game scene's container, made anew for every life.</summary>
public sealed class GameEcsInstaller(Application application) : EcsInstaller
{
    /// <summary>
    /// Not empty, so the base class binds Contexts.
    /// </summary>
    protected override string Name => "Game";

    protected override void InstallSystems(Container container)
    {
        application.TargetFrameRate = 60;
        application.KeepsScreenAwake = true;
        container.Bind<Torvane.Windows.WindowsController>().InterfacesOnly();
        container.Bind<Torvane.Windows.WindowOpener>().InterfacesOnly();
        GameInstaller.Install(container);
    }
}
