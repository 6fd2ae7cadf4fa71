namespace Ostrum.Ecs.Generator;

/// <summary>What one type in the source tells the generator.</summary>
internal abstract record Declaration;

internal sealed record ContextDeclaration(string Name, string Namespace, bool IsDefault) : Declaration;

internal sealed record CustomIndex(string Name, string Type, string? Context, Location Location) : Declaration;

internal sealed record Rejected(Diagnostic Problem) : Declaration;

internal sealed record Field(string Name, string Type)
{
    public string Parameter => "new" + Name.UpperFirst();
}

internal sealed record Event(bool IsAny, bool IsRemoved, int Priority);

internal sealed record Cleanup(bool Destroys, int Priority);

/// <param name="Construction">The source text that rebuilds the attribute.</param>
internal sealed record Saved(string SystemName, string Construction);

internal sealed record Component(string ClassName, string Type, Field[] Fields, Location Location) : Declaration
{
    public string Name => ClassName.WithoutSuffix("Component");

    public bool IsFlag => Fields.Length == 0;

    public string FlagAccessor => FlagPrefix + Name;

    /// <summary>An expression for "has this component" on an entity or, when it is unique, on a context.</summary>
    public string Presence => IsFlag ? FlagAccessor : "has" + Name;

    public string Parameters => Fields.Commas(item => $"{item.Type} {item.Parameter}");

    public string Arguments => Fields.Commas(item => item.Parameter);

    public string[] Contexts { get; init; } = [];

    /// <summary>Wrappers and listener components have no class in the source.</summary>
    public bool NeedsClass { get; init; }

    public bool IsUnique { get; init; }

    public string FlagPrefix { get; init; } = "is";

    public bool HasPrimaryIndex { get; init; }

    public bool HasPlainIndex { get; init; }

    public Event[] Events { get; init; } = [];

    public Cleanup? Cleanup { get; init; }

    public Saved? Saved { get; init; }
}
