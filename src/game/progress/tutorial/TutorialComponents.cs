namespace Ecs.Tutorial;

/// <summary>What a failure does: InProgress tries again, anything else goes back an entry.</summary>
[Tutorial]
public sealed class FailedResultComponent : ValueComponent<ETutorialStepResult>;

/// <summary>The entry that follows on success.</summary>
[Tutorial]
public sealed class NextTutorialComponent : ValueComponent<string>;

/// <summary>The canvases that lift elements above the overlay, by element name.</summary>
[Tutorial]
public sealed class ObjectsWithCanvasComponent : ValueComponent<Dictionary<string, Canvas>>;

/// <summary>The entry to go back to on failure.</summary>
[Tutorial]
public sealed class PreviousTutorialComponent : ValueComponent<string>;

/// <summary>The entry's steps are entered on the next frame.</summary>
[Tutorial]
public sealed class StartComponent : FlagComponent;

/// <summary>The entry's steps, in order.</summary>
[Tutorial]
public sealed class StepsComponent : ValueComponent<List<TutorialStep>>;

/// <summary>The entry's record marks its step as required.</summary>
[Tutorial]
public sealed class UseRequiredStepComponent : FlagComponent;
