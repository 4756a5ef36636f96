namespace Ecs.Common;

/// <summary>Shows or hides the splash screen.</summary>
public interface ISplashScreenBehaviour
{
    void SetActive(bool isActive);
}

/// <summary>The switch on the splash screen's root.</summary>
public sealed class SplashScreenBehaviour : Behaviour, ISplashScreenBehaviour
{
    public void SetActive(bool isActive) => Object.SetActive(isActive);
}
