namespace Installers;

/// <summary>Adds the tutorial to the game scene's container; its machine joins the game's runner.</summary>
public sealed class TutorialEcsInstaller : IInstaller
{
    public void InstallBindings(Container container) => TutorialInstaller.Install(container);
}
