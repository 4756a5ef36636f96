using Ecs.Cards;
using Ecs.Game;
using Ecs.Localization;
using Ecs.Shared;
using Ecs.Weaver;
using Icons;

namespace Ui.Works;

/// <summary>Holds a job's requirements against the character. Unlike other cards, a job accepts a higher course or job too.</summary>
public sealed class JobRequirements(
    CardsStateHandler rules,
    CardContext cards,
    ArbiterContext arbiter,
    SharedContextProvider shared,
    IIconsDatabase icons,
    ILocalizationProvider localization)
{
    private SharedEntity Player => shared.Context.PlayerEntity!;

    /// <summary>A row for each requirement, which names the course or job that it, or the last row to name one, is about.</summary>
    public IEnumerable<WorkRequirementsWidgetEntry> Rows(CardEntity job)
    {
        var name = "";
        foreach (var requirement in job.Requirements.Values)
        {
            var (type, value) = requirement;
            var (isMet, subject) = Check(job, requirement);
            var shown = type == ERequirements.WorkExperience ? value / CardExtensions.ExperiencePerMonth : value;
            var text = localization.Find($"Ui.Card.Requirements.{type}", $"{shown}");
            name = subject?.CardId.Value ?? name;
            yield return new(type, isMet, Icon(isMet ? "Icon.Yes" : "Icon.No"), Icon($"Icon.{type}"), text, name);
        }
    }

    public bool LacksExperience(CardEntity job) =>
        job.GetRequirement(ERequirements.WorkExperience) is > 0 and var wanted && FindServedJob(job, wanted) is null;

    private (bool IsMet, CardEntity? Subject) Check(CardEntity job, RequirementsEntry requirement) => requirement.Type switch
    {
        ERequirements.Learning => (HasLearned(requirement.Value), FromLevel(ECardType.Learning, requirement.Value).FirstOrDefault()),
        ERequirements.WorkExperience => FindServedJob(job, requirement.Value) is { } served ? (true, served) : (false, null),
        _ => (rules.IsMet(requirement, arbiter.PlayerEntity!), null),
    };

    private bool HasLearned(int level) =>
        Player.LearningCards.Values.Exists(id => cards.GetEntityWithCardId(id)?.Level.Value >= level);

    /// <summary>A job that is high enough to count for <paramref name="job"/> and has given that much experience.</summary>
    private CardEntity? FindServedJob(CardEntity job, int experience) =>
        FromLevel(ECardType.Work, job.GetRequirement(ERequirements.Work))
            .FirstOrDefault(served => Player.CardExperience.Value.GetValueOrDefault(served.CardId) >= experience);

    private IEnumerable<CardEntity> FromLevel(ECardType type, int level) =>
        cards.GetEntitiesWithCardType(type).Where(card => card.Level >= level);

    private Sprite? Icon(string name) => icons.Get(name)?.Sprite;
}
