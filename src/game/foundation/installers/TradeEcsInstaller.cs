namespace Installers;

/// <summary>Adds trade to the game scene's container; its systems join the game's runner.</summary>
public sealed class TradeEcsInstaller : IInstaller
{
    public void InstallBindings(Container container) => TradeInstaller.Install(container);
}
