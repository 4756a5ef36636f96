using Ecs.Game;
using Ecs.Shared;
using Ecs.Sound;
using Ecs.Weaver;
using Ecs.Work;

namespace Ui.Works;

/// <summary>Puts a dot on each category that the next job still wants, and on the job button once the experience is there.</summary>
public sealed class NoticeController(
    SharedContextProvider shared,
    WorkRequirementsPresenter requirements,
    JobRequirements rules,
    WeaverContext weaver,
    CardContext cards,
    ISoundController sound)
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

    private readonly List<(ERequirements Type, bool IsMet, string Name)> _checks = [];
    private readonly Dictionary<string, bool> _dots = [];
    private CardId _announcedJob = CardId.None;

    public void UpdateNotices()
    {
        if (weaver.GetEntityWithName("Hud") is not { IsActive: true })
            return;

        foreach (var name in Buttons.Values)
            _dots[name] = false;
        if (cards.NextJob(shared.Context) is { } job)
            CheckNextJob(job);

        // Set once each, and only where it changes: a dot that stays wakes no widget.
        foreach (var (name, dot) in _dots)
            weaver.GetEntityWithName(name)?.ChangeBool(dot);
    }

    private void CheckNextJob(CardEntity job)
    {
        // The job button opens the dialog on the next job, which works out its rows when it shows.
        var nextJob = job.CardId.Value;
        if (requirements.CurrentCard.Value != nextJob)
            requirements.CurrentCard.Value = nextJob;
        else
            requirements.OnRulesApplied.Fire();

        rules.Check(job, _checks);
        foreach (var check in _checks)
        {
            if (check is { Type: ERequirements.WorkExperience, IsMet: true })
                Announce(nextJob);
            if (Buttons.TryGetValue(check.Type, out var name))
                _dots[name] = NeedsDot(check);
        }
    }

    private bool NeedsDot((ERequirements Type, bool IsMet, string Name) check) => check.Type switch
    {
        ERequirements.WorkExperience => check.IsMet,
        ERequirements.Learning => !check.IsMet && cards.GetEntityWithCardId((CardId)check.Name)?.CardState.Value != ECardState.Boost,
        _ => !check.IsMet,
    };

    private void Announce(CardId job)
    {
        if (_announcedJob == job)
            return;
        _announcedJob = job;
        sound.Play(SoundId.Work);
    }
}
