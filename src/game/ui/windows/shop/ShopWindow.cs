using Torvane.Windows;
using Ui.Background.Builders;
using Ui.Hud;

namespace Ui.Shop;

/// <summary>The shop: five sections of goods in one list.</summary>
public sealed class ShopWindow : APrebuildWindow
{
    public override string Name => "Shop";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BackgroundBuilder>();
        AddBuilder<CharacterInfoBuilder>();
        AddBuilder<ShopBuilder>();
    }
}
