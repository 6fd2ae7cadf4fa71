/*
 * Writes the component types that the source does not contain. It takes components from the
 * context models, because listener components exist only there. Class serves those that need a
 * class, and EntityInterface lets code work with entities of several contexts through a shared
 * component.
 */
namespace Ostrum.Ecs.Generator;

/// <summary>Writes the classes of wrapper and listener components, and the interfaces of shared components.</summary>
internal static class ComponentWriter
{
    public static string Write(ContextModel[] contexts)
    {
        // A component of two contexts is the same object in both models, so Distinct leaves one
        // and its type is written once.
        var components = contexts.SelectMany(context => context.Components).Distinct().ToArray();
        return components.Where(component => component.NeedsClass).Lines(Class)
            + "\n"
            + components.Where(component => component.Contexts.Length > 1).Lines(EntityInterface);
    }

    private static string Class(Component component) =>
        $"public sealed class {component.ClassName} : IComponent {{ public required {component.Fields[0].Type} value; }}";

    /// <summary>
    /// A flag needs just a settable bool, while a component with fields needs its value, a presence
    /// test and methods that take all the fields.
    /// </summary>
    private static string EntityInterface(Component component) => component.IsFlag
        ? $"public interface I{component.Name}Entity {{ bool {component.FlagAccessor} {{ get; set; }} }}"
        : $$"""
            public interface I{{component.Name}}Entity
            {
                {{component.Type}} {{component.Name.Identifier()}} { get; }
                bool has{{component.Name}} { get; }
                void Add{{component.Name}}({{component.Parameters}});
                void Replace{{component.Name}}({{component.Parameters}});
                void Remove{{component.Name}}();
            }
            """;
}
