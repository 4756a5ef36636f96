using Ecs.Weaver;
using Torvane.Extensions;

namespace Torvane.Windows;

/// <summary>A named list of panels, back to front, that are loaded and built on the first show.</summary>
public abstract class AWindow : IWindow
{
    private readonly List<IPanelBuilder> _builders = [];

    [Inject] private readonly Container _container = null!;
    [Inject] private readonly WeaverContext _weaver = null!;

    private WeaverEntity? _entity;
    private Task? _loading;
    private EState _state;
    private bool _isVisible;

    private enum EState
    {
        New,
        LoadingPanels,
        Builded,
        Failed,
    }

    public abstract string Name { get; }

    public bool InProcessLoaded => _state is EState.New or EState.LoadingPanels;

    public IReadOnlyList<IPanelBuilder> Builders => _builders;

    private WeaverEntity Entity => _entity ?? throw new InvalidOperationException($"Window \"{Name}\" is not initialised.");

    public void Initialize()
    {
        _entity = _weaver.CreateEntity();
        _entity.AddName(Name);
        _entity.AddId(IdGenerator.Next());
        _entity.AddUiType(EUiType.Window);
        AddPanelBuilders();
    }

    public virtual void OnOpen()
    {
    }

    public void OnShow() => Show().Forget();

    public void OnHide()
    {
        _isVisible = false;
        if (_state != EState.Builded)
            return;
        foreach (var builder in _builders)
            builder.OnHide();
    }

    public void SetActive(bool isActive) => Entity.IsActive = isActive;

    public void Dispose() => _entity = null;

    protected abstract void AddPanelBuilders();

    protected T AddBuilder<T>() where T : IPanelBuilder
    {
        var builder = _container.Resolve<T>();
        _builders.Add(builder);
        return builder;
    }

    /// <summary>Loads the panels once, and gives each its elements without showing it.</summary>
    protected async Task BuildPanels()
    {
        await Load();
        foreach (var builder in _builders)
            builder.Build(_weaver, Entity);
    }

    private Task Load() => _loading ??= LoadPanels();

    private async Task LoadPanels()
    {
        _state = EState.LoadingPanels;
        try
        {
            await Task.WhenAll(_builders.Select(builder => builder.LoadPanel()));
            await LetMainWindowBuild();
            _state = EState.Builded;
        }
        catch
        {
            _state = EState.Failed;
            throw;
        }
    }

    // A shared panel is named after the window that builds it first, and the game looks for it under the main one.
    private async Task LetMainWindowBuild()
    {
        if (this is IMainWindow || _container.ResolveLocal<IMainWindow>() is not [AWindow { _entity: not null } main])
            return;

        // The main window reports its own failure.
        await Task.WhenAny(main.BuildPanels());
    }

    private async Task Show()
    {
        _isVisible = true;
        await Load();
        foreach (var builder in _builders)
        {
            // Asked for each panel, since showing one may open another window over this.
            if (!_isVisible)
                return;
            builder.Build(_weaver, Entity);
            builder.OnShow();
            builder.SetAsLastSibling();
        }
    }
}
