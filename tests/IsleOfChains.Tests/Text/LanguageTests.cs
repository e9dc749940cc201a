/*
 * Pins down the content of the language tables and how a word picks its text. WordsOf walks a
 * table by reflection, and the tests for totals, sizes and exact wording are built on it, the last
 * through Find. The remaining tests set the static MainMenu.LANG and read words through Str,
 * ToString or StrDuration. The constructor resets the game before a test and Dispose puts the
 * language back after it, because that setting outlives the test instance.
 */
using System.Reflection;
using IsleOfChains.Screens;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Text;

public sealed class LanguageTests : IDisposable
{
    private readonly CLanguage lang;

    public LanguageTests()
    {
        Game.Reset();
        lang = Game.Lang;
    }

    /// <summary>
    /// LANG is static, so a test that left it at "RUS" or "X" would change what later tests read.
    /// </summary>
    public void Dispose() => MainMenu.LANG = "ENG";

    /// <summary>
    /// Single words are named Type.Field and array entries Type.Field[i]. Fields of other types are
    /// passed over, which keeps the numbers in CountlyVal and the grids in CLNames out of the
    /// counts.
    /// </summary>
    private static IEnumerable<(string Where, CLWord Word)> WordsOf(object table)
    {
        foreach (var f in table.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = f.GetValue(table);
            if (value is CLWord w)
            {
                yield return (table.GetType().Name + "." + f.Name, w);
            }
            else if (value is CLWord[] arr)
            {
                for (var i = 0; i < arr.Length; i++)
                {
                    yield return ($"{table.GetType().Name}.{f.Name}[{i}]", arr[i]);
                }
            }
        }
    }

    private static int Count(object table) => WordsOf(table).Count();

