using Torvane.Windows;
using Ui.Background.Builders;

namespace Ui.DailyReward;

/// <summary>The screen of the rewards for coming back, a tile a day.</summary>
public sealed class DailyRewardWindow : APrebuildWindow
{
    public override string Name => "DailyReward";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BackgroundBuilder>();
        AddBuilder<DailyRewardBuilder>();
    }
}
