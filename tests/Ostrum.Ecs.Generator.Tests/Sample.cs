/*
 * Compiles a piece of source in memory together with what the two generators add to it. The
 * constructor runs the generators and keeps their diagnostics apart from the compiler's, so a test
 * can tell which of them objected. Load goes one step further and turns a sample without errors
 * into an assembly for reflection.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Ostrum.Ecs.Generator.Tests;

/// <summary>A few declarations, compiled with the generators as a project of their own.</summary>
internal sealed class Sample
{
    public const string TwoContexts = """
        [DefaultContext] public sealed class GameAttribute : ContextAttribute;
        public sealed class AppAttribute : ContextAttribute;
        """;

    /// <summary>
    /// The file name is matched part by part: System.Runtime.dll passes by its first part, and
    /// Ostrum.Ecs.dll passes as a whole, but Ostrum.Ecs.Generator.dll has four parts and stays out.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).Split('.') is ["System", ..] or ["Ostrum", "Ecs", "dll"])
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    private readonly Compilation _output;

    public Sample(string declarations, string contexts = TwoContexts)
    {
        // The contexts and declarations share the namespace Ostrum, so tests look up generated
        // types under that name.
        var source = CSharpSyntaxTree.ParseText($"using Ostrum.Ecs;\nnamespace Ostrum;\n{contexts}\n{declarations}");
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
            .WithNullableContextOptions(NullableContextOptions.Enable);
        CSharpGeneratorDriver.Create(new EntityLayerGenerator(), new ConfigGenerator()).RunGeneratorsAndUpdateCompilation(
            CSharpCompilation.Create("Sample", [source], References, options), out _output, out var problems);
        Problems = problems;
    }

    /// <summary>What the generators reported.</summary>
    public IReadOnlyList<Diagnostic> Problems { get; }

    public IEnumerable<Diagnostic> CompilerErrors =>
        _output.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error);

    public Assembly Load()
    {
        // Emit reports failure through its result, which is not read here, so errors have to stop
        // the test before it.
        Assert.Empty(Problems);
        Assert.Empty(CompilerErrors);
        using var image = new MemoryStream();
        _output.Emit(image);
        return Assembly.Load(image.ToArray());
    }
}
