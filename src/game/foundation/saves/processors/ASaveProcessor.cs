namespace Ecs.Save;

/// <summary>Takes part in every save for as long as its container lives.</summary>
public abstract class ASaveProcessor(ISaveFacade facade) : IInitializeHook, IDisposable, ISaveListener
{
    public virtual void Initialize() => facade.AddListener(this);

    public virtual void Dispose() => facade.RemoveListener(this);

    public abstract void Save();
}
