/*
 * Messages for a save that cannot be continued, each CLWord taking its Russian wording first, then
 * the English.
 */
namespace IsleOfChains.Text;

/// <summary>Texts of the saved game.</summary>
public sealed class CLSave
{
    public readonly CLWord Damaged = new("Сохранённая игра повреждена, её нельзя продолжить.", "The saved game is damaged and cannot be continued.");
    public readonly CLWord Missing = new("Сохранённой игры нет.", "There is no saved game.");
}
