namespace Torvane.Widgets;

/// <summary>The game's components that a layout may name, beside the engine's own.</summary>
public static class LayoutComponents
{
    public static void Register(ComponentTypes types)
    {
        types.Add<SplashScreenBehaviour>();
        types.Add<GameBehaviour>();
        types.Add<CameraTargetGameChildBehaviour>();
        types.Add<CharacterAnimationControllerGameChildBehaviour>();
        types.Add<RepositionBehaviour>();
    }
}
