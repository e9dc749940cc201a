/*
 * Describes the controls of each screen as a list of lines, and one list serves both the
 * keyboard's card and the gamepad's. A line holds the keys, the action and, where there is one,
 * the pad's button; ForKeyboard drops the lines that have no keys, and PadWhat replaces the
 * action's words where they would name keys. Lines common to several screens are static and are
 * built first, then Texts is created and its lists pick them up. The lists only describe: changing
 * a line here does not change what a key does.
 */
namespace IsleOfChains.Text;

/// <summary>
/// One line of a card of keys: the keys, what they do, and the gamepad's buttons that do the same
/// (null when the pad does it another way, as a letter key's button is reached by the ring). A line
/// with no keys is the pad's alone.
/// </summary>
public sealed record CLKeyLine(CLWord Keys, CLWord What, CLWord? Pad = null)
{
    /// <summary>Keys named alike in both languages.</summary>
    public CLKeyLine(string keys, CLWord what, CLWord? pad = null)
        : this(new CLWord(keys, keys), what, pad)
    {
    }

    /// <summary>Buttons named alike in both languages.</summary>
    public CLKeyLine(string keys, CLWord what, string pad)
        : this(new CLWord(keys, keys), what, new CLWord(pad, pad))
    {
    }

    /// <summary>What the line says on the pad's card, where its words name keys the pad has not; null for <see cref="What"/>.</summary>
    public CLWord? PadWhat { get; init; }

    /// <summary>Whether the line belongs on the card the keyboard asked for.</summary>
    public bool ForKeyboard => Keys.RUS.Length > 0;
}

/// <summary>Texts of our own: the cards of keys that F1 (or a gamepad's Start) shows on each screen.</summary>
public sealed class CLKeys
{
    /// <summary>
    /// Heads the keyboard's card, while PadTitle heads the gamepad's.
    /// </summary>
    public readonly CLWord Title = new("Клавиши", "Keys");
    public readonly CLWord PadTitle = new("Кнопки геймпада", "Gamepad buttons");
    public readonly CLWord Close = new("Закрыть", "Close");

    /// <summary>
    /// Static fields are set in the order they are written, and creating Texts fills the lists at
    /// once. A shared word or line moved below Texts would still be null at that moment and would
    /// go into the lists as null. DPad must also stay above PadRing, which takes it.
    /// </summary>
    private static readonly CLWord DPad = new("Крестовина", "D-pad");
    private static readonly CLWord DPadUpDown = new("Крестовина ↑ ↓", "D-pad ↑ ↓");
    private static readonly CLWord DPadSides = new("Крестовина ← →", "D-pad ← →");
    /// <summary>
    /// For screens where the shoulder buttons do the same as the sideways D-pad: the market's two
    /// lists and the chronicle's tabs.
    /// </summary>
    private static readonly CLWord DPadSidesOrShoulders = new("Крестовина ← →, LB / RB", "D-pad ← →, LB / RB");
    /// <summary>
    /// A pair and not a plain string, because the key's name differs between the languages. The
    /// constructors that take a string copy one text into both.
    /// </summary>
    private static readonly CLWord Space = new("Пробел", "Space");

    /// <summary>
    /// The last line of each list here, so it is one shared object. "Start" is a string and so
    /// becomes the pad's name in both languages.
    /// </summary>
    private static readonly CLKeyLine ThisCard = new("F1", new("Эта карточка", "This card"), "Start");
    /// <summary>
    /// With no third argument Pad stays null, which marks the line as having no pad button of its
    /// own.
    /// </summary>
    private static readonly CLKeyLine Fullscreen = new("F11", new("Во весь экран и обратно", "Fullscreen and back"));
    /// <summary>
    /// The empty keys make ForKeyboard false, since the length is 0, so the line is left to the
    /// pad's card. It stands in for the lines without a button, such as C, O and H in the menu,
    /// which the pad reaches by moving over the screen's buttons.
    /// </summary>
    private static readonly CLKeyLine PadRing = new("", new("По всем кнопкам экрана; A нажимает", "Over every button on the screen; A presses"), DPad);

    /// <summary>The one copy; its words never change. Made after the shared lines it uses.</summary>
    public static readonly CLKeys Texts = new();

    /// <summary>
    /// Two lines set PadWhat because their words name Enter, Space or Esc, and on the pad the same
    /// actions are A and B. The lines for C, O and H have no Pad, and PadRing covers them.
    /// </summary>
    public readonly IReadOnlyList<CLKeyLine> Menu =
    [
        new("↑ ↓", new("Выбрать: язык, сложность, население, звук", "Choose: language, difficulty, population, sound"), DPadUpDown),
        new("← →", new("Изменить выбранное", "Change the chosen one"), DPadSides),
        new("Enter", new("Новая игра", "New game"), "A"),
        new("C", new("Продолжить игру", "Continue the game")),
        new("O", new("Параметры игры", "Game options")),
        new("H", new("Летопись прошлой игры, если есть", "The last game's chronicle, if any")),
        new("Tab, Shift+Tab", new("По кнопкам вперёд и назад; Enter или пробел нажимает", "Through the buttons, on and back; Enter or Space presses"), "X / Y")
        {
            PadWhat = new("По кнопкам вперёд и назад; A нажимает", "Through the buttons, on and back; A presses"),
        },
        PadRing,
        new("Esc", new("Выйти из игры: спросит, Enter или Esc ещё раз — выйти", "Quit the game: it asks, Enter or Esc again quits"), "B")
        {
            PadWhat = new("Выйти из игры: спросит, A или B ещё раз — выйти", "Quit the game: it asks, A or B again quits"),
        },
        Fullscreen,
        ThisCard,
    ];

