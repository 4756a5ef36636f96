using Ecs.Arbiter;
using Ecs.Cards;
using Ecs.Common;
using Ecs.Game;
using Ecs.Shared;
using Ui.Works;

namespace Ecs.Weavers;

/// <summary>
/// Counts down, on the job button, the real seconds until the next job's experience is earned at the speed of the clock,
/// and at the rate of experience that the job in use brings. While the clock is stopped it counts at the speed it last
/// ran at.
/// </summary>
/// <remarks>
/// This tells the button its count every frame, but works the count out again only after one of what it depends on was set:
/// the cards in use, the experience (whose table, kept in place, changes with the character's), the speed. The cards and
/// their ladder never change within a life, so the rungs are looked up again only when the job in use does.
/// </remarks>
public sealed class WorkUpdateEndTimeUiSystem : IUpdateSystem, IDisposable
{
    private const double SecondsPerDay = 86_400;
    private const int NoTimer = -1;

    private readonly SharedContextProvider _shared;
    private readonly CardContext _cards;
    private readonly WeaverContext _weaver;
    private readonly List<Action> _stopWatching = [];
    private bool _isDue = true;
    private WeaverEntity? _button;
    private CardId? _job;
    private CardEntity? _next;
    private CardId _served;
    private int _required;
    private float _experiencePerDay;
    private float _speed = 1;
    private TimeEntry? _count;

    public WorkUpdateEndTimeUiSystem(SharedContextProvider shared, ArbiterContext arbiter, CardContext cards, WeaverContext weaver)
    {
        (_shared, _cards, _weaver) = (shared, cards, weaver);
        Watch(shared.Context.GetGroup(SharedMatcher.CurrentActiveCards));
        Watch(shared.Context.GetGroup(SharedMatcher.CardExperience));
        Watch(shared.Context.GetGroup(SharedMatcher.GameTimeSpeed));
        Watch(shared.Context.GetGroup(SharedMatcher.GameTimeMultiplier));
        Watch(arbiter.GetGroup(ArbiterMatcher.CardExperience));
    }

    public void Dispose()
    {
        foreach (var stop in _stopWatching)
            stop();
    }

    public void Update()
    {
        if (_isDue || _button is not { IsEnabled: true })
            _count = Count();

        // Set again also when it stays, as the count goes on.
        if (_count is { } count)
            _button!.ReplaceTime(count);
    }

    /// <summary>What the button is to count down, or none when it is to be left as it is.</summary>
    private TimeEntry? Count()
    {
        // The player's entity holds the world: the cards in use, the experience, the date and its speed.
        if (_shared.Context.PlayerEntity is not { HasCurrentActiveCards: true } player)
            return null;

        _isDue = false;
        if (!HasNextJob(player))
            return null;

        // While the button is missing, this comes past the check above every frame.
        if (_button is not { IsEnabled: true } && (_button = _weaver.GetEntityWithName(NoticeController.JobButton)) is null)
            return null;

        return new TimeEntry(SecondsToServe(player));
    }

    private bool HasNextJob(SharedEntity player)
    {
        // The text of the one kept is taken over too, so that the next frames compare it by reference alone.
        player.CurrentActiveCards.Values.TryGetValue(ECardType.Work, out var job);
        if (_job == job)
        {
            _job = job;
            return _next is not null;
        }

        // Until the cards exist there is nothing to remember.
        var current = _cards.GetEntityWithCardId(job);
        if (current is null && _cards.Count == 0)
        {
            _isDue = true;
            return false;
        }

        _job = job;
        _next = current is null ? null : _cards.FindByLevel(ECardType.Work, current.Level.Value + 1);
        _required = _next?.GetRequirement(ERequirements.WorkExperience) ?? 0;
        var served = _next is null || _required <= 0 ? null : _cards.FindByLevel(ECardType.Work, _next.GetRequirement(ERequirements.Work));
        _served = served is null ? CardId.None : KeyOf(player.CardExperience.Value, served.CardId.Value);
        _experiencePerDay = ExperiencePerDay(current);
        if (served is null || _experiencePerDay <= 0)
            _required = 0;
        return _next is not null;
    }

    private int SecondsToServe(SharedEntity player)
    {
        if (player.GameTimeSpeed.Value > 0)
            _speed = player.GameTimeSpeed.Value;
        if (_required <= 0)
            return NoTimer;

        player.CardExperience.Value.TryGetValue(_served, out var earned);
        var days = (_required - earned) / _experiencePerDay;
        var seconds = days * SecondsPerDay / (player.GameTimeMultiplier.Value * _speed);
        return seconds > 0 ? (int)Math.Ceiling(seconds) : NoTimer;
    }

    /// <summary>What the job earns in a day, by its buffs on experience: a monthly one a thirtieth of its amount.</summary>
    private static float ExperiencePerDay(CardEntity? job)
    {
        var perDay = 0f;
        foreach (var buff in job?.Buffs.Values ?? [])
        {
            if (buff.ParameterType == ECharacterParameter.Experience)
                perDay += buff.Type == EBuffType.Monthly ? buff.Stat.Value / CardExtensions.DaysPerMonth : buff.Stat.Value;
        }

        return perDay;
    }

    /// <summary>The table's own key for the card, whose text a look-up then compares by reference alone.</summary>
    private static CardId KeyOf(Dictionary<CardId, float> experience, CardId card)
    {
        foreach (var key in experience.Keys)
        {
            if (key == card)
                return key;
        }

        return card;
    }

    private void Watch<TEntity>(Group<TEntity> group) where TEntity : Entity
    {
        Action<TEntity> due = _ => _isDue = true;
        group.OnEntityAdded += due;
        group.OnEntityUpdated += due;
        group.OnEntityRemoved += due;
        _stopWatching.Add(() =>
        {
            group.OnEntityAdded -= due;
            group.OnEntityUpdated -= due;
            group.OnEntityRemoved -= due;
        });
    }
}
