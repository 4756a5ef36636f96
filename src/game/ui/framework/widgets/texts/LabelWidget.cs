/*
 * Copies the entity's String into the inherited label unchanged, even when it is empty.
 */
namespace Torvane.Widgets;

/// <summary>Shows String.</summary>
public sealed class LabelWidget : ALabelWidget
{
    public override void OnChangeString(WeaverEntity entity) => Label.Text = entity.String.Value;
}
