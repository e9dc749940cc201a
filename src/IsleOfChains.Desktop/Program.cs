using System.Diagnostics.CodeAnalysis;
using IsleOfChains.Art;
using IsleOfChains.Platform.Settings;
using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;

namespace IsleOfChains.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        WindowsConsole.AttachToParent();
        var options = Options.Parse(args, out var error);
        if (error != null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }
        if (options.Version)
        {
            Console.WriteLine(Options.VersionLine);
            return 0;
        }
        if (!GameFolders.TryResolve(args, out var folders, out var folderError))
        {
            Console.Error.WriteLine(folderError);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.UsageWith(folders));
            return 0;
        }
        ProgramLog.Open(new LogFile(folders.LogPath));
        ProgramLog.Note($"{Options.VersionLine} starts on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}; stored game in {folders.Data}, settings {folders.SettingsPath}");
        ScriptRunner? script = null;
        try
        {
            if (options.Script != null)
            {
                script = ScriptRunner.Load(options.Script);
            }
        }
        catch (Exception e) when (e is ScriptFailure or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Script not run: {e.Message}");
            return 4;
        }
        RulesSeed.Apply(options.Seed);
        if (options.ContactSheet != null)
        {
            // Painted without a window: no display is needed for this one.
            try
            {
                ContactSheet.Write(options.ContactSheet);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Console.Error.WriteLine($"The contact sheet cannot be written to {options.ContactSheet}: {e.Message}");
                return 2;
            }
            Console.WriteLine($"Contact sheet written to {options.ContactSheet}");
            return 0;
        }
        // SQLite opens paths of a bounded length: past it every save would fail.
        if (SqliteKeyValueStore.PathProblem(folders.Data) is { } tooLong)
        {
            ProgramLog.Warn(tooLong);
            return 2;
        }
        try
        {
            Directory.CreateDirectory(folders.Data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ProgramLog.Warn($"The data folder {folders.Data} cannot be made: {e.Message}");
            return 2;
        }
        // A folder this user may not read would look like one with no game in it.
        if (DataFolderAccess.Unreadable(folders.Data) is { } unreadable)
        {
            ProgramLog.Warn(unreadable);
            return 2;
        }
        // Two copies on one folder would each write over the other's progress.
        using var folderLock = DataFolderLock.TryTake(folders.Data);
        if (folderLock == null)
        {
            ProgramLog.Warn(DataFolderLock.InUse(folders.Data));
            return 5;
        }
        // raylib would crash outright without a display; say so instead.
        if (DisplayCheck.Problem() is { } problem)
        {
            ProgramLog.Warn(problem);
            return 3;
        }
        if (folders.OldSettingsPath is { } old)
        {
            SettingsMove.Run(old, folders.SettingsPath, ProgramLog.Note);
        }
        var store = SqliteKeyValueStore.InFolder(folders.Data);
        // Read while the window opens: the menu asks at once whether a game is stored.
        store.Preload();
        Game.Store = store;
        Game.Settings = GameSettings.Load(new SettingsFile(folders.SettingsPath), ProgramLog.Warn);
        try
        {
            return Run(options, script, new RaylibWindowSystem(), ProgramLog.Tee(Console.Error));
        }
        catch (ScriptFailure f)
        {
            Console.Error.WriteLine($"Script failed at {f.Message}");
            return 1;
        }
        catch (Exception e)
        {
            ProgramLog.Error($"Isle of Chains stopped on an unexpected error: {e.Message}", e);
            return 70;
        }
        finally
        {
            CloseStore(StoreCloseBound, ProgramLog.Warn);
        }
    }

    /// <summary>How long the program's end waits for a save still being written on its worker.</summary>
    internal static readonly TimeSpan StoreCloseBound = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Closes the store at the program's end, once a save still being written on its worker (a
    /// tournament's) has ended, waiting at most <paramref name="ABound"/>; a save that failed is told.
    /// A write that outlasts the bound is not closed under: the process ends with it, and the file
    /// keeps its last whole save.
    /// </summary>
    internal static void CloseStore(TimeSpan ABound, Action<string> AWarn)
    {
        if (!Game.FinishSaveWithin(ABound))
        {
            AWarn($"The game was still being stored after {ABound.TotalSeconds:0} s; the program ends without waiting longer, and the last whole save is kept.");
            return;
        }
        if (Game.TakeStoreNotice() != null)
        {
            AWarn($"The game could not be stored: {Game.StoreFailure}");
        }
        Game.Store.Dispose();
    }

    /// <summary>Opens the window and plays until the program quits; 3 when the window cannot be opened.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The code warmer is switched off in a trimmed release, and the trimmer removes its call")]
    internal static int Run(Options options, ScriptRunner? script, IWindowSystem system, TextWriter error)
    {
        var stats = options.FrameStats ? new FrameStats() : null;
        string? memory = null;
        GameWindow window;
        try
        {
            // The painted pictures first; the stand-ins paint the widgets' own chrome (UiPictureIds) and
            // anything the painter does not know. Textures are kept by the host, so the painter keeps nothing.
            window = new GameWindow(system, fonts => new LayeredPictures(new ArtPictureSource(keep: false), new PlaceholderPictures(fonts)), new ArtSoundSource(), ProgramLog.Tee(Console.Out), restorePlace: script == null);
        }
        catch (WindowUnavailable e)
        {
            error.WriteLine(e.Message);
            return 3;
        }
        using (window)
        {
            window.WarmPictures(new ArtPictureSource(keep: false));
            if (CodeWarmer.IsEnabled)
            {
                CodeWarmer.Start(typeof(Game).Assembly, typeof(Ui.Widget).Assembly, typeof(Screens.MainMenu).Assembly, typeof(Program).Assembly, typeof(SqliteKeyValueStore).Assembly);
            }
            var services = new DesktopServices(window.Audio, options.Language);
            var measurer = new FontMeasurer(window.Fonts);
            var host = options.Gallery ? WidgetGallery.Start(services, options.Language == "ru", measurer)
                : options.Battle != null ? BattleTrial.Start(services, options.Battle)
                : SceneCatalog.Start(services);
            host.Measurer = measurer;
            window.Run(host, services, script, stats);
            memory = window.MemoryReport();
        }
        if (stats != null)
        {
            Console.WriteLine(stats.Report());
            Console.WriteLine(stats.StartupReport());
            Console.WriteLine(memory);
        }
        if (script != null)
        {
            Console.WriteLine($"Script passed: {options.Script} ({script.Shots} screenshots)");
        }
        return 0;
    }
}
