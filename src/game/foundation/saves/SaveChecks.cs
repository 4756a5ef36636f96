using System.Globalization;
using Ecs.Arbiter;
using Ecs.Common;
using Ecs.Game;
using Ecs.Offers;
using Ecs.Trade;

namespace Ecs.Save;

/// <summary>
/// What a record read from a file must hold to be used, beyond the members marked required on the record itself, and how
/// far ahead of the rules its times may run: for each record with ranges to keep, one method of each kind. Each check
/// refuses only what no life can reach, so that whatever play leaves in a save loads as it was saved.
/// </summary>
public sealed class SaveChecks(
    CharacterDatabaseAsset characters,
    GameSettingsDatabaseAsset settings,
    ICardsDatabase cards,
    OffersDatabaseAsset offers,
    IClock clock)
{
    private const long DaySeconds = 24 * 60 * 60;

    private static readonly DateTime CalendarStart = GameExtensions.StartTime;
    private static readonly int CalendarYears = DateTime.MaxValue.Year - CalendarStart.Year;

    // What follows the date is brought up to it a frame later: the day count, and the clock's stop on a death. A month leaves
    // room for the longest frame.
    private static readonly TimeSpan FrameLag = TimeSpan.FromDays(31);

    private Character Born => characters.All.First(entry => entry.Name == CreateCharacterHandler.PlayerRecord).Levels[0];

    /// <summary>What is wrong with a record, naming the member; null when it may be used.</summary>
    /// <param name="world">The world record as loaded, against whose date the character and the cards are measured.</param>
    public string? Problem(object record, GlobalPlayerSaveData? world) => record switch
    {
        GlobalPlayerSaveData global => Problem(global),
        PlayerSaveData player => Problem(player, world),
        CardSaveData saved => Problem(saved),
        Dictionary<string, StatisticsEntry> statistics => Each(statistics, (key, entry) => AtLeast($"{key}.Count", entry.Count, 0)),
        _ => null,
    };

    /// <summary>Brings back the times that a file holds beyond the rules' reach, with a line in the log for each.</summary>
    /// <param name="key">The record's key, which the log names.</param>
    /// <param name="world">The world record as loaded.</param>
    public void Bound(string key, object record, GlobalPlayerSaveData? world)
    {
        switch (record)
        {
            case GlobalPlayerSaveData global:
                Bound(key, global);
                break;
            case CardSaveData saved:
                Bound(key, saved, world?.GameTime ?? CalendarStart);
                break;
            case OfferSaveData saved:
                Bound(key, saved);
                break;
        }
    }

    private string? Problem(GlobalPlayerSaveData world)
    {
        var days = Math.Max(0, (int)(world.GameTime - CalendarStart).TotalDays);

        // A date moved on its own leaves the day count far behind. A count ahead of its date is kept until the date catches
        // up, and so is the month's.
        return InCalendar(nameof(world.GameTime), world.GameTime)
            ?? AtLeast(nameof(world.GameRealtime), world.GameRealtime, 0)
            ?? AtLeast(nameof(world.LastDay), world.LastDay, Math.Max(0, days - FrameLag.Days))
            ?? AtLeast(nameof(world.LastMonth), world.LastMonth, 0)
            ?? Each(world.CardsCooldown, (id, date) => InCalendar($"{nameof(world.CardsCooldown)}.{id}", date))
            ?? Each(world.ProductsCooldown, (id, date) => InCalendar($"{nameof(world.ProductsCooldown)}.{id}", date))
            ?? Each(world.CardExperience, (id, points) => AtLeast($"{nameof(world.CardExperience)}.{id}", points, 0));
    }

    private string? Problem(PlayerSaveData player, GlobalPlayerSaveData? world)
    {
        var born = Born;

        // Happiness has no floor: the frame that finds the character dead of it may take off any number of days of it.
        return Within(nameof(player.Health), player.Health, 0, born.Health)
            ?? AtMost(nameof(player.Happiness), player.Happiness, born.MaxHappiness)
            ?? InCalendar(nameof(player.DeathDate), player.DeathDate)
            ?? (world is { IsInfinityYears: false } && player.DeathDate < world.GameTime - FrameLag
                ? $"{nameof(player.DeathDate)} is {Show(player.DeathDate)}, long before the date of the world, {Show(world.GameTime)}"
                : null)
            ?? Within(nameof(player.CharacterYears), player.CharacterYears, born.Age, born.Age + CalendarYears)
            ?? AtLeast(nameof(player.Salary), player.Salary, 0)
            ?? Each(player.CardExperience, (type, points) => AtLeast($"{nameof(player.CardExperience)}.{type}", points, 0))
            ?? Each(player.CardLevel, (type, level) => AtLeast($"{nameof(player.CardLevel)}.{type}", level, 0));
    }

    // A save is only written once the cards exist.
    private static string? Problem(CardSaveData saved)
    {
        if (saved.Cards.Count == 0)
            return $"{nameof(saved.Cards)} is empty";

        foreach (var (index, card) in saved.Cards.Index())
        {
            var name = $"{nameof(saved.Cards)}[{index}]";
            var problem = card.EndTime != DateTime.MinValue ? InCalendar($"{name}.{nameof(card.EndTime)}", card.EndTime) : null;
            if ((problem ?? AtLeast($"{name}.{nameof(card.TimeLeft)}", card.TimeLeft, -1)) is { } found)
                return found;
        }

        return null;
    }

    private void Bound(string key, GlobalPlayerSaveData world)
    {
        var now = clock.Timestamp;
        // The next reward is due at the next local noon, which a change of time zone or of summer time may put further off.
        world.NextDaily = Bounded(key, nameof(world.NextDaily), world.NextDaily, long.MinValue, now + 2 * DaySeconds);
        foreach (var (id, until) in world.ProductsCooldownRealtime.ToList())
        {
            // Only the advert between screens rests in real time.
            var length = id == ProductIdConstants.InterstitialAds ? settings.Settings.InterstitialAdsCooldown : 0;
            var member = $"{nameof(world.ProductsCooldownRealtime)}.{id}";
            world.ProductsCooldownRealtime[id] = Bounded(key, member, until, long.MinValue, now + length);
        }

        foreach (var (id, until) in world.CardsCooldown.ToList())
        {
            if (cards.Has(id))
            {
                var end = Later(world.GameTime, cards.Get(id).Cooldown);
                world.CardsCooldown[id] = Bounded(key, $"{nameof(world.CardsCooldown)}.{id}", until, DateTime.MinValue, end);
            }
        }

        // The game-day rests of products and the boosts are kept as saved: the first are set by the rules' own lengths, and
        // boosts bought one after another add up, however long.
    }

    private void Bound(string key, CardSaveData saved, DateTime date)
    {
        foreach (var (index, card) in saved.Cards.Index().ToList())
        {
            if (card.EndTime != DateTime.MinValue && cards.Has(card.CardId))
            {
                var member = $"{nameof(saved.Cards)}[{index}].{nameof(card.EndTime)}";
                var end = Later(date, cards.Get(card.CardId).Duration);
                saved.Cards[index] = card with { EndTime = Bounded(key, member, card.EndTime, DateTime.MinValue, end) };
            }
        }
    }

    private void Bound(string key, OfferSaveData saved)
    {
        foreach (var (index, offer) in saved.Offers.Index().ToList())
        {
            var length = offers.All.Where(entry => entry.Id == offer.Id).Select(entry => (int?)entry.Duration).FirstOrDefault();
            if (length is { } seconds)
            {
                var member = $"{nameof(saved.Offers)}[{index}].{nameof(offer.Timestamp)}";
                saved.Offers[index] = offer with { Timestamp = Bounded(key, member, offer.Timestamp, int.MinValue, seconds) };
            }
        }
    }

    private static DateTime Later(DateTime date, double days) =>
        DateTime.MaxValue - date > TimeSpan.FromDays(days) ? date.AddDays(days) : DateTime.MaxValue;

    private static T Bounded<T>(string key, string member, T value, T min, T max) where T : IComparable<T>
    {
        var bounded = value.CompareTo(min) < 0 ? min : value.CompareTo(max) > 0 ? max : value;
        if (bounded.CompareTo(value) != 0)
            D.Warning("[DataService]", $"{key}: {member} is {Show(value)}, beyond what the rules reach; it is read as {Show(bounded)}.");
        return bounded;
    }

    private static string? InCalendar(string member, DateTime date) => date >= CalendarStart
        ? null
        : $"{member} is {Show(date)}, before the calendar begins on {Show(CalendarStart)}";

    private static string? AtLeast<T>(string member, T value, T min) where T : INumber<T> =>
        value >= min ? null : $"{member} is {Show(value)}, below {Show(min)}";

    private static string? AtMost<T>(string member, T value, T max) where T : INumber<T> =>
        value <= max ? null : $"{member} is {Show(value)}, above {Show(max)}";

    private static string? Within<T>(string member, T value, T min, T max) where T : INumber<T> =>
        value >= min && value <= max ? null : $"{member} is {Show(value)}, not within {Show(min)} and {Show(max)}";

    /// <summary>The first problem of the entries.</summary>
    private static string? Each<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> entries, Func<TKey, TValue, string?> problem)
    {
        foreach (var (key, value) in entries)
        {
            if (problem(key, value) is { } found)
                return found;
        }

        return null;
    }

    private static string Show(object? value) => value switch
    {
        DateTime date => date.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{value}",
    };
}
