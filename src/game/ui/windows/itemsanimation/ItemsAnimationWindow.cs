using Torvane.Windows;

namespace Ui.ItemsAnimation;

/// <summary>The overlay of flying icons. It is never opened: its panel shows itself at the first flight.</summary>
public sealed class ItemsAnimationWindow : APrebuildWindow
{
    public override string Name => "ItemsAnimation";

    protected override void AddPanelBuilders() => AddBuilder<ItemsAnimationBuilder>();
}
