/*
 * Tests the generated event and cleanup systems as a frame would use them: changes are made,
 * Execute delivers them to listeners, and Cleanup then removes flags and entities. Ear is the
 * listener in these tests and writes what it hears into the shared list, so the assertions check
 * content and order together. Its Once callback lets a test change the yard or run the root in the
 * middle of a delivery.
 */
namespace Ostrum.Ecs.Tests;

public sealed class EventAndCleanupTests
{
    private readonly YardContext _yard;
    private readonly Feature _root = new();
    private readonly List<string> _heard = [];

    public EventAndCleanupTests()
    {
        var contexts = new Contexts();
        _yard = contexts.yard;
        _root.Add(new YardEventSystems(contexts));
        _root.Add(new YardCleanupSystems(contexts));
    }

    /// <summary>
    /// The car's value 1 is never heard, because 2 has replaced it before Execute. Listeners to
    /// their own entity come before those to any, and the latter hear 9 before 2, in the order of
    /// the changes.
    /// </summary>
    [Fact]
    public void Listeners_hear_once_a_frame_of_the_last_value_of_their_own_entity_or_of_any()
    {
        var (car, other) = (_yard.CreateEntity(), _yard.CreateEntity());
        car.AddFuelListener(new Ear("own", _heard));
        car.AddFuelRemovedListener(new Ear("own", _heard));
        _yard.CreateEntity().AddAnyFuelListener(new Ear("any", _heard));

        other.AddFuel(9);
        car.AddFuel(1);
        car.ReplaceFuel(2);
        _root.Execute();
        car.RemoveFuel();
        _root.Execute();

        Assert.Equal(["own 2", "any 9", "any 2", "own removed"], _heard);
    }

    /// <summary>
    /// While hearing 1, the first listener removes itself and changes the fuel twice. The second is
    /// neither skipped nor given the new value: it still hears 1. The next Execute brings it 3, the
    /// last value, and the first listener no longer hears anything.
    /// </summary>
    [Fact]
    public void What_a_listener_changes_does_not_disturb_the_delivery_in_progress()
    {
        var car = _yard.CreateEntity();
        var first = new Ear("first", _heard);
        first.Once = () =>
        {
            car.RemoveFuelListener(first);
            car.ReplaceFuel(2);
            car.ReplaceFuel(3);
        };
        car.AddFuelListener(first);
        car.AddFuelListener(new Ear("second", _heard));
        car.AddFuel(1);

        _root.Execute();
        _root.Execute();

        Assert.Equal(["first 1", "second 1", "second 3"], _heard);
    }

    /// <summary>
    /// The inner run delivers 2 to both listeners before the outer one resumes, so the second
    /// listener hears 1 last. The outer delivery must therefore keep its own entities and listeners
    /// apart from those of the inner run.
    /// </summary>
    [Fact]
    public void A_listener_may_run_the_root_again()
    {
        var first = new Ear("first", _heard);
        first.Once = () =>
        {
            _yard.CreateEntity().AddFuel(2);
            _root.Execute();
        };
        _yard.CreateEntity().AddAnyFuelListener(first);
        _yard.CreateEntity().AddAnyFuelListener(new Ear("second", _heard));
        _yard.CreateEntity().AddFuel(1);

        _root.Execute();

        Assert.Equal(["first 1", "first 2", "second 2", "second 1"], _heard);
    }

    /// <summary>
    /// The flag is set before the fuel, yet the fuel is heard first because the Destroyed event has
    /// priority 9. Execute itself destroys nothing, so a listener can still use the entity. Cleanup
    /// then takes doomed away whole, but takes just the flag from honking.
    /// </summary>
    [Fact]
    public void Listeners_hear_of_an_end_before_cleanup_destroys_entities_and_clears_flags()
    {
        var (doomed, honking) = (_yard.CreateEntity(), _yard.CreateEntity());
        doomed.AddYardDestroyedListener(new Ear("view", _heard));
        doomed.AddFuelListener(new Ear("view", _heard));
        doomed.isDestroyed = true;
        doomed.AddFuel(1);
        honking.doesHonk = true;

        _root.Execute();
        Assert.Equal(["view 1", "view destroyed"], _heard);
        Assert.True(doomed.IsAlive && honking.doesHonk);

        _root.Cleanup();
        Assert.Equal([honking], _yard.Entities.ToArray());
        Assert.False(honking.doesHonk);
    }

    /// <summary>
    /// Destroying the tractor removes its fuel, and the handler destroys the trailer, which is
    /// still due in the same cleanup. Destroying an entity twice is an error, so the cleanup has to
    /// skip it.
    /// </summary>
    [Fact]
    public void Cleanup_passes_over_an_entity_that_went_with_an_earlier_one()
    {
        var (tractor, trailer) = (_yard.CreateEntity(), _yard.CreateEntity());
        tractor.AddFuel(1);
        _yard.GetGroup(YardMatcher.Fuel).EntityRemoved += _ => trailer.Destroy();
        tractor.isDestroyed = true;
        trailer.isDestroyed = true;

        _root.Cleanup();

        Assert.Equal(0, _yard.Count);
    }

    private sealed class Ear(string name, List<string> heard)
        : IFuelListener, IAnyFuelListener, IFuelRemovedListener, IYardDestroyedListener
    {
        /// <summary>Runs after the first value that it hears.</summary>
        public Action? Once { get; set; }

        public void OnFuel(YardEntity entity, int litres)
        {
            heard.Add($"{name} {litres}");
            var once = Once;
            // Cleared before the call, because the callback may run the root again and come back
            // here.
            Once = null;
            once?.Invoke();
        }

        /// <summary>
        /// Goes through OnFuel so that Once works for this event as well.
        /// </summary>
        public void OnAnyFuel(YardEntity entity, int litres) => OnFuel(entity, litres);

        public void OnFuelRemoved(YardEntity entity) => heard.Add($"{name} removed");

        public void OnDestroyed(YardEntity entity) => heard.Add($"{name} destroyed");
    }
}
