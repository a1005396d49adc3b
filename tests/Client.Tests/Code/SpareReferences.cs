/*
 * Finds where main code names something declared only in a spare folder, by compiling the sources
 * with Roslyn and asking for the symbol behind each name. AddProject reads a project folder and
 * hands it to Add, which compiles it, gathers the ids of its spare declarations and then checks
 * its other files against them. The ids stay in spareIds from one Add to the next, so a project
 * has to be added after those that it uses. Callers read Findings and Errors at the end.
 */
using System.Reflection;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Morwick.Tests;

/// <summary>
/// Compiles the projects of <c>src</c> from their sources, one after another as they depend on each other, and finds every place
/// outside a <c>spare</c> folder that names what is declared only inside one.
/// </summary>
internal sealed class SpareReferences
{
    /// <summary>
    /// The SDK adds these by itself when implicit usings are on. The build writes them under obj,
    /// which AddProject skips.
    /// </summary>
    private static readonly string[] ImplicitUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading", "System.Threading.Tasks",
    ];

    /// <summary>The JSON readers that the build writes, which the code names as the build has them.</summary>
    private static readonly Lazy<ISourceGenerator[]> Generators = new(() =>
    [
        .. Assembly.LoadFrom(MetadataOf("JsonGenerator")).GetTypes()
            .Where(type => type.GetCustomAttribute<GeneratorAttribute>() is not null && typeof(IIncrementalGenerator).IsAssignableFrom(type))
            .Select(type => ((IIncrementalGenerator)Activator.CreateInstance(type)!).AsSourceGenerator()),
    ]);

    private readonly HashSet<string> spareIds = [];

    public List<string> Findings { get; } = [];

    /// <summary>What would stop the compiler, which may hide a reference: the code that generators would add doesn't count.</summary>
    public List<string> Errors { get; } = [];

    public static string SourceRoot => MetadataOf("Sources");

    public static bool IsSpare(string path) => path.Replace('\\', '/').Split('/').Contains("spare");

    /// <summary>Reads a project's folder as the build would, with the usings that its project file declares.</summary>
    /// <param name="isComplete">Whether every assembly that it uses is at hand, so that any error is a fault of this check.</param>
    public void AddProject(string folder, bool isComplete = true)
    {
        var project = XDocument.Load(Directory.GetFiles(folder, "*.csproj").Single());
        var usings = project.Descendants("Using").Select(item => (string)item.Attribute("Include")!);
        // Paths are kept relative to the source root, so a folder named spare above it can't make
        // every file spare.
        var sources = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal))
            .Select(path => (Path.GetRelativePath(SourceRoot, path), File.ReadAllText(path)));
        var kind = project.Descendants("OutputType").Any(item => item.Value == "Exe")
            ? OutputKind.ConsoleApplication
            : OutputKind.DynamicallyLinkedLibrary;
        // The name has to equal that of the built assembly, which References leaves out by it.
        Add("Morwick." + Path.GetFileName(folder), sources, ImplicitUsings.Concat(usings).Distinct(), kind, isComplete);
    }

    public void Add(string assemblyName, IEnumerable<(string Path, string Text)> sources, IEnumerable<string> usings,
        OutputKind kind = OutputKind.DynamicallyLinkedLibrary, bool isComplete = true)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var globals = string.Concat(usings.Select(name => $"global using {name};\n"));
        // The list is made once: a semantic model is given only for the very trees that the
        // compilation holds, and parsing again would make new ones.
        var trees = sources.Select(source => CSharpSyntaxTree.ParseText(source.Text, options, source.Path))
            .Append(CSharpSyntaxTree.ParseText(globals, options, "GlobalUsings.cs")).ToList();
        var written = CSharpCompilation.Create(assemblyName, trees, References(assemblyName),
            new CSharpCompilationOptions(kind, nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true));
        // Generated code joins the compilation so that names from it resolve, but its trees aren't
        // in the list above and so are neither collected nor searched.
        CSharpGeneratorDriver.Create(Generators.Value, parseOptions: options)
            .RunGeneratorsAndUpdateCompilation(written, out var compilation, out _);

        if (isComplete)
        {
            // CS8795 and CS9248 say that a partial method or property has no implementation, which
            // is what a generator that wasn't run leaves behind.
            Errors.AddRange(compilation.GetDiagnostics()
                .Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error && diagnostic.Id is not ("CS8795" or "CS9248"))
                .Select(diagnostic => $"{assemblyName}: {diagnostic}"));
        }

        // Spare declarations are all gathered before a use is looked up, as a main file may come
        // ahead of the spare one that it names.
        foreach (var tree in trees.Where(tree => IsSpare(tree.FilePath)))
            CollectSpare(compilation.GetSemanticModel(tree), tree);
        foreach (var tree in trees.Where(tree => !IsSpare(tree.FilePath)))
            FindUses(compilation.GetSemanticModel(tree), tree);
    }

    private static string MetadataOf(string key) => typeof(SpareReferences).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == key).Value!;

    private static List<MetadataReference> References(string except)
    {
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        var beside = Directory.GetFiles(AppContext.BaseDirectory, "*.dll");
        // The assembly being compiled is left out, or its built copy would declare the same types
        // again. Of two files with one name the platform's, listed first, is kept.
        return [.. platform.Concat(beside)
            .Where(path => Path.GetFileNameWithoutExtension(path) != except)
            .DistinctBy(Path.GetFileName)
            .Select(path => MetadataReference.CreateFromFile(path))];
    }

    private void CollectSpare(SemanticModel model, SyntaxTree tree)
    {
        foreach (var node in tree.GetRoot().DescendantNodes().Where(node => node is MemberDeclarationSyntax or VariableDeclaratorSyntax))
        {
            // One field declaration can hold several fields, so each is taken from its own
            // declarator. Locals are declarators too, but have no id and drop out below.
            var symbol = node is BaseFieldDeclarationSyntax or BaseNamespaceDeclarationSyntax ? null : model.GetDeclaredSymbol(node);
            // A partial type with a part outside spare isn't spare itself, though its members
            // declared inside are.
            if (symbol is null || !symbol.DeclaringSyntaxReferences.All(reference => IsSpare(reference.SyntaxTree.FilePath)))
                continue;
            if (Id(symbol) is { } id)
                spareIds.Add(id);
        }
    }

    private void FindUses(SemanticModel model, SyntaxTree tree)
    {
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            // An override refers to its base member without a name node, and new() or a base call
            // refers to a constructor, so these are looked at besides plain names.
            var used = node switch
            {
                SimpleNameSyntax or BaseObjectCreationExpressionSyntax or ConstructorInitializerSyntax
                    or PrimaryConstructorBaseTypeSyntax => model.GetSymbolInfo(node).Symbol,
                MethodDeclarationSyntax method => (model.GetDeclaredSymbol(method) as IMethodSymbol)?.OverriddenMethod,
                PropertyDeclarationSyntax property => (model.GetDeclaredSymbol(property) as IPropertySymbol)?.OverriddenProperty,
                _ => null,
            };
            if (used is not null && IsSpareSymbol(used))
                Findings.Add($"{tree.FilePath}:{node.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: {used.ToDisplayString()}");
        }
    }

    private bool IsSpareSymbol(ISymbol symbol)
    {
        // Walks outwards, so that a member with no id in the set, such as an implicit constructor,
        // counts through its spare type.
        for (var current = Definition(symbol); current is not null and not INamespaceSymbol; current = current.ContainingSymbol)
        {
            if (Id(Definition(current)) is { } id && spareIds.Contains(id))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Brings a use back to what was declared: an extension called on a value to its static method,
    /// an implicit accessor to its property, and a constructed generic to its open form.
    /// </summary>
    private static ISymbol Definition(ISymbol symbol) => symbol switch
    {
        IMethodSymbol { ReducedFrom: { } extension } => extension.OriginalDefinition,
        IMethodSymbol { AssociatedSymbol: { } property } when symbol.IsImplicitlyDeclared => property.OriginalDefinition,
        _ => symbol.OriginalDefinition,
    };

    /// <summary>
    /// A text such as M:Hub.Old is the same for a symbol from source and for one read from a built
    /// assembly, so it matches across compilations where the symbol objects would not.
    /// </summary>
    private static string? Id(ISymbol symbol) => symbol.GetDocumentationCommentId();
}
