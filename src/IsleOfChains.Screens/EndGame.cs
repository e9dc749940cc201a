using IsleOfChains.Flow;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Screens;

/// <summary>Returns to the main menu through the loading scene, storing nothing.</summary>
public sealed class EndGame(Scene scene)
{
    public void ToMainMenu()
    {
        MainMenu.NeedLoadParam = LoadParams.MainMenuPressed;
        scene.Host.LoadScene(loading.SceneName);
    }
}
