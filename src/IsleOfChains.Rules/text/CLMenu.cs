/*
 * Holds the wording of the main menu, the game options and a few labels for battle and information
 * screens. Single words are separate fields, while the option texts are arrays whose position is
 * the only key to an entry. The population choice is split over two arrays, one with the text and
 * one with the number, which must be read with the same index.
 */
namespace IsleOfChains.Text;

/// <summary>Texts of the main menu and its options, the battle screen and the info panel.</summary>
public sealed class CLMenu
{
    /// <summary>
    /// Gives the code of the language it is read in, so it reads "RUS" under Russian and "ENG"
    /// under English.
    /// </summary>
    public readonly CLWord Lang = new("RUS", "ENG");
    public readonly CLWord NewGame = new("Новая игра", "New game");
    public readonly CLWord LoadGame = new("Продолжить", "Continue");
    /// <summary>
    /// Not a translation but a marker: reading it like other words gives "0" for Russian and "1"
    /// for English, which tells the two languages apart. Keep both values as bare digits.
    /// </summary>
    public readonly CLWord Flag = new("0", "1");
    public readonly CLWord Config = new("Параметры игры", "Game options");
    public readonly CLWord ParamNote = new("Настройки сложности игры", "Game difficulty options");
    public readonly CLWord Dead = new("Мертв", "Dead");
    public readonly CLWord Brutal = new("Брутальность", "Brutality");
    public readonly CLWord LDiff = new("Просто", "Easy");
    public readonly CLWord RDiff = new("Сложно", "Hard");
    public readonly CLWord LBrut = new("Обычно", "Common");
    public readonly CLWord RBrut = new("Брутально", "Brutality");
    public readonly CLWord ParamName = new("Имя", "Name");

    /// <summary>
    /// Five steps that run from the weakest opponent at index 0, through equal strength at index 1,
    /// to the strongest at index 4. Reordering them changes what a stored or selected index says to
    /// the player.
    /// </summary>
    public readonly CLWord[] Difficulty =
    [
        new("Сложность: слабый противник", "Difficulty: weak opponent"),
        new("Сложность: противник равный по силе", "Difficulty: the opponent of equal strength"),
        new("Сложность: противник имеет небольшие начальные бонусы", "Difficulty: the opponent has small initial bonuses"),
        new("Сложность: противник имеет значительные начальные бонусы", "Difficulty: the opponent has significant initial bonuses"),
        new("Сложность: противник значительно сильнее вас в начале", "Difficulty: the enemy is much stronger than you at the beginning"),
    ];

    /// <summary>
    /// Runs parallel to CountlyVal: index 2 shows "Population: 250" and stands for 250 there. An
    /// entry added, moved or removed here needs the same change there, and a new number must be
    /// written in both languages and in the value array.
    /// </summary>
    public readonly CLWord[] Countly =
    [
        new("Население: 2000", "Population: 2000"),
        new("Население: 1000", "Population: 1000"),
        new("Население: 250", "Population: 250"),
        new("Население: 100", "Population: 100"),
        new("Население: 50", "Population: 50"),
    ];

    /// <summary>
    /// Fourteen entries, identified by position alone, so insert with care: a new entry in the
    /// middle shifts the index of those after it.
    /// </summary>
    public readonly CLWord[] DifficultOptions =
    [
        new("Вы в первой из трех волн невольников", "DiffHalf2"),
        new("Вы в первой из двух волн невольников", "DiffHalf1"),
        new("Вы в равных условиях с остальными невольниками", "Diff0First"),
        new("Всегда найдется кто-то, кто будет первее", "Diff0Last"),
        new("Есть кто-то с дополнительным преимуществом", "Diff0plusTurn1"),
        new("Есть 10 невольников с дополнительным преимуществом", "Diff0plusTurn10"),
        new("Есть 50 невольников с дополнительным преимуществом", "Diff0plusTurn50"),
        new("У кого-то уже есть оружие", "Diff0plusAmmo1"),
        new("На остров прибыло 10 головорезов", "Diff0plusAmmo10"),
        new("Почти у всех есть оружие, кроме тебя!", "Diff0plusAmmo50"),
        new("Так нечестно", "Diff0plusTurn50Ammo50"),
        new("Ты будешь позади", "Diff1AfterTurn"),
        new("Ты будешь позади всех", "Diff2AfterTurn"),
        new("Тебе не выжить!", "Diff2AfterTurn50Ammo50"),
    ];

    /// <summary>
    /// Also fourteen entries, but not sorted by headcount: 400 at index 2 is followed by 50 with
    /// limited resources at index 3. The headcounts exist here only inside the text, with no value
    /// array beside them as Countly has.
    /// </summary>
    public readonly CLWord[] BrutalOptions =
    [
        new("50 невольников", "Br50"),
        new("200 невольников", "Br200"),
        new("400 невольников", "Br400"),
        new("50 невольников и ресурсы ограничены", "Br50Res"),
        new("200 невольников и ресурсы ограничены", "Br200Res"),
        new("50 невольников и перманентная смерть", "Br50Dead"),
        new("200 невольников и перманентная смерть", "Br200Dead"),
        new("500 невольников и перманентная смерть", " Br500Dead"),
        new("1000 невольников и перманентная смерть", "Br1000Dead"),
        new("4000 невольников", "Br4000"),
        new("1000 невольников и ограниченные ресурсы", "Br1000Res"),
        new("4000 невольников и ограниченные ресурсы", "Br4000Res"),
        new("10 000 невольников и ограниченные ресурсы", "Br10000Res"),
        new("20 000 невольников и перманентная смерть", "Br20000Dead"),
    ];

    /// <summary>The population size behind each entry of <see cref="Countly"/>.</summary>
    public readonly int[] CountlyVal = [2000, 1000, 250, 100, 50];
}
