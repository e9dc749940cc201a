using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Screens;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Desktop;

/// <summary>
/// A developer's way straight into a battle (--battle KIND, or a script's battle line): a new game
/// of 50 at difficulty 0, its first day begun, then one of a few set line-ups opened on the battle
/// screen. It serves the end-to-end scripts and the frame benchmark; the game never opens it.
/// </summary>
internal static class BattleTrial
{
    public static readonly IReadOnlyList<string> Kinds = ["cave", "items", "lost", "tourney", "final"];

    /// <summary>A host on its way to the battle of that kind, in the menu's language.</summary>
    public static SceneHost Start(IHostServices services, string kind)
    {
        var host = SceneCatalog.Start(services);
        Open(host, kind);
        host.Frame(0);
        return host;
    }

    /// <summary>Makes a new game with the battle of that kind and sends the host to it, as a day screen would.</summary>
    public static void Open(SceneHost host, string kind)
    {
        Game.MaxCharacter = 50;
        Game.Logger = new CLogger(Game.Lang.Logger);
        var ge = Game.GE = new GameEngine(Game.MaxCharacter);
        ge.InitGame(0);
        Game.Logger = new CLogger(Game.Lang.Logger);
        foreach (var s in new[] { StadOfGame.BeginGame, StadOfGame.BeginHistory, StadOfGame.BeginHistory2, StadOfGame.BeginHistory3, StadOfGame.NewTurn })
        {
            ge.Message = "";
            ge.SUS_Next(s);
        }
        var p = Game.Gamer();
        p.Name = MainMenu.LANG == "RUS" ? "Невольник" : "The Slave";
        var rivals = ge.Characters.Skip(1).Where(c => !c.isDead).Take(5).ToArray();
        switch (kind)
        {
            case "cave":
                Dress(p, sword: 2);
                new GamersDay(ge).DoGamerAction(Game.Bestiary.Art, 0);
                break;
            case "items":
                Dress(p, sword: 1);
                p.DurationPotions[0] = 2;
                p.DurationScrols[0] = 2;
                p.DurationScrols[CBattle.SummonScroll] = 1;
                new GamersDay(ge).DoGamerAction(Game.Bestiary.Art, 0);
                break;
            case "lost":
                new GamersDay(ge).DoGamerAction(Game.Bestiary.Art, 9);
                break;
            case "tourney":
                // Even sides with life enough for a long fight, so every figure gets to act.
                foreach (var c in rivals.Prepend(p))
                {
                    Dress(c, sword: 1);
                    c.Vital.Lv = 6;
                    c.Defence.Lv = 1;
                    c.StatsCalc(false);
                }
                Game.Battle = new CBattle(p, rivals[0], rivals[1], rivals[2], rivals[3], rivals[4], -1) { WinType = BattleKinds.Champ, isDeadRules = false };
                break;
            case "final":
                Game.Bestiary.CreateBoss();
                var bosses = Game.Bestiary.Bosses;
                Game.Battle = new CBattle(p, rivals[0], rivals[1], bosses[0], bosses[1], bosses[2], 0) { WinType = BattleKinds.Final, TypeBattle = BattleKinds.PVE };
                break;
        }
        MainMenu.NeedLoadParam = LoadParams.ArtBattle;
        host.LoadScene(loading.SceneName);
    }

    // An axe of the given level, with the skill to swing it, so the set fights are worth watching.
    private static void Dress(CCharacter c, int sword)
    {
        c.SwordDrees = sword;
        c.DurationSwords[sword] = Math.Max(c.DurationSwords[sword], 20);
        c.Sword.Lv = Math.Max(c.Sword.Lv, sword + 1);
        c.StatsCalc(false);
    }
}
