namespace Ecs.Common;

/// <summary>The other phone platform has no check.</summary>
public sealed class IosGdpr;
