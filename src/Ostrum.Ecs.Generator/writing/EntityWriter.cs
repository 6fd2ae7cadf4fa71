/*
 * Turns a context model into the source text of one sealed entity class. Write gives each
 * component either a flag property or a set of data accessors, then adds listener registrations
 * for each event. Those registrations call the has, Replace and Remove members that Data writes
 * for the listener component, so that component must be among the context's components as well.
 * The written members all end in the numbered slot methods of Entity.
 */
namespace Ostrum.Ecs.Generator;

/// <summary>Writes a context's entity class: accessors for every component, and the listener registrations.</summary>
internal static class EntityWriter
{
    public static string Write(ContextModel context)
    {
        // A component of two or more contexts adds an interface to the base list: a shared Health
        // gives "Entity, IHealthEntity".
        var shared = context.Components
            .Where(component => component.Contexts.Length > 1)
            .Select(component => $"I{component.Name}Entity");
        return $$"""
            public sealed class {{context.Entity}} : {{shared.Prepend("Entity").Commas(name => name)}}
            {
            {{context.Components.Lines(component => component.IsFlag ? Flag(context, component) : Data(context, component))}}
            {{context.Events.Lines(Registration)}}
            }
            """;
    }

    /// <summary>
    /// A flag has no fields to tell two records apart, so one static instance can serve all
    /// entities of the class. SetFlag returns early when the flag already has the value, so the
    /// written setter can be called repeatedly.
    /// </summary>
    private static string Flag(ContextModel context, Component component) => $$"""
            private static readonly {{component.Type}} _shared{{component.Name}} = new();
            public bool {{component.FlagAccessor}}
            {
                get => HasComponent({{context.Lookup}}.{{component.Name}});
                set => SetFlag({{context.Lookup}}.{{component.Name}}, _shared{{component.Name}}, value);
            }

        """;

    /// <summary>
    /// The written Make method runs before the slot changes, so the record still in the slot is not
    /// among the spares it draws from. A spare keeps its old values, which is why every field is
    /// assigned again.
    /// </summary>
    private static string Data(ContextModel context, Component component)
    {
        var name = component.Name;
        var index = $"{context.Lookup}.{name}";
        return $$"""
                public {{component.Type}} {{name.Identifier()}} => ({{component.Type}})GetComponent({{index}});
                public bool has{{name}} => HasComponent({{index}});
                public void Add{{name}}({{component.Parameters}}) =>
                    AddComponent({{index}}, Make{{name}}({{component.Arguments}}));
                public void Replace{{name}}({{component.Parameters}}) =>
                    ReplaceComponent({{index}}, Make{{name}}({{component.Arguments}}));
                public void Remove{{name}}() => RemoveComponent({{index}});
                private {{component.Type}} Make{{name}}({{component.Parameters}})
                {
                    if (TakeSpare<{{component.Type}}>({{index}}) is not { } spare)
                        return new() { {{component.Fields.Commas(field => $"{field.Name} = {field.Parameter}")}} };
            {{component.Fields.Lines(field => $"        spare.{field.Name} = {field.Parameter};")}}
                    return spare;
                }

            """;
    }

    /// <summary>
    /// The first listener starts a new list and later ones join the list in the component. Replace
    /// then puts that same list into another record, which reports a change to the groups. Removing
    /// a listener reads the component first, so it throws when there is none.
    /// </summary>
    private static string Registration(EventModel model)
    {
        var name = model.Listener.Name;
        return $$"""
                public void Add{{name}}({{model.Interface}} value)
                {
                    var listeners = has{{name}} ? {{name.Identifier()}}.value : [];
                    listeners.Add(value);
                    Replace{{name}}(listeners);
                }
                public void Remove{{name}}({{model.Interface}} value, bool removeComponentWhenEmpty = true)
                {
                    var listeners = {{name.Identifier()}}.value;
                    listeners.Remove(value);
                    if (removeComponentWhenEmpty && listeners.Count == 0)
                        Remove{{name}}();
                    else
                        Replace{{name}}(listeners);
                }

            """;
    }
}
