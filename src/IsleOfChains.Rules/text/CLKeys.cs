namespace IsleOfChains.Text;

/// <summary>One line of a card of keys: the keys and what they do.</summary>
public sealed record CLKeyLine(CLWord Keys, CLWord What)
{
    /// <summary>Keys named alike in both languages.</summary>
    public CLKeyLine(string keys, CLWord what)
        : this(new CLWord(keys, keys), what)
    {
    }
}

/// <summary>Texts of our own: the cards of keys that F1 shows on each screen.</summary>
public sealed class CLKeys
{
    /// <summary>The one copy; its words never change.</summary>
    public static readonly CLKeys Texts = new();

    public readonly CLWord Title = new("Клавиши", "Keys");
    public readonly CLWord Close = new("Закрыть", "Close");

    public readonly IReadOnlyList<CLKeyLine> Menu =
    [
        new("↑ ↓", new("Выбрать: язык, сложность, население, звук", "Choose: language, difficulty, population, sound")),
        new("← →", new("Изменить выбранное", "Change the chosen one")),
        new("Enter", new("Новая игра", "New game")),
        new("C", new("Продолжить игру", "Continue the game")),
        new("O", new("Настройки", "Options")),
        new("H", new("Летопись прошлой игры, если есть", "The last game's chronicle, if any")),
        new("Tab", new("По кнопкам; Enter или пробел нажимает", "Through the buttons; Enter or Space presses")),
        new("Esc", new("Выйти из игры", "Quit the game")),
        new("F1", new("Эта карточка", "This card")),
    ];

    public readonly IReadOnlyList<CLKeyLine> Options =
    [
        new("↑ ↓", new("Выбрать ползунок или переключатель", "Choose a slider or a switch")),
        new("← →", new("Сдвинуть ползунок", "Move the slider")),
        new("Enter", new("Переключить", "Turn the switch")),
        new("Esc", new("Назад в меню", "Back to the menu")),
        new("F1", new("Эта карточка", "This card")),
    ];

    public readonly IReadOnlyList<CLKeyLine> Day =
    [
        new("Tab", new("По локациям; Enter открывает", "Through the locations; Enter opens one")),
        new("↑ ↓", new("В списке дел: выбрать дело", "In a list of deeds: choose a deed")),
        new("Enter", new("Сделать выбранное дело", "Do the chosen deed")),
        new("M", new("Рынок", "The market")),
        new("T", new("Статистика", "The statistics")),
        new("H", new("Летопись острова", "The island's chronicle")),
        new("E", new("Снаряжение: ↑ ↓ по вещам, Enter надевает", "Equipment: ↑ ↓ through it, Enter dresses")),
        new("Esc", new("Закрыть список; затем в меню", "Close a list; then to the menu")),
        new("F1", new("Эта карточка", "This card")),
    ];

    public readonly IReadOnlyList<CLKeyLine> Market =
    [
        new("↑ ↓", new("По строкам списка", "Through a list's rows")),
        new("← →", new("Между продажей и покупкой", "Between selling and buying")),
        new("B / S", new("Купить / продать", "Buy / sell")),
        new("1 / 0 / A", new("По 1, по 10, всё", "By 1, by 10, all")),
        new("Tab", new("По кнопкам рынка", "Through the market's buttons")),
        new("Esc", new("Закрыть рынок", "Close the market")),
        new("F1", new("Эта карточка", "This card")),
    ];

    public readonly IReadOnlyList<CLKeyLine> Statistics =
    [
        new("PgUp PgDn", new("Предыдущая / следующая страница", "Previous / next page")),
        new("Home End", new("Первая / последняя страница", "First / last page")),
        new("Aa", new("Набор текста ищет имя; Enter — дальше", "Typing finds a name; Enter the next")),
        new("Tab", new("По кнопкам статистики", "Through the statistics' buttons")),
        new("Esc", new("Закрыть статистику", "Close the statistics")),
        new("F1", new("Эта карточка", "This card")),
    ];

    public readonly IReadOnlyList<CLKeyLine> Battle =
    [
        new("A", new("Выбрать атаку", "Choose the attack")),
        new("1 … 9, 0", new("Зелья и свитки по порядку", "The potions and scrolls in their order")),
        new("Tab", new("Передвинуть метку цели", "Move the target marker")),
        new("Enter", new("Действовать на отмеченного", "Act on the marked one")),
        new("Esc", new("Отменить выбор", "Cancel the choice")),
        new(new CLWord("Пробел", "Space"), new("Скорость боя ×1, ×2, ×4", "Battle speed ×1, ×2, ×4")),
        new("F1", new("Эта карточка", "This card")),
    ];

    public readonly IReadOnlyList<CLKeyLine> Chronicle =
    [
        new("← →", new("Память, турниры, ваш путь, графики", "The memorial, the tournaments, your record, the plots")),
        new("↑ ↓", new("Прокрутить список; на графиках — выбрать график", "Scroll the list; on the plots, choose a plot")),
        new("PgUp PgDn", new("На графике рынка — другой товар", "On the market's plot, another good")),
        new("Esc", new("Закрыть летопись", "Close the chronicle")),
        new("F1", new("Эта карточка", "This card")),
    ];
}
