namespace Threescore.Engine;

/// <summary>One single instance in a container: by default made on first request and known by its class and all its interfaces.</summary>
public sealed class Binding
{
    internal Binding(Type type)
    {
        Type = type;
        Services = [type, .. type.GetInterfaces()];
    }

    public Type Type { get; }

    internal Type[] Services { get; private set; }
    internal object[] Arguments { get; private set; } = [];
    internal Func<Container, object>? Factory { get; init; }
    internal bool IsEager { get; private set; }

    /// <summary>The binding's place in its container's list, which its key is made of.</summary>
    internal int Position { get; set; } = -1;

    public Binding InterfacesOnly() => As(Type.GetInterfaces());

    public Binding As(params Type[] services)
    {
        Services = services;
        return this;
    }

    /// <summary>Makes the instance as soon as the container is built.</summary>
    public Binding NonLazy()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Gives values to this binding alone; each goes to the constructor parameters and marked fields of its type.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }
}
