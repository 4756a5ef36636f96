namespace Threescore.Engine;

/// <summary>
/// Loads assets by key. A load completes in a later frame than its request, and loads complete in request order;
/// one whose scene has gone meanwhile is dropped.
/// </summary>
public sealed class AssetLoader
{
    private readonly Dictionary<string, object> _registered = [];
    private readonly Queue<(Lifetime Lifetime, Action Complete)> _requests = new();

    public ITemplateLoader? Templates { get; set; }

    /// <summary>Gives a key to an asset that is made in code. It takes the place of a template of that key.</summary>
    public void Register(string key, object asset) => _registered[key] = asset;

    public Task<T> LoadAsync<T>(AssetReference reference) where T : class => Enqueue(() => Load<T>(reference));

    public Task<SceneObject> InstantiateAsync(AssetReference reference, Transform? parent = null) =>
        Enqueue(() => Instantiate(reference, parent));

    public Task<SceneObject> InstantiateAsync(AssetReference reference, Vector3 position, Quaternion rotation) => Enqueue(() =>
    {
        var instance = Instantiate(reference);
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        return instance;
    });

    /// <summary>Builds a template at once, for what a scene holds from its start.</summary>
    public SceneObject Instantiate(AssetReference reference, Transform? parent = null) => Load<ITemplate>(reference).Instantiate(parent);

    internal Task<T> Enqueue<T>(Func<T> load)
    {
        var completion = new TaskCompletionSource<T>();
        _requests.Enqueue((Lifetime.Current, Complete));
        return completion.Task;

        void Complete()
        {
            try
            {
                completion.SetResult(load());
            }
            catch (Exception exception)
            {
                completion.TrySetException(exception);
            }
        }
    }

    internal void CompleteLoads()
    {
        for (var left = _requests.Count; left > 0; left--)
        {
            var (lifetime, complete) = _requests.Dequeue();
            if (!lifetime.HasEnded)
                lifetime.Run(complete, static action => action());
        }
    }

    private T Load<T>(AssetReference reference) where T : class
    {
        var key = reference.ToString();
        return (_registered.GetValueOrDefault(key) ?? Templates?.Load(key)) as T
            ?? throw new KeyNotFoundException($"There is no asset \"{key}\".");
    }
}
