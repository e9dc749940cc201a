using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>Shows the exit picture and quits the program, storing nothing.</summary>
public sealed class ExitGame(Scene scene)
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
