/*
 * Tests when a reactive system gathers entities and when it lets go of them. FuelSystem gathers
 * cars whose fuel is added and writes each batch as one string of litres, so the assertions show
 * how the changes were grouped. Its Once callback runs inside a batch, before the batch is
 * recorded.
 */
namespace Ostrum.Ecs.Tests;

public sealed class ReactiveSystemTests
{
    private readonly YardContext _yard = new Contexts().yard;

    /// <summary>
    /// Car 1 came before the system and is not gathered. The car that went from 2 to 3 appears
    /// once, with its latest value, and the destroyed one fails the filter. The last car has lost
    /// its fuel, so the second run has nothing to pass on and records no batch.
    /// </summary>
    [Fact]
    public void A_batch_holds_each_changed_entity_that_passes_the_filter_once()
    {
        Fuelled(1);
        var system = new FuelSystem(_yard);
        Fuelled(2).ReplaceFuel(3);
        Fuelled(4).Destroy();
        Fuelled(5);

        system.Execute();
        Fuelled(6).RemoveFuel();
        system.Execute();

        Assert.Equal(["3 5"], system.Batches);
    }

    /// <summary>
    /// The inner run records 3 before the outer batch is written. Car 4 is added after the inner
    /// run and waits for the next Execute.
    /// </summary>
    [Fact]
    public void A_run_inside_a_batch_sees_only_what_is_new_and_leaves_the_outer_batch_whole()
    {
        var system = new FuelSystem(_yard);
        system.Once = () =>
        {
            Fuelled(3);
            system.Execute();
            Fuelled(4);
        };
        Fuelled(1);
        Fuelled(2);

        system.Execute();
        system.Execute();

        Assert.Equal(["3", "1 2", "4"], system.Batches);
    }

    /// <summary>
    /// The exception comes before the batch is recorded. Car 1 is not offered again, so the next
    /// run holds just car 2.
    /// </summary>
    [Fact]
    public void A_batch_that_fails_is_not_run_again()
    {
        var system = new FuelSystem(_yard) { Once = () => throw new InvalidOperationException() };
        Fuelled(1);
        Assert.Throws<InvalidOperationException>(system.Execute);

        Fuelled(2);
        system.Execute();

        Assert.Equal(["2"], system.Batches);
    }

    /// <summary>
    /// Switching off reaches the system through the nested feature: it drops car 1, already
    /// gathered, and misses car 2.
    /// </summary>
    [Fact]
    public void Switching_a_tree_off_drops_what_nested_systems_gathered_until_it_is_on_again()
    {
        var (root, nested, system) = (new Feature(), new Feature(), new FuelSystem(_yard));
        root.Add(nested);
        nested.Add(system);

        Fuelled(1);
        root.DeactivateReactiveSystems();
        Fuelled(2);
        root.ActivateReactiveSystems();
        Fuelled(3);
        root.Execute();

        Assert.Equal(["3"], system.Batches);
    }

    private YardEntity Fuelled(int litres)
    {
        var car = _yard.CreateEntity();
        car.AddFuel(litres);
        return car;
    }

    private sealed class FuelSystem(YardContext yard) : ReactiveSystem<YardEntity>(yard)
    {
        public List<string> Batches { get; } = [];

        /// <summary>Runs at the start of the first batch.</summary>
        public Action? Once { get; set; }

        protected override Trigger<YardEntity> GetTrigger() => YardMatcher.Fuel.Added();

        /// <summary>
        /// Without this check, reading the litres of a car that has lost its fuel would throw.
        /// </summary>
        protected override bool Filter(YardEntity entity) => entity.hasFuel;

        protected override void Execute(List<YardEntity> entities)
        {
            var once = Once;
            // Cleared first, so that a nested Execute does not call it again and a callback that
            // throws does so once.
            Once = null;
            once?.Invoke();
            Batches.Add(string.Join(' ', entities.Select(entity => entity.fuel.Litres)));
        }
    }
}
