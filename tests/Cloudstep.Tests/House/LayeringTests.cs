/*
 * Compiles the game's sources in memory with Roslyn and lists each use that a file under Global/
 * makes of a type declared under Game/. The list is compared both ways with a table of allowed
 * uses, so a new reach fails the test and so does an entry no longer needed. Names are resolved by
 * the compiler's semantic model and not matched as text, which also finds extension methods whose
 * class is never written. A second test runs the same search on three tiny files made for it, to
 * show that it finds what it should. The sources must be on disk beside the content folder.
 */
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Cloudstep.Tests.House;

/// <summary>
/// Global/ is what the rules stand on and Game/ is the rules, so Global/ reaches into Game/ only where its design asks
/// for it. Both folders are one namespace, so the compiler lets any reference through: this reads them from the source.
/// </summary>
public class LayeringTests
{
    /// <summary>Each file of Global/ that may name something of Game/, what it may name, and why.</summary>
    private static readonly (string File, string[] Names, string Reason)[] Allowed =
    [
        ("Basic/UnitView.cs", ["ELocation", "IGameUser", "WorldSystemExtension"],
            "a unit asks the world where it is: at home nothing dies of its hits"),
        ("ExtFeedbacks/SpawnObjectFeedback.cs", ["IGameUser", "WorldSystemExtension"],
            "what it leaves behind goes into the world that is running, so that it scrolls and goes with it"),
        ("Coms/Attributes/BuffCom.cs", ["AttributeModifier", "BuffConfig", "EBuffEffectType", "EBuffUpdateStrategy"],
            "a buff is a record of the content's tables, and the component applies what the record says"),
        ("Coms/Attributes/BuffInstance.cs", ["BuffConfig", "EBuffUpdateStrategy"], "the same records, as they stand on a unit"),
        ("Utils/AttributeUtil.cs", ["AttributeModifier", "BuffConfig", "EBuffEffectType"],
            "a change of health or gauge is an instant buff, so that it goes the one way every buff goes"),
        ("Managers/CameraManager.cs", ["CameraCom"], "it hands out the game's camera component, which follows the runner"),
        ("Managers/Pools/GameObjectPool.cs", ["GameObjectPoolCom"], "the component on a pool's holder gives the pool back when the holder goes"),
        ("Managers/ResourceManager.cs", ["ConstText", "LanguageManager", "UILoadingExtension"],
            "a start-up step says what it does in the loading window, in the player's language"),
        ("Managers/VersionManager.cs", ["ConstText", "LanguageManager", "UILoadingExtension"], "the same, for the version check"),
        ("Utils/LabelUtil.cs", ["LanguageManager"], "a label's number is shown inside a text of the player's language"),
    ];

    [Fact]
    public void Global_names_nothing_of_Game_beyond_what_is_allowed_and_all_that_is_allowed_is_still_used()
    {
        // Written in the same "file: type" form as the search results, so that the two sets can be
        // compared as strings. The reason is for readers only and isn't checked.
        var allowed = Allowed.SelectMany(a => a.Names.Select(name => $"{a.File}: {name}")).ToHashSet();

        var found = ReferencesFromGlobalToGame(SourceFolder());

        // A failure here lists new reaches into Game/; one on the next line lists entries of the
        // table that nothing uses any more.
        Assert.Empty(found.Except(allowed));
        Assert.Empty(allowed.Except(found));
    }

    [Fact]
    public void A_new_reach_into_Game_is_found_by_its_name_however_it_is_written()
    {
        var source = Directory.CreateTempSubdirectory("cloudstep-layers-").FullName;
        Write(source, "Game/Rules.cs", "namespace Cloudstep; public sealed class Rule { public static int Count; } public static class RuleExtension { public static int Twice(this int n) => 2 * n; }");
        Write(source, "Global/Ground.cs", "namespace Cloudstep; public sealed class Ground { public int Count() => Rule.Count; }");
        // Twice() is called without naming its class, and Ground belongs to Global/ itself: the
        // first must be reported and the second not.
        Write(source, "Global/Other.cs", "namespace Cloudstep; public sealed class Other { public int Twice() => 3.Twice(); public Ground? ground; }");

        Assert.Equal(["Ground.cs: Rule", "Other.cs: RuleExtension"], ReferencesFromGlobalToGame(source));
    }

    private static void Write(string source, string file, string text)
    {
        var path = Path.Join(source, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// The sources are found from the content folder: its parent is taken as the root that also
    /// holds src.
    /// </summary>
    private static string SourceFolder() => Path.Join(Path.GetDirectoryName(GameContent.FindFolder()), "src", "Cloudstep");

    /// <summary>Every type of Game/ that a file of Global/ names, or whose member it names, as "file: type".</summary>
    private static SortedSet<string> ReferencesFromGlobalToGame(string source)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        // Each tree keeps its path, which later tells the folder it belongs to. The tree of usings
        // has none and so counts for neither folder.
        var trees = Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path))
            .Append(CSharpSyntaxTree.ParseText(GlobalUsings(), options))
            .ToList();
        // The platform and the engine; not the built game, whose every type would then be declared twice.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => path != typeof(GameContent).Assembly.Location && path != typeof(LayeringTests).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path));
        // Built as a library, as a program would need an entry point. Nothing is written to disk;
        // the compilation only serves to resolve names.
        var compilation = CSharpCompilation.Create("Layers", trees, libraries, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A name that does not resolve could hide a reference.
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).Select(d => d.ToString()));

        // The separator at the end keeps a folder whose name merely begins with Global from
        // matching.
        var global = Path.Join(source, "Global") + Path.DirectorySeparatorChar;
        var game = Path.Join(source, "Game") + Path.DirectorySeparatorChar;
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var tree in trees.Where(t => t.FilePath.StartsWith(global, StringComparison.Ordinal)))
        {
            var model = compilation.GetSemanticModel(tree);
            // Simple names are the parts that longer names are made of, so qualified and generic
            // names are covered by them too.
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                // The original definition turns a constructed generic type or method back into its
                // declaration, which is where the source location is.
                var symbol = model.GetSymbolInfo(name).Symbol?.OriginalDefinition;
                // A name for a type stands for itself, and one for a member for the type that
                // declares it. For Rule.Count both parts give Rule, and the set keeps one entry.
                var type = symbol as INamedTypeSymbol ?? symbol?.ContainingType?.OriginalDefinition;
                // A partial type has several locations, and one of them under Game/ is enough.
                // Types from libraries have no source tree and drop out. Slashes are made uniform
                // so that the table matches on each platform.
                if (type?.Locations.Any(l => l.SourceTree?.FilePath.StartsWith(game, StringComparison.Ordinal) == true) == true)
                    found.Add($"{Path.GetRelativePath(global, tree.FilePath).Replace('\\', '/')}: {type.Name}");
            }
        }

        return found;
    }

    /// <summary>The usings that the build gives every file: the SDK's implicit ones and the engine's namespaces.</summary>
    private static string GlobalUsings()
    {
        string[] implicitOnes = ["System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading", "System.Threading.Tasks"];
        // Read from the same list of namespaces that lies beside the engine's sources, so that a
        // namespace added there needs no change here. The path starts from the real source folder
        // even when the sources searched are the temporary ones.
        var engine = XDocument.Load(Path.Join(SourceFolder(), "..", "Cloudstep.Engine", "Namespaces.props"))
            .Descendants("Using").Select(u => (string)u.Attribute("Include")!);
        // Global usings in one tree apply to the whole compilation, so a single extra source is
        // enough for all files.
        return string.Concat(implicitOnes.Concat(engine).Select(n => $"global using {n};\n"));
    }
}
