using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Threescore.Engine;

/// <summary>An ordered list of bindings over one lifetime scope. It sees its parent's bindings; the parent does not see its own.</summary>
public sealed class Container : IDisposable
{
    private readonly Container? _parent;
    private readonly List<Binding> _bindings = [];
    private readonly Injector _injector;
    private List<IDisposable> _disposables = [];
    private ILifetimeScope? _scope;

    public Container(Container? parent = null)
    {
        _parent = parent;
        _injector = new Injector(this);
    }

    public IReadOnlyList<Binding> Bindings => _bindings;

    private ILifetimeScope Scope => _scope ?? throw new InvalidOperationException("The container is not built.");

    public Binding Bind<T>() where T : class => Add(new Binding(typeof(T)));

    public Binding Bind<T>(Func<Container, T> factory) where T : class => Add(new Binding(typeof(T)) { Factory = factory });

    /// <summary>Binds an object that its giver owns, under the given type alone.</summary>
    public Binding BindInstance<T>(T instance) where T : class => Bind(_ => instance).As(typeof(T));

    /// <summary>Ends the binding and makes the eager instances, then those that need disposing.</summary>
    public void Build()
    {
        _scope = _parent?.Scope.BeginLifetimeScope(Register) ?? BuildRoot();
        foreach (var binding in _bindings.Where(binding => binding.IsEager))
            Resolve(binding);
        _disposables = ResolveLocal<IDisposable>();
    }

    public T Resolve<T>() where T : notnull => (T)Resolve(typeof(T));

    /// <summary>This container's own instances of a service, in binding order.</summary>
    public List<T> ResolveLocal<T>() => [.. ResolveAll(typeof(T), isLocal: true).Cast<T>()];

    /// <summary>Fills the marked fields of an object made elsewhere.</summary>
    public T Inject<T>(T target) where T : class
    {
        _injector.FillFields(target);
        return target;
    }

    /// <summary>Disposes the instances, last bound first.</summary>
    public void Dispose()
    {
        for (var i = _disposables.Count - 1; i >= 0; i--)
            Log.Guard(_disposables[i], static disposable => disposable.Dispose());
        _disposables.Clear();
        _scope?.Dispose();
    }

    internal object Resolve(Type service) => service == typeof(Container) ? this : Scope.Resolve(service);

    internal IEnumerable<object> ResolveAll(Type service, bool isLocal)
    {
        var own = _bindings.Where(binding => binding.Services.Contains(service)).Select(Resolve);
        return isLocal || _parent is null ? own : _parent.ResolveAll(service, isLocal).Concat(own);
    }

    private object Resolve(Binding binding) => Scope.ResolveService(KeyOf(binding));

    // A parent scope remembers every key that its children ask for, so a key must be the same each time a scene is loaded.
    private static KeyedService KeyOf(Binding binding) => new(binding.Position, binding.Type);

    private Binding Add(Binding binding)
    {
        if (_scope is not null)
            throw new InvalidOperationException($"{binding.Type.Name} is bound after the container was built.");
        binding.Position = _bindings.Count;
        _bindings.Add(binding);
        return binding;
    }

    private ILifetimeScope BuildRoot()
    {
        var builder = new ContainerBuilder();
        Register(builder);
        return builder.Build();
    }

    private void Register(ContainerBuilder builder)
    {
        var constructed = new HashSet<Type>();
        foreach (var binding in _bindings)
        {
            if (binding.Factory is null && !constructed.Add(binding.Type))
                throw new InvalidOperationException($"{binding.Type.Name} is bound twice.");

            builder.RegisterComponent(RegistrationBuilder.ForDelegate(binding.Type, (_, _) => _injector.Create(binding))
                .As(binding.Services)
                .As(KeyOf(binding))
                .SingleInstance()
                .ExternallyOwned()
                .CreateRegistration());
        }
    }
}
