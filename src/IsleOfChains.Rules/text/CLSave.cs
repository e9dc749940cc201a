namespace IsleOfChains.Text;

/// <summary>Texts of the saved game.</summary>
public sealed class CLSave
{
    public readonly CLWord Damaged = new("Сохранённая игра повреждена, её нельзя продолжить.", "The saved game is damaged and cannot be continued.");
    /// <summary>Followed by the backup's day.</summary>
    public readonly CLWord FromBackup = new("Продолжить с копии дня ", "Continue from the backup of day ");
    public readonly CLWord Unreadable = new("Сохранённую игру нельзя прочитать: нет доступа.", "The saved game cannot be read: access is denied.");
    public readonly CLWord Missing = new("Сохранённой игры нет.", "There is no saved game.");
    /// <summary>Followed by where the game was to be stored.</summary>
    public readonly CLWord NotStored = new("Игру не удалось сохранить. Игра продолжается, следующее сохранение попробует снова. Файл: ", "The game could not be stored. Play goes on; the next save will try again. File: ");
    /// <summary>Followed by where the game was to be stored.</summary>
    public readonly CLWord LeaveUnstored = new("Игру не удалось сохранить. Выйти в меню без сохранения? Файл: ", "The game could not be stored. Leave for the menu without storing it? File: ");
    /// <summary>Under the menu's Continue: {0} the player's name, {1} the day the game was stored on.</summary>
    public readonly CLWord Who = new("{0}, день {1}", "{0}, day {1}");
    public readonly CLWord BackupSkipped = new("Игра сохранена, но резервную копию прошлого сохранения сделать не удалось. Файл: ", "The game was stored, but no backup of the save before it could be made. File: ");
    public readonly CLWord QuitUnstored = new("Игру не удалось сохранить. Выйти из игры без сохранения? Файл: ", "The game could not be stored. Quit without storing it? File: ");
}
