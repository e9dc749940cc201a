namespace IsleOfChains.Platform;

/// <summary>
/// The ids of every picture the screens name. Items and monsters are indexed by catalogue level
/// 0 to 9; figures face right (the host mirrors the ones standing on the enemy side, places 3 to 5).
/// </summary>
public static class PictureIds
{
    /// <summary>The thirteen kinds of goods, each with one picture per level.</summary>
    public static readonly IReadOnlyList<string> ItemKinds =
        ["Ore", "Tree", "Herb", "Hunt", "Skin", "Meat", "Sword", "Knife", "Armor", "Pant", "Potion", "Scroll", "Art"];

    /// <summary>The eleven location pictures of the day screen, by their field names.</summary>
    public const string ImMine = "Location/Mine";
    public const string ImTree = "Location/Tree";
    public const string ImHerb = "Location/Herb";
    public const string ImHunt = "Location/Hunt";
    public const string ImSword = "Location/Sword";
    public const string ImKnife = "Location/Knife";
    public const string ImArmor = "Location/Armor";
    public const string ImPant = "Location/Pant";
    public const string ImPotion = "Location/Potion";
    public const string ImScroll = "Location/Scroll";
    public const string ImGrotto = "Location/Grotto";

    /// <summary>Pictures for the three location buttons without an action list.</summary>
    public const string ImArena = "Location/Arena";
    public const string ImShop = "Location/Shop";
    public const string ImStat = "Location/Stat";

    public static readonly IReadOnlyList<string> Locations =
        [ImMine, ImTree, ImHerb, ImHunt, ImSword, ImKnife, ImArmor, ImPant, ImPotion, ImScroll, ImGrotto, ImArena, ImShop, ImStat];

    public const string Money = "Money";

    /// <summary>The attack button's icon when neither an axe nor knives are dressed.</summary>
    public const string NoWeapon = "NoWeapon";

    /// <summary>Main menu: the sound switch, [0] off and [1] on, as <c>SOUNDSWITCH</c> holds them.</summary>
    public const string SoundOff = "Menu/Sound/0";
    public const string SoundOn = "Menu/Sound/1";
    public const string LangRus = "Menu/Lang/RUS";
    public const string LangEng = "Menu/Lang/ENG";
    public const string ArrowUp = "Menu/Up";
    public const string ArrowDown = "Menu/Down";

    /// <summary>The picture of the exit panel.</summary>
    public const string ExitPicture = "Menu/Exit";

    /// <summary>Full-screen backgrounds: battle, message box, menu and day screen.</summary>
    public static readonly IReadOnlyList<string> FonNames =
        ["Arena", "BloodArena", "Cave", "EnterCave", "StandartFon", "EternameFon", "Menu", "Day"];

    /// <summary>The seventeen message pictures, by the names the message box uses.</summary>
    public static readonly IReadOnlyList<string> MessageNames =
    [
        "BeginGame", "BeginHistory", "NearestTourment", "DuelTourment", "GroupTourment",
        "MonsterDuelTourment", "MonsterGroupTourment", "Arena", "toBoss", "BossWin", "BossLose",
        "MonsterWin", "MonsterLose", "ArenaWin", "ArenaLose", "Dead", "MonsterDead",
    ];

    /// <summary>
    /// The message pictures that show the monster fought, each also painted once per cave level
    /// (<see cref="Message(string, int)"/>): a tournament against the monsters, a cave won or lost.
    /// </summary>
    public static readonly IReadOnlyList<string> MonsterMessageNames = ["MonsterDuelTourment", "MonsterGroupTourment", "MonsterWin", "MonsterLose"];

    /// <summary>The people figures of the battle screen; monster figures are <see cref="MonsterFigureName"/>.</summary>
    public static readonly IReadOnlyList<string> PeopleFigures = ["MainHero", "Hero2", "Ledy", "Boss"];

    /// <summary>The animation states every figure has.</summary>
    public static readonly IReadOnlyList<string> FigureStates = ["Stand", "Attack", "LongAttack", "Magic", "Potion", "Dead"];

    /// <summary>Statistics avatars: the player, a man, a woman.</summary>
    public const string AvatarHero = "Avatar/Hero";
    public const string AvatarMan = "Avatar/Man";
    public const string AvatarWoman = "Avatar/Woman";

    /// <summary>The final battle's bosses, for the turn-order bar (the other fighters use the avatars above and <see cref="Monster"/>).</summary>
    public const string AvatarBoss = "Avatar/Boss";

    /// <summary>"Avatar/Monster3": the cave monster of catalogue level 3 filling a small disc, for the turn-order bar.</summary>
    public static string MonsterAvatar(int level) => $"Avatar/Monster{level}";

    /// <summary>Notice board: the board (a card's header), the picture of a tip card and of a reward card.</summary>
    public const string CardBoard = "Card/Board";
    public const string CardTip = "Card/Tip";
    public const string CardReward = "Card/Reward";

    /// <summary>Chronicle: the control that opens it, and its two tabs (the memorial, the player's record).</summary>
    public const string ChronicleBook = "Chronicle/Book";
    public const string ChronicleMemorial = "Chronicle/Memorial";
    public const string ChronicleRecord = "Chronicle/Record";

    /// <summary>Memorial marks: a death, a tournament, a record, and the player's own death.</summary>
    public const string MarkGrave = "Mark/Grave";
    public const string MarkTournament = "Mark/Tournament";
    public const string MarkRecord = "Mark/Record";
    public const string MarkPlayer = "Mark/Player";

