using System.Globalization;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.SaveChild;

/// <summary>
/// Saves a large game over and over into a folder until it is killed; the crash test's child.
/// Usage: IsleOfChains.SaveChild FOLDER FIRST-GENERATION [CHARACTERS]. Prints "saved N" after
/// each save has returned.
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
        Game.Store = SqliteKeyValueStore.InFolder(args[0]);
        var output = Console.Out;
        output.WriteLine("ready");
        output.Flush();
        while (true)
        {
            LargeGame.Mark(generation);
            Game.SaveGame();
            output.WriteLine("saved " + generation.ToString(CultureInfo.InvariantCulture));
            output.Flush();
            generation++;
        }
    }
}