    /// <summary>
    /// No line needs PadWhat here, as none of the actions mentions a key. Add one if a description
    /// comes to name Enter or an arrow.
    /// </summary>
    public readonly IReadOnlyList<CLKeyLine> Options =
    [
        new("↑ ↓", new("Выбрать ползунок или переключатель", "Choose a slider or a switch"), DPadUpDown),
        new("← →", new("Сдвинуть ползунок, сменить размер текста", "Move the slider, change the text size"), DPadSides),
        new("Tab, Shift+Tab", new("По переключателям вперёд и назад", "Through the switches, on and back"), "X / Y"),
        new("Enter", new("Переключить", "Turn the switch"), "A"),
        new("Esc", new("Назад в меню", "Back to the menu"), "B"),
        Fullscreen,
        ThisCard,
    ];

    /// <summary>
    /// The letter lines leave Pad null and rely on PadRing. H opens the island's chronicle here but
    /// the last game's in the menu, so the two lists need their own lines. The G line belongs with
    /// the caption of CLGuide.GotIt.
    /// </summary>
    public readonly IReadOnlyList<CLKeyLine> Day =
    [
        new("Tab, Shift+Tab", new("По локациям вперёд и назад; Enter открывает", "Through the locations, on and back; Enter opens one"), "X / Y")
        {
            // Set after the constructor has run, so Keys, What and Pad keep their values: the
            // keyboard's card still says Enter, and the pad's says A beside "X / Y".
            PadWhat = new("По локациям вперёд и назад; A открывает", "Through the locations, on and back; A opens one"),
        },
        PadRing,
        new("↑ ↓", new("В списке дел: выбрать дело", "In a list of deeds: choose a deed"), DPadUpDown),
        new("Enter", new("Сделать выбранное дело", "Do the chosen deed"), "A"),
        new("M", new("Рынок", "The market")),
        new("T", new("Статистика", "The statistics")),
        new("H", new("Летопись острова", "The island's chronicle")),
        new("E", new("Снаряжение: ↑ ↓ по вещам, Enter надевает", "Equipment: ↑ ↓ through it, Enter dresses")),
        new("R", new("Награда: объявление доски, если предложено", "Reward: a notice of the board, when offered")),
        new("G", new("Убрать карточку подсказки («Понятно»)", "Put the guide's card away (Got it)")),
        new("1 … 4", new("Вкладки: Бой, Навыки, Добыча, Ремесло", "Tabs: Battle, Skills, Gather, Craft"), "LB / RB"),
        new("Esc", new("Закрыть список; затем в меню", "Close a list; then to the menu"), "B"),
        Fullscreen,
        ThisCard,
    ];

    /// <summary>
    /// Letters mean different things in the two columns. The key B buys and the key A chooses all,
    /// while the pad's B closes the market and its A presses the ringed button. Check which column
    /// a text belongs to before changing it.
    /// </summary>
    public readonly IReadOnlyList<CLKeyLine> Market =
    [
        new("↑ ↓", new("По строкам списка", "Through a list's rows"), DPadUpDown),
        new("← →", new("Между вашими товарами и товарами на рынке", "Between your goods and the market's"), DPadSidesOrShoulders),
        new("B / S", new("Купить / продать", "Buy / sell")),
        new("1 / 0 / A", new("По 1, по 10, всё", "By 1, by 10, all")),
        new("Tab, Shift+Tab", new("По кнопкам рынка вперёд и назад", "Through the market's buttons, on and back"), "X / Y"),
        new("Enter", new("Нажать кнопку в рамке", "Press the ringed button"), "A"),
        new("Esc", new("Закрыть рынок", "Close the market"), "B"),
        ThisCard,
    ];

    /// <summary>
    /// "Aa" stands for typing at large and not for one key. As typing searches for a name, this
    /// card lists no single-letter shortcuts. Enter has two meanings, by whether a row or the page
    /// field is chosen, and its line has to tell both.
    /// </summary>
    public readonly IReadOnlyList<CLKeyLine> Statistics =
    [
        new("PgUp PgDn", new("Предыдущая / следующая страница", "Previous / next page"), "LB / RB"),
        new("Home End", new("Первая / последняя страница", "First / last page")),
        new("Aa", new("Набор текста ищет имя; Enter — дальше", "Typing finds a name; Enter the next")),
        new("Tab, Shift+Tab", new("По строкам, кнопкам, поиску и полю страницы", "Through the rows, buttons, search and page field"), "X / Y"),
        new("Enter", new("На строке — её значения; в поле страницы — перейти", "On a row, its values; in the page field, go there"), "A"),
        new("Esc", new("Закрыть статистику", "Close the statistics"), "B"),
        ThisCard,
    ];

