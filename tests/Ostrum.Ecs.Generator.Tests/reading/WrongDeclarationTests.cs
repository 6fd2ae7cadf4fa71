/*
 * Feeds faulty declarations to the generators and checks how they are reported. The theory covers
 * mistakes that the generators diagnose themselves: the id, the severity, the name in the message
 * and the exact place in the source. The fact covers a mistake that is left to the compiler, where
 * the rest of the generated layer must still appear.
 */
using Microsoft.CodeAnalysis;

namespace Ostrum.Ecs.Generator.Tests;

public sealed class WrongDeclarationTests
{
    /// <summary>
    /// Passed as the setup in place of Sample.TwoContexts, so the configuration rows declare no
    /// context at all.
    /// </summary>
    private const string ConfigMarks = """
        public sealed class ScriptableConfigAttribute : System.Attribute;
        public sealed class RemoteConfigValueAttribute : System.Attribute;
        """;

    /// <summary>
    /// The culprit is called Bad in each row, because the assertions look for that name. Rows with
    /// two arguments get the two usual contexts; the ECS008 rows replace them with a single context
    /// that lacks the DefaultContext mark.
    /// </summary>
    [Theory]
    [InlineData("ECS001", "class Bad : IComponent { int _hidden; }")]
    [InlineData("ECS001", "class Bad : Ostrum.Ecs.IComponent { public readonly int Value; }")]
    [InlineData("ECS001", "class Bad : IComponent { public int Value { get; set; } }")]
    [InlineData("ECS001", "class Bad<T> : IComponent;")]
    [InlineData("ECS001", "struct Bad : IComponent;")]
    [InlineData("ECS001", "class Outer { class Bad : IComponent; }")]
    [InlineData("ECS002", "class BadComponent : IComponent; class Bad : IComponent;")]
    [InlineData("ECS003", "[FlagPrefix(\"do\")] class Bad : IComponent { public int Value; }")]
    [InlineData("ECS004", "[Cleanup(CleanupMode.RemoveComponent)] class Bad : IComponent { public int Value; }")]
    [InlineData("ECS005", "[Saved(\"Key\")] class Bad : IComponent;")]
    [InlineData("ECS005", "[Game, App, Unique, Saved(\"Key\")] class Bad : IComponent;")]
    [InlineData("ECS005", "[Unique, Saved(\"Key\")] class Bad : IComponent { public long Value; }")]
    [InlineData("ECS005", "[Unique, Saved(\"Key\")] class Bad : IComponent { public int X, Y; }")]
    [InlineData("ECS006", "class Bad : IComponent { public int X; [Index] public int Y; }")]
    [InlineData("ECS007", "[Event(Target.Any), Event(Target.Any, Priority = 1)] class Bad : IComponent;")]
    [InlineData("ECS008", "class Bad : IComponent;", "class AppAttribute : ContextAttribute;")]
    [InlineData("ECS008", "[CustomEntityIndex] class Bad;", "class AppAttribute : ContextAttribute;")]
    [InlineData("ECS009", "[Unique] class Bad;")]
    [InlineData("ECS010", "[ScriptableConfig] interface ICarConfig { int Bad { get; set; } }", ConfigMarks)]
    [InlineData("ECS011", "[ScriptableConfig] interface ICarConfig { [RemoteConfigValue] long Bad { get; } }", ConfigMarks)]
    public void A_wrong_declaration_is_one_error_that_points_at_it(string id, string source, string setup = Sample.TwoContexts)
    {
        // Fails on a second diagnostic as well as on none, so one mistake must not set off
        // follow-up reports.
        var problem = Assert.Single(new Sample(source, setup).Problems);

        Assert.Equal((id, DiagnosticSeverity.Error), (problem.Id, problem.Severity));
        Assert.Contains("'Bad'", problem.GetMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var text = problem.Location.SourceTree!.GetText(TestContext.Current.CancellationToken);
        // The span must cover the bare identifier. For the row with the readonly field that is the
        // class name, not the field; for the configuration rows it is the property.
        Assert.Equal("Bad", text.ToString(problem.Location.SourceSpan));
    }

    /// <summary>
    /// Event lacks its target here, which the compiler reports as CS7036. User mentions the
    /// generated GameEntity, so if the generator gave up on the layer, an unknown type would be a
    /// second error and Assert.Single would fail.
    /// </summary>
    [Fact]
    public void An_attribute_without_its_argument_does_not_take_the_whole_layer_with_it()
    {
        var sample = new Sample("[Event] public class Honk : IComponent; public class User { public GameEntity? Entity; }");

        Assert.Empty(sample.Problems);
        Assert.Equal("CS7036", Assert.Single(sample.CompilerErrors).Id);
    }
}
