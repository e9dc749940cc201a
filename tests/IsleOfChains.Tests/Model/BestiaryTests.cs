/*
 * Pins down the catalogue held in Game.Bestiary: the values of items and monsters, the characters
 * that guard artefacts, the bosses, and the link from items to the player's skills. The
 * constructor starts a world before each case, and the tests then read the catalogue by kind and
 * level. Tests that need another difficulty, or a catalogue no player has touched, start or reset
 * the game again and must fetch Game.Bestiary after that. Expected numbers are written out as
 * literals, so a change of balance in the game has to be repeated here.
 */
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Model;

public sealed class BestiaryTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so a case that changes guards,
    /// bosses or skills starts from a new World.Start.
    /// </summary>
    public BestiaryTests() => World.Start();

    // Kind, level, durability, defence, resist, attack, power, vital, magic, English name.
    public static TheoryData<string, int, int, int, int, int, int, int, bool, string> Equipment => new()
    {
        { "Sword", 0, 10, 0, 0, 3, 0, 0, false, "Simple axe" },
        { "Sword", 1, 25, 0, 0, 6, 0, 0, true, "Fire axe" },
        { "Sword", 2, 10, 0, 0, 8, 0, 0, false, "Bronze axe" },
        { "Sword", 3, 25, 0, 0, 10, 0, 0, true, "Bone axe" },
        { "Sword", 4, 10, 0, 0, 12, 0, 0, false, "Orichalcum axe" },
        { "Sword", 5, 25, 0, 1, 13, 1, 0, true, "Chitin axe" },
        { "Sword", 6, 10, 1, 0, 15, 0, 0, false, "Golden axe" },
        { "Sword", 7, 25, 1, 0, 18, 2, 0, true, "Titanium axe" },
        { "Sword", 8, 10, 2, 1, 23, 0, 0, false, "Magic axe" },
        { "Sword", 9, 25, 4, 2, 35, 5, 0, true, "Spider axe" },
        { "Knife", 0, 25, 0, 0, 2, 0, 0, true, "Unusual knives" },
        { "Knife", 1, 10, 0, 0, 4, 0, 0, false, "Copper knives" },
        { "Knife", 2, 25, 0, 0, 6, 0, 0, true, "Fire knives" },
        { "Knife", 3, 10, 0, 0, 7, 0, 0, false, "Silver knives" },
        { "Knife", 4, 25, 0, 0, 9, 1, 0, true, "Orichalcum knives" },
        { "Knife", 5, 10, 0, 0, 11, 0, 0, false, "Steel knives" },
        { "Knife", 6, 25, 0, 1, 13, 1, 1, true, "Bloody knives" },
        { "Knife", 7, 10, 0, 1, 15, 1, 1, false, "Titanium knives" },
        { "Knife", 8, 25, 2, 2, 21, 2, 2, true, "Magic knives" },
        { "Knife", 9, 10, 2, 2, 26, 0, 4, false, "Emerald knives" },
        { "Armor", 0, 25, 2, 1, 0, 0, 1, true, "Enchanted armor" },
        { "Armor", 1, 10, 3, 0, 0, 0, 2, false, "Copper armor" },
        { "Armor", 2, 25, 4, 2, 0, 0, 3, true, "Baboon armor" },
        { "Armor", 3, 10, 5, 0, 0, 0, 4, false, "Silver armor" },
        { "Armor", 4, 25, 6, 3, 0, 1, 5, true, "Cloak of darkness" },
        { "Armor", 5, 10, 8, 0, 0, 0, 6, false, "Steel armor" },
        { "Armor", 6, 25, 10, 2, 0, 1, 7, true, "Bear armor" },
        { "Armor", 7, 10, 15, 0, 0, 1, 8, false, "Titanium armor" },
        { "Armor", 8, 25, 20, 5, 0, 2, 10, true, "Frost armor" },
        { "Armor", 9, 10, 30, 0, 0, 0, 12, false, "Emerald armor" },
        { "Pant", 0, 10, 1, 0, 0, 0, 0, false, "Plain pants" },
        { "Pant", 1, 25, 2, 0, 0, 0, 1, true, "Fire pants" },
        { "Pant", 2, 10, 3, 0, 0, 0, 0, false, "Deer skin pants" },
        { "Pant", 3, 25, 4, 0, 0, 0, 2, true, "Wolf pants" },
        { "Pant", 4, 10, 5, 0, 0, 0, 0, false, "Boar pants" },
        { "Pant", 5, 25, 6, 1, 0, 1, 3, true, "Moose pants" },
        { "Pant", 6, 10, 7, 0, 0, 0, 0, false, "Bear pants" },
        { "Pant", 7, 25, 10, 3, 0, 2, 4, true, "Lizard pants" },
        { "Pant", 8, 10, 15, 0, 0, 0, 0, false, "Buffalo pants" },
        { "Pant", 9, 25, 20, 5, 0, 3, 7, true, "Emerald pants" },
    };

    /// <summary>
    /// In the table each magic item has durability 25 and each other item 10, whatever its kind or
    /// level. A new row that breaks this pattern deserves a second look.
    /// </summary>
    [Theory]
    [MemberData(nameof(Equipment))]
    public void Equipment_has_its_fixed_values(string kind, int l, int durality, int defence, int resist, int attack, int power, int vital, bool magic, string name)
    {
        // The level doubles as the index into the kind's list, so the order of the list matters.
        // ListOf can answer null, and the "!" merely quiets the compiler: a misspelt kind would
        // fail here with a null reference.
        var e = Game.Bestiary.ListOf(kind)![l];
        Assert.Equal((l, kind, "Craft", name), (e.lv, e.TypeItem, e.TypeClassItem, e.Name.ENG));
        Assert.Equal((durality, defence, resist, attack, power, vital, magic), (e.Durality, e.Defence, e.Resist, e.Attack, e.Power, e.Vital, e.isMagic));
        Assert.Equal((-1, false, 0), (e.MaxOpenNum, e.isOpen, e.property));
        // The Grotto collection must exist for equipment too, with nobody in its slots, because
        // Assert.All throws on a null collection.
        Assert.All(e.Grotto, Assert.Null);
    }

    [Theory]
    [InlineData("Potion", "Craft", 4)]
    [InlineData("Scroll", "Craft", 4)]
    [InlineData("Ore", "Res", 1)]
    [InlineData("Tree", "Res", 1)]
    [InlineData("Herb", "Res", 1)]
    [InlineData("Hunt", "Res", 1)]
    [InlineData("Skin", "Res", 1)]
    [InlineData("Meat", "Res", 1)]
    [InlineData("Art", "Art", 1)]
    public void Supplies_and_resources_carry_durability_alone(string kind, string cls, int durality)
    {
        var list = Game.Bestiary.ListOf(kind)!;
        // The loop below covers levels 0 to 9, so the length is checked first. A longer list would
        // otherwise pass with its extra entries unread.
        Assert.Equal(10, list.Length);
        for (var l = 0; l < 10; l++)
        {
            var e = list[l];
            Assert.Equal((l, kind, cls, durality), (e.lv, e.TypeItem, e.TypeClassItem, e.Durality));
            // Supplies must add nothing to a fighter's values, so each combat field is zero here,
            // unlike in the Equipment table.
            Assert.Equal((0, 0, 0, 0, 0, false), (e.Defence, e.Resist, e.Attack, e.Power, e.Vital, e.isMagic));
        }
    }

    /// <summary>
    /// Same compares references, not wording. A catalogue entry must hold the very text object of
    /// the language tables, because an equal copy would no longer follow a change made to the
    /// table.
    /// </summary>
    [Fact]
    public void Entries_share_the_words_of_the_text_tables()
    {
        var b = Game.Bestiary;
        var r = Game.Lang.Resource;
        var c = Game.Lang.Craft;
        for (var l = 0; l < 10; l++)
        {
            Assert.Same(r.Ore[l], b.Ore[l].Name);
            Assert.Same(r.Tree[l], b.Tree[l].Name);
            Assert.Same(r.Herb[l], b.Herb[l].Name);
            Assert.Same(r.Hunt[l], b.Hunt[l].Name);
            Assert.Same(r.Skin[l], b.Skin[l].Name);
            Assert.Same(r.Meat[l], b.Meat[l].Name);
            Assert.Same(r.Art[l], b.Art[l].Name);
            Assert.Same(c.Sword[l], b.Sword[l].Name);
            Assert.Same(c.Knife[l], b.Knife[l].Name);
            Assert.Same(c.Armor[l], b.Armor[l].Name);
            Assert.Same(c.Pant[l], b.Pant[l].Name);
            Assert.Same(c.Potion[l], b.Potion[l].Name);
            Assert.Same(c.Scrolls[l], b.Scroll[l].Name);
        }
        // A kind without a list of its own gives null rather than an exception, so callers of
        // ListOf have to allow for it.
        Assert.Null(b.ListOf("Special"));
    }

    // Level, life, defence, attack, resist, power, attacks, initiative, English name.
    [Theory]
    [InlineData(1, 5, 2, 2, 0, 0, 1, 9, "Pteropus")]
    [InlineData(2, 10, 2, 0, 2, 2, 1, 16, "Fireball")]
    [InlineData(3, 20, 4, 4, 2, 0, 2, 30, "Baboon")]
    [InlineData(4, 35, 6, 9, 4, 0, 1, 54, "Harpy")]
    [InlineData(5, 50, 8, 0, 5, 9, 1, 72, "Ghost")]
    [InlineData(6, 75, 10, 25, 6, 0, 2, 116, "Centipede")]
    [InlineData(7, 100, 13, 30, 9, 0, 1, 152, "Revived")]
    [InlineData(8, 135, 16, 37, 14, 0, 1, 202, "Dino")]
    [InlineData(9, 200, 20, 0, 20, 17, 2, 257, "Spirit of cold")]
    [InlineData(10, 300, 25, 40, 24, 0, 1, 389, "Spider")]
    public void Monsters_have_their_fixed_values(int lv, int vital, int defence, int attack, int resist, int power, int attacks, int initiative, string name)
    {
        // Monster levels start at 1 and the array at 0, so level 10 sits at index 9. Item levels
        // start at 0 and need no such shift.
        var m = Game.Bestiary.Monsters[lv - 1];
        // In each row initiative is the sum of life, defence, attack, resist and power, with the
        // number of attacks left out. For the Centipede that is 75 + 10 + 25 + 6 + 0 = 116.
        // Changing one value of a row therefore means changing its initiative as well.
        Assert.Equal((lv, vital, defence, attack, resist, power, attacks, initiative), (m.lv, m.Vital, m.Defence, m.Attack, m.Resist, m.Power, m.AttackCount, m.Initiative));
        Assert.Equal(name, m.Name.ENG);
        // The copy constructor has to carry over each value. A field added to CMonster needs a
        // place in this comparison, or a copy that forgets it goes unnoticed.
        var copy = new CMonster(m);
        Assert.Equal((m.Name, lv, vital, defence, attack, resist, power, attacks, initiative), (copy.Name, copy.lv, copy.Vital, copy.Defence, copy.Attack, copy.Resist, copy.Power, copy.AttackCount, copy.Initiative));
    }

    // Artefact level, leader level, companion level (0: none), English artefact name.
    [Theory]
    [InlineData(0, 1, 0, "The tail of a Pteropus")]
    [InlineData(1, 2, 0, "Firestone")]
    [InlineData(2, 3, 0, "The teeth of the baboon")]
    [InlineData(3, 4, 0, "The tail of the harpy")]
    [InlineData(4, 5, 1, "Dark stone")]
    [InlineData(5, 6, 3, "Centipede claw")]
    [InlineData(6, 7, 4, "Bloodstone")]
    [InlineData(7, 8, 5, "Dino brain")]
    [InlineData(8, 9, 6, "Ice stone")]
    [InlineData(9, 10, 7, "Spider claw")]
    public void Every_artefact_is_guarded_by_its_own_characters(int art, int leader, int companion, string name)
    {
        var a = Game.Bestiary.Art[art];
        Assert.Equal(name, a.Name.ENG);
        var team = a.Grotto;
        Assert.Equal(leader, team[0]!.Monster!.lv);
        // The character takes its initiative from the monster's template, not from the starting
        // value of 2 that a new person has.
        Assert.Equal(Game.Bestiary.Monsters[leader - 1].Initiative, team[0]!.Initiative);
        // Artefacts of level 0 to 3 have a lone leader. The other two slots exist but stay null,
        // so code that walks a Grotto has to skip empty places.
        if (companion == 0)
        {
            Assert.Null(team[1]);
            Assert.Null(team[2]);
            return;
        }
        Assert.Equal((companion, companion), (team[1]!.Monster!.lv, team[2]!.Monster!.lv));
        // Both companions are of the same level, which makes it easy to put one object in both
        // slots. They would then share their wounds, so the characters and their monsters must
        // both be distinct.
        Assert.NotSame(team[1], team[2]);
        Assert.NotSame(team[1]!.Monster, team[2]!.Monster);
        Assert.All(team, m => Assert.Equal((-1, true, 2), (m!.TypeCharacter, m.isMonster, m.CharacterPower)));

        // Life lost by one companion is its own.
        team[1]!.BattleLife = 1;
        // 5 is the BattleLife each new character starts with, not the monster's own life: a level
        // 1 companion has 5 of both, but a level 3 one has a life of 20.
        Assert.Equal(5, team[2]!.BattleLife);
    }

    [Fact]
    public void Monster_characters_keep_the_language_of_their_making()
    {
        // A character's Name is a string fixed when the character is made, while an artefact's
        // Name is a text object that picks its language when Str() is called. The language must
        // therefore be set before the catalogue is built, and switching it later changes the
        // artefact's name but not the guard's.
        try
        {
            Game.Reset();
            IsleOfChains.Screens.MainMenu.LANG = "RUS";
            Game.Bestiary = new CBestiary();
            Assert.Equal("Крылан", Game.Bestiary.Art[0].Grotto[0]!.Name);
            IsleOfChains.Screens.MainMenu.LANG = "ENG";
            Assert.Equal("Крылан", Game.Bestiary.Art[0].Grotto[0]!.Name);
            Assert.Equal("The tail of a Pteropus", Game.Bestiary.Art[0].Name.Str());
        }
        finally
        {
            // Runs after a failed assertion too, so the language does not stay Russian for code
            // that compares English names.
            IsleOfChains.Screens.MainMenu.LANG = "ENG";
        }
    }

    // Difficulty, then life, defence, attack, resist, power, attacks and initiative of left hand, Emperor, right hand.
    public static TheoryData<int, int[], int[], int[]> Bosses => new()
    {
        { 0, [50, 17, 17, 6, 0, 1, 90], [100, 20, 20, 5, 0, 2, 145], [50, 17, 0, 3, 8, 1, 78] },
        { 2, [100, 23, 23, 8, 0, 1, 154], [200, 30, 32, 11, 0, 2, 273], [100, 23, 0, 9, 16, 1, 148] },
        { 4, [150, 29, 29, 10, 0, 1, 218], [300, 40, 44, 17, 0, 2, 401], [150, 29, 0, 15, 24, 1, 218] },
    };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Bosses_scale_with_the_difficulty(int d, int[] left, int[] emperor, int[] right)
    {
        // The constructor has already started a world without naming a difficulty. This second
        // start replaces it, and the catalogue is fetched afterwards so that it belongs to the new
        // run.
        World.Start(difficulty: d);
        var b = Game.Bestiary;
        // The three slots stay empty until CreateBoss is called, so reading a boss before that
        // gives null.
        Assert.All(b.Bosses, Assert.Null);
        b.CreateBoss();
        // The slots follow the order left hand, Emperor, right hand, so the levels run 11, 13, 12
        // and not upwards.
        var expected = new[] { (11, "Left hand", left), (13, "Emperor", emperor), (12, "Right hand", right) };
        for (var i = 0; i < 3; i++)
        {
            var boss = b.Bosses[i]!;
            var m = boss.Monster!;
            var (lv, name, v) = expected[i];
            Assert.Equal((lv, name), (m.lv, boss.Name));
            // The values must come in the order of the Bosses rows. In those rows a hand's life is
            // 50 + 25 * d and the Emperor's 100 + 50 * d: at difficulty 2 that gives 100 and 200.
            Assert.Equal(v, new[] { m.Vital, m.Defence, m.Attack, m.Resist, m.Power, m.AttackCount, m.Initiative });
            // The fighting values are already worked out when CreateBoss returns, with no
            // StatsCalc call in between. Indices 1, 2, 3 and 6 are defence, attack, resist and
            // initiative.
            Assert.Equal((v[1], v[2], v[3], v[6]), (boss.DefenceValue, boss.DamageValue, boss.ResistValue, boss.Initiative));
        }

        // A second call must build new characters, so wounds or buffs from an earlier fight do not
        // stay on the boss.
        var first = b.Bosses[1];
        b.CreateBoss();
        Assert.NotSame(first, b.Bosses[1]);
    }

    /// <summary>
    /// An entry's Stat is the player's own skill object, so experience gained there is seen through
    /// the catalogue at once. Two kinds may share a skill: axes and knives use Weapon, armour and
    /// trousers Armor, potions and scrolls MagicItem. Meat, skins and artefacts have none.
    /// </summary>
    [Fact]
    public void SetStats_binds_the_players_skills_to_the_catalogue()
    {
        var p = Game.Gamer();
        var b = Game.Bestiary;
        for (var l = 0; l < 10; l++)
        {
            Assert.Same(p.Miner, b.Ore[l].Stat);
            Assert.Same(p.Tree, b.Tree[l].Stat);
            Assert.Same(p.Herb, b.Herb[l].Stat);
            Assert.Same(p.Hunt, b.Hunt[l].Stat);
            Assert.Same(p.Weapon, b.Sword[l].Stat);
            Assert.Same(p.Weapon, b.Knife[l].Stat);
            Assert.Same(p.Armor, b.Armor[l].Stat);
            Assert.Same(p.Armor, b.Pant[l].Stat);
            Assert.Same(p.MagicItem, b.Potion[l].Stat);
            Assert.Same(p.MagicItem, b.Scroll[l].Stat);
            Assert.Null(b.Meat[l].Stat);
            Assert.Null(b.Skin[l].Stat);
            Assert.Null(b.Art[l].Stat);
        }
    }

    [Fact]
    public void SetStats_of_anyone_but_the_player_binds_nothing()
    {
        // The constructor's World.Start has made a player, whose skills are bound to the
        // catalogue. The reset gives entries without a Stat, which the check below depends on.
        Game.Reset();
        var b = Game.Bestiary;
        var rival = new CCharacter(1, 0, TypeII.SwordII);
        // The explicit call shows that SetStats itself turns a rival away, whether or not the
        // constructor calls it.
        rival.SetStats();
        _ = new CCharacter(b.Monsters[0]);
        var entries = new[] { b.Ore, b.Tree, b.Herb, b.Hunt, b.Sword, b.Knife, b.Armor, b.Pant, b.Potion, b.Scroll, b.Meat, b.Skin, b.Art };
        Assert.All(entries.SelectMany(e => e), e => Assert.Null(e.Stat));

        // A rival made after the player leaves the player's binding alone.
        var player = new CCharacter(0, 0, TypeII.Human);
        // Making the player is enough to bind the skills, as the test never calls SetStats for
        // them. A rival made later must not take the binding over.
        _ = new CCharacter(1, 0, TypeII.MinerII);
        Assert.Same(player.Miner, b.Ore[3].Stat);
    }
}
