/*
 * Builds the source text of the systems that react to a context's components. Write joins two
 * features, then one listener interface and system for each event, one system for each cleaned
 * component and one for each saved component. A feature refers to its systems only by name, so the
 * names it is given must match the classes written further down. The written classes supply small
 * overrides, while the running is left to their base classes EventSystem, CleanupSystem and
 * UniqueUserDataSystem.
 */
namespace Ostrum.Ecs.Generator;

/// <summary>Writes a context's event, cleanup and user-data systems, and the features that hold the first two.</summary>
internal static class SystemWriter
{
    public static string Write(ContextModel context) => $"""
        {Feature(context.Name + "EventSystems", [.. context.Events.Select(model => model.Name + "EventSystem")])}
        {Feature(context.Name + "CleanupSystems", [.. context.Cleaned.Select(component => CleanupName(context, component))])}
        {context.Events.Lines(model => EventSystem(context, model))}
        {context.Cleaned.Lines(component => CleanupSystem(context, component))}
        {context.Components.Where(IsSaved).Lines(component => UserDataSystem(context, component))}
        """;

    /// <summary>
    /// UserDataSystem dereferences Saved without a test, so only components that pass this filter
    /// may reach it.
    /// </summary>
    private static bool IsSaved(Component component) => component.Saved is not null;

    /// <summary>
    /// With no systems the result is an empty string, so no feature class exists for that context.
    /// Otherwise the constructor adds the systems in array order, which makes the order of the
    /// model's events and cleaned components the order in the feature.
    /// </summary>
    private static string Feature(string name, string[] systems) => systems.Length == 0 ? "" : $$"""
        public sealed class {{name}} : Feature
        {
            public {{name}}(Contexts contexts)
            {
        {{systems.Lines(system => $"        Add(new {system}(contexts));")}}
            }
        }

        """;

    /// <summary>
    /// Writes the listener interface together with its system, since both must agree on the
    /// operation's parameters. A payload of one int field named value gives "Notify(entity,
    /// _value)" on one side and a matching int parameter on the other.
    /// </summary>
    private static string EventSystem(ContextModel context, EventModel model)
    {
        var (subject, listener, payload) = (model.Subject, model.Listener.Name, model.Payload);
        // An Any event passes the group of all entities that hold the listener component. A Self
        // event passes the literal null, as its listeners sit on the changed entity itself.
        var holders = model.Event.IsAny ? $"contexts.{context.Member}.GetGroup({context.Matcher}.{listener})" : "null";
        var parameters = string.Concat(payload.Select(field => $", {field.Type} {field.Name.Identifier()}"));
        // Payload values travel through private fields: ReadValues copies them from the component
        // and Notify hands the copies on, so a listener call does not read the pooled record. The
        // filter tests presence again, negated for a removal, and ListenersOf gives null for a
        // holder without the listener component.
        return $$"""
            public interface {{model.Interface}}
            {
                void {{model.Operation}}({{context.Entity}} entity{{parameters}});
            }

            public sealed class {{model.Name}}EventSystem(Contexts contexts)
                : EventSystem<{{context.Entity}}, {{model.Interface}}>(contexts.{{context.Member}}, {{holders}})
            {
            {{payload.Lines(field => $"    private {field.Type} _{field.Name} = default!;")}}
                protected override Trigger<{{context.Entity}}> GetTrigger() =>
                    {{context.Matcher}}.{{subject.Name}}.{{(model.Event.IsRemoved ? "Removed" : "Added")}}();
                protected override bool Filter({{context.Entity}} entity) =>
                    {{(model.Event.IsRemoved ? "!" : "")}}entity.{{subject.Presence}};
                protected override void ReadValues({{context.Entity}} entity)
                {
            {{payload.Lines(field => $"        _{field.Name} = entity.{subject.Name.Identifier()}.{field.Name};")}}
                }
                protected override List<{{model.Interface}}>? ListenersOf({{context.Entity}} holder) =>
                    holder.has{{listener}} ? holder.{{listener.Identifier()}}.value : null;
                protected override void Notify({{model.Interface}} listener, {{context.Entity}} entity) =>
                    listener.{{model.Operation}}(entity{{string.Concat(payload.Select(field => ", _" + field.Name))}});
            }

            """;
    }

    /// <summary>
    /// Both the feature and the class declaration take the name from here, which keeps them in
    /// step. Destroying on Hit in context Game gives "DestroyHitGameSystem". Cleanup must not be
    /// null.
    /// </summary>
    private static string CleanupName(ContextModel context, Component component) =>
        (component.Cleanup!.Destroys ? "Destroy" : "Remove") + component.Name + context.Name + "System";

    /// <summary>
    /// The system works on the group of entities that have the component, and cleaning takes each
    /// of them out of it.
    /// </summary>
    private static string CleanupSystem(ContextModel context, Component component) => $$"""
        public sealed class {{CleanupName(context, component)}}(Contexts contexts)
            : CleanupSystem<{{context.Entity}}>(contexts.{{context.Member}}.GetGroup({{context.Matcher}}.{{component.Name}}))
        {
            protected override void Clean({{context.Entity}} entity) =>
                entity.{{(component.Cleanup!.Destroys ? "Destroy()" : component.FlagAccessor + " = false")}};
        }

        """;

    /// <summary>
    /// Writes the bridge between a unique component and its stored value, which is a bool for a
    /// flag and the first field for other components.
    /// </summary>
    private static string UserDataSystem(ContextModel context, Component component)
    {
        var owner = $"Contexts.{context.Member}";
        // A flag always has a value, because its absence already means false, so its HasValue is
        // the constant true. A data component can be missing, so its presence is tested, and
        // writing goes through the context's Replace method.
        var (type, present, read, write) = component.IsFlag
            ? ("bool", "true", $"{owner}.{component.FlagAccessor}", $"{owner}.{component.FlagAccessor} = value")
            : (component.Fields[0].Type,
                $"{owner}.{component.Presence}",
                $"{owner}.{component.Name.Identifier()}.{component.Fields[0].Name}",
                $"{owner}.Replace{component.Name}(value)");
        return $$"""
            public sealed partial class {{component.Saved!.SystemName}}(Contexts contexts)
                : UniqueUserDataSystem<{{context.Entity}}, {{type}}>(
                    contexts, contexts.{{context.Member}}, {{context.Matcher}}.{{component.Name}},
                    {{component.Saved.Construction}})
            {
                protected override bool HasValue => {{present}};
                protected override {{type}} Value
                {
                    get => {{read}};
                    set => {{write}};
                }
            }

            """;
    }
}
