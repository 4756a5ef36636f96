namespace Torvane.Widgets;

/// <summary>A product of the shop: its name, description, price before the discount and price.</summary>
public sealed class ShopCardWidget : APictureCardWidget;
