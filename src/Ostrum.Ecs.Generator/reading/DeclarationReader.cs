/*
 * Read sorts a type in a fixed order: context attribute, custom index, component, wrongly marked
 * type, or null for one that does not concern the generator. A component is built in steps, with
 * Plain or Wrapper supplying name and fields, WithMarks adding what the attributes say, and the
 * contexts set last. FindProblem then judges the finished record, and its first finding replaces
 * the component with a rejection. The writers later work from these records and not from symbols.
 */
using Microsoft.CodeAnalysis.CSharp;

namespace Ostrum.Ecs.Generator;

/// <summary>Turns a type into a declaration, or into the reason why it is a wrong one.</summary>
internal static class DeclarationReader
{
    /// <summary>
    /// Names without the Attribute suffix, as Has expects them. They have a meaning only on a
    /// component, so finding one elsewhere points to a forgotten interface or context.
    /// </summary>
    private static readonly string[] ComponentMarks = ["Unique", "Event", "Cleanup", "Saved", "FlagPrefix"];

    public static Declaration? Read(INamedTypeSymbol type)
    {
        if (type.IsContextAttribute())
        {
            var home = type.ContainingNamespace.ToDisplayString();
            return new ContextDeclaration(ContextName(type), home, type.Has("DefaultContext"));
        }

        var contexts = type.GetAttributes()
            .Where(attribute => attribute.AttributeClass.IsContextAttribute())
            .Select(attribute => ContextName(attribute.AttributeClass!))
            .ToArray();
        // Only the first context attribute counts for an index; without one the context stays null
        // until EntityLayerGenerator fills in the default.
        if (type.Has("CustomEntityIndex"))
            return new CustomIndex(type.Name, type.FullName(), contexts.FirstOrDefault(), type.Locations[0]);

        // Interfaces holds only those the type itself lists, so an IComponent inherited from a
        // base class does not count.
        var isComponent = type.Interfaces.Any(implemented => implemented.Name == "IComponent");
        // A type that is no component but names a context goes on and gets a wrapper. Others end
        // here, mostly silently, because the syntax filter lets through any type with an
        // attribute.
        if (!isComponent && contexts.Length == 0)
            return ComponentMarks.Any(type.Has) ? new Rejected(Problems.NotAComponent.At(type)) : null;

        // The array stays empty for a wrapped type, so the wrapped type's own fields are not held
        // to the rules for component fields.
        var fields = isComponent ? type.GetMembers().OfType<IFieldSymbol>().Where(field => !field.IsStatic).ToArray() : [];
        var component = WithMarks(isComponent ? Plain(type, fields) : Wrapper(type), type) with { Contexts = contexts };
        return FindProblem(component, type, fields) is { } problem ? new Rejected(problem.At(type)) : component;
    }

    private static string ContextName(INamedTypeSymbol attribute) => attribute.Name.WithoutSuffix("Attribute");

    private static Component Plain(INamedTypeSymbol type, IFieldSymbol[] fields) =>
        new(type.Name, type.FullName(), [.. fields.Select(ReadField)], type.Locations[0])
        {
            HasPrimaryIndex = fields.Any(field => field.Has("PrimaryIndex")),
            HasPlainIndex = fields.Any(field => field.Has("Index")),
        };

    private static Field ReadField(IFieldSymbol field) => new(field.Name, field.Type.FullName());

    private static Component Wrapper(INamedTypeSymbol type)
    {
        // IShopConfig and a class ShopConfig both give ShopConfigComponent. The wrapper has one
        // field, value, so it is never a flag.
        var className = (type.TypeKind == TypeKind.Interface ? type.Name.Substring(1) : type.Name) + "Component";
        Field[] fields = [new("value", type.FullName())];
        return new Component(className, className, fields, type.Locations[0]) { NeedsClass = true };
    }

