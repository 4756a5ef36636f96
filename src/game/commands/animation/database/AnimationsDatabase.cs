using Torvane.Extensions;

namespace Ecs.Game;

/// <summary>Animation records by name.</summary>
public interface IAnimationsDatabase : IDatabase<string, AnimationEntry>;

/// <summary>Starts empty: no command of the game plays an animation.</summary>
public sealed class AnimationsDatabase : ADatabase<string, AnimationEntry>, IAnimationsDatabase;
