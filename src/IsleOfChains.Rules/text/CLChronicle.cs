/*
 * Supplies the wording of the chronicle panel as pairs, Russian first and English second. Most
 * entries are finished labels, but those ending in a colon or a space are prefixes, and the caller
 * appends the value. DeedNames and FightNames are read by position, so their order has to follow
 * the kinds in CChronicle: a kind added or moved there needs the same change here. Format goes the
 * other way, from a tournament's type to a new pair built on the call, with the cave's name for
 * any type it does not list.
 */
using IsleOfChains.Flow;

namespace IsleOfChains.Text;

/// <summary>Texts of our own for the chronicle panel: its tabs, the memorial's causes, the tournaments and the player's record.</summary>
public sealed class CLChronicle
{
    /// <summary>The one copy; its words never change, so it is shared by every game of the run.</summary>
    public static readonly CLChronicle Texts = new();

    /// <summary>
    /// With Tourments, Record and Plots this names the panel's four tabs. CLKeys.Chronicle repeats
    /// the four names in its line for the side arrows, so a renamed tab has to be changed there
    /// too.
    /// </summary>
    public readonly CLWord Memorial = new("Павшие", "Memorial");
    public readonly CLWord Tourments = new("Турниры", "Tournaments");
    public readonly CLWord Record = new("Ваш путь", "Your record");
    public readonly CLWord Close = new("Закрыть", "Close");
    public readonly CLWord Tooltip = new("Летопись острова", "The island's chronicle");
    public readonly CLWord LastGame = new("Летопись прошлой игры", "Last game's chronicle");

    /// <summary>Followed by the day's number.</summary>
    public readonly CLWord Day = new("День ", "Day ");
    /// <summary>
    /// The leading space lets it be joined straight onto a name: "Ann" becomes "Ann (you)".
    /// </summary>
    public readonly CLWord You = new(" (вы)", " (you)");
    public readonly CLWord NoDeaths = new("Пока никто не погиб.", "No one has died yet.");
    public readonly CLWord NoTourments = new("Турниров ещё не было.", "No tournament has been held yet.");

    /// <summary>
    /// A complete cause that takes no suffix. The same words stand again in DeedNames and
    /// FightNames as separate entries, so a change here does not reach those.
    /// </summary>
    public readonly CLWord Arena = new("Вечерняя арена", "The evening arena");
    /// <summary>Followed by the monster's name.</summary>
    public readonly CLWord Cave = new("Пещера: ", "The cave: ");
    /// <summary>
    /// Complete as it stands, unlike Cave and InTourment, which need a name or a format after them.
    /// </summary>
    public readonly CLWord Final = new("Финальная битва с Императором", "The final battle with the Emperor");
    /// <summary>Followed by the format.</summary>
    public readonly CLWord InTourment = new("Турнир: ", "Tournament: ");

    /// <summary>Followed by the number.</summary>
    public readonly CLWord Fought = new("Бойцов: ", "Fought: ");
    /// <summary>
    /// Completed by a number, as Fought is. With the number after a colon the Russian noun keeps
    /// one form, so 1, 2 and 5 all read correctly without a CLCount.
    /// </summary>
    public readonly CLWord Died = new("Погибло: ", "Died: ");
    public readonly CLWord Running = new("Идёт", "Under way");
    public readonly CLWord Survived = new("Вы выжили", "You survived");
    public readonly CLWord GamerDied = new("Вы погибли", "You died");
    public readonly CLWord WonFinal = new("Вы победили", "You won");

    // The plots' tab: its views, its axes, its legend.
    public readonly CLWord Plots = new("Графики", "Plots");
    public readonly CLWord PlotSurvivors = new("Выжившие", "Survivors");
    public readonly CLWord PlotMoney = new("Ваши деньги", "Your money");
    public readonly CLWord PlotValues = new("Боевые показатели", "Battle values");
    public readonly CLWord PlotMarket = new("Товар на рынке", "Market goods");
    /// <summary>
    /// The bare word for an axis. Day above has the same word with a trailing space for a number,
    /// so the two are not interchangeable.
    /// </summary>
    public readonly CLWord PlotDays = new("День", "Day");
    public readonly CLWord PlotTourments = new("Турнир", "Tournament");
    public readonly CLWord PlotStock = new("Запас (ед.)", "Stock (units)");
    /// <summary>
    /// The plain word, with nothing to fill in. PlotPrice holds a {0} that must be replaced before
    /// it is shown.
    /// </summary>
    public readonly CLWord PlotPriceLine = new("Цена", "Price");
    /// <summary>{0} the price of one unit.</summary>
    public readonly CLWord PlotPrice = new("Цена одной единицы: {0}, она не меняется", "Price of one: {0}; it never changes");
    public readonly CLWord NoDays = new("Дни ещё не записаны.", "No days recorded yet.");

    public readonly CLWord DeedsTitle = new("Дела", "Deeds");
    /// <summary>
    /// The heading fixes the order of the pair in a row: wins come first, so 3 / 1 means three won
    /// and one lost.
    /// </summary>
    public readonly CLWord FightsTitle = new("Бои: победы / поражения", "Fights: won / lost");
    public readonly CLWord DaysLived = new("Прожито дней: ", "Days lived: ");
    public readonly CLWord Crafted = new("Сделано вещей: ", "Items crafted: ");
    public readonly CLWord Earned = new("Заработано на рынке: ", "Earned at the market: ");
    public readonly CLWord Spent = new("Потрачено на рынке: ", "Spent at the market: ");
    public readonly CLWord Artefacts = new("Найдено артефактов: ", "Artefacts found: ");

    /// <summary>The deeds, by <see cref="CChronicle.DeedKinds"/>.</summary>
    public readonly CLWord[] DeedNames =
    [
        new("Добыча руды", "Ore mined"), new("Рубка леса", "Wood cut"), new("Сбор трав", "Herbs gathered"),
        new("Охота", "Hunts"), new("Топоры", "Axes"), new("Ножи", "Knives"), new("Броня", "Armour"),
        new("Штаны", "Pants"), new("Зелья", "Potions"), new("Свитки", "Scrolls"), new("Походы в пещеру", "Cave visits"),
        new("Вечерняя арена", "Evening arena"),
    ];

    /// <summary>The fights, by <see cref="CChronicle.FightKinds"/>.</summary>
    public readonly CLWord[] FightNames =
    [
        new("Пещера", "The cave"), new("Вечерняя арена", "The evening arena"), new("Турниры", "Tournaments"), new("Финальная битва", "The final battle"),
    ];

    /// <summary>A tournament's format in a few words.</summary>
    public CLWord Format(TypeOfTourment AFormat) => AFormat switch
    {
        TypeOfTourment.OneToOnePrice => new("Поединки за приз", "Duels for a prize"),
        TypeOfTourment.OneToOne2round => new("Поединки в два круга", "Duels in two rounds"),
        TypeOfTourment.OneVsMonster => new("Один против монстра", "One against a monster"),
        TypeOfTourment.TwoVsMonster => new("Двое против монстра", "Two against a monster"),
        TypeOfTourment.TwovsTwo2round => new("Двое на двое в два круга", "Two against two in two rounds"),
        TypeOfTourment.ThreevsThree2round => new("Трое на трое в два круга", "Three against three in two rounds"),
        TypeOfTourment.FinalBoss => new("Финальная битва", "The final battle"),
        _ => new("Пещера", "The cave"),
    };
}
