using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The chronicle control of the status plate.
public sealed partial class GameScreen
{
    /// <summary>The chronicle panel while it is open, else null.</summary>
    public ChronicleUI? Chronicle { get; private set; }

    /// <summary>Opens the running game's chronicle over the day.</summary>
    public void OpenChronicle()
    {
        if (Game.GE is not { } ge || Chronicle is { IsOpen: true })
        {
            return;
        }
        Chronicle = new ChronicleUI(this, Root.Get<Widget>("MainObject"), ge.Chronicle, ge.CurrentTurn, () => Chronicle = null);
        panels.Push(Chronicle);
    }
}
