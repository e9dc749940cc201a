using IsleOfChains.Platform.Store;
using IsleOfChains.Text;

namespace IsleOfChains;

public static partial class Game
{
    /// <summary>
    /// The persistent store that holds the saved game. The host sets it at start-up (the SQLite
    /// engine of IsleOfChains.Storage, in the player's data folder); a fresh holder has an
    /// in-memory one.
    /// </summary>
    public static IKeyValueStore Store = new MemoryKeyValueStore();

    /// <summary>Texts of the saved game.</summary>
    public static readonly CLSave SaveText = new();

    /// <summary>
    /// Why the last <see cref="LoadGame"/> refused the saved game (shown to the player), or null
    /// when it loaded.
    /// </summary>
    public static CLWord? LoadError;

    /// <summary>Where the last refused save was moved, or null; for the player who wants it back.</summary>
    public static string? LoadErrorFile;

    static partial void ResetState()
    {
        Store.Dispose();
        Store = new MemoryKeyValueStore();
        LoadError = null;
        LoadErrorFile = null;
        LoadErrorReason = null;
    }

    /// <summary>
    /// True when the store holds a game to continue. A game whose player is dead for good (stored
    /// by leaving the day screen while the defeat was shown) is over and is not offered. A store
    /// that cannot be read counts as holding one, so that Continue can tell the player it is
    /// damaged and set it aside.
    /// </summary>
    public static bool HasSavedGame()
    {
        try
        {
            return HoldsGame() && Store.GetInt("GC_0_13", 0) <= 0;
        }
        catch (StoreDamagedException)
        {
            return true;
        }
    }

    // Whether any game was stored, continuable or not; a store that cannot be read says so by throwing.
    private static bool HoldsGame() => Store.HasKey("G1") || Store.HasKey("GG3");

    /// <summary><see cref="LoadGame"/>, telling the caller what to show when it refuses.</summary>
    public static bool TryLoadGame(out CLWord? AMessage)
    {
        var ok = LoadGame();
        AMessage = LoadError;
        return ok;
    }
}
