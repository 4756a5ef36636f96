namespace Torvane.Windows;

/// <summary>One layer of a window.</summary>
public interface IPanel
{
    void OnShow();

    void OnHide();

    void SetAsLastSibling();
}

/// <summary>A panel that loads its view and gives it its elements, each once however many windows list it.</summary>
public interface IPanelBuilder : IPanel
{
    /// <summary>The buttons that close the window or a dialog within the panel: the panel's own first, then its dialogs'.</summary>
    IReadOnlyList<CloseButton> CloseButtons { get; }

    Task LoadPanel();

    void Build(WeaverContext context, WeaverEntity parent);
}

/// <summary>The scene side of a panel.</summary>
public interface IPanelView
{
    void Show();

    void Hide();

    void SetParent(Transform parent);

    void SetAsLastSibling();
}

/// <summary>A button that closes what it lies on: the whole window, or a dialog shown within a panel.</summary>
/// <param name="Layer">What the button closes; the button has a say only while this shows.</param>
public readonly record struct CloseButton(WeaverEntity Layer, WeaverEntity Button);
