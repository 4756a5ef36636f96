/*
 * Runs once at start-up and fills in the player's entity before handing it to
 * CreateCharacterHandler. The id must be added before that call, since the character is created
 * under it; the scene object follows later, through CreatePrefabSystem.
 */
using Ecs.Arbiter;
using Torvane.Extensions;

namespace Ecs.Game;

/// <summary>Creates the player's scene entity and, under the same id, the character.</summary>
public sealed class InitializePlayerSystem(GameContext game, CreateCharacterHandler characters) : IInitializeSystem
{
    private const string Player = nameof(Player);

    public void Initialize()
    {
        var player = game.CreateEntity();
        player.IsPlayer = true;
        player.AddId(IdGenerator.Next());
        player.AddName(Player);
        player.AddPrefab(Player);
        player.AddPosition(Vector3.Zero);
        player.AddRotation(Quaternion.Identity);
        player.IsFsm = true;
        player.AddCharacter(Player);
        characters.OnCreateCharacter(player);
    }
}
