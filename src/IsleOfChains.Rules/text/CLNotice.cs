/*
 * Supplies the notice board's wording and its list of tips, each tip joining a bilingual text to
 * the identifier of a picture. The single shared instance is built when the type is initialised,
 * and its tips are created at that moment through the private helper at the end. Readers go
 * through that instance, pick a tip from the list and take the text and picture from the same
 * entry. The tips describe rules of the game in words and numbers, so they must be kept in step
 * with those rules by hand.
 */
using IsleOfChains.Platform;

namespace IsleOfChains.Text;

/// <summary>One tip of the island's notice board: its text and the picture pinned beside it.</summary>
public sealed record CLTip(CLWord Text, string Picture);

/// <summary>
/// Texts of our own, outside the game's fixed tables: the notice board's cards and tips, its switch on
/// the options panel, and the name prompt's default-name control.
/// </summary>
public sealed class CLNotice
{
    /// <summary>The one copy; its words never change, so it is shared by every game of the run.</summary>
    public static readonly CLNotice Texts = new();

    public readonly CLWord DefaultName = new("Имя по умолчанию", "Default name");
    public readonly CLWord TipsBetween = new("Советы между боями", "Tips between battles");
    /// <summary>
    /// The two switch states are separate words, so the caller picks one by the current setting and
    /// shows it with the TipsBetween caption.
    /// </summary>
    public readonly CLWord SwitchOn = new("Вкл.", "On");
    public readonly CLWord SwitchOff = new("Выкл.", "Off");
    public readonly CLWord Title = new("Доска объявлений острова", "The island's notice board");
    public readonly CLWord Collect = new("Забрать", "Collect");
    public readonly CLWord Close = new("Закрыть", "Close");
    /// <summary>Followed by the whole seconds left.</summary>
    public readonly CLWord Wait = new("Награда через ", "Reward in ");
    /// <summary>
    /// Closes the countdown that Wait opens: "Reward in " + 5 + " s". The leading blank keeps the
    /// unit off the number.
    /// </summary>
    public readonly CLWord Seconds = new(" с", " s");
    public readonly CLWord Ready = new("Награда ваша: заберите её!", "The reward is yours: collect it!");

    /// <summary>
    /// Fifteen tips, at indexes 0 to 14; take the bound from Count so that a tip can be added
    /// without touching the reader. The first two give figures that fit together: at level 2 a
    /// skill needs 10 × 2 + 10 = 30 points and a deed of level 2 gives 3, so ten such deeds raise
    /// it. Names passed as strings to the picture helpers are not checked by the compiler, so a
    /// misspelt one still builds.
    /// </summary>
    public readonly IReadOnlyList<CLTip> All =
    [
        Tip("Каждое дело поднимает навык: дело уровня L даёт L + 1 очков опыта.", "Each deed trains its skill: a deed of level L gives L + 1 points of experience.", PictureIds.ImMine),
        Tip("Чтобы навык поднялся с уровня L, нужно 10 × L + 10 очков опыта.", "A skill needs 10 × L + 10 points to rise from level L.", PictureIds.ImTree),
        Tip("Торговля на рынке, одевание снаряжения и статистика не тратят день.", "Trading at the market, dressing and looking at the statistics cost no day.", PictureIds.ImShop),
        Tip("Каждый восьмой день — турнир. Накануне остров предупредит вас.", "Every eighth day brings a tournament. The island warns you the evening before.", PictureIds.Message("NearestTourment")),
        Tip("На вечерней арене дерутся за деньги: группы до трёх на трёх.", "The evening arena fights for money, in groups of up to three against three.", PictureIds.ImArena),
        Tip("В пещере живут монстры. Победа над ними приносит артефакт.", "Monsters live in the cave. Beating them brings an artefact.", PictureIds.ImGrotto),
        Tip("Магическим вещам нужен артефакт того же уровня.", "Magic items need an artefact of the same level.", PictureIds.Item("Art", 2)),
        Tip("Охота даёт сразу шкуру и мясо: шкуры идут на броню, мясо на зелья.", "A hunt gives a skin and meat at once: skins make armour, meat makes potions.", PictureIds.ImHunt),
        Tip("Зелье в бою лечит; свиток творит заклинание, а один из них призывает монстра.", "A potion heals in battle; a scroll casts a spell, and one of them summons a monster.", PictureIds.Item("Scroll", 4)),
        Tip("Зелья и свитки идут с вами в каждый бой: запаситесь ими до турнира.", "Potions and scrolls go with you into every battle: stock up before a tournament.", PictureIds.Item("Potion", 3)),
        Tip("Снаряжение изнашивается в боях. Держите запасное на складе.", "Equipment wears out in battle. Keep a spare in your stock.", PictureIds.Item("Armor", 1)),
        Tip("Соперники тоже растут: у каждого своё ремесло и свой план на день.", "Your rivals grow too: each has a trade of its own and a plan for its day.", PictureIds.AvatarMan),
        Tip("Цены рынка не меняются, а призы арены растут с каждым днём.", "Market prices never change, but arena prizes grow day by day.", PictureIds.Money),
        Tip("Проигравшие в турнирах часто погибают. Готовьтесь к каждому.", "Most tournaments kill their losers. Get ready for every one.", PictureIds.Message("DuelTourment")),
        Tip("Когда соперников не останется, вас ждёт Император и две его руки.", "When no rival is left, the Emperor and his two hands wait for you.", PictureIds.Message("toBoss")),
    ];

    /// <summary>
    /// Keeps the list to one short call per tip by wrapping the two strings in a word. Russian
    /// comes first; swapped arguments would still compile, since both are strings, and would show
    /// each language in place of the other. It is static because instance field initialisers cannot
    /// call instance methods.
    /// </summary>
    private static CLTip Tip(string rus, string eng, string picture) => new(new CLWord(rus, eng), picture);
}
