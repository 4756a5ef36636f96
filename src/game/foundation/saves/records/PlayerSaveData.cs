/*
 * Holds the record stored under SaveKeys.Player. Every member is required, so a text that lacks
 * one fails as a whole instead of giving a character with zeros.
 */
using System.Text.Json.Serialization;
using Ecs.Game;

namespace Ecs.Save;

/// <summary>The saved character.</summary>
public sealed class PlayerSaveData
{
    [JsonRequired] public float Health;
    [JsonRequired] public float Happiness;
    [JsonRequired] public DateTime DeathDate;
    [JsonRequired] public Dictionary<ECardType, float> CardExperience = [];
    [JsonRequired] public Dictionary<ECardType, int> CardLevel = [];
    [JsonRequired] public int CharacterYears;
    [JsonRequired] public float Salary;
    [JsonRequired] public bool CanRevive;
}
