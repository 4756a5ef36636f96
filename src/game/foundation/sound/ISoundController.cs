namespace Ecs.Sound;

/// <summary>Plays the game's sound effects.</summary>
public interface ISoundController
{
    void Play(SoundId id);
}
