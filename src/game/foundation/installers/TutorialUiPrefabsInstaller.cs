using Torvane.Windows;

namespace Installers;

/// <summary>Pairs the tutorial's panel builder with the template of its view.</summary>
public sealed class TutorialUiPrefabsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindUiViewReference<Ui.Tutorial.TutorialBuilder>("TutorialPanel");
    }
}
