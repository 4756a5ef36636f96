/*
 * Copies the components of the arbiter context's player entity into one record at each save.
 */
namespace Ecs.Save;

/// <summary>Saves the character, once it exists.</summary>
public sealed class PlayerSaveProcessor(ISaveFacade facade, IDataService data, ArbiterContext arbiter) : ASaveProcessor(facade)
{
    public const string SaveKey = SaveKeys.Player;

    public override void Save()
    {
        // Without a character this returns before touching the store, so an earlier record is
        // neither overwritten with defaults nor removed.
        if (arbiter.PlayerEntity is not { } player)
            return;

        data.SetObject(SaveKey, new PlayerSaveData
        {
            Health = player.Health.Value,
            Happiness = player.Happiness.Value,
            DeathDate = player.DeathDate.Value,
            CardExperience = player.CardExperience.Values,
            CardLevel = player.CardLevel.Value,
            CharacterYears = player.CharacterYears.Value,
            Salary = player.SalaryCount.Value,
            CanRevive = player.IsCanRevive,
        });
    }
}
