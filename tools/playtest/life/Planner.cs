namespace Threescore.Playtest;

/// <summary>Decides which card to take next. Its chance stands for the ways in which sensible players differ.</summary>
internal sealed class Planner(LifeView life, Random random)
{
    private const float FullGauge = 100;
    private const float AlarmingGauge = 35;

    // Shares of the salary.
    private const float DearestRemedy = 0.3f;
    private const float MostUpkeepForComfort = 0.75f;
    private const float MostUpkeepAtTheTop = 0.9f;

    private readonly float _lowGauge = random.Next(55, 70);
    private readonly ECardType[] _tastes = [.. LifeView.Belongings.Append(ECardType.Learning).OrderBy(_ => random.Next())];

    public CardEntity? Promotion() => life.NextJob is { } job && life.CanTake(job) ? job : null;

    /// <summary>The strongest remedy that is not an extravagance, for a gauge that has run low.</summary>
    public CardEntity? Remedy() => Remedy(ECardType.Health) ?? Remedy(ECardType.Happiness);

    /// <summary>What the next job asks for comes first. Comforts are for when nothing is left to save for.</summary>
    public CardEntity? CarefulPurchase()
    {
        if (life.NextJob is not { } job)
            return Comfort(MostUpkeepAtTheTop);

        var needs = _tastes.Select(type => Need(job, type)).OfType<CardEntity>().ToList();
        if (needs.Count == 0)
            return Comfort(MostUpkeepForComfort);

        // A course takes months, so nothing may put it off.
        var next = needs.Find(card => card.CardType == ECardType.Learning) ?? needs.MinBy(life.PriceOf)!;
        return CanSpare(next) ? next : null;
    }

    /// <summary>The dearest better thing or treat that the purse allows, with no thought for tomorrow.</summary>
    public CardEntity? RecklessPurchase() => _tastes.Concat([ECardType.Health, ECardType.Happiness])
        .SelectMany(type => life.CardsOf(type).Where(card => card.Level.Value > life.LevelOf(type)))
        .Where(life.CanTake)
        .MaxBy(life.PriceOf);

    private CardEntity? Remedy(ECardType type)
    {
        var gauge = life.Gauge(type);
        if (gauge >= _lowGauge)
            return null;

        var gain = type == ECardType.Health ? ECharacterParameter.Health : ECharacterParameter.Happiness;
        var budget = gauge < AlarmingGauge ? life.Coins : Math.Min(life.Salary * DearestRemedy, life.Coins - life.Upkeep);
        return life.CardsOf(type)
            .Where(card => life.CanTake(card) && life.PriceOf(card) <= Math.Max(budget, 0))
            .MaxBy(card => Math.Min(card.GetParameter(gain), FullGauge - gauge));
    }

    private CardEntity? Need(CardEntity job, ECardType type)
    {
        var level = job.Requirements.Values.Where(need => need.Type.ToCardType() == type).Sum(need => need.Value);
        if (type == ECardType.Learning)
            return life.NextCourse is { HasEndTime: false } course && course.Level.Value <= level ? course : null;
        return life.LevelOf(type) < level ? life.Find(type, level) : null;
    }

    private CardEntity? Comfort(float share) => LifeView.Belongings
        .Select(type => life.Find(type, life.LevelOf(type) + 1))
        .OfType<CardEntity>()
        .Where(card => UpkeepWith(card) <= life.Salary * share && CanSpare(card))
        .MinBy(life.PriceOf);

    /// <summary>Whether enough is left after buying the card to last until payday, and to see a course through.</summary>
    private bool CanSpare(CardEntity card)
    {
        var course = card.CardType == ECardType.Learning ? card : life.RunningCourse;
        var monthly = UpkeepWith(card) + LifeView.UpkeepOf(course);
        var months = (course?.Duration.Value ?? 0) / CardExtensions.DaysPerMonth;
        return life.CanTake(card) && life.Coins - life.PriceOf(card) >= monthly + Math.Max(monthly - life.Salary, 0) * months;
    }

    private float UpkeepWith(CardEntity card) => card.CardType == ECardType.Learning ? life.Upkeep
        : life.Upkeep - LifeView.UpkeepOf(life.InUse(card.CardType)) + LifeView.UpkeepOf(card);
}
