namespace Torvane.Widgets;

/// <summary>Shows Sprite, and stays as it is shown or hidden when there is none.</summary>
public sealed class IconWidget : AIconWidget;
