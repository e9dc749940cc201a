using IsleOfChains.Combat;
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Combat;

public sealed class LoggerTests : IDisposable
{
    private readonly ScrollContainer content = new("Content", new RectF(0, 0, 400, 200));
    private readonly Label statText;
    private readonly BattleLogLines lines;
    private readonly CLogger log;

    public LoggerTests()
    {
        // Reset builds a new Game.Lang, so it has to run before the logger below takes
        // Game.Lang.Logger.
        Game.Reset();
        statText = content.Content.Add(new Label("StatText", new RectF(4, 0, 390, 20)));
        content.SetOffsets(20, 0);
        lines = new BattleLogLines(statText, content);
        log = new CLogger(Game.Lang.Logger) { Name1 = "Doveze Duzeda", Name2 = "Baboon" };
    }

    public void Dispose() => MainMenu.LANG = "ENG";

    /// <summary>
    /// Reads the labels in child order and afresh on each call, so the result shows the log as it
    /// stands at that moment.
    /// </summary>
    private IEnumerable<string> Lines() => content.Content.Children.OfType<Label>().Select(l => l.Text);

    [Fact]
    public void Three_blows_and_a_death_make_five_numbered_lines_in_a_container_100_units_tall()
    {
        log.SetNewBattle(lines);
        log.hit = 5;
        log.SetAttack();
        log.hit = 0;
        log.SetAttack();
        log.hit = 3;
        log.SetLongAttack();
        log.SetDead();

        Assert.Equal(
            [
                "1. The battle begins",
                "2. Doveze Duzeda dealt a blow to Baboon - 5 damage",
                "3. Doveze Duzeda dealt a blow to Baboon - 0 damage",
                "4. Doveze Duzeda threw a knife at Baboon - 3 damage",
                "5. Baboon is dead",
            ],
            Lines());
        // Five lines of 20 units give 100, and the last label starts at 80. The top offset carries
        // the whole height while the bottom one stays 0.
        Assert.Equal(100, content.ContentHeight);
        Assert.Equal((100f, 0f), (content.OffsetTop, content.OffsetBottom));
        Assert.Equal([0f, 20f, 40f, 60f, 80f], content.Content.Children.Select(c => c.Bounds.Y));
        Assert.Same(content.Content.Children[^1], lines.Last);
        Assert.Equal("", log.Message);
    }

    [Theory]
    [InlineData("ENG", "SetAttack", "2. A dealt a blow to B - 7 damage")]
    [InlineData("RUS", "SetAttack", "2. A ударил по B - 7 урона")]
    [InlineData("ENG", "SetLongAttack", "2. A threw a knife at B - 7 damage")]
    [InlineData("RUS", "SetLongAttack", "2. A попал ножом в B - 7 урона")]
    [InlineData("ENG", "SetDead", "2. B is dead")]
    [InlineData("RUS", "SetDead", "2. B умер")]
    [InlineData("ENG", "SetPotion", "2. A drank Potion - restored 7 life points")]
    [InlineData("RUS", "SetPotion", "2. A выпил Potion - восстановил 7 жизни")]
    [InlineData("ENG", "SetScroll", "2. A cast a spell Spell on B - 7 damage")]
    [InlineData("RUS", "SetScroll", "2. A применил заклинание Spell на B - 7 урона")]
    [InlineData("ENG", "Summon", "2. A summoned a monster")]
    [InlineData("RUS", "Summon", "2. A вызвал монстра")]
    public void Event_lines_in_both_languages(string lang, string op, string expected)
    {
        MainMenu.LANG = lang;
        log.SetNewBattle(lines);
        log.Name1 = "A";
        log.Name2 = "B";
        log.hit = 7;
        log.PotionName = "Potion";
        log.ScrollName = "Spell";
        // Summon has no method of its own: it falls to the default arm of the switch, and
        // SetScroll words the line as a summoning when isAnimal is true.
        log.isAnimal = op == "Summon";
        Action write = op switch
        {
            "SetAttack" => log.SetAttack,
            "SetLongAttack" => log.SetLongAttack,
            "SetDead" => log.SetDead,
            "SetPotion" => log.SetPotion,
            _ => log.SetScroll,
        };

        write();

        Assert.Equal(expected, Lines().Last());
        // The opening line reuses the label that was already there, which is why the event under
        // test is number 2.
        Assert.Equal(lang == "RUS" ? "1. Бой начинается" : "1. The battle begins", statText.Text);
    }

    [Fact]
    public void Potion_and_scroll_names_come_from_the_battle_in_the_language_of_the_moment()
    {
        MainMenu.LANG = "RUS";
        // The battle reaches the logger through this static, so it must be set before DoPotion and
        // DoScroll. The second expected line names B as target although Name2 began as Baboon,
        // while Name1 keeps the constructor's value.
        Game.Logger = log;
        var a = Fighters.Person("A", vital: 3);
        var b = Fighters.Person("B");
        var battle = Fighters.Duel(a, b);
        Fighters.ActAs(battle, 0);
        a.BattleLife = 1;
        a.DurationPotions[0] = 1;
        a.DurationScrols[1] = 1;
        log.SetNewBattle(lines);

        battle.DoPotion(0, 0);
        log.SetPotion();
        battle.DoScroll(1, 3);
        log.SetScroll();

        Assert.Equal(["2. Doveze Duzeda выпил Малое зелье жизни - восстановил 3 жизни", "3. Doveze Duzeda применил заклинание Слабость на B - 4 урона"], Lines().Skip(1));
        Game.Logger = null;
    }

    [Fact]
    public void A_new_battle_numbers_from_1_again()
    {
        log.SetNewBattle(lines);
        log.SetDead();
        log.SetDead();
        var second = new ScrollContainer("Other", new RectF(0, 0, 400, 200));
        var first = second.Content.Add(new Label("StatText", new RectF(0, 0, 390, 20)));

        log.SetNewBattle(new BattleLogLines(first, second));
        log.SetDead();

        Assert.Equal(["1. The battle begins", "2. Baboon is dead"], second.Content.Children.OfType<Label>().Select(l => l.Text));
        // This container was given no offsets beforehand, so its height comes from the logging
        // itself: two lines of 20 units.
        Assert.Equal(40, second.ContentHeight);
    }

    [Fact]
    public void Without_a_battle_on_screen_a_line_goes_nowhere()
    {
        // SetNewBattle has not been called, so there is nowhere to write. The event still empties
        // the message and leaves the counter at 2.
        log.SetAttack();

        Assert.Equal("", log.Message);
        Assert.Equal(2, log.CountText);
    }
}
