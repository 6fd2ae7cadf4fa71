/*
 * Holds the shared descriptors that the readers and generators choose from when a declaration
 * breaks a rule. Error gives them all the same title, category and severity, and At ties one to a
 * symbol, whose name fills the {0} of the message.
 */
namespace Ostrum.Ecs.Generator;

/// <summary>The compiler errors for wrong declarations.</summary>
internal static class Problems
{
    /// <summary>
    /// Structs, and private or readonly instance fields, lead here too; static fields are not
    /// examined.
    /// </summary>
    public static readonly DiagnosticDescriptor NotPlain =
        Error("ECS001", "Component '{0}' must be a top-level, non-generic class with only public, writable fields");

    public static readonly DiagnosticDescriptor Duplicate =
        Error("ECS002", "Component '{0}' has the name of another component of its context");

    public static readonly DiagnosticDescriptor PrefixOnData =
        Error("ECS003", "Component '{0}' has fields, so it cannot have a flag prefix");

    public static readonly DiagnosticDescriptor RemoveOnData =
        Error("ECS004", "Component '{0}' has fields, and only flags can be removed by cleanup");

    public static readonly DiagnosticDescriptor CannotSave = Error(
        "ECS005",
        "Saved component '{0}' must be unique in one context, and a flag or one int, float, bool, string, enum or DateTime");

    /// <summary>
    /// The index writers take the key from Fields[0], so a mark on a later field would index the
    /// wrong value.
    /// </summary>
    public static readonly DiagnosticDescriptor KeyNotFirst =
        Error("ECS006", "Component '{0}' can be indexed only by its first field");

    public static readonly DiagnosticDescriptor RepeatedEvent =
        Error("ECS007", "Component '{0}' declares the same event twice");

    /// <summary>
    /// Raised only after all declarations are collected, since the default context is not known
    /// while a single type is read.
    /// </summary>
    public static readonly DiagnosticDescriptor NoContext =
        Error("ECS008", "'{0}' names no context, and no context is marked as the default");

    public static readonly DiagnosticDescriptor NotAComponent =
        Error("ECS009", "'{0}' carries a component's attributes, but neither implements IComponent nor names a context");

    public static readonly DiagnosticDescriptor ConfigNotReadOnly =
        Error("ECS010", "Configuration member '{0}' must be a read-only property");

    public static readonly DiagnosticDescriptor CannotOverride =
        Error("ECS011", "Remote value '{0}' must be an int, float, bool or string");

    /// <summary>
    /// Uses the first location only, so a partial type is marked at one of its parts.
    /// </summary>
    public static Diagnostic At(this DiagnosticDescriptor problem, ISymbol symbol) =>
        Diagnostic.Create(problem, symbol.Locations.FirstOrDefault(), symbol.Name);

    private static DiagnosticDescriptor Error(string id, string message) =>
        new(id, "Wrong declaration", message, "Ostrum.Ecs", DiagnosticSeverity.Error, isEnabledByDefault: true);
}
