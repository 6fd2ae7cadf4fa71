/*
 * Exercises the generated entities and contexts directly, without systems. xUnit creates the class
 * anew for each test, so each starts with empty contexts and entity numbers from 0. Listen records
 * what a group announces, and Fails checks the message of a misuse.
 */
namespace Ostrum.Ecs.Tests;

public sealed class EntityTests
{
    private readonly Contexts _contexts = new();

    private YardContext Yard => _contexts.yard;

    /// <summary>
    /// Values are not compared: replacing 5 by 5 announces as much as replacing 5 by 6, namely a
    /// removal, an addition and then the update with both values.
    /// </summary>
    [Fact]
    public void A_replace_is_a_removal_and_an_addition_even_with_an_equal_value()
    {
        var car = Yard.CreateEntity();
        car.AddFuel(5);
        var heard = Listen(YardMatcher.Fuel);

        car.ReplaceFuel(5);
        car.ReplaceFuel(6);

        Assert.Equal(["removed", "added", "5 to 5", "removed", "added", "5 to 6"], heard);
    }

    /// <summary>
    /// Of the five assignments just the second and the fourth change the flag, hence one addition
    /// and one removal.
    /// </summary>
    [Fact]
    public void Setting_a_flag_to_what_it_is_does_nothing()
    {
        var car = Yard.CreateEntity();
        var heard = Listen(YardMatcher.Honk);

        foreach (var value in new[] { false, true, true, false, false })
            car.doesHonk = value;

        Assert.Equal(["added", "removed"], heard);
    }

    /// <summary>
    /// Destroying the first entity frees its Trailer record, and the second entity receives the
    /// same object. A reference to a component must therefore not be kept beyond its removal.
    /// Adding null has to overwrite the old Tractor, or the record would still point to the dead
    /// entity.
    /// </summary>
    [Fact]
    public void A_record_is_reused_with_new_values_but_an_entity_never_is()
    {
        var first = Yard.CreateEntity();
        first.AddTrailer(first);
        var record = first.trailer;
        first.Destroy();

        var second = Yard.CreateEntity();
        second.AddTrailer(null);

        Assert.Same(record, second.trailer);
        Assert.Null(second.trailer.Tractor);
        Assert.False(first.IsAlive);
        Assert.Empty(first.Components);
    }

    [Fact]
    public void Adding_and_removing_a_pooled_component_allocates_nothing_once_warm()
    {
        var collector = Yard.CreateCollector(YardMatcher.Fuel.AddedOrRemoved());
        var car = Yard.CreateEntity();
        // The first pass fills the pools and lets the collections grow, so that the measured pass
        // finds them ready.
        Churn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);

        void Churn()
        {
            for (var round = 0; round < 1000; round++)
            {
                car.AddFuel(round);
                car.ReplaceFuel(-round);
                car.RemoveFuel();
                // Keeps the collector from holding the car on into the next round, so each round
                // gathers it afresh.
                collector.Clear();
            }
        }
    }

    [Fact]
    public void Errors_name_the_entity_and_the_component()
    {
        // The messages contain creation numbers, so the order matters: dead is 0, car is 1, and
        // the entity made inside the later lambda is 2. The brackets list the components that the
        // entity has at that moment.
        var (dead, car) = (Yard.CreateEntity(), Yard.CreateEntity());
        dead.Destroy();
        car.AddPlate(7);

        Fails(() => car.AddPlate(8), "Cannot add Plate on Yard entity 1 (Plate)");
        Fails(() => _ = car.fuel, "Cannot get Fuel on Yard entity 1 (Plate)");
        Fails(car.RemoveFuel, "Cannot remove Fuel on Yard entity 1 (Plate)");
        Fails(() => dead.ReplaceFuel(1), "Fuel on Yard entity 0 (): it is destroyed");
        Fails(dead.Destroy, "Cannot destroy Yard entity 0");
        Fails(() => Yard.CreateEntity().AddPlate(7), "Yard entity 2 (Plate) under Plate '7': Yard entity 1");
        Fails(() => _ = _contexts.office.till, "Office has no entity with Till");
    }

    /// <summary>
    /// The first ReplaceTill creates a holder and the second reuses it, as does setting isOpen
    /// twice. That makes two entities, one for each component, and both vanish with their
    /// component. SetTill, unlike ReplaceTill, refuses when there is a holder.
    /// </summary>
    [Fact]
    public void A_unique_component_has_one_holder_which_goes_with_it()
    {
        var office = _contexts.office;
        office.ReplaceTill(1);
        office.ReplaceTill(2);
        office.isOpen = true;
        office.isOpen = true;

        Fails(() => office.SetTill(3), "Could not set Till!\nOffice already has an entity with TillComponent!");
        Assert.Equal((2, 2), (office.Count, office.till.Coins));

        office.RemoveTill();
        office.isOpen = false;
        Assert.Equal(0, office.Count);
    }

    /// <summary>
    /// Reset starts the numbering again, so dead and car share a creation index. The collector
    /// outlives the reset and must hold both, which works only if entities are told apart by
    /// identity and not by number.
    /// </summary>
    [Fact]
    public void An_entity_made_after_a_reset_is_not_mistaken_for_the_dead_one_with_its_number()
    {
        var collector = Yard.CreateCollector(YardMatcher.Fuel.Added());
        var dead = Yard.CreateEntity();
        dead.AddFuel(1);
        _contexts.Reset();

        var car = Yard.CreateEntity();
        car.AddFuel(1);

        Assert.Equal(dead.CreationIndex, car.CreationIndex);
        Assert.Equal([dead, car], collector.ToArray());
        Assert.False(Yard.GetGroup(YardMatcher.Fuel).Contains(dead));
    }

    /// <summary>
    /// The exception must be exactly an EntityLayerError; the message need only contain the given
    /// part.
    /// </summary>
    private static void Fails(Action misuse, string message) =>
        Assert.Contains(message, Assert.Throws<EntityLayerError>(misuse).Message, StringComparison.Ordinal);

    /// <summary>
    /// Hears just what happens after the call. The update handler casts to FuelComponent, so a
    /// matcher for another component works only as long as no update is announced, as with the flag
    /// Honk.
    /// </summary>
    private List<string> Listen(Matcher<YardEntity> matcher)
    {
        var heard = new List<string>();
        var group = Yard.GetGroup(matcher);
        group.EntityAdded += _ => heard.Add("added");
        group.EntityRemoved += _ => heard.Add("removed");
        group.EntityUpdated += (_, previous, next) =>
            heard.Add($"{((FuelComponent)previous).Litres} to {((FuelComponent)next).Litres}");
        return heard;
    }
}
