namespace IsleOfChains.Desktop;

internal static class Program
{
    private static int Main()
    {
        Game.Reset();
        Console.WriteLine("Isle of Chains: the island's rules are built; the window comes next.");
        Console.WriteLine($"Catalogue ready: {Game.Bestiary.Sword.Length} item levels, {Game.Bestiary.Monsters.Length} cave monsters.");
        return 0;
    }
}
