/*
 * Passes showing, hiding and placing on to the scene object and its transform.
 */
namespace Torvane.Windows;

/// <summary>The behaviour on a panel's root object.</summary>
public abstract class APanelView : Behaviour, IPanelView
{
    /// <summary>
    /// Found or added on first read, then kept.
    /// </summary>
    public CanvasGroup Group => field ??= Object.Find<CanvasGroup>() ?? Object.Add<CanvasGroup>();

    public virtual void Show() => Object.SetActive(true);

    public virtual void Hide() => Object.SetActive(false);

    public virtual void SetParent(Transform parent) => Transform.SetParent(parent);

    public virtual void SetAsLastSibling() => Transform.SetAsLastSibling();
}
