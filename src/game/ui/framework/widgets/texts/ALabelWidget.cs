/*
 * Gives subclasses one laid-out label and leaves to their OnChangeString how the entity's String
 * is put into it.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A label that follows String.</summary>
public abstract class ALabelWidget : AWidget, IOnStringWeaverChangeEventListener
{
    [LayoutField] private Label _text = null!;

    public override EUiType Type => EUiType.Label;

    protected Label Label => _text;

    public abstract void OnChangeString(WeaverEntity entity);
}
