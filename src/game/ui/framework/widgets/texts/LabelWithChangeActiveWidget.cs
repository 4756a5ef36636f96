namespace Torvane.Widgets;

/// <summary>Shows String, and hides its label while that is empty.</summary>
public sealed class LabelWithChangeActiveWidget : ALabelWidget
{
    public override void OnChangeString(WeaverEntity entity) => Label.ShowUnlessEmpty(entity.String.Value);
}
