/*
 * Runs random sequences of operations on a real context and on a simple model side by side, and
 * compares the two after each step. Run holds both: Apply chooses an operation that is valid at
 * that point and carries it out on the real entity, then on the plain data. Update then passes the
 * change to each NaiveGroup. Compare checks groups, collectors and indexes in content and in
 * order.
 */
using CsCheck;

namespace Ostrum.Ecs.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// Few values make cars share bays and compete for plates often. They run from 0 to 2, which
    /// leaves -1 free to mean that a car has none.
    /// </summary>
    private const int Keys = 3;

    private static readonly string[] Components = ["Fuel", "Bay", "Plate", "Honk"];

    private enum Verb
    {
        Create,
        Set,
        Remove,
        Destroy,
        /// <summary>
        /// Empties the two collectors of one watch and leaves the entities alone.
        /// </summary>
        Clear,
    }

    [Fact]
    public void Groups_collectors_and_indexes_agree_with_a_naive_model_in_membership_and_order()
    {
        // Set has a weight of 10 out of 18, so that cars gather components faster than they lose
        // them.
        var verbs = Gen.Frequency((2, Verb.Create), (10, Verb.Set), (4, Verb.Remove), (1, Verb.Destroy), (1, Verb.Clear));
        var operation = Gen.Select(verbs, Gen.Int[0, 20], Gen.OneOf(Components), Gen.Int[0, Keys - 1]);

        operation.Array[0, 120].Sample(
            operations =>
            {
                // A new Run for each sequence, so no state leaks from one sample into another or
                // into the shrinking of a failure.
                var run = new Run();
                foreach (var (verb, car, component, value) in operations)
                {
                    run.Apply(verb, car, component, value);
                    run.Compare();
                }
            },
            iter: 300);
    }

    private sealed record Watch(
        NaiveGroup Model, Group<YardEntity> Group, Collector<YardEntity> Added, Collector<YardEntity> Removed);

    private sealed class Run
    {
        private readonly YardContext _yard = new Contexts().yard;
        private readonly List<NaiveCar> _cars = [];
        /// <summary>
        /// Cars in the order in which their bay was last set. Cars that lose their bay or are
        /// destroyed stay in the list; Compare filters them out by value.
        /// </summary>
        private readonly List<NaiveCar> _byLastParking = [];
        private readonly List<Watch> _watches = [];

        /// <summary>
        /// The watches are made while the yard is empty, so the model and the collectors start
        /// level. Each model names the components that its rule reads, because replacing one of
        /// those makes a member leave and rejoin.
        /// </summary>
        public Run()
        {
            Add(YardMatcher.Fuel, new(car => car.Has("Fuel"), "Fuel"));
            Add(YardMatcher.AllOf(YardMatcher.Fuel, YardMatcher.Bay), new(
                car => car.Has("Fuel") && car.Has("Bay"), "Fuel", "Bay"));
            Add(YardMatcher.AnyOf(YardMatcher.Plate, YardMatcher.Honk), new(
                car => car.Has("Plate") || car.Has("Honk"), "Plate", "Honk"));
            Add(YardMatcher.Plate.NoneOf(YardMatcher.Bay), new(car => car.Has("Plate") && !car.Has("Bay"), "Plate", "Bay"));

            void Add(Matcher<YardEntity> matcher, NaiveGroup model) => _watches.Add(new Watch(
                model,
                _yard.GetGroup(matcher),
                _yard.CreateCollector(matcher.Added()),
                _yard.CreateCollector(matcher.Removed())));
        }

        /// <summary>
        /// The choice wraps around the number of cars: 7 with three cars picks index 1. Without a
        /// car, any verb becomes a Create. Steps that the layer would reject, such as taking
        /// another car's plate or removing an absent component, do nothing.
        /// </summary>
        public void Apply(Verb verb, int choice, string component, int value)
        {
            if (verb == Verb.Create || _cars.Count == 0)
            {
                _cars.Add(new NaiveCar(_yard.CreateEntity()));
                return;
            }

            var car = _cars[choice % _cars.Count];
            var plateIsTaken = component == "Plate" && HolderOfPlate(value) is { } holder && holder != car;
            if (verb == Verb.Set && !plateIsTaken)
                Set(car, component, value);
            else if (verb == Verb.Remove && car.Has(component))
                Remove(car, component);
            else if (verb == Verb.Destroy)
                Destroy(car);
            else if (verb == Verb.Clear)
                Clear(_watches[choice % _watches.Count]);
        }

        /// <summary>
        /// Destroyed cars are gone from the first list but may remain in the collectors, so those
        /// are compared by the creation index, which a dead entity keeps.
        /// </summary>
        public void Compare()
        {
            Same(_cars, _yard.Entities);
            foreach (var (model, group, added, removed) in _watches)
            {
                Same(model.Members, group);
                Same(model.Added, added);
                Same(model.Removed, removed);
            }

            for (var key = 0; key < Keys; key++)
            {
                Same(_byLastParking.Where(car => car.Values.GetValueOrDefault("Bay", -1) == key), _yard.GetEntitiesWithBay(key));
                Assert.Same(HolderOfPlate(key)?.Real, _yard.GetEntityWithPlate(key));
            }
        }

        private static void Same(IEnumerable<NaiveCar> expected, EntitySet<YardEntity> actual)
        {
            // Compares the sequence and not just the content, so a wrong order fails too. The
            // count is checked apart because the set reports it by itself.
            Assert.Equal(expected.Select(car => car.Real.CreationIndex), actual.Select(entity => entity.CreationIndex));
            Assert.Equal(expected.Count(), actual.Count);
        }

        private static void Clear(Watch watch)
        {
            watch.Added.Clear();
            watch.Removed.Clear();
            watch.Model.Added.Clear();
            watch.Model.Removed.Clear();
        }

        private NaiveCar? HolderOfPlate(int plate) => _cars.Find(car => car.Values.GetValueOrDefault("Plate", -1) == plate);

        private void Set(NaiveCar car, string component, int value)
        {
            // The Replace methods also add a component that is missing, so one call covers both
            // cases. Honk has no value and is simply switched on.
            Action<int> set = component switch
            {
                "Fuel" => car.Real.ReplaceFuel,
                "Bay" => car.Real.ReplaceBay,
                "Plate" => car.Real.ReplacePlate,
                _ => _ => car.Real.doesHonk = true,
            };
            set(value);

            // Must be read before the value is stored, or a first addition would look like a
            // replacement. Honk is excluded because setting a flag that is already set announces
            // nothing.
            var replaces = car.Has(component) && component != "Honk";
            car.Values[component] = value;
            Update(car, replaces ? component : null);
            // Even an equal value moves the car to the end: with A and B in bay 1, setting A to 1
            // again gives B, A.
            if (component == "Bay")
            {
                _byLastParking.Remove(car);
                _byLastParking.Add(car);
            }
        }

        private void Remove(NaiveCar car, string component)
        {
            // A component's index is its position among the generated names.
            car.Real.RemoveComponent(Array.IndexOf(YardComponentsLookup.componentNames, component));
            car.Values.Remove(component);
            Update(car, null);
        }

        private void Destroy(NaiveCar car)
        {
            car.Real.Destroy();
            car.IsAlive = false;
            car.Values.Clear();
            _cars.Remove(car);
            // Comes after IsAlive is cleared, so the car leaves each group that it was in and
            // enters the model's Removed list there.
            Update(car, null);
        }

        /// <summary>
        /// Null says that nothing was replaced, which rules out a rejoin.
        /// </summary>
        private void Update(NaiveCar car, string? replaced) => _watches.ForEach(watch => watch.Model.Update(car, replaced));
    }
}
