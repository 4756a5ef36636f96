using Ecs.Cards;
using Ecs.Common;
using Ecs.Game;
using Ecs.Shared;
using Ui.Works;

namespace Ecs.Weavers;

/// <summary>
/// Counts down, on the job button, the real seconds until the next job's experience is earned at the speed of the clock.
/// While the clock is stopped it counts at the speed it last ran at.
/// </summary>
/// <remarks>
/// The cards and their ladder never change within a life, so the rungs are looked up again only when the job in use does:
/// this runs every frame.
/// </remarks>
public sealed class WorkUpdateEndTimeUiSystem(SharedContextProvider shared, CardContext cards, WeaverContext weaver) : IUpdateSystem
{
    private const float ExperiencePerDay = (float)CardExtensions.ExperiencePerMonth / CardExtensions.DaysPerMonth;
    private const double SecondsPerDay = 86_400;
    private const int NoTimer = -1;

    private WeaverEntity? _button;
    private CardId? _job;
    private CardEntity? _next;
    private CardId _served;
    private int _required;
    private float _speed = 1;

    public void Update()
    {
        // The player's entity holds the world: the cards in use, the experience, the date and its speed.
        if (shared.Context.PlayerEntity is not { HasCurrentActiveCards: true } player || !HasNextJob(player))
            return;

        if (_button is not { IsEnabled: true } && (_button = weaver.GetEntityWithName(NoticeController.JobButton)) is null)
            return;

        // Every replacement makes the widget build a text.
        var time = new TimeEntry(SecondsToServe(player));
        if (time != _button.Time.Value)
            _button.ReplaceTime(time);
    }

    private bool HasNextJob(SharedEntity player)
    {
        // The text of the one kept is taken over too, so that the next frames compare it by reference alone.
        var job = player.CurrentActiveCards.Values.GetValueOrDefault(ECardType.Work);
        if (_job == job)
        {
            _job = job;
            return _next is not null;
        }

        // Until the cards exist there is nothing to remember.
        var current = cards.GetEntityWithCardId(job);
        if (current is null && cards.Count == 0)
            return false;

        _job = job;
        _next = current is null ? null : cards.FindByLevel(ECardType.Work, current.Level.Value + 1);
        _required = _next?.GetRequirement(ERequirements.WorkExperience) ?? 0;
        var served = _next is null || _required <= 0 ? null : cards.FindByLevel(ECardType.Work, _next.GetRequirement(ERequirements.Work));
        _served = served is null ? CardId.None : KeyOf(player.CardExperience.Value, served.CardId.Value);
        if (served is null)
            _required = 0;
        return _next is not null;
    }

    private int SecondsToServe(SharedEntity player)
    {
        if (player.GameTimeSpeed.Value > 0)
            _speed = player.GameTimeSpeed.Value;
        if (_required <= 0)
            return NoTimer;

        var earned = player.CardExperience.Value.GetValueOrDefault(_served);
        var days = (_required - earned) / ExperiencePerDay;
        var seconds = days * SecondsPerDay / (player.GameTimeMultiplier.Value * _speed);
        return seconds > 0 ? (int)Math.Ceiling(seconds) : NoTimer;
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
}
