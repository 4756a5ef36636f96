namespace Ecs.Sound;

/// <summary>The sound that the entity stands for.</summary>
[Sound]
public sealed class SoundIdComponent : ValueComponent<SoundId>;

/// <summary>The behaviour that plays the sound.</summary>
[Sound]
public sealed class SourceComponent : ValueComponent<SoundManagerBehaviour>;
