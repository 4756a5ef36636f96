namespace Ecs.Common;

/// <summary>Hands one container's context to the containers below it, which have contexts of the same class of their own.</summary>
public abstract class AContextProvider<T>(T context)
{
    public T Context => context;

    public static implicit operator T(AContextProvider<T> provider) => provider.Context;
}
