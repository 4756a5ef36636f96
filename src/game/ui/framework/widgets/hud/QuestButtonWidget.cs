using System.Globalization;
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>The quests on the HUD; Int counts the rewards that wait.</summary>
public sealed class QuestButtonWidget : ANoticeButtonWidget, IOnIntWeaverChangeEventListener
{
    [LayoutField] private Label _noticeValue = null!;

    public void OnChangeOnInt(WeaverEntity entity) => _noticeValue.Text = entity.Int.Value.ToString(CultureInfo.InvariantCulture);
}
