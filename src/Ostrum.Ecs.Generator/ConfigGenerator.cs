/*
 * Runs one pipeline for each of two attributes and turns every marked interface into a partial
 * class in the interface's own namespace. Register first reports the members that FindProblem
 * objects to, then writes the source all the same, so a wrong member brings an error beside the
 * class and not a missing class. Class puts the text together from small helpers for one property,
 * which all take the field's name from Field. ShortAccessor adds a member to ConfigContext for
 * interfaces that are also unique components.
 */
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Ostrum.Ecs.Generator;

/// <summary>
/// Writes the class behind each configuration interface: one field for each property, read from the asset, and the
/// remote overrides. The class is partial, for a <c>Validate</c> step and for members implemented by hand.
/// </summary>
[Generator]
public sealed class ConfigGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        Register(context, "Scriptable", "SearchableConfigAsset");
        Register(context, "Template", "SearchableBehaviour");
    }

    /// <summary>
    /// The prefix both selects the attribute, as in Ostrum.TemplateConfigAttribute, and starts the
    /// name of the written class.
    /// </summary>
    private static void Register(IncrementalGeneratorInitializationContext context, string prefix, string baseClass)
    {
        var interfaces = context.SyntaxProvider.ForAttributeWithMetadataName(
            $"Ostrum.{prefix}ConfigAttribute",
            static (node, _) => node is InterfaceDeclarationSyntax,
            static (syntax, _) => (INamedTypeSymbol)syntax.TargetSymbol);
        context.RegisterSourceOutput(interfaces, (output, type) =>
        {
            foreach (var problem in type.GetMembers().Select(FindProblem).OfType<Diagnostic>())
                output.ReportDiagnostic(problem);

            // Substring(1) drops the interface's leading letter without looking at it, so
            // IShopConfig with the prefix Template becomes TemplateShopConfig.
            var className = prefix + type.Name.Substring(1);
            var body = Class(type, className, baseClass) + ShortAccessor(type);
            output.AddSource(className + ".g.cs", Text.SourceFile(type.ContainingNamespace.ToDisplayString(), body));
        });
    }

    /// <summary>
    /// The first matching arm wins, so a writable remote property is reported only as not
    /// read-only. Property accessors are methods too, but not of the Ordinary kind, so they pass.
    /// </summary>
    private static Diagnostic? FindProblem(ISymbol member) => member switch
    {
        IPropertySymbol { IsReadOnly: false } or IMethodSymbol { MethodKind: MethodKind.Ordinary, IsAbstract: true } =>
            Problems.ConfigNotReadOnly.At(member),
        IPropertySymbol property when IsRemote(property) && !CanOverride(property.Type) => Problems.CannotOverride.At(member),
        _ => null,
    };

    private static bool IsRemote(IPropertySymbol property) => property.Has("RemoteConfigValue");

    /// <summary>
    /// A nullable int has another special type than int and is turned down, while string? passes,
    /// because the annotation does not change the special type.
    /// </summary>
    private static bool CanOverride(ITypeSymbol type) => type.SpecialType
        is SpecialType.System_Int32 or SpecialType.System_Single or SpecialType.System_Boolean or SpecialType.System_String;

    private static string Subject(INamedTypeSymbol type) => type.Name.Substring(1).WithoutSuffix("Config");

    private static string Field(IPropertySymbol property) => "_" + property.Name.LowerFirst();

    private static string Class(INamedTypeSymbol type, string className, string baseClass)
    {
        // A property marked ImplementManually gets no field, no read and no member here; another
        // part of the class must supply it.
        var properties = type.GetMembers().OfType<IPropertySymbol>()
            .Where(property => !property.Has("ImplementManually"))
            .ToArray();
        // CanOverride is asked again because the class is written even after FindProblem has
        // reported the property.
        var remote = properties.Where(property => IsRemote(property) && CanOverride(property.Type)).ToArray();
        var remoteInterface = remote.Length > 0 ? ", IRemoteConfig" : "";
        return $$"""
            public sealed partial class {{className}} : {{baseClass}}, {{type.Name}}{{remoteInterface}}
            {
            {{properties.Lines(Declaration)}}

                public {{className}}(ConfigNode node)
                {
            {{properties.Lines(Read)}}
                    Validate(node);
                }

            {{properties.Lines(property => $"    public {property.Type.FullName()} {property.Name} => {Field(property)};")}}
            {{(remote.Length > 0 ? Update(type, remote) : "")}}
                partial void Validate(ConfigNode node);
            }

            """;
    }

    /// <summary>
    /// Update passes the fields of remote values by reference outside the constructor, which C#
    /// forbids for readonly fields.
    /// </summary>
    private static string Declaration(IPropertySymbol property) =>
        $"    private {(IsRemote(property) ? "" : "readonly ")}{property.Type.FullName()} {Field(property)};";

    private static string Read(IPropertySymbol property)
    {
        // A property string? Title becomes _title = node.ReadOrNull<string>("Title"); the question
        // mark picks the operation and is then dropped from the type argument.
        var operation = property.NullableAnnotation == NullableAnnotation.Annotated ? "ReadOrNull" : "Read";
        var type = property.Type.WithNullableAnnotation(NullableAnnotation.NotAnnotated).FullName();
        return $"        {Field(property)} = node.{operation}<{type}>(\"{property.Name}\");";
    }

    /// <summary>
    /// OnUpdated comes after the last override, so a handwritten part sees all the new values
    /// together.
    /// </summary>
    private static string Update(INamedTypeSymbol type, IPropertySymbol[] remote) => $$"""
            public void Update()
            {
                var remote = new RemoteValues("{{Subject(type)}}");
        {{remote.Lines(property => $"        remote.Override(\"{property.Name}\", ref {Field(property)}!);")}}
                OnUpdated();
            }

            partial void OnUpdated();
        """;

    /// <summary>
    /// Reads the context member that ContextWriter writes for the interface's wrapper component,
    /// whose only field is value. That member exists only for a unique component, hence both
    /// attributes are needed.
    /// </summary>
    private static string ShortAccessor(INamedTypeSymbol type) => !type.Has("Config") || !type.Has("Unique") ? "" : $$"""
        public sealed partial class ConfigContext
        {
            public {{type.Name}} {{Subject(type).Identifier()}} => {{type.Name.Substring(1).Identifier()}}.value;
        }
        """;
}
