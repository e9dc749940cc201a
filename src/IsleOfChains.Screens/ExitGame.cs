using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// Stores the game as the way to the menu does, then shows the exit picture and quits the program.
/// A store that fails is handed to <paramref name="storeFailed"/> instead, which asks the player
/// whether to quit all the same (<see cref="QuitUnstored"/>).
/// </summary>
/// <param name="store">Stores the running game; null when stored, else why not.</param>
public sealed class ExitGame(Scene scene, Func<string?>? store = null, Action? storeFailed = null)
{
    /// <summary>Seconds before the black cover is lifted, then before the program quits.</summary>
    public const float FirstWait = 2;
    public const float SecondWait = 3;

    private bool running;

    public void BlueScreen()
    {
        if (running)
        {
            return;
        }
        if (store?.Invoke() != null && storeFailed != null)
        {
            storeFailed();
            return;
        }
        QuitUnstored();
    }

    /// <summary>The exit picture, then the program quits, with no store.</summary>
    public void QuitUnstored()
    {
        if (running)
        {
            return;
        }
        running = true;
        // The day screen's own sounds are one-shots with nothing left playing to silence.
        scene.Root.Get<Widget>("UIMain").Visible = false;
        scene.Root.Get<Widget>("ExitGame").Visible = true;
        scene.StartRoutine(Routine());
    }

    private IEnumerator<Wait?> Routine()
    {
        yield return new WaitSeconds(FirstWait);
        scene.Root.Get<Widget>("BlackImage").Visible = false;
        yield return new WaitSeconds(SecondWait);
        scene.Host.Services.Quit();
    }
}
