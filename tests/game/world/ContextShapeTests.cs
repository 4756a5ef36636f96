/*
 * Pins the number of components in each listed context, so that a change to a component's contexts
 * shows up as a failed test.
 */
namespace Threescore.Tests;

public sealed class ContextShapeTests
{
    /// <summary>A context mark left off or put on a shared component changes one of these.</summary>
    [Fact]
    public void Each_context_has_its_components()
    {
        // The order here must match the order of the expected counts below, since the two lists
        // are compared by position.
        int[] totals =
        [
            AbilityComponentsLookup.TotalComponents,
            AnimationEventComponentsLookup.TotalComponents,
            ArbiterComponentsLookup.TotalComponents,
            CardComponentsLookup.TotalComponents,
            CommandComponentsLookup.TotalComponents,
            GameComponentsLookup.TotalComponents,
            ItemsComponentsLookup.TotalComponents,
            OfferComponentsLookup.TotalComponents,
            QuestComponentsLookup.TotalComponents,
            SharedComponentsLookup.TotalComponents,
            SoundComponentsLookup.TotalComponents,
            TutorialComponentsLookup.TotalComponents,
            WeaverComponentsLookup.TotalComponents,
        ];

        // Adding or removing a component on purpose means changing the count at its context's
        // place, for example the last, 60, for Weaver.
        Assert.Equal([10, 8, 30, 22, 16, 19, 1, 12, 15, 34, 2, 10, 60], totals);
    }
}
