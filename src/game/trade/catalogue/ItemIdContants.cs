/*
 * Fixes the ids of items that code charges or turns into effects. A catalogue item gets that
 * treatment only when its id equals one of these, so a text changed here must change in the data
 * too.
 */
namespace Ecs.Trade;

/// <summary>The inventory items that game code names directly.</summary>
public static class ItemIdContants
{
    public static readonly ItemId Coins = new("Coins");
    public static readonly ItemId WorkExperience = new("WorkMonthExperience");
    public static readonly ItemId Health = new("Health");
    public static readonly ItemId Happiness = new("Happiness");
    public static readonly ItemId Years = new("Years");
    public static readonly ItemId InfinityYears = new("InfinityYears");
    public static readonly ItemId ParamsSlow = new("ParamsSlow");
    public static readonly ItemId DoubleIncome = new("DoubleIncome");
}
