namespace Ecs.Game;

/// <summary>Decides whether the character has died.</summary>
public interface IDeadProcessor
{
    /// <summary>Safe to call any number of times: a death is reported once.</summary>
    void UpdateDead();
}
