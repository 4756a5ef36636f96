using Ecs.Game;

namespace Ecs.Save;

/// <summary>The saved character.</summary>
public sealed class PlayerSaveData
{
    public float Health;
    public float Happiness;
    public DateTime DeathDate;
    public Dictionary<ECardType, float> CardExperience = [];
    public Dictionary<ECardType, int> CardLevel = [];
    public int CharacterYears;
    public float Salary;
    public bool CanRevive;
}
