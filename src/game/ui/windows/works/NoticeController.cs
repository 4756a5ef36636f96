/*
 * Works out the HUD's notice dots from the rows that the job dialog uses. UpdateNotices points the
 * dialog's presenter at the next job, which makes WorkRequirementsModel refill the shared list,
 * and then reads that list row by row. The refill has to come before the loop, or the dots would
 * show an earlier state.
 */
using Ecs.Game;
using Ecs.Shared;
using Ecs.Sound;
using Ecs.Weaver;
using Ecs.Work;

namespace Ui.Works;

/// <summary>Puts a dot on each category that the next job still wants, and on the job button once the experience is there.</summary>
public sealed class NoticeController(
    SharedContextProvider shared, WorkRequirementsPresenter requirements, WeaverContext weaver, CardContext cards, ISoundController sound)
{
    public const string JobButton = "Hud.OrganizerButtonsBuilder.JobButton";

    private static readonly Dictionary<ERequirements, string> Buttons = new()
    {
        [ERequirements.Cloth] = "Hud.OrganizerButtonsBuilder.ClothesButton",
        [ERequirements.Food] = "Hud.OrganizerButtonsBuilder.FoodButton",
        [ERequirements.Transport] = "Hud.OrganizerButtonsBuilder.TransportButton",
        [ERequirements.Family] = "Hud.OrganizerButtonsBuilder.FamilyButton",
        [ERequirements.Learning] = "Hud.OrganizerButtonsBuilder.LearningButton",
        [ERequirements.Housing] = "Hud.OrganizerButtonsBuilder.HousingButton",
        [ERequirements.WorkExperience] = JobButton,
    };

    private CardId _announcedJob = CardId.None;

    public void UpdateNotices()
    {
        // While the HUD is not active the dots stay as they are; its next activation calls this
        // again.
        if (weaver.GetEntityWithName("Hud") is not { IsActive: true })
            return;

        // Every dot is cleared first, because the loop below only reaches requirements the next
        // job has. Without a next job they all stay off.
        foreach (var name in Buttons.Values)
            weaver.GetEntityWithName(name)?.ReplaceBool(false);
        if (cards.NextJob(shared.Context)?.CardId.Value is not { } nextJob)
            return;

        // Either of these has the job dialog's model work out the rows at once.
        if (requirements.CurrentCard.Value != nextJob)
            requirements.CurrentCard.Value = nextJob;
        else
            requirements.OnRefresh.Fire();

        foreach (var row in requirements.Requirements.Value)
        {
            if (row is { Requirement: ERequirements.WorkExperience, IsActive: true })
                Announce(nextJob);
            if (Buttons.TryGetValue(row.Requirement, out var name))
                weaver.GetEntityWithName(name)?.ReplaceBool(NeedsDot(row));
        }
    }

    /// <summary>
    /// Experience works the other way round from the rest: its dot means the requirement is met,
    /// the others that it is not. An unmet course gets no dot while its card is in the Boost state.
    /// </summary>
    private bool NeedsDot(WorkRequirementsWidgetEntry row) => row.Requirement switch
    {
        ERequirements.WorkExperience => row.IsActive,
        ERequirements.Learning => !row.IsActive && cards.GetEntityWithCardId((CardId)row.Name)?.CardState.Value != ECardState.Boost,
        _ => !row.IsActive,
    };

    /// <summary>
    /// Updates come often, so the sound plays once for a job and again only when a different job is
    /// announced.
    /// </summary>
    private void Announce(CardId job)
    {
        if (_announcedJob == job)
            return;
        _announcedJob = job;
        sound.Play(SoundId.Work);
    }
}
