/*
 * Keeps two text channels apart: typing replaces String, while a change of StringArray writes into
 * the field.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Reports what is typed as String; the game sets the text through StringArray.</summary>
public sealed class TextFieldWidget : AWidget, IStringArrayChangeEventWeaverListener
{
    [LayoutField] private TextField _inputField = null!;

    public override EUiType Type => EUiType.Element;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddString("");
        entity.AddStringArray([""]);
        _inputField.ValueChanged += entity.ReplaceString;
        return entity;
    }

    /// <summary>
    /// The array must hold at least one value; those after the first are ignored.
    /// </summary>
    public void OnChangeStringArray(WeaverEntity entity) => _inputField.Text = entity.StringArray.Values[0];
}
