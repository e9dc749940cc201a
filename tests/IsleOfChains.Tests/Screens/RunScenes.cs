using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Screens;

/// <summary>Puts what passes between scenes back to program start, leaving the rest of the run as it is.</summary>
internal static class RunScenes
{
    /// <summary>The menu's: the load asked for, the font, the language, the sound and custom island switches.</summary>
    public static void ResetMenu()
    {
        var run = Game.Run;
        run.NeedLoadParam = null;
        run.GlobalFont = null;
        run.Language = "ENG";
        run.SoundOn = true;
        run.CustomIsland = false;
    }

    /// <summary>The loading scene's: the scene last loaded, a failed store.</summary>
    public static void ResetLoading()
    {
        var run = Game.Run;
        run.SceneToLoad = SceneIndex.MainMenu;
        run.LastStoreError = null;
    }
}
