namespace IsleOfChains.Text;

/// <summary>Texts of our own: the question the menu asks before the back key quits the game.</summary>
public sealed class CLQuit
{
    /// <summary>The one copy; its words never change.</summary>
    public static readonly CLQuit Texts = new();

    public readonly CLWord Question = new("Выйти из игры?", "Quit the game?");
    public readonly CLWord Quit = new("Выйти", "Quit");
    public readonly CLWord Stay = new("Остаться", "Stay");
}