    /// <summary>
    /// The A line has no Pad because the pad reaches the attack through the next line, whose
    /// PadWhat counts it among the choices stepped through by X / Y. The Space line passes full
    /// pairs for both the keys and the pad: the constructor that takes a pad's name as a string
    /// wants the keys as a string too. CLBattleScreen repeats the keys for the attack and the speed
    /// in its tooltips.
    /// </summary>
    public readonly IReadOnlyList<CLKeyLine> Battle =
    [
        new("A", new("Выбрать атаку", "Choose the attack")),
        new("1 … 9, 0", new("Зелья и свитки по номеру на кнопке", "The potions and scrolls by the number on their button"), "X / Y")
        {
            PadWhat = new("Атака, зелья и свитки по очереди", "The attack, the potions and the scrolls in turn"),
        },
        new("Tab, ← →", new("Передвинуть метку цели", "Move the target marker"), DPad),
        new("Enter", new("Действовать на отмеченного", "Act on the marked one"), "A"),
        new("Esc", new("Отменить выбор", "Cancel the choice"), "B"),
        new(Space, new("Скорость боя ×1, ×2, ×4", "Battle speed ×1, ×2, ×4"), new("LB / RB", "LB / RB")),
        ThisCard,
    ];

    /// <summary>
    /// The side arrows' line names the tabs in words of its own, so it must follow any change to
    /// Memorial, Tourments, Record or Plots in CLChronicle. The vertical arrows scroll on the list
    /// tabs but choose a plot on the last one, and the line tells both. PgUp and PgDn have no Pad,
    /// and no PadRing stands in for them here.
    /// </summary>
    public readonly IReadOnlyList<CLKeyLine> Chronicle =
    [
        new("← →", new("Павшие, Турниры, Ваш путь, Графики", "Memorial, Tournaments, Your record, Plots"), DPadSidesOrShoulders),
        new("↑ ↓", new("Прокрутить список; на графиках — выбрать график", "Scroll the list; on the plots, choose a plot"), DPadUpDown),
        new("PgUp PgDn", new("На графике рынка — другой товар", "On the market's plot, another good")),
        new("Esc", new("Закрыть летопись", "Close the chronicle"), "B"),
        ThisCard,
    ];

    /// <summary>A message box: a story page, a tournament's news, a battle's result, a question.</summary>
    public readonly IReadOnlyList<CLKeyLine> Box =
    [
        new("Enter", new("Ответ по умолчанию («Хорошо»)", "The default answer (Ok)"), "A"),
        new("Tab, Shift+Tab", new("По кнопкам вперёд и назад", "Through the buttons, on and back"), "X / Y"),
        new("Esc", new("Отмена, если она есть", "Cancel, where there is one"), "B"),
        ThisCard,
    ];

    /// <summary>The card after the player's death: the menu by default, the chronicle beside it.</summary>
    public readonly IReadOnlyList<CLKeyLine> GameOver =
    [
        new("Enter, Esc", new("В меню", "To the menu"), "A / B"),
        new("Tab, Shift+Tab", new("К «Летописи» и обратно", "To the chronicle and back"), "X / Y"),
        ThisCard,
    ];

    /// <summary>The name prompt of a new game.</summary>
    public readonly IReadOnlyList<CLKeyLine> Name =
    [
        new("Aa", new("Набрать имя", "Type the name")),
        new("Backspace", new("Стереть букву", "Erase a letter")),
        new("Enter", new("«Хорошо»: начать с этим именем", "Ok: begin with this name"), "A"),
        new("Tab, Shift+Tab", new("К кнопкам и обратно к имени", "To the buttons and back to the name"), "X / Y"),
        ThisCard,
    ];

    /// <summary>A card of the notice board.</summary>
    public readonly IReadOnlyList<CLKeyLine> Notice =
    [
        new("Enter", new("Забрать награду, когда отсчёт кончится", "Collect the reward once the countdown ends"), "A"),
        new("Tab, Shift+Tab", new("По кнопкам вперёд и назад", "Through the buttons, on and back"), "X / Y"),
        new("Esc", new("Закрыть; награда до конца отсчёта не платится", "Close; before the countdown ends nothing is paid"), "B"),
        ThisCard,
    ];

    /// <summary>The menu's question before quitting.</summary>
    public readonly IReadOnlyList<CLKeyLine> Quit =
    [
        new("Enter, Esc", new("Выйти из игры", "Quit the game"), "A / B"),
        new("Tab, Shift+Tab", new("К «Остаться» и обратно", "To Stay and back"), "X / Y"),
        ThisCard,
    ];
}
