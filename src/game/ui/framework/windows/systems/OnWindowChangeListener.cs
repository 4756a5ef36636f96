using Torvane.Windows;

namespace Ecs.Weaver.Systems;

/// <summary>Keeps the current window's element, and no other window's, active.</summary>
public sealed class OnWindowChangeListener(WeaverContext weaver) : IOnWindowChangeListener
{
    public void OnWindowChange(IWindow window)
    {
        foreach (var element in weaver.GetEntitiesWithUiType(EUiType.Window))
            element.IsActive = false;
        window.SetActive(true);
    }
}
