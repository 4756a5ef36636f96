using Ecs.Cards;
using Ecs.Common;
using Ecs.Game;
using Ecs.Shared;
using Ui.Works;

namespace Ecs.Weavers;

/// <summary>Counts down, on the job button, the seconds until the next job's experience is earned.</summary>
public sealed class WorkUpdateEndTimeUiSystem(SharedContextProvider shared, CardContext cards, WeaverContext weaver) : IUpdateSystem
{
    // A job gives 100 experience a month, and a day lasts a second at normal speed.
    private const float ExperiencePerSecond = 3.3f;
    private const int NoTimer = -1;

    public void Update()
    {
        if (cards.NextJob(shared.Context) is not { } next || weaver.GetEntityWithName(NoticeController.JobButton) is not { } button)
            return;

        // Every replacement makes the widget build a text.
        var time = new TimeEntry(WorkExperience(next));
        if (time != button.Time.Value)
            button.ReplaceTime(time);
    }

    private int WorkExperience(CardEntity next)
    {
        var required = next.GetRequirement(ERequirements.WorkExperience);
        if (required <= 0 || cards.FindByLevel(ECardType.Work, next.GetRequirement(ERequirements.Work)) is not { } held)
            return NoTimer;

        var earned = shared.Context.PlayerEntity!.CardExperience.Value.GetValueOrDefault(held.CardId.Value);
        var seconds = (required - earned) / ExperiencePerSecond;
        return seconds > 0 ? (int)MathF.Ceiling(seconds) : NoTimer;
    }
}