    /// <summary>
    /// The expected total is 618. The 71 resources are seven lists of ten plus the single word
    /// Empty, the 60 craft words are six lists of ten, and the 51 menu words are 13 single ones
    /// plus lists of 5, 5, 14 and 14. A word added to any table has to be added to this sum as
    /// well.
    /// </summary>
    [Fact]
    public void Every_word_of_every_table_has_both_texts()
    {
        var tables = typeof(CLanguage).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.GetValue(lang)!).ToList();
        // A new public field on CLanguage fails here first, before its words upset the total
        // below.
        Assert.Equal(11, tables.Count);
        var words = tables.SelectMany(WordsOf).ToList();
        Assert.All(words, w =>
        {
            Assert.NotNull(w.Word);
            Assert.False(string.IsNullOrWhiteSpace(w.Word.RUS), w.Where);
            // The location is passed as the message, so a blank text is reported by table and
            // field.
            Assert.False(string.IsNullOrWhiteSpace(w.Word.ENG), w.Where);
        });
        // 42 + 23 + 18 + 13 + 13 maps to loggers, 71 resources, 60 craft, 13 + 38 menu, 2 + 1, 4 × 81 names.
        Assert.Equal(42 + 23 + 18 + 13 + 13 + 71 + 60 + 51 + 3 + 324, words.Count);
    }

    [Fact]
    public void Tables_hold_their_numbers_of_words()
    {
        Assert.Equal((42, 23, 18, 13, 13, 2, 1), (Count(lang.Maps), Count(lang.MessageBox), Count(lang.Stats), Count(lang.Logger), Count(lang.Monster), Count(lang.Load), Count(lang.Battle)));
        var r = lang.Resource;
        Assert.All(new[] { r.Ore, r.Tree, r.Herb, r.Hunt, r.Skin, r.Meat, r.Art }, a => Assert.Equal(10, a.Length));
        var c = lang.Craft;
        Assert.All(new[] { c.Sword, c.Knife, c.Armor, c.Pant, c.Potion, c.Scrolls }, a => Assert.Equal(10, a.Length));
        var m = lang.Menu;
        Assert.Equal((5, 5, 5, 14, 14), (m.Difficulty.Length, m.Countly.Length, m.CountlyVal.Length, m.DifficultOptions.Length, m.BrutalOptions.Length));
        Assert.Equal(13 + 5 + 5 + 14 + 14, Count(m));
        // These numbers run parallel to the Countly labels: index 2 holds 250 and its label reads
        // "Population: 250". Reordering one list without the other would break that match.
        Assert.Equal([2000, 1000, 250, 100, 50], m.CountlyVal);
        var n = lang.Names;
        Assert.Equal((81, 81, 81, 81), (n.NameM.Length, n.NameW.Length, n.FamilM.Length, n.FamilW.Length));
        // The grids have a row and a column for the name entries 0 to 80, so a first name and a
        // family name index them directly.
        Assert.Equal((81, 81, 81, 81), (n.Mans.GetLength(0), n.Mans.GetLength(1), n.Womans.GetLength(0), n.Womans.GetLength(1)));
    }

    public static TheoryData<string, string, string> ExactTexts => new()
    {
        { "Maps.GetDays", "День ", "Day " },
        { "Maps.GetDays2", " дней.", " days away." },
        { "Maps.GetDaysToTourmnet", "До турнира осталось ", "The tournament is " },
        { "Maps.GetTourmnetTommorow", "Турнир начнется завтра. ", "The tournament starts tomorrow. " },
        { "Maps.GetCitizen", " Всего выживших: ", " Total survivors: " },
        { "Maps.HerbInfo", "В полях есть много различных растений, которые можно применять для изготовления зелий и магических заклинаний.", "Fields" },
        { "Maps.HuntInfo", "В угодьях можно охотиться на животных и производить из их шкур одежду, а остальные части тел могут быть использованы алхимиками для производства зелий и магических заклинаний.", "Grounds" },
        { "Logger.LogPotion", " выпил ", " drank " },
        { "Logger.LogScroll", " применил заклинание ", " cast a spell " },
        { "Logger.LogScrollAnimal", " вызвал монстра", " summoned a monster" },
        { "Logger.LogIn", " в", " at" },
        { "Logger.LogStartBattle", "Бой начинается", "The battle begins" },
        { "Menu.DifficultOptions[0]", "Вы в первой из трех волн невольников", "DiffHalf2" },
        { "Menu.DifficultOptions[13]", "Тебе не выжить!", "Diff2AfterTurn50Ammo50" },
        { "Menu.BrutalOptions[7]", "500 невольников и перманентная смерть", " Br500Dead" },
        { "Menu.BrutalOptions[12]", "10 000 невольников и ограниченные ресурсы", "Br10000Res" },
        { "Menu.Difficulty[4]", "Сложность: противник значительно сильнее вас в начале", "Difficulty: the enemy is much stronger than you at the beginning" },
        { "Menu.Countly[2]", "Население: 250", "Population: 250" },
        { "Menu.Flag", "0", "1" },
        { "Menu.Lang", "RUS", "ENG" },
        { "MessageBox.ImageNearestTourment", "Внимание! Подготовьтесь! Завтра начнется смертельный турнир!", "Attention! Get ready! Tomorrow the deadly tournament begins!" },
        { "MessageBox.MBOk", "Хорошо", "Ok" },
        { "Stats.UseKnife", "Дальний бой", "Shooting" },
        { "Resource.Empty", "Пусто", "Empty" },
        { "Resource.Meat[2]", "Мясо оленя", "Deer meat" },
        { "Craft.Scrolls[9]", "Смерть", "Death" },
        { "Monster.M13", "Император", "Emperor" },
        { "Load.MBLoad", "Загрузка...", "Loading..." },
        { "Battle.tAttack", "Атака", "Attack" },
    };

    /// <summary>
    /// Paths start with the field name on CLanguage, while WordsOf names words by the table's type,
    /// so the key is rebuilt from that type. "Menu.DifficultOptions[13]" splits into the field Menu
    /// and the rest, index included. A path that matches no word throws instead of returning null.
    /// </summary>
    private CLWord Find(string path)
    {
        var parts = path.Split('.');
        var table = typeof(CLanguage).GetField(parts[0])!.GetValue(lang)!;
        var all = WordsOf(table).ToDictionary(w => w.Where, w => w.Word);
        return all[table.GetType().Name + "." + parts[1]];
    }

    [Theory]
    [MemberData(nameof(ExactTexts))]
    public void Words_keep_their_blanks(string path, string rus, string eng)
    {
        var w = Find(path);
        Assert.Equal((rus, eng), (w.RUS, w.ENG));
    }

    /// <summary>
    /// Russian needs exactly "RUS". Lower case, a shortened code, a trailing blank and the empty
    /// string all end up with English.
    /// </summary>
    [Theory]
    [InlineData("RUS", "Шахта")]
    [InlineData("ENG", "Mine")]
    [InlineData("rus", "Mine")]
    [InlineData("RU", "Mine")]
    [InlineData("RUS ", "Mine")]
    [InlineData("", "Mine")]
    public void Str_follows_the_current_language(string language, string text)
    {
        MainMenu.LANG = language;
        Assert.Equal(text, lang.Maps.Mine.Str());
        Assert.Equal(text, lang.Maps.Mine.ToString());
    }

    /// <summary>
    /// The word is fetched once, before the language is set, so this fails if the text were chosen
    /// when the word was obtained instead of inside Str.
    /// </summary>
    [Fact]
    public void A_change_of_language_shows_at_the_next_display()
    {
        var w = Game.Bestiary.Sword[0].Name;
        MainMenu.LANG = "RUS";
        Assert.Equal("Простой топор", w.Str());
        MainMenu.LANG = "ENG";
        Assert.Equal("Simple axe", w.Str());
    }

    /// <summary>
    /// The prefix depends on the language alone and the number is appended as it is, zero and
    /// negatives included: -3 in Russian gives "Пр:-3". A word with two empty texts must give the
    /// same result as Mine.
    /// </summary>
    [Theory]
    [InlineData("RUS", 25, "Пр:25")]
    [InlineData("ENG", 25, "Du:25")]
    [InlineData("X", 0, "Du:0")]
    [InlineData("RUS", -3, "Пр:-3")]
    [InlineData("ENG", 1000, "Du:1000")]
    public void StrDuration_ignores_the_words_own_texts(string language, int value, string text)
    {
        MainMenu.LANG = language;
        Assert.Equal(text, lang.Maps.Mine.StrDuration(value));
        Assert.Equal(text, new CLWord("", "").StrDuration(value));
    }
}
