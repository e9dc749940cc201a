using IsleOfChains.Art;
using IsleOfChains.Platform.Settings;
using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;

namespace IsleOfChains.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var options = Options.Parse(args, out var error);
        if (error != null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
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
        if (!DataFolder.TryResolve(args, out var dataFolder, out var folderError))
        {
            Console.Error.WriteLine(folderError);
            return 2;
        }
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder {dataFolder} cannot be made: {e.Message}");
            return 2;
        }
        // A folder this user may not read would look like one with no game in it.
        if (DataFolderAccess.Unreadable(dataFolder) is { } unreadable)
        {
            Console.Error.WriteLine(unreadable);
            return 2;
        }
        // Two copies on one folder would each write over the other's progress.
        using var folderLock = DataFolderLock.TryTake(dataFolder);
        if (folderLock == null)
        {
            Console.Error.WriteLine(DataFolderLock.InUse(dataFolder));
            return 5;
        }
        // raylib would crash outright without a display; say so instead.
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 3;
        }
        Game.Store = SqliteKeyValueStore.InFolder(dataFolder);
        Game.Settings = GameSettings.Load(SettingsFile.InFolder(dataFolder), line => Console.Error.WriteLine(line));
        try
        {
            return Run(options, script, new RaylibWindowSystem(), Console.Error);
        }
        catch (ScriptFailure f)
        {
            Console.Error.WriteLine($"Script failed at {f.Message}");
            return 1;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Isle of Chains stopped on an unexpected error: {e}");
            return 70;
        }
        finally
        {
            Game.Store.Dispose();
        }
    }

    /// <summary>Opens the window and plays until the program quits; 3 when the window cannot be opened.</summary>
    internal static int Run(Options options, ScriptRunner? script, IWindowSystem system, TextWriter error)
    {
        var stats = options.FrameStats ? new FrameStats() : null;
        GameWindow window;
        try
        {
            // The painted pictures first; the stand-ins paint the widgets' own chrome (UiPictureIds) and
            // anything the painter does not know. Textures are kept by the host, so the painter keeps nothing.
            window = new GameWindow(system, fonts => new LayeredPictures(new ArtPictureSource(keep: false), new PlaceholderPictures(fonts)), new ArtSoundSource(), Console.Out);
        }
        catch (WindowUnavailable e)
        {
            error.WriteLine(e.Message);
            return 3;
        }
        using (window)
        {
            window.WarmPictures(new ArtPictureSource(keep: false));
            CodeWarmer.Start(typeof(Game).Assembly, typeof(Program).Assembly, typeof(SqliteKeyValueStore).Assembly);
            var services = new DesktopServices(window.Audio, options.Language);
            var measurer = new FontMeasurer(window.Fonts);
            var host = options.Gallery ? WidgetGallery.Start(services, options.Language == "ru", measurer)
                : options.Battle != null ? BattleTrial.Start(services, options.Battle)
                : SceneCatalog.Start(services);
            host.Measurer = measurer;
            window.Run(host, services, script, stats);
        }
        if (stats != null)
        {
            Console.WriteLine(stats.Report());
        }
        if (script != null)
        {
            Console.WriteLine($"Script passed: {options.Script} ({script.Shots} screenshots)");
        }
        return 0;
    }
}
