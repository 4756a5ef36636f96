namespace Installers;

/// <summary>The splash scene's container, which stays for the whole run to reload the game scene.</summary>
public sealed class SplashEcsInstaller : EcsInstaller
{
    protected override string Name => "";

    protected override void InstallSystems(Container container) => SplashInstaller.Install(container);
}

/// <summary>Adds trade to the game scene's container; its systems join the game's runner.</summary>
public sealed class TradeEcsInstaller : IInstaller
{
    public void InstallBindings(Container container) => TradeInstaller.Install(container);
}

/// <summary>Adds the tutorial to the game scene's container; its machine joins the game's runner.</summary>
public sealed class TutorialEcsInstaller : IInstaller
{
    public void InstallBindings(Container container) => TutorialInstaller.Install(container);
}
