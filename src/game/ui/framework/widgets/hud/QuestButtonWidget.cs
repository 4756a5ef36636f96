using System.Globalization;
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>The quests on the HUD; Int counts the rewards that wait.</summary>
public sealed class QuestButtonWidget : ANoticeButtonWidget, IOnIntWeaverChangeEventListener
{
    [LayoutField] private Label _noticeValue = null!;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddOnIntChangeEventListener(this);
        return entity;
    }

    public void OnChangeOnInt(WeaverEntity entity) => _noticeValue.Text = entity.Int.Value.ToString(CultureInfo.InvariantCulture);
}
