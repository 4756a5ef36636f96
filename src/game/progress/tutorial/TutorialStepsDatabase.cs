using Torvane.Extensions;

namespace Ecs.Tutorial;

/// <summary>The tutorial's entries by name.</summary>
public interface ITutorialStepsDatabase : IDatabase<string, TutorialEntry>;

/// <inheritdoc cref="ITutorialStepsDatabase"/>
public sealed class TutorialStepsDatabase(TutorialStepsDatabaseAsset asset)
    : ADatabase<string, TutorialEntry>(asset.Steps, entry => entry.Name), ITutorialStepsDatabase;