    /// <summary>
    /// The attributes are read from the type in the source, also when the component is a wrapper
    /// around it. A cleanup argument of 0 means destroying the entity, and any other number means
    /// removing the component.
    /// </summary>
    private static Component WithMarks(Component component, INamedTypeSymbol type) => component with
    {
        IsUnique = type.Has("Unique"),
        FlagPrefix = type.Attribute("FlagPrefix")?.Argument<string>(0) ?? "is",
        Events = [.. type.Attributes("Event").Select(ReadEvent)],
        Cleanup = type.Attribute("Cleanup") is { } cleanup
            ? new Cleanup(Destroys: cleanup.Argument<int>(0) == 0, cleanup.Named<int>("Priority"))
            : null,
        Saved = type.Attribute("Saved") is { } saved ? ReadSaved(saved, component.Name) : null,
    };

    /// <summary>
    /// The number 1 as first argument makes the event an Any event, and as second argument a
    /// Removed event; other numbers leave the flag false.
    /// </summary>
    private static Event ReadEvent(AttributeData attribute) =>
        new(IsAny: attribute.Argument<int>(0) == 1, IsRemoved: attribute.Argument<int>(1) == 1, attribute.Named<int>("Priority"));

    /// <summary>
    /// Score without a System option gives ScoreUserDataSystem, while System = "Player" gives
    /// PlayerUserDataSystem. Each named option, System included, is also copied into the
    /// initializer that rebuilds the attribute.
    /// </summary>
    private static Saved ReadSaved(AttributeData attribute, string componentName)
    {
        var options = attribute.NamedArguments.Commas(option => $"{option.Key} = {Literal(option.Value)}");
        return new Saved(
            (attribute.Named<string>("System") ?? componentName) + "UserDataSystem",
            $"new SavedAttribute({attribute.ConstructorArguments[0].ToCSharpString()}) {{ {options} }}");
    }

    // A number is printed without its suffix, so a float would come back as an int or a double.
    private static string Literal(TypedConstant constant) =>
        constant.Value is float ? constant.ToCSharpString() + "f" : constant.ToCSharpString();

    /// <summary>
    /// Returns the first broken rule only, so a type with several faults shows the next one after
    /// the first is mended.
    /// </summary>
    private static DiagnosticDescriptor? FindProblem(Component component, INamedTypeSymbol type, IFieldSymbol[] fields)
    {
        var hasHiddenState = fields.Any(field => field.DeclaredAccessibility != Accessibility.Public || field.IsReadOnly);
        if (hasHiddenState || type.IsGenericType || type.ContainingType is not null || type.IsValueType)
            return Problems.NotPlain;
        if (!component.IsFlag && type.Has("FlagPrefix"))
            return Problems.PrefixOnData;
        if (!component.IsFlag && component.Cleanup is { Destroys: false })
            return Problems.RemoveOnData;
        if (component.Saved is not null && !CanSave(component, fields))
            return Problems.CannotSave;
        // Plain notes an index mark on any field; this check makes sure that the marked one is
        // Fields[0].
        if (fields.Skip(1).Any(field => field.Has("PrimaryIndex") || field.Has("Index")))
            return Problems.KeyNotFirst;

        // Priority is left out of the comparison on purpose of uniqueness: two events that differ
        // only in priority would get the same listener name.
        var kinds = component.Events.Select(declared => (declared.IsAny, declared.IsRemoved));
        return kinds.Distinct().Count() < component.Events.Length ? Problems.RepeatedEvent : null;
    }

    /// <summary>
    /// No context is accepted as well as one, because the default is added later. A wrapper always
    /// fails, since it is not a flag and its fields array here is empty.
    /// </summary>
    private static bool CanSave(Component component, IFieldSymbol[] fields) =>
        component.IsUnique
        && component.Contexts.Length <= 1
        && (component.IsFlag || (fields.Length == 1 && IsStorable(fields[0].Type)));

    /// <summary>
    /// Enums are recognised by kind, as a user's enum has no special type of its own.
    /// </summary>
    private static bool IsStorable(ITypeSymbol type) => type.TypeKind == TypeKind.Enum || type.SpecialType
        is SpecialType.System_Int32 or SpecialType.System_Single or SpecialType.System_Boolean
        or SpecialType.System_String or SpecialType.System_DateTime;
}
