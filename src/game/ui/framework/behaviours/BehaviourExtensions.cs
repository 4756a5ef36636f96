namespace Torvane.Widgets;

/// <summary>Shows and hides objects through their components.</summary>
public static class BehaviourExtensions
{
    public static void SetActive(this Behaviour component, bool isActive)
    {
        if (component.Object.IsActive != isActive)
            component.Object.SetActive(isActive);
    }
}
