using System.Globalization;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.SaveChild;

/// <summary>
/// Saves a large game over and over into a folder until it is killed; the crash test's child.
/// Usage: IsleOfChains.SaveChild FOLDER FIRST-GENERATION [CHARACTERS]. Prints "commit N" when
/// save N has set all its entries and the store is about to pack and write them, and "saved N"
/// once the save has returned; the crash test times its kills by these lines.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2 || !int.TryParse(args[1], CultureInfo.InvariantCulture, out var generation))
        {
            Console.Error.WriteLine("usage: IsleOfChains.SaveChild FOLDER FIRST-GENERATION [CHARACTERS]");
            return 2;
        }
        var count = args.Length > 2 && int.TryParse(args[2], CultureInfo.InvariantCulture, out var n) ? n : 2000;
        LargeGame.Build(count);
        var output = Console.Out;
        var current = generation;
        Game.Store = new Announcing(SqliteKeyValueStore.InFolder(args[0]), () =>
        {
            output.WriteLine("commit " + current.ToString(CultureInfo.InvariantCulture));
            output.Flush();
        });
        output.WriteLine("ready");
        output.Flush();
        while (true)
        {
            current = generation;
            LargeGame.Mark(generation);
            Game.SaveGame();
            output.WriteLine("saved " + generation.ToString(CultureInfo.InvariantCulture));
            output.Flush();
            generation++;
        }
    }
}

/// <summary>A store that says when a save has set its entries, just before they are committed.</summary>
internal sealed class Announcing(IKeyValueStore AInner, Action ABeforeCommit) : IKeyValueStore
{
    public bool IsEmpty => AInner.IsEmpty;

    public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => AInner.GetInt(AKey, ADefault);

    public string GetString(ReadOnlySpan<char> AKey, string ADefault) => AInner.GetString(AKey, ADefault);

    public bool HasKey(ReadOnlySpan<char> AKey) => AInner.HasKey(AKey);

    public void Write(Action<IKeyValueWriter> ASave) => AInner.Write(w =>
    {
        ASave(w);
        ABeforeCommit();
    });

    public string? SetAside() => AInner.SetAside();

    public void Dispose() => AInner.Dispose();
}
