namespace Ecs.Common;

/// <summary>The privacy-consent check.</summary>
public interface IGdpr
{
    /// <summary>Calls back when the game may go on.</summary>
    void CheckGdpr(Action callback);
}
