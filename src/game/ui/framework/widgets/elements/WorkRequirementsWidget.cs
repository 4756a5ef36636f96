/*
 * Fills a fixed set of laid-out rows from the entity's entries in order, hiding the rows left
 * over.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows a row for each entry of WorkRequirements, as far as it has rows.</summary>
public sealed class WorkRequirementsWidget : AWidget, IOnWorkRequirementsWeaverChangeEventListener
{
    [LayoutField] private List<WorkRequirementBehaviour> _requirements = [];

    public override EUiType Type => EUiType.Element;

    public void OnChangeWorkRequirements(WeaverEntity entity)
    {
        var entries = entity.WorkRequirements.Values;
        for (var index = 0; index < _requirements.Count; index++)
        {
            var row = _requirements[index];
            // With four rows and two entries, the last two rows are hidden and skipped, as no
            // entry exists at their index; entries beyond the rows are not shown.
            row.SetActive(index < entries.Count);
            if (index >= entries.Count)
                continue;

            row.FirstIcon.Sprite = entries[index].IsActiveIcon;
            row.SecondIcon.Sprite = entries[index].Icon;
            row.Description.Text = entries[index].Locale;
        }
    }
}
