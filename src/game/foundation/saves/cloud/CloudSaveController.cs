namespace Ecs.Save;

/// <summary>The connection to a service that keeps a copy of the save.</summary>
public interface ICloudSaveController
{
    /// <summary>Asks the service to switch cloud saving on; the callback receives whether it did.</summary>
    void ActivateCloudSave(Action<bool> callback);

    /// <summary>The cloud's record texts by key, or null when there is no service to ask.</summary>
    Task<Dictionary<string, string>>? GetData();

    /// <summary>Uploads the current save.</summary>
    Task OnForceSave();
}

/// <summary>This game has no cloud service: activation never answers and nothing is downloaded or uploaded.</summary>
public sealed class CloudSaveController : ICloudSaveController, IInitializeHook
{
    public void Initialize() { }

    public void ActivateCloudSave() { }

    public void ActivateCloudSave(Action<bool> callback) { }

    public Task<Dictionary<string, string>>? GetData() => null;

    public Task OnForceSave() => Task.CompletedTask;
}
