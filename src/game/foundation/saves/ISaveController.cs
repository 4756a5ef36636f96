namespace Ecs.Save;

/// <summary>Takes requests for a save.</summary>
public interface ISaveController
{
    /// <summary>Saves a few frames from now, or at once when forced.</summary>
    void Save(bool force = false);
}
