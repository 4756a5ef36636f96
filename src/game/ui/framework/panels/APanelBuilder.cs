using Ecs.Weaver;
using Torvane.Extensions;

namespace Torvane.Windows;

/// <summary>Wires a panel's elements to its presenter, and the presenter to its model.</summary>
public abstract class APanelBuilder : IPanelBuilder
{
    [Inject] private readonly AssetReference _template = default;
    [Inject] private readonly ICanvasParent _canvas = null!;

    private readonly List<CloseButton> _closeButtons = [];
    private AsyncPanelFactory? _reference;
    private WeaverContext _weaver = null!;

    /// <summary>Null until loaded.</summary>
    public PanelView View { get; private set; } = null!;

    /// <summary>The panel's element; null until built.</summary>
    public WeaverEntity Entity { get; private set; } = null!;

    public IReadOnlyList<CloseButton> CloseButtons => _closeButtons;

    protected virtual string PanelName => GetType().Name;

    /// <summary>What is fired each time the panel has been shown.</summary>
    protected virtual ISignal? Shown => null;

    /// <summary>What is fired each time the panel has been hidden.</summary>
    protected virtual ISignal? Hidden => null;

    public virtual async Task LoadPanel() => View = await (_reference ??= new AsyncPanelFactory(_template, _canvas)).GetView();

    public virtual void Build(WeaverContext context, WeaverEntity parent)
    {
        if (Entity is not null)
            return;

        _weaver = context;
        Entity = context.CreateEntity();
        Entity.AddId(IdGenerator.Next());
        Entity.AddName($"{parent.Name.Value}.{PanelName}");
        Entity.AddParent(parent.Id);
        View.Build(context, Entity);
        BindViews(context, Entity);
        BindModels();
        Activate();
    }

    public virtual void OnShow()
    {
        View.Show();
        Shown?.Fire();
    }

    public virtual void OnHide()
    {
        View?.Hide();
        Hidden?.Fire();
    }

    public void SetAsLastSibling() => View.SetAsLastSibling();

    /// <summary>Connects taps to presenter signals, and presenter members to elements.</summary>
    protected virtual void BindViews(WeaverContext context, WeaverEntity entity)
    {
    }

    /// <summary>Connects presenter members to the model, which therefore hears of a change after the elements.</summary>
    protected virtual void BindModels()
    {
    }

    /// <summary>Fills the freshly bound panel.</summary>
    protected virtual void Activate()
    {
    }

    /// <summary>The element of this panel's widget of that name.</summary>
    /// <exception cref="ContentException">The layout has no such widget.</exception>
    protected WeaverEntity Element(string name) =>
        _weaver.Find($"{Entity.Name.Value}.{name}") ?? throw new ContentException($"{_template}.json", name, "the panel needs this widget");

    protected void OnClick(string button, ISignal signal) => Element(button).AddClicked(signal.Fire);

    /// <summary>
    /// Shows or hides an element that may come while the panel is in sight, in the place of another or over it. What
    /// comes so presses nothing for a moment: a tap then was aimed at what the player saw there before.
    /// </summary>
    protected void ShowLate(WeaverEntity element, bool isVisible)
    {
        if (isVisible && !element.IsVisible && View.Object.IsActiveInHierarchy)
            View.Object.Scene.Runtime.Input.Hold(element.RectTransform.Value, PointerInput.ArrivalSeconds);
        element.SetVisible(isVisible);
    }

    /// <summary>Puts the whole panel out of reach for a moment, when what is in it has moved while it was in sight.</summary>
    protected void HoldAll()
    {
        if (View.Object.IsActiveInHierarchy)
            View.Object.Scene.Runtime.Input.Hold(View.Transform, PointerInput.ArrivalSeconds);
    }

    protected void OnClick(string button, Action callback) => Element(button).AddClicked(callback);

    /// <summary>Binds the button that closes the window, or the dialog of element layer within this panel.</summary>
    protected void OnClose(string button, ISignal signal, string? layer = null)
    {
        OnClick(button, signal);

        // A dialog within the panel lies over it.
        if (layer is null)
            _closeButtons.Insert(0, new CloseButton(Entity, Element(button)));
        else
            _closeButtons.Add(new CloseButton(Element(layer), Element(button)));
    }
}
