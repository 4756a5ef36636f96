/*
 * Checks what a single entity promises about its components: adding, reading, replacing, removing
 * and copying them, and what happens once it is destroyed. The members called here, such as AddPen
 * or MayorEntity, belong to the component declarations of the fixture. Farm entities are created
 * explicitly, while Town's unique components make and remove their own entity.
 */
using Threescore.Engine;

namespace Threescore.Entities.Tests;

public sealed class EntityTests
{
    private readonly Contexts _world = new();

    [Fact]
    public void Components_are_added_once_and_must_be_there_to_be_read_or_removed()
    {
        var cow = _world.Farm.CreateEntity();
        Assert.Throws<EntityException>(() => cow.Pen);
        Assert.Throws<EntityException>(cow.RemovePen);

        // Replace adds the component when it is missing, whereas Add throws when it is present.
        cow.ReplacePen(3);
        Assert.Throws<EntityAlreadyHasComponentException>(() => cow.AddPen(4));
        cow.IsHungry = true;
        Assert.Equal("Entity_0(Hungry, Pen[3])", cow.ToString());

        cow.Destroy();
        Assert.False(cow.IsEnabled || cow.HasPen || cow.IsHungry);
        Assert.Empty(_world.Farm.Entities);
        Assert.Throws<EntityException>(() => cow.ReplacePen(1));
    }

    [Fact]
    public void A_struct_component_is_read_as_a_copy()
    {
        var cow = _world.Farm.CreateEntity();
        cow.AddWeight(300);
        // The value read here must stay 300 through both replacements.
        var before = cow.Weight;
        cow.ReplaceWeight(310);
        cow.ReplaceWeight(320);
        Assert.Equal((300, 320), (before.Kilos, cow.Weight.Kilos));
    }

    [Fact]
    public void A_unique_component_has_one_entity_which_goes_with_it()
    {
        var town = _world.Town;
        town.ReplaceMayor("Ann");
        town.ReplaceMayor("Bea");
        var error = Assert.Throws<EntityException>(() => town.SetMayor("Cy"));
        Assert.StartsWith("Could not set Mayor!\nTown already has an entity with Threescore.Entities.Tests.MayorComponent!", error.Message);
        Assert.Equal("Bea", town.Mayor);

        // Setting a unique flag that is already set makes no second entity: the mayor and the
        // market day give a count of 2.
        town.IsMarketDay = true;
        town.IsMarketDay = true;
        Assert.Equal(2, town.Count);

        // Removing the mayor destroys the whole entity, so the name added to it leaves the index
        // too.
        town.MayorEntity!.AddName("Hall");
        town.RemoveMayor();
        town.IsMarketDay = false;
        Assert.Equal(0, town.Count);
        Assert.Null(town.GetEntityWithName("Hall"));
    }

    [Fact]
    public void Copies_own_their_collections_and_stop_at_the_first_clash()
    {
        var (cow, calf) = (_world.Farm.CreateEntity(), _world.Farm.CreateEntity());
        cow.AddFeed(["hay"], null);
        cow.AddPen(1);
        cow.AddWeight(300);
        calf.AddPen(2);

        // Components are copied in slot order: Feed arrives, Pen clashes and throws, and Weight is
        // never reached. What was copied before the clash stays.
        var error = Assert.Throws<EntityAlreadyHasComponentException>(() => cow.CopyTo(calf));
        // Adding to the cow's list after the copy must not show in the calf's.
        cow.Feed.Kinds.Add("oats");
        Assert.Equal(FarmComponentsLookup.Pen, error.Index);
        Assert.Equal(["hay"], calf.Feed.Kinds);
        Assert.False(calf.HasWeight);

        // With false the calf keeps its own pen 2 and only gains what it lacks; with true the
        // cow's pen 1 overwrites it.
        cow.CopyTo(calf, replaceExisting: false);
        Assert.Equal((2, 300), (calf.Pen.Value, calf.Weight.Kilos));
        cow.CopyTo(calf, replaceExisting: true);
        Assert.Equal(1, calf.Pen);
        Assert.Equal("Entity_2(Pen[1])", _world.Farm.CloneEntity(cow, true, FarmComponentsLookup.Pen).ToString());
    }

    [Fact]
    public void A_blueprint_applies_its_own_components_and_warns_of_the_others()
    {
        var warnings = new List<string>();
        // The null entry is skipped without a word. MayorComponent belongs only to Town, so it
        // gives the single warning, and the entry after it is still applied.
        var blueprint = new FarmBlueprint { Components = { null, new MayorComponent(), new HungryComponent() } };
        var cow = _world.Farm.CreateEntity();
        using (Log.Use((_, message) => warnings.Add(message)))
            blueprint.ApplyToEntity(cow);

        Assert.True(cow.IsHungry);
        Assert.Contains("MayorComponent", Assert.Single(warnings));
    }
}
