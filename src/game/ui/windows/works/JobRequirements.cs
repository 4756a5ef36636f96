using Ecs.Cards;
using Ecs.Game;
using Ecs.Localization;
using Ecs.Shared;
using Ecs.Weaver;
using Icons;

namespace Ui.Works;

/// <summary>Holds a job's requirements against the character. Unlike other cards, a job accepts a higher course or job too.</summary>
public sealed class JobRequirements
{
    private readonly CardsStateHandler _rules;
    private readonly CardContext _cards;
    private readonly ArbiterContext _arbiter;
    private readonly SharedContextProvider _shared;
    private readonly IIconsDatabase _icons;

    // The rows are worked out every game day, and their texts and pictures seldom change: each is made once.
    private readonly TextMemo<(ERequirements Type, int Shown)> _texts;
    private readonly Dictionary<ERequirements, Sprite?> _pictures = [];

    public JobRequirements(
        CardsStateHandler rules,
        CardContext cards,
        ArbiterContext arbiter,
        SharedContextProvider shared,
        IIconsDatabase icons,
        ILocalizationProvider localization,
        Localizer localizer)
    {
        (_rules, _cards, _arbiter, _shared, _icons) = (rules, cards, arbiter, shared, icons);
        _texts = new(localizer, row => localization.Find($"Ui.Card.Requirements.{row.Type}", $"{row.Shown}"));
    }

    private SharedEntity Player => _shared.Context.PlayerEntity!;

    /// <summary>
    /// Fills the list with a row for each requirement, which names the course or job that it, or the last row to name one,
    /// is about.
    /// </summary>
    public void Fill(CardEntity job, List<WorkRequirementsWidgetEntry> rows)
    {
        rows.Clear();
        var name = "";
        foreach (var requirement in job.Requirements.Values)
        {
            var (type, value) = requirement;
            var (isMet, subject) = Check(job, requirement);
            var shown = type == ERequirements.WorkExperience ? value / CardExtensions.ExperiencePerMonth : value;
            name = subject?.CardId.Value ?? name;
            rows.Add(new(type, isMet, Icon(isMet ? "Icon.Yes" : "Icon.No"), Picture(type), _texts[(type, shown)], name));
        }
    }

    public bool LacksExperience(CardEntity job) =>
        job.GetRequirement(ERequirements.WorkExperience) is > 0 and var wanted && FindServedJob(job, wanted) is null;

    private (bool IsMet, CardEntity? Subject) Check(CardEntity job, RequirementsEntry requirement) => requirement.Type switch
    {
        ERequirements.Learning => (HasLearned(requirement.Value), FirstFromLevel(ECardType.Learning, requirement.Value, experience: null)),
        ERequirements.WorkExperience => FindServedJob(job, requirement.Value) is { } served ? (true, served) : (false, null),
        _ => (_rules.IsMet(requirement, _arbiter.PlayerEntity!), null),
    };

    // Loops rather than queries: the job dialog's rows, and the HUD's dots from them, are worked out every game day.
    private bool HasLearned(int level)
    {
        foreach (var id in Player.LearningCards.Values)
        {
            if (_cards.GetEntityWithCardId(id)?.Level.Value >= level)
                return true;
        }

        return false;
    }

    /// <summary>A job that is high enough to count for <paramref name="job"/> and has given that much experience.</summary>
    private CardEntity? FindServedJob(CardEntity job, int experience) =>
        FirstFromLevel(ECardType.Work, job.GetRequirement(ERequirements.Work), experience);

    /// <summary>The first card of the type at the level or above, which has given at least that experience if one is named.</summary>
    private CardEntity? FirstFromLevel(ECardType type, int level, int? experience)
    {
        foreach (var card in _cards.GetEntitiesWithCardType(type))
        {
            if (card.Level >= level && (experience is not { } wanted || Player.CardExperience.Value.GetValueOrDefault(card.CardId) >= wanted))
                return card;
        }

        return null;
    }

    private Sprite? Icon(string name) => _icons.Get(name)?.Sprite;

    private Sprite? Picture(ERequirements type)
    {
        if (!_pictures.TryGetValue(type, out var picture))
            _pictures[type] = picture = Icon($"Icon.{type}");
        return picture;
    }
}
