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
