/*
 * Builds the character entity from the first level of the Player record, with dates counted from
 * the game's start and empty buff lists. If a save exists, its health, happiness, death date,
 * years, salary, revival flag and card tables then take over. The birthday and the age bands'
 * debuffs are not restored, so they follow the current data.
 */
using Ecs.Game;
using Ecs.Save;

namespace Ecs.Arbiter;

/// <summary>Creates the player's character, new or as it was saved.</summary>
public sealed class CreateCharacterHandler(
    ArbiterContext arbiter, ICharacterDatabase characters, ICharacterYearsDebuffsDatabase yearsDebuffs, IDataService dataService)
{
    public const string PlayerRecord = "Player";

    public void OnCreateCharacter(GameEntity sceneEntity)
    {
        var record = characters.Get(PlayerRecord).Levels[0];
        var character = arbiter.CreateEntity();
        character.IsPlayer = sceneEntity.IsPlayer;
        character.AddId(sceneEntity.Id.Value);
        character.AddStats(record);
        character.AddCharacterYears(record.Age);
        character.AddBirthday(GameExtensions.StartTime.AddYears(-record.Age));
        character.AddBirthdayModifier([]);
        // With an Age of 20 and a MaxAge of 70, the birthday falls 20 years before the start and
        // death 50 years after it.
        character.AddDeathDate(GameExtensions.StartTime.AddYears(record.MaxAge - record.Age));
        character.AddDeathDayModifier([]);
        character.AddBuffs([]);
        character.AddLastYearsDebuffs(0);
        character.AddYearsDebuffs(yearsDebuffs.Values.ToDictionary(band => band.Years, CreateDebuffs));

        // Must come last: Restore writes into the experience and level tables, which have to be on
        // the entity already.
        if (dataService.GetObject<PlayerSaveData>(SaveKeys.Player) is { } saved)
            Restore(character, saved);
    }

    private static List<CharacterBuff> CreateDebuffs(YearsDebuffs band) =>
    [
        new(ECharacterParameter.Health, new Stat(band.HealthDebuffCount), EBuffType.Monthly),
        new(ECharacterParameter.Happiness, new Stat(band.HappinessDebuffCount), EBuffType.Monthly),
    ];

    /// <summary>Buffs are not saved: the restored cards and the age put them back in the first frame.</summary>
    private static void Restore(ArbiterEntity character, PlayerSaveData saved)
    {
        character.ReplaceHealth(saved.Health);
        character.ReplaceHappiness(saved.Happiness);
        character.ReplaceDeathDate(saved.DeathDate);
        character.CardExperience.Values.Restore(saved.CardExperience);
        character.CardLevel.Value.Restore(saved.CardLevel);
        character.ReplaceCharacterYears(saved.CharacterYears);
        character.ReplaceSalaryCount(saved.Salary);
        character.IsCanRevive = saved.CanRevive;
    }
}
