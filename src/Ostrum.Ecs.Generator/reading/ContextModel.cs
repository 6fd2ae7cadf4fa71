namespace Ostrum.Ecs.Generator;

/// <summary>One event of one component in one context, with the names that follow from it.</summary>
internal sealed record EventModel(string Context, Component Subject, Event Event)
{
    /// <summary>A component of several contexts needs the context's name to keep its listeners apart.</summary>
    public string Name => Prefix + (Subject.Contexts.Length > 1 ? Context : "") + Subject.Name + Suffix;

    public string Operation => "On" + Prefix + Subject.Name + Suffix;

    public string Interface => $"I{Name}Listener";

    public Field[] Payload => Event.IsRemoved ? [] : Subject.Fields;

    public Component Listener
    {
        get
        {
            var className = Name + "ListenerComponent";
            Field[] fields = [new("value", $"List<{Interface}>")];
            return new Component(className, className, fields, Subject.Location) { Contexts = [Context], NeedsClass = true };
        }
    }

    private string Prefix => Event.IsAny ? "Any" : "";

    private string Suffix => Event.IsRemoved ? "Removed" : "";
}

/// <summary>
/// A context with everything in its final order. Mind the two rules: component indices compare class names, suffix
/// and all, while event and cleanup systems compare the bare names.
/// </summary>
internal sealed class ContextModel
{
    public ContextModel(string name, IEnumerable<Component> allComponents)
    {
        Name = name;
        var declared = allComponents
            .Where(component => component.Contexts.Contains(name))
            .ByName(component => component.Name)
            .ToArray();
        Events =
        [
            .. declared
                .SelectMany(component => component.Events
                    .OrderBy(item => item.IsAny)
                    .ThenBy(item => item.IsRemoved)
                    .Select(item => new EventModel(name, component, item)))
                .OrderBy(model => model.Event.Priority),
        ];
        var cleaned = declared.Where(component => component.Cleanup is not null);
        Cleaned = [.. cleaned.OrderBy(component => component.Cleanup!.Priority)];
        Components = [.. declared.Concat(Events.Select(model => model.Listener)).ByName(component => component.ClassName)];
    }

    public string Name { get; }

    public Component[] Components { get; }

    public EventModel[] Events { get; }

    public Component[] Cleaned { get; }

    public string Member => Name.Identifier();

    public string Entity => Name + "Entity";

    public string Context => Name + "Context";

    public string Matcher => Name + "Matcher";

    public string Lookup => Name + "ComponentsLookup";
}
