/*
 * Turns one ContextModel into a lookup, a matcher class and a context class. The index constants,
 * names, types and single matchers all follow the order of context.Components, so a position means
 * the same component in each; changing the order in one place only would mix components up. Unique
 * adds members to the context for each unique component and leaves the differing part to
 * UniqueFlag or UniqueData.
 */
namespace Ostrum.Ecs.Generator;

/// <summary>Writes a context's lookup, its matchers, and the context class with its unique accessors.</summary>
internal static class ContextWriter
{
    /// <summary>
    /// In the written matcher class, Of builds the matcher for one component on first use and keeps
    /// it in _single under the component's index, so later uses get the same object. AllOf and
    /// AnyOf start from _empty, which carries the component names.
    /// </summary>
    public static string Write(ContextModel context) => $$"""
        public static class {{context.Lookup}}
        {
        {{string.Join("\n", context.Components.Select(IndexConstant))}}

            public const int TotalComponents = {{context.Components.Length}};

            public static readonly string[] componentNames =
                [{{context.Components.Commas(component => $"\"{component.Name}\"")}}];

            public static readonly global::System.Type[] componentTypes =
                [{{context.Components.Commas(component => $"typeof({component.Type})")}}];
        }

        public static class {{context.Matcher}}
        {
            private static readonly Matcher<{{context.Entity}}> _empty = new({{context.Lookup}}.componentNames);
            private static readonly Matcher<{{context.Entity}}>?[] _single =
                new Matcher<{{context.Entity}}>?[{{context.Lookup}}.TotalComponents];

        {{context.Components.Lines(component => SingleMatcher(context, component))}}

            public static Matcher<{{context.Entity}}> AllOf(params int[] indices) => _empty.AllOf(indices);
            public static Matcher<{{context.Entity}}> AllOf(params Matcher<{{context.Entity}}>[] matchers) =>
                _empty.AllOf(matchers);
            public static Matcher<{{context.Entity}}> AnyOf(params int[] indices) => _empty.AnyOf(indices);
            public static Matcher<{{context.Entity}}> AnyOf(params Matcher<{{context.Entity}}>[] matchers) =>
                _empty.AnyOf(matchers);

            private static Matcher<{{context.Entity}}> Of(int index) => _single[index] ??= _empty.AllOf(index);
        }

        public sealed partial class {{context.Context}}() : Context<{{context.Entity}}>(
            new ContextInfo("{{context.Name}}", {{context.Lookup}}.componentNames, {{context.Lookup}}.componentTypes),
            static () => new {{context.Entity}}())
        {
        {{context.Components.Where(component => component.IsUnique).Lines(component => Unique(context, component))}}
        }
        """;

    /// <summary>
    /// Select supplies the position as index: HealthComponent and PositionComponent, in that order,
    /// give Health = 0 and Position = 1. A new component that sorts earlier shifts the numbers
    /// after it.
    /// </summary>
    private static string IndexConstant(Component component, int index) => $"    public const int {component.Name} = {index};";

    private static string SingleMatcher(ContextModel context, Component component) =>
        $"    public static Matcher<{context.Entity}> {component.Name} => Of({context.Lookup}.{component.Name});";

    /// <summary>
    /// For Score this writes scoreEntity, the entity that holds the component or null, over a group
    /// that is fetched on first use and then kept in _scoreEntityGroup. The members that follow all
    /// go through this property.
    /// </summary>
    private static string Unique(ContextModel context, Component component)
    {
        var holder = component.Name.LowerFirst() + "Entity";
        return $"""
                private Group<{context.Entity}>? _{holder}Group;
                public {context.Entity}? {holder} =>
                    (_{holder}Group ??= GetGroup({context.Matcher}.{component.Name})).GetSingleEntity();
            {(component.IsFlag ? UniqueFlag(component, holder) : UniqueData(context, component, holder))}

            """;
    }

    /// <summary>
    /// The flag has no stored value: it is true while some entity holds it. The setter passes the
    /// current holder, the wanted value and a static lambda that marks the entity it is given, so
    /// nothing is captured.
    /// </summary>
    private static string UniqueFlag(Component component, string holder) => $$"""
            public bool {{component.FlagAccessor}}
            {
                get => {{holder}} is not null;
                set => SetUniqueFlag({{holder}}, value, static entity => entity.{{component.FlagAccessor}} = true);
            }
        """;

    /// <summary>
    /// Set always asks CreateHolder for the entity and then adds the component, whereas Replace
    /// reuses the present holder and creates an entity only if there is none. Remove destroys the
    /// whole holding entity, so other components on it go too.
    /// </summary>
    private static string UniqueData(ContextModel context, Component component, string holder)
    {
        var name = component.Name;
        // The text of the index constant, such as GameComponentsLookup.Score, which goes to the
        // holder checks along with the holder.
        var index = $"{context.Lookup}.{name}";
        return $$"""
                public {{component.Type}} {{name.Identifier()}} => RequireHolder({{holder}}, {{index}}).{{name.Identifier()}};
                public bool has{{name}} => {{holder}} is not null;
                public {{context.Entity}} Set{{name}}({{component.Parameters}})
                {
                    var entity = CreateHolder({{holder}}, {{index}});
                    entity.Add{{name}}({{component.Arguments}});
                    return entity;
                }
                public void Replace{{name}}({{component.Parameters}}) =>
                    ({{holder}} ?? CreateEntity()).Replace{{name}}({{component.Arguments}});
                public void Remove{{name}}() => RequireHolder({{holder}}, {{index}}).Destroy();
            """;
    }
}
