using System.Globalization;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.SaveChild;

/// <summary>
/// The crash test's child: saves a large game into a folder a number of times, the generations
/// counting up from the first, and prints "saved N changes C" after each (C: the file changes the
/// save made). With KILL-AT it dies just before file change KILL-AT of its last save. A game
/// already in the folder is loaded first, so the first save keeps it as a backup.
/// Usage: IsleOfChains.SaveChild FOLDER FIRST-GENERATION [CHARACTERS] [SAVES] [KILL-AT].
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int? Arg(int i, int ADefault) =>
            args.Length <= i ? ADefault
            : int.TryParse(args[i], CultureInfo.InvariantCulture, out var v) && v > 0 ? v : null;
        var generation = Arg(1, 0);
        var count = Arg(2, 2000);
        var saves = Arg(3, 1);
        var killAt = Arg(4, int.MaxValue);
        if (args.Length < 2 || generation is null || count is null || saves is null || killAt is null)
        {
            Console.Error.WriteLine("usage: IsleOfChains.SaveChild FOLDER FIRST-GENERATION [CHARACTERS] [SAVES] [KILL-AT]");
            return 2;
        }
        LargeGame.Build(count.Value);
        WriteTrap.Install();
        using var store = SqliteKeyValueStore.InFolder(args[0]);
        Game.Store = store;
        // A game already there is continued, as a player would: the saves then keep it as a backup.
        if (Game.HasSavedGame() && !Game.LoadGame())
        {
            Console.Error.WriteLine("the stored game does not load: " + Game.LoadErrorReason);
            return 3;
        }
        var output = Console.Out;
        for (var s = 1; s <= saves; s++)
        {
            WriteTrap.Arm(s == saves ? killAt.Value : int.MaxValue);
            LargeGame.Mark(generation.Value);
            Game.SaveGame();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"saved {generation} changes {WriteTrap.Count}"));
            output.Flush();
            generation++;
        }
        return 0;
    }
}
