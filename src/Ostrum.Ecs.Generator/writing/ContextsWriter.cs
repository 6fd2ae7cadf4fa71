/*
 * Writes the Contexts class and the extension methods that query its indexes. Indexed pairs each
 * indexed component with its contexts once, and both the registrations and the lookups are made
 * from these pairs, so each lookup has a registered index. Custom indexes join the registrations
 * only. The written constructor creates the contexts first, because a registration reads a
 * context's property and asks it for a group.
 */
namespace Ostrum.Ecs.Generator;

/// <summary>Writes the object that holds all contexts, their indexes, and the lookups over those.</summary>
internal static class ContextsWriter
{
    /// <summary>
    /// The written sharedInstance is created on first access, while the public constructor still
    /// allows separate instances. Contexts are created and listed in the order of the given array.
    /// </summary>
    public static string Write(ContextModel[] contexts, Component[] components, CustomIndex[] customIndexes)
    {
        var indexes = Indexed(contexts, components);
        var registrations = Registrations(indexes, customIndexes);
        return $$"""
            public sealed partial class Contexts
            {
                private static Contexts? _sharedInstance;

                public Contexts()
                {
            {{contexts.Lines(context => $"        {context.Member} = new {context.Context}();")}}
                    InitializeEntityIndices();
                }

                public static Contexts sharedInstance => _sharedInstance ??= new Contexts();

            {{contexts.Lines(context => $"    public {context.Context} {context.Member} {{ get; }}")}}

                public Context[] allContexts => [{{contexts.Commas(context => context.Member)}}];

                public void Reset()
                {
                    foreach (var context in allContexts)
                        context.Reset();
                }

                private void InitializeEntityIndices()
                {
            {{registrations.Lines(registration => "        " + registration.Text)}}
                }
            }

            public static partial class ContextsExtensions
            {
            {{indexes.Lines(index => Lookup(index.Context, index.Component))}}
            }
            """;
    }

    /// <summary>Each indexed component once in every context that holds it.</summary>
    private static (ContextModel Context, Component Component)[] Indexed(ContextModel[] contexts, Component[] components) =>
        components
            .Where(component => component.HasPrimaryIndex || component.HasPlainIndex)
            .SelectMany(
                component => component.Contexts,
                (component, name) => (Context: contexts.First(context => context.Name == name), Component: component))
            .ToArray();

    /// <summary>
    /// Component indexes and custom ones are sorted together by name, so the order of registration
    /// does not depend on the order of declarations. Custom indexes without a context are dropped,
    /// which the overload of Registration for them relies on.
    /// </summary>
    private static IEnumerable<(string Name, string Text)> Registrations(
        (ContextModel Context, Component Component)[] indexes, CustomIndex[] customIndexes) =>
        indexes
            .Select(index => (index.Component.Name, Text: Registration(index.Context, index.Component)))
            .Concat(customIndexes
                .Where(index => index.Context is not null)
                .Select(index => (index.Name, Text: Registration(index))))
            .ByName(registration => registration.Name);

    /// <summary>
    /// Registration and lookup must name the same type, so both take it from here. A unique key of
    /// type int in Game gives PrimaryEntityIndex&lt;GameEntity, int&gt;; the primary kind wins if
    /// the first field has both marks.
    /// </summary>
    private static string IndexType(ContextModel context, Component component) =>
        $"{(component.HasPrimaryIndex ? "Primary" : "")}EntityIndex<{context.Entity}, {component.Fields[0].Type}>";

    /// <summary>
    /// A custom index class needs a constructor that takes its context as the only argument.
    /// </summary>
    private static string Registration(CustomIndex index) =>
        $"{index.Context!.Identifier()}.AddEntityIndex(new {index.Type}({index.Context!.Identifier()}));";

    /// <summary>
    /// The index is registered under the component's bare name, over the group of entities that
    /// have the component. The lambda reads the key from the component's first field.
    /// </summary>
    private static string Registration(ContextModel context, Component component) =>
        $"{context.Member}.AddEntityIndex(new {IndexType(context, component)}(\"{component.Name}\", "
        + $"{context.Member}.GetGroup({context.Matcher}.{component.Name}), "
        + $"static entity => entity.{component.Name.Identifier()}.{component.Fields[0].Name}));";

    /// <summary>
    /// A component of two contexts gets one method in each, with equal names; the type of the
    /// context parameter keeps the overloads apart. The string passed to GetEntityIndex must equal
    /// the one used in Registration.
    /// </summary>
    private static string Lookup(ContextModel context, Component component)
    {
        var key = component.Fields[0];
        // For a component Team, a primary index gives GetEntityWithTeam with one entity or null,
        // and a plain index gives GetEntitiesWithTeam with a set.
        var (result, operation) = component.HasPrimaryIndex
            ? (context.Entity + "?", "GetEntity")
            : ($"EntitySet<{context.Entity}>", "GetEntities");
        return $"""
                public static {result} {operation}With{component.Name}(
                    this {context.Context} context, {key.Type} {key.Name.Identifier()}) =>
                    context.GetEntityIndex<{IndexType(context, component)}>("{component.Name}")
                        .{operation}({key.Name.Identifier()});
            """;
    }
}
