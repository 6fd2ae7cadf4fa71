/*
 * Checks the generated code by running it: each test compiles a sample, loads the assembly and
 * inspects it by reflection. The first two tests pin orders that the generator must keep, of
 * component indices and of event systems. The third follows a default value from an attribute in
 * the source to the generated system that receives it.
 */
using System.Reflection;

namespace Ostrum.Ecs.Generator.Tests;

public sealed class GeneratedLayerTests
{
    /// <summary>
    /// The names are chosen so that a different comparison shows. SceneBuildComponent precedes
    /// SceneComponent because b comes before c, whereas the bare names would put Scene first.
    /// Allowed precedes AllowMove because e comes before m, whereas a comparison with case would
    /// put the capital M first. ElsewhereComponent belongs to App and so is missing from the list.
    /// </summary>
    [Fact]
    public void Indices_compare_class_names_with_their_suffix_and_without_case()
    {
        var layer = new Sample("""
            public class SceneComponent : IComponent;
            public class SceneBuildComponent : IComponent;
            public class AllowMoveComponent : IComponent;
            public class AllowedComponent : IComponent;
            [Event(Target.Self)] public class Moving : IComponent;
            [Game] public interface IRules;
            [App] public class ElsewhereComponent : IComponent;
            """).Load();

        var names = layer.GetType("Ostrum.GameComponentsLookup")!.GetField("componentNames")!.GetValue(null);

        Assert.Equal(["Allowed", "AllowMove", "Moving", "MovingListener", "Rules", "SceneBuild", "Scene"], (string[])names!);
    }

    /// <summary>
    /// Abandoned comes last in spite of its A, because of priority 9. Coin precedes CoinCollected
    /// as a bare name; with the suffix, CoinCollectedComponent would come first. The four Coin
    /// events are declared in another order than they run in.
    /// </summary>
    [Fact]
    public void Event_systems_go_by_priority_then_by_name_without_the_suffix_then_by_kind()
    {
        var layer = new Sample("""
            [Game, App, Event(Target.Self, Priority = 9)] public class AbandonedComponent : IComponent;
            [Event(Target.Self)] public class CoinCollectedComponent : IComponent;
            [Event(Target.Any, Change.Removed), Event(Target.Any), Event(Target.Self, Change.Removed), Event(Target.Self)]
            public class CoinComponent : IComponent;
            """).Load();

        var systems = Construct<Feature>(layer, "GameEventSystems").Children;

        Assert.Equal(
            ["Coin", "CoinRemoved", "AnyCoin", "AnyCoinRemoved", "CoinCollected", "GameAbandoned"],
            systems.Select(system => system.GetType().Name[..^"EventSystem".Length]));
    }

    /// <summary>
    /// The expected values are boxed, so a float that arrived as a double would fail even with an
    /// equal number.
    /// </summary>
    [Theory]
    [InlineData("float", "1f", 1f)]
    [InlineData("float", "-0.1f", -0.1f)]
    [InlineData("bool", "true", true)]
    [InlineData("string", "\"a\\\"b\"", "a\"b")]
    [InlineData("System.DayOfWeek", "System.DayOfWeek.Friday", DayOfWeek.Friday)]
    public void A_saved_default_reaches_its_system_with_its_own_type(string type, string literal, object expected)
    {
        // The sample declares the base class of the generated system itself. It derives from
        // Tuple, a type that the test also knows, so the attribute handed to the constructor can
        // be read back as Item1.
        var layer = new Sample($$"""
            [Unique, Saved("Key", Default = {{literal}})] public class KeptComponent : IComponent { public {{type}} Value; }

            public abstract class UniqueUserDataSystem<TEntity, T>(
                object all, object context, object matcher, SavedAttribute saved)
                : System.Tuple<SavedAttribute>(saved)
            {
                protected Contexts Contexts => (Contexts)all;
                protected abstract bool HasValue { get; }
                protected abstract T Value { get; set; }
            }
            """).Load();

        Assert.Equal(expected, Construct<Tuple<SavedAttribute>>(layer, "KeptUserDataSystem").Item1.Default);
    }

    /// <summary>
    /// Needs a type in the namespace Ostrum whose constructor takes the sample's Contexts.
    /// </summary>
    private static T Construct<T>(Assembly layer, string system) =>
        (T)Activator.CreateInstance(layer.GetType("Ostrum." + system)!, layer.CreateInstance("Ostrum.Contexts"))!;
}
