/*
 * Collects the declarations of the whole compilation before writing, because component indices,
 * name clashes and the default context depend on all of them. MayDeclare filters the syntax,
 * DeclarationReader turns each remaining type into a declaration, a rejection or null, and Write
 * does the rest. It reports the rejections, gives components and indexes their contexts, builds a
 * ContextModel for each context and passes these to the writers. Without a declared context no
 * source is added.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Ostrum.Ecs.Generator;

/// <summary>Writes the whole entity layer of a project from its context and component declarations.</summary>
[Generator]
public sealed class EntityLayerGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var declarations = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is TypeDeclarationSyntax type && MayDeclare(type),
                static (syntax, token) =>
                    DeclarationReader.Read((INamedTypeSymbol)syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, token)!))
            .Collect();
        context.RegisterSourceOutput(declarations, Write);
    }

    /// <summary>
    /// Looks at syntax alone, because it runs on every node; the check by symbols follows in
    /// DeclarationReader. Comparing the last token lets a qualified name such as Ostrum.IComponent
    /// match as well.
    /// </summary>
    private static bool MayDeclare(TypeDeclarationSyntax type) =>
        type.AttributeLists.Count > 0
        || type.BaseList?.Types.Any(parent => parent.Type.GetLastToken().Text is "IComponent" or "ContextAttribute") == true;

    private static void Write(SourceProductionContext output, ImmutableArray<Declaration?> declarations)
    {
        // Stands before the early return, so wrong declarations are reported even where no context
        // exists.
        foreach (var rejected in declarations.OfType<Rejected>())
            output.ReportDiagnostic(rejected.Problem);

        var declared = declarations.OfType<ContextDeclaration>().ByName(context => context.Name).ToArray();
        if (declared.Length == 0)
            return;

        // If several contexts are marked as default, the first in name order is taken.
        var fallback = declared.FirstOrDefault(context => context.IsDefault)?.Name;
        // Place reports problems while it is enumerated, so ToArray runs it exactly once;
        // enumerating it again would repeat the errors.
        var components = Place(declarations.OfType<Component>(), fallback, output).ToArray();
        var indexes = declarations.OfType<CustomIndex>()
            .Select(index => index with { Context = index.Context ?? fallback })
            .ToArray();
        // These indexes stay in the array, and ContextsWriter leaves them out by the same null
        // test.
        foreach (var homeless in indexes.Where(index => index.Context is null))
            output.ReportDiagnostic(Diagnostic.Create(Problems.NoContext, homeless.Location, homeless.Name));

        var contexts = declared.Select(context => new ContextModel(context.Name, components)).ToArray();
        Add("Contexts", ContextsWriter.Write(contexts, components, indexes));
        Add("Components", ComponentWriter.Write(contexts));
        foreach (var context in contexts)
        {
            Add(context.Context, ContextWriter.Write(context));
            Add(context.Entity, EntityWriter.Write(context));
            Add(context.Name + "Systems", SystemWriter.Write(context));
        }

        // All files share the namespace of the first context by name, so that the written types
        // find each other without using lines.
        void Add(string name, string body) => output.AddSource(name + ".g.cs", Text.SourceFile(declared[0].Namespace, body));
    }

    /// <summary>Gives every component its contexts, leaving out those that have none or whose name is taken.</summary>
    private static IEnumerable<Component> Place(
        IEnumerable<Component> components, string? fallback, SourceProductionContext output)
    {
        // Holds the names in use for each context. Names are compared without the Component
        // suffix, so Health and HealthComponent clash within one context, and a clash in one
        // context leaves the later component out of all its contexts.
        var taken = new HashSet<(string Context, string Name)>();

        // A partial type is read once for each of its parts.
        foreach (var component in components.GroupBy(component => component.Location).Select(parts => parts.First()))
        {
            // The default context steps in only for a component that names none; it is never added
            // to named ones.
            var contexts = component.Contexts.Length > 0 || fallback is null ? component.Contexts : [fallback];
            if (contexts.Length == 0)
                output.ReportDiagnostic(Diagnostic.Create(Problems.NoContext, component.Location, component.ClassName));
            else if (!contexts.All(context => taken.Add((context, component.Name))))
                output.ReportDiagnostic(Diagnostic.Create(Problems.Duplicate, component.Location, component.ClassName));
            else
                yield return component with { Contexts = contexts };
        }
    }
}
