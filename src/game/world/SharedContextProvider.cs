using Ecs.Common;

namespace Ecs.Shared;

/// <summary>The one Shared context of the run, which outlives the game scene.</summary>
public sealed class SharedContextProvider(SharedContext context) : AContextProvider<SharedContext>(context);
