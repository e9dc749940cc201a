using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

// The menu's control for the last finished game's chronicle.
public sealed partial class MainMenu
{
    /// <summary>The chronicle panel while it is open, else null.</summary>
    public ChronicleUI? Chronicle { get; private set; }

    /// <summary>Opens the last finished game's chronicle; nothing when none is kept or it cannot be read.</summary>
    public void OpenChronicle()
    {
        if (Chronicle is { IsOpen: true } || Game.FinishedChronicle() is not { } last)
        {
            ShowChronicleControl();
            return;
        }
        Chronicle = new ChronicleUI(this, Root, last.Chronicle, last.Turn, () => Chronicle = null);
    }

    private void ShowChronicleControl()
    {
        var b = Root.Get<Button>("Chronicle");
        b.Visible = Game.HasFinishedChronicle();
        b.Tooltip = CLChronicle.Texts.LastGame.Str();
    }
}
