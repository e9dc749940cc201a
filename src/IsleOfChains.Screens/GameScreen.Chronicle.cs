using IsleOfChains.Flow;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The chronicle control of the status plate.
public sealed partial class GameScreen
{
    /// <summary>The chronicle panel while it is open, else null.</summary>
    public ChronicleUI? Chronicle { get; private set; }

    /// <summary>The card shown after the player's death, before the menu; null until then.</summary>
    public GameOverCard? GameOver { get; private set; }

    // Once: the card waits for its button, which goes on to the menu.
    private void ShowGameOver(GameEngine ge, Model.CCharacter gamer)
    {
        if (GameOver != null)
        {
            return;
        }
        // Behind the card, the status line counts those the last day left alive.
        MainStatText.Text = StatusLine();
        GameOver = new GameOverCard(this, Root.Get<Widget>("MainObject"), gamer, ge.Chronicle, ge.CurrentTurn, () =>
        {
            GameOver?.Close();
            Leave(LoadParams.MainMenuPressed);
        }, OpenChronicle);
    }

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
