using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// Stores the game as the way to the menu does, then shows the exit picture and quits the program.
/// A store that fails is handed to <paramref name="storeFailed"/> instead, which asks the player
/// whether to quit all the same (<see cref="QuitUnstored"/>). An island too big to be stored within
/// the tap's frame is stored over the picture's frames (<paramref name="storeOverFrames"/>): the
/// program quits only once that store has ended, and one that fails takes the picture away again
/// before asking.
/// </summary>
/// <param name="store">Stores the running game; null when stored, else why not.</param>
/// <param name="storeOverFrames">
/// The steps of a store over frames, ending with its outcome in <see cref="loading.LastStoreError"/>;
/// null when the game is stored within the frame by <paramref name="store"/>.
/// </param>
public sealed class ExitGame(Scene scene, Func<string?>? store = null, Action? storeFailed = null, Func<IEnumerable<float>?>? storeOverFrames = null)
{
    /// <summary>Seconds before the black cover is lifted, then before the program quits.</summary>
    public const float FirstWait = 2;
    public const float SecondWait = 3;

    private bool running;
    // The store over frames under way, and the picture's routine that waits for it.
    private IEnumerator<float>? storing;
    private Coroutine? picture;

    /// <summary>The exit picture is up: the program is on its way out and the day takes no input.</summary>
    public bool IsRunning => running;

    /// <summary>The game is being stored over the picture's frames.</summary>
    public bool IsStoring => storing != null;

    public void BlueScreen()
    {
        if (running)
        {
            return;
        }
        if (storeOverFrames?.Invoke() is { } steps)
        {
            QuitUnstored();
            storing = steps.GetEnumerator();
            scene.StartRoutine(StoreRoutine());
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
        picture = scene.StartRoutine(Routine());
    }

    /// <summary>
    /// The window is closing during the exit: a store under way is ended here (its copy within this
    /// call, then its write waited for), since no frame follows; nothing else is stored, as the
    /// player has already chosen how to quit.
    /// </summary>
    /// <returns>Null, or why the store failed.</returns>
    public string? WindowClosing()
    {
        if (storing is not { } steps)
        {
            return null;
        }
        storing = null;
        loading.StoreToEnd(steps);
        return loading.LastStoreError;
    }

    private IEnumerator<Wait?> StoreRoutine()
    {
        while (storing is { } steps && steps.MoveNext())
        {
            yield return null;
        }
        if (storing == null)
        {
            // Ended by the window's close.
            yield break;
        }
        EndStore();
        if (loading.LastStoreError != null && storeFailed != null)
        {
            // Quitting would lose the game: the day comes back, and the player is asked.
            picture?.Stop();
            running = false;
            scene.Root.Get<Widget>("BlackImage").Visible = true;
            scene.Root.Get<Widget>("ExitGame").Visible = false;
            scene.Root.Get<Widget>("UIMain").Visible = true;
            storeFailed();
        }
    }

    private void EndStore()
    {
        storing?.Dispose();
        storing = null;
    }

    private IEnumerator<Wait?> Routine()
    {
        yield return new WaitSeconds(FirstWait);
        scene.Root.Get<Widget>("BlackImage").Visible = false;
        yield return new WaitSeconds(SecondWait);
        // A write that outlasts the picture keeps it up until it has ended.
        while (storing != null)
        {
            yield return null;
        }
        scene.Host.Services.Quit();
    }
}
