/*
 * Replaces the open content and manager scenes with the pair the database holds under a name.
 * LoadSceneSystem awaits LoadScenes and reads IsLoading to turn requests away while a swap runs.
 * The two scene fields carry over what the next swap has to unload.
 */
using Databases;
using Torvane.Extensions;

namespace Ecs.Common;

/// <summary>Swaps the loaded pair of scenes for another.</summary>
public interface ILoadSceneProvider
{
    bool IsLoading { get; }

    Task LoadScenes(string name);
}

/// <summary>Unloads the manager scene before its content scene, and loads them the other way round.</summary>
public sealed class LoadSceneProvider(ISceneDatabase database, SceneManager scenes) : ILoadSceneProvider
{
    private Scene? _currentScene;
    private Scene? _currentManager;

    public bool IsLoading { get; private set; }

    public async Task LoadScenes(string name)
    {
        IsLoading = true;
        var entry = database.Get(name);
        if (_currentManager is not null)
            await scenes.UnloadAsync(_currentManager);
        if (_currentScene is not null)
            await scenes.UnloadAsync(_currentScene);

        // Stays null when the load failed, so the next swap skips unloading this half.
        _currentScene = await LoadScene(entry.Scene);
        _currentManager = await LoadScene(entry.Manager);
        scenes.SetActive(entry.Manager);
        IsLoading = false;
    }

    /// <summary>
    /// Turns a failed load into a logged exception and null, so the swap goes on to its next step.
    /// </summary>
    private async Task<Scene?> LoadScene(string sceneName)
    {
        try
        {
            return await scenes.LoadAsync(sceneName, ELoadSceneMode.Additive);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            await TaskAwaiter.WaitForFrames(1);
            return null;
        }
    }
}