    /// <summary>
    /// The custom island's variants: waves of arrivals, a head start, armed rivals, free days for the
    /// rivals, the population, limited resources, permanent death. Picture id by <see cref="Variant"/>.
    /// </summary>
    public static readonly IReadOnlyList<string> VariantNames = ["Waves", "HeadStart", "Armed", "FreeDays", "Population", "Scarce", "Ironman"];

    /// <summary>The program's own icon, for the window and the package (256 × 256).</summary>
    public const string WindowIcon = "Icon/Window";

    /// <summary>
    /// The state name of a figure's hit flash: a white silhouette of its "Stand" picture, the same size,
    /// for drawing over the figure with a fading alpha when it is struck (see <see cref="FigureMotion"/>).
    /// A host cannot tint a picture whiter than it is, so the flash is a picture of its own.
    /// </summary>
    public const string HitFlashState = "Hit";

    public const int Levels = 10;

    /// <summary>"Ore/3": the picture of a good of <paramref name="kind"/> at <paramref name="level"/> 0 to 9.</summary>
    public static string Item(string kind, int level) => $"{kind}/{level}";

    /// <summary>The ten pictures of a kind, index = level: a per-level picture set such as <c>MinerItems</c>.</summary>
    public static IReadOnlyList<string> Items(string kind) => [.. Enumerable.Range(0, Levels).Select(lv => Item(kind, lv))];

    /// <summary>The ten grotto monster icons, index = catalogue level (<c>MonstrItems</c>).</summary>
    public static IReadOnlyList<string> MonsterIcons() => [.. Enumerable.Range(0, Levels).Select(Monster)];

    /// <summary>
    /// "Monster/7": the icon of the grotto monster of catalogue level 7 (the monster of <c>lv</c> 8), on
    /// its medallion, for lists. The battle screen draws <see cref="MonsterFigure"/> instead.
    /// </summary>
    public static string Monster(int level) => $"Monster/{level}";

    public static string Fon(string name) => $"Fon/{name}";

    public static string Message(string name) => $"Message/{name}";

    /// <summary>"Message/MonsterWin/3": one of <see cref="MonsterMessageNames"/> with the monster of catalogue level 3 (and its artefact).</summary>
    public static string Message(string name, int monster) => $"Message/{name}/{monster}";

    /// <summary>Difficulty picture by <c>Game.sDiffVal</c> 0 to 4.</summary>
    public static string Difficulty(int index) => $"Menu/Difficulty/{index}";

    /// <summary>Population picture by <c>Game.sCountVal</c> 0 to 4 (2000 down to 50 inhabitants).</summary>
    public static string Population(int index) => $"Menu/Population/{index}";

    /// <summary>The sound switch picture, 0 off and 1 on.</summary>
    public static string SoundSwitch(int index) => $"Menu/Sound/{index}";

    public static string Location(string name) => $"Location/{name}";

    /// <summary>"Monster3": the figure name of the monster of catalogue level 3.</summary>
    public static string MonsterFigureName(int level) => $"Monster{level}";

    /// <summary>"Figure/MainHero/Attack": one animation state of a figure.</summary>
    public static string Figure(string figure, string state) => $"Figure/{figure}/{state}";

    public static string MonsterFigure(int level, string state) => Figure(MonsterFigureName(level), state);

    /// <summary>"Figure/Ledy/Hit": the white silhouette flashed over a figure when it is struck.</summary>
    public static string HitFlash(string figure) => Figure(figure, HitFlashState);

    /// <summary>"Variant/Waves": the icon of a custom island variant, one of <see cref="VariantNames"/>.</summary>
    public static string Variant(string name) => $"Variant/{name}";

    /// <summary>Every picture id, grouped by kind.</summary>
    public static readonly IReadOnlyList<string> All = BuildAll();

    private static readonly HashSet<string> Known = new(All, StringComparer.Ordinal);

    /// <summary>One of <see cref="All"/>: a picture the game paints.</summary>
    public static bool IsKnown(string id) => Known.Contains(id);

    private static List<string> BuildAll()
    {
        var all = new List<string>();
        foreach (var kind in ItemKinds)
        {
            for (var lv = 0; lv < Levels; lv++)
            {
                all.Add(Item(kind, lv));
            }
        }

        for (var lv = 0; lv < Levels; lv++)
        {
            all.Add(Monster(lv));
        }

        all.AddRange(Locations);
        all.Add(Money);
        all.Add(NoWeapon);
        for (var i = 0; i < 5; i++)
        {
            all.Add(Difficulty(i));
        }

        for (var i = 0; i < 5; i++)
        {
            all.Add(Population(i));
        }

        all.AddRange([SoundOff, SoundOn, LangRus, LangEng, ArrowUp, ArrowDown, ExitPicture]);
        all.AddRange([AvatarHero, AvatarMan, AvatarWoman, AvatarBoss]);
        all.AddRange(Enumerable.Range(0, Levels).Select(MonsterAvatar));
        all.AddRange([CardBoard, CardTip, CardReward, ChronicleBook, ChronicleMemorial, ChronicleRecord]);
        all.AddRange([MarkGrave, MarkTournament, MarkRecord, MarkPlayer]);
        all.AddRange(VariantNames.Select(Variant));
        all.Add(WindowIcon);
        all.AddRange(MessageNames.Select(name => Message(name)));
        foreach (var name in MonsterMessageNames)
        {
            all.AddRange(Enumerable.Range(0, Levels).Select(lv => Message(name, lv)));
        }
        all.AddRange(FonNames.Select(Fon));
        var figures = PeopleFigures.Concat(Enumerable.Range(0, Levels).Select(MonsterFigureName));
        foreach (var figure in figures)
        {
            all.AddRange(FigureStates.Select(state => Figure(figure, state)));
            all.Add(HitFlash(figure));
        }

        return all;
    }
}
