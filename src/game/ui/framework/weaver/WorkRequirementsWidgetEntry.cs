using Ecs.Game;

namespace Ecs.Weaver;

/// <summary>One row of a job's requirements: a met or unmet mark, a picture and a text.</summary>
public readonly record struct WorkRequirementsWidgetEntry(
    ERequirements Requirement, bool IsActive, Sprite? IsActiveIcon, Sprite? Icon, string Locale, string Name);
