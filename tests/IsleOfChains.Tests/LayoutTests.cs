/*
 * Holds the code base to its structure: which assemblies refer to which, which namespace a source
 * file declares, how many mutable statics src/ contains, and whether a test class joins a shared
 * collection. The dependency and collection tests read loaded assemblies by reflection. The others
 * find the repository through Root() and match source text with regular expressions, so they need
 * the checkout above the test's output folder and judge lines as written, not compiled symbols.
 * The scans gather their offenders before asserting, so one failure prints the whole list.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using IsleOfChains.Screens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests;

/// <summary>The shape of the code: dependencies point one way, and each folder is one namespace.</summary>
public sealed partial class LayoutTests
{
    /// <summary>
    /// The names come from compiled metadata, where the C# compiler records a reference only if
    /// code uses it, so an unused project reference does not show. The ordinal sort fixes the
    /// order, and Dependencies must list its expected names in that order.
    /// </summary>
    private static string[] OurReferences(Assembly a) =>
        [.. a.GetReferencedAssemblies().Select(n => n.Name ?? "").Where(n => n.StartsWith("IsleOfChains", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Naming a type of each assembly also loads it, which Dependencies_point_one_way needs when it
    /// looks the assembly up by name. An empty array means no reference to another IsleOfChains
    /// assembly.
    /// </summary>
    public static TheoryData<string, string[]> Dependencies() => new()
    {
        { typeof(Widget).Assembly.GetName().Name!, [] },
        { typeof(Game).Assembly.GetName().Name!, [] },
        { typeof(MainMenu).Assembly.GetName().Name!, ["IsleOfChains.Rules", "IsleOfChains.Ui"] },
        { typeof(IsleOfChains.Platform.Store.SqliteKeyValueStore).Assembly.GetName().Name!, ["IsleOfChains.Rules"] },
        { typeof(IsleOfChains.Art.ArtPictureSource).Assembly.GetName().Name!, ["IsleOfChains.Rules"] },
        { typeof(IsleOfChains.Sim.Simulation).Assembly.GetName().Name!, ["IsleOfChains.Rules"] },
    };

    [Theory]
    [MemberData(nameof(Dependencies))]
    public void Dependencies_point_one_way(string assembly, string[] uses)
    {
        // Single throws unless exactly one loaded assembly bears the name.
        var a = AppDomain.CurrentDomain.GetAssemblies().Single(x => x.GetName().Name == assembly);

        Assert.Equal(uses, OurReferences(a));
    }

    /// <summary>The repository's top folder, found from the test's own folder.</summary>
    internal static string Root()
    {
        // Parent is null above the top of the drive, which ends the climb and leads to the
        // exception.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "IsleOfChains.sln")))
            {
                return d.FullName;
            }
        }
        throw new DirectoryNotFoundException("IsleOfChains.sln is not above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex(@"<RootNamespace>(.*?)</RootNamespace>")]
    private static partial Regex RootNamespace();

    /// <summary>
    /// Multiline lets ^ match at the start of any line, so usings may come first. The closing
    /// semicolon means that only a file-scoped namespace is found.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    [Fact]
    public void Every_source_file_is_in_its_folder_s_namespace()
    {
        var root = Root();
        var wrong = new List<string>();
        // GetFiles throws if one of these four folders is missing, so renaming one means changing
        // this list too.
        foreach (var project in new[] { "src", "tools", "bench", "tests" }.SelectMany(d => Directory.GetFiles(Path.Combine(root, d), "*.csproj", SearchOption.AllDirectories)))
        {
            var dir = Path.GetDirectoryName(project)!;
            // Without a RootNamespace element the name of the project's folder counts, not that of
            // the project file.
            var rootNamespace = RootNamespace().Match(File.ReadAllText(project)) is { Success: true } m ? m.Groups[1].Value : Path.GetFileName(dir);
            foreach (var file in Directory.GetFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                // A file beside the project file has "." as its relative folder. Dropping it
                // leaves no folders, so the bare root namespace is wanted.
                var folders = Path.GetRelativePath(dir, Path.GetDirectoryName(file)!).Split(Path.DirectorySeparatorChar).Where(p => p != ".").ToList();
                // The "or" joins two patterns under one "is", so the count check guards both names
                // against an empty list.
                if (folders.Count > 0 && folders[0] is "bin" or "obj")
                {
                    continue;
                }
                // Just the first letter of a folder is raised: under root namespace A, the folders
                // model/parts give A.Model.Parts.
                var want = string.Join('.', [rootNamespace, .. folders.Select(f => char.ToUpperInvariant(f[0]) + f[1..])]);
                var found = FileNamespace().Match(File.ReadAllText(file));
                // A program of top-level statements has no namespace.
                if (found.Success ? found.Groups[1].Value != want : Path.GetFileName(file) != "Program.cs")
                {
                    wrong.Add($"{Path.GetRelativePath(root, file)}: {(found.Success ? found.Groups[1].Value : "none")}, not {want}");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // A static declaration, neither const nor readonly, that is a field or an auto property with a setter.
    [GeneratedRegex(@"^\s*(?:\[[^\]]*\]\s*)*(?:(?:public|private|internal|protected|new|volatile|unsafe)\s+)*static\s+(?!readonly\b|class\b|partial\b|extern\b|implicit\b|explicit\b|async\b)(?:(?:volatile|new)\s+)*[\w<>\[\]?,.() ]+?\s+\w+\s*(=[^>].*)?;\s*(//.*)?$")]
    private static partial Regex StaticField();

    /// <summary>
    /// An init accessor counts as a setter here, while a property with get alone does not match.
    /// The accessors must stand on one line to be seen.
    /// </summary>
    [GeneratedRegex(@"\bstatic\b(?!\s+readonly).*\{\s*get;\s*(private |internal |protected )?(set|init);\s*\}")]
    private static partial Regex StaticAutoProperty();

    /// <summary>The mutable statics of the game's own assemblies (src/), by a simple scan of the source.</summary>
    internal static List<string> MutableStatics()
    {
        var found = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Root(), "src"), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                || file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            {
                continue;
            }
            var n = 0;
            foreach (var line in File.ReadLines(file))
            {
                n++;
                if (!line.Contains("static", StringComparison.Ordinal) || line.Contains("const ", StringComparison.Ordinal))
                {
                    continue;
                }
                // The pattern's type part admits parentheses, so a line with one before its first
                // equals sign is dropped here. One in the initializer does no harm: "static int x
                // = F();" still counts as a field.
                var field = StaticField().IsMatch(line) && !line.Split('=')[0].Contains('(', StringComparison.Ordinal);
                if (field || StaticAutoProperty().IsMatch(line))
                {
                    found.Add($"{Path.GetRelativePath(Root(), file)}:{n}: {line.Trim()}");
                }
            }
        }
        return found;
    }

    [Fact]
    public void At_most_three_mutable_statics_are_left_in_the_game_s_assemblies()
    {
        var found = MutableStatics();

        Assert.True(found.Count <= 3, string.Join("\n", found));
    }

    /// <summary>
    /// Just an attribute set on the class itself counts, since inherit is false. GameCollection
    /// carries CollectionDefinition, a different attribute, and so is not reported.
    /// </summary>
    [Fact]
    public void No_test_waits_for_others_in_a_shared_collection()
    {
        // Each test has a run of its own (RunsPerTest), so none needs the others to stand still.
        var shared = typeof(LayoutTests).Assembly.GetTypes()
            .Where(t => t.GetCustomAttributes(typeof(CollectionAttribute), false).Length > 0)
            .Select(t => t.FullName!)
            .ToList();

        Assert.True(shared.Count == 0, "Remove [Collection] from: " + string.Join(", ", shared));
    }
}
