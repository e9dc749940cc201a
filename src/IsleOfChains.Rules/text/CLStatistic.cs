namespace IsleOfChains.Text;

/// <summary>The statistics panel's own texts: the search field and the page indicator.</summary>
public sealed class CLStatistic
{
    /// <summary>The one copy; these texts are the game's own, kept apart from the language tables.</summary>
    public static readonly CLStatistic Texts = new();

    public readonly CLWord Title = new("Жители острова", "The islanders");
    public readonly CLWord Search = new("Найти по имени", "Find by name");
    public readonly CLWord Page = new("Страница", "Page");
    public readonly CLWord Of = new("из ", "of ");
    public readonly CLWord NotFound = new("Никого с таким именем", "Nobody has such a name");
    public readonly CLWord BadPage = new("Введите номер страницы от 1 до ", "Type a page number from 1 to ");
    public readonly CLWord PickRow = new("Выберите жителя", "Pick an islander");
    public readonly CLWord Battle = new("В бою", "In battle");
    public readonly CLWord Fighting = new("Боевые навыки", "Fighting skills");
    public readonly CLWord Working = new("Ремёсла", "Crafts");
    public readonly CLWord Dead = new(" (погиб)", " (dead)");
}
