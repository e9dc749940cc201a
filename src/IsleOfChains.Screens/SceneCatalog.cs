using IsleOfChains.Flow;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Screens;

/// <summary>Makes the game's scenes by build index and by name; the host asks here for every switch.</summary>
public static class SceneCatalog
{
    public static Scene? ByIndex(int index) => index switch
    {
        SceneIndex.MainMenu => new MainMenu(),
        SceneIndex.Loading => new loading(),
        SceneIndex.Day => new GameScreen(),
        SceneIndex.Battle => new Battle(),
        _ => null,
    };

    public static Scene? ByName(string name) => name switch
    {
        loading.SceneName => new loading(),
        SceneNames.MainMenu => new MainMenu(),
        _ => null,
    };

    /// <summary>A host with the main menu open, as the program starts.</summary>
    public static SceneHost Start(IHostServices services)
    {
        var host = new SceneHost(services, ByIndex, ByName);
        host.LoadScene(SceneIndex.MainMenu);
        host.Frame(0);
        return host;
    }
}
