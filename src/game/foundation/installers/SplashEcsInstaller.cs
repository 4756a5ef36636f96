namespace Installers;

/// <summary>The splash scene's container, which stays for the whole run to reload the game scene.</summary>
public sealed class SplashEcsInstaller : EcsInstaller
{
    protected override string Name => "";

    protected override void InstallSystems(Container container) => SplashInstaller.Install(container);
}
