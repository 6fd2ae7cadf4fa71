/*
 * Extension methods that let the generators ask about attributes and types in a few words.
 * Attributes are matched by simple class name, whatever their namespace, and Has and Attribute
 * both build on Attributes.
 */
namespace Ostrum.Ecs.Generator;

/// <summary>Short ways to read declarations.</summary>
internal static class Symbols
{
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>
    /// Yields names that begin with global:: and keep the question mark of nullable references, so
    /// they can be pasted into any namespace.
    /// </summary>
    public static string FullName(this ITypeSymbol type) => type.ToDisplayString(TypeFormat);

    /// <summary>Leaves out those with wrong arguments, which the compiler reports by itself.</summary>
    public static IEnumerable<AttributeData> Attributes(this ISymbol symbol, string name) =>
        symbol.GetAttributes().Where(attribute => attribute.AttributeConstructor?.ContainingType.Name == name + "Attribute");

    public static AttributeData? Attribute(this ISymbol symbol, string name) => symbol.Attributes(name).FirstOrDefault();

    public static bool Has(this ISymbol symbol, string attribute) => symbol.Attribute(attribute) is not null;

    /// <summary>
    /// An enum argument arrives as its underlying number, so callers ask for an int; any other type
    /// makes the cast throw.
    /// </summary>
    public static T Argument<T>(this AttributeData attribute, int index) => (T)attribute.ConstructorArguments[index].Value!;

    /// <summary>
    /// An option that was not set gives the default, such as 0 for an int or null for a string.
    /// </summary>
    public static T? Named<T>(this AttributeData attribute, string name) =>
        attribute.NamedArguments.FirstOrDefault(argument => argument.Key == name).Value.Value is T value ? value : default;

    public static bool IsContextAttribute(this INamedTypeSymbol? type) => type?.BaseType?.Name == "ContextAttribute";
}
