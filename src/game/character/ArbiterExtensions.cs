using Ecs.Game;

namespace Ecs.Arbiter;

/// <summary>Gives the character its stats and queues changes to them.</summary>
public static class ArbiterExtensions
{
    private const int ExperiencePerLevel = 100;

    /// <summary>High enough that no card but a job is ever held back by the character's level.</summary>
    private const int OpenLevel = 100;

    private static readonly ECardType[] CardTypes =
    [
        ECardType.Clothes, ECardType.Family, ECardType.Food, ECardType.Happiness, ECardType.Health,
        ECardType.Housing, ECardType.Learning, ECardType.Transport, ECardType.Work,
    ];

    public static void AddStats(this ArbiterEntity character, Character record)
    {
        character.AddBaseCharacter(record);
        character.AddCharacter(record);
        character.AddBuffedCharacter(record.ConvertToBuffedCharacter());
        character.AddHealth(record.Health);
        character.AddMaxHealth(record.Health);
        character.AddHealthModifier([]);
        character.AddHappiness(record.Happiness);
        character.AddMaxHappiness(record.MaxHappiness);
        character.AddHappinessModifier([]);
        character.AddSalaryCount(0);
        character.IsCanRevive = true;
        character.AddCardLevel(PerType(type => type == ECardType.Work ? 1 : OpenLevel));
        character.AddCardExperience(PerType(_ => 0f));
        character.AddCardMaxExperience(PerType(_ => ExperiencePerLevel));
        character.AddCardExperienceModifier(PerType(_ => new List<float>()));
    }

    /// <summary>Queues a change of health or happiness, to be applied whole in the next execute phase.</summary>
    public static void AddModifier(this ArbiterEntity character, float value, ECharacterParameter parameter)
    {
        switch (parameter)
        {
            case ECharacterParameter.Health:
                character.HealthModifier.Values.Add(value);
                character.ReplaceHealthModifier(character.HealthModifier.Values);
                break;
            case ECharacterParameter.Happiness:
                character.HappinessModifier.Values.Add(value);
                character.ReplaceHappinessModifier(character.HappinessModifier.Values);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(parameter), parameter, null);
        }
    }

    /// <summary>Queues experience for a card type and for the card of that type in use.</summary>
    public static void AddExperience(this ArbiterEntity character, float value, ECardType type)
    {
        character.CardExperienceModifier.Values[type].Add(value);
        character.ReplaceCardExperienceModifier(character.CardExperienceModifier.Values);
    }

    /// <summary>Puts on the character those of the buffs that it does not carry yet.</summary>
    public static void EnableBuffs(this ArbiterEntity character, IEnumerable<ABuff> buffs)
    {
        var running = character.Buffs.Values;
        foreach (var buff in buffs)
        {
            if (running.Contains(buff))
                continue;

            buff.IsDisable = false;
            running.Add(buff);
        }

        character.ReplaceBuffs(running);
    }

    /// <summary>Has the buffs taken off the character at the start of the next frame.</summary>
    public static void Disable(this IEnumerable<ABuff> buffs)
    {
        foreach (var buff in buffs)
            buff.IsDisable = true;
    }

    private static Dictionary<ECardType, T> PerType<T>(Func<ECardType, T> value) => CardTypes.ToDictionary(type => type, value);
}
