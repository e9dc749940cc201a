using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Text;

namespace IsleOfChains;

public static partial class Game
{
    /// <summary>The run's saves: the store, the settings, the write under way, the failure notice, backups and load errors.</summary>
    public static SaveService Saves => Run.Saves;

    /// <summary>
    /// The persistent store that holds the saved game. The host sets it at start-up (the SQLite
    /// engine of IsleOfChains.Storage, in the player's data folder); a fresh run has an in-memory one.
    /// </summary>
    public static IKeyValueStore Store { get => Saves.Store; set => Saves.Store = value; }

    /// <summary>Texts of the saved game.</summary>
    public static readonly CLSave SaveText = new();

    /// <summary>
    /// Why the last <see cref="LoadGame"/> refused the saved game (shown to the player), or null
    /// when it loaded.
    /// </summary>
    public static CLWord? LoadError { get => Saves.LoadError; set => Saves.LoadError = value; }

    /// <summary>Where the last refused save was moved, or null; for the player who wants it back.</summary>
    public static string? LoadErrorFile { get => Saves.LoadErrorFile; set => Saves.LoadErrorFile = value; }

    /// <summary>
    /// True when the store holds a game to continue. A game whose player is dead for good (stored
    /// by leaving the day screen while the defeat was shown) is over and is not offered. A store
    /// that cannot be read counts as holding one, so that Continue can tell the player it is
    /// damaged and set it aside, or that this user may not read it.
    /// </summary>
    public static bool HasSavedGame()
    {
        // A save still being written owns the store until it ends.
        FinishSave();
        try
        {
            return HoldsGame() && Store.GetInt("GC_0_13", 0) <= 0;
        }
        catch (Exception e) when (e is StoreDamagedException or StoreUnreadableException)
        {
            return true;
        }
    }

    /// <summary>
    /// Who and which day the stored game continues: the player's name and the day (from 1) it was
    /// stored on, read without loading it; null when there is no game to continue or it cannot be read.
    /// </summary>
    public static (string Name, int Day)? StoredGameSummary()
    {
        if (!HasSavedGame())
        {
            return null;
        }
        try
        {
            var name = Store.GetString(SaveKeys.Character(0, 11), "");
            var turn = Store.GetInt("GG2", -1);
            return name.Length is 0 or > SaveLimits.MaxNameLength || turn < 0 || turn > SaveLimits.MaxDay ? null : (name, turn + 1);
        }
        catch (Exception e) when (e is StoreDamagedException or StoreUnreadableException)
        {
            return null;
        }
    }

    /// <summary>The game-wide keys, written first by every save: a game without one of them is damaged.</summary>
    internal static readonly string[] GameWideKeys =
        ["diff", "G1", "G2", "G3", "G4", "GG1", "GG2", "GG3", "GG4", "GG5", "GG6", "GG7", "GG8", "GG9"];

    // Whether any part of a game was stored, continuable or not: a save cut short or missing its
    // first keys is a damaged game, never "no game" that a new one may write over. A store that
    // cannot be read says so by throwing.
    private static bool HoldsGame()
    {
        foreach (var key in GameWideKeys)
        {
            if (Store.HasKey(key))
            {
                return true;
            }
        }
        Span<char> k = stackalloc char[Flow.SaveKeys.MaxLength];
        if (Store.HasKey("GB15_") || Store.HasKey(Flow.SaveKeys.Market(k, 1, 0)))
        {
            return true;
        }
        foreach (var (n, _) in CatalogueLists(Bestiary))
        {
            if (Store.HasKey(Flow.SaveKeys.Catalogue(n)))
            {
                return true;
            }
        }
        // Every character's name is written, the dead's included.
        for (var i = 0; i < Flow.SaveLimits.MaxCharacters; i++)
        {
            if (Store.HasKey(Flow.SaveKeys.Character(k, i, 11)))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Continues the stored game as <c>InitGame(1)</c> does, on the save's worker: a big island's
    /// read takes longer than many frames. Nothing may touch the game, nor the store, until
    /// <see cref="IsLoading"/> is false and <see cref="FinishLoad"/> has been called; then
    /// <see cref="LoadError"/> says whether it was refused, as after <c>InitGame(1)</c>.
    /// </summary>
    public static void ContinueOnWorker(Flow.GameEngine AEngine) => Saves.LoadOnWorker(() => AEngine.InitGame(1));

    /// <summary>A Continue begun by <see cref="ContinueOnWorker"/> is still reading.</summary>
    public static bool IsLoading => Saves.IsLoading;

    /// <summary>
    /// A Continue begun by <see cref="ContinueOnWorker"/> whose end <see cref="FinishLoad"/> has not
    /// taken yet: the read may already have ended (a damaged entry near the start is found at once).
    /// </summary>
    public static bool HasLoadToFinish => Saves.HasLoadToFinish;

    /// <summary>Takes the end of <see cref="ContinueOnWorker"/>: a fault of the game in it is thrown here.</summary>
    public static void FinishLoad() => Saves.FinishLoad();

    /// <summary>How many characters the stored game holds (its "GG3"); 0 when none is stored or the store cannot be read.</summary>
    public static int StoredPopulation()
    {
        try
        {
            return Store.GetInt("GG3", 0);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return 0;
        }
    }

    /// <summary><see cref="LoadGame"/>, telling the caller what to show when it refuses.</summary>
    public static bool TryLoadGame(out CLWord? AMessage)
    {
        var ok = LoadGame();
        AMessage = LoadError;
        return ok;
    }
}
