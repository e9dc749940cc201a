using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;

namespace IsleOfChains.Tests.Screens.BattleScreen;

/// <summary>
/// The battle screen headless on a line-up of our choosing: the player is element 0 of a bare game,
/// the battle is opened straight on the battle scene, frames are 1/60 s, taps go through the tree.
/// </summary>
internal sealed class BattleDriver
{
    public const float Dt = 1f / 60;

    private BattleDriver(CBattle battle, float textScale = 1)
    {
        Battle = battle;
        Game.Battle = battle;
        Game.Logger = new CLogger(Game.Lang.Logger);
        Host = new SceneHost(Services, SceneCatalog.ByIndex, SceneCatalog.ByName) { TextScale = textScale };
        Host.LoadScene(SceneIndex.Battle);
        Host.Frame(0);
    }

    public HeadlessServices Services { get; } = new();

    public SceneHost Host { get; }

    public CBattle Battle { get; }

    public Battle Screen => Assert.IsType<Battle>(Host.Active);

    /// <summary>A fresh run with a player of the given skills (nothing dressed) in a bare game of six.</summary>
    public static CCharacter NewPlayer(int sword = 1, int power = 0, int vital = 0)
    {
        Game.Reset();
        var ge = new GameEngine(6) { Characters = new CCharacter[6] };
        for (var i = 0; i < 6; i++)
        {
            ge.Characters[i] = new CCharacter(i == 0 ? 0 : 1, 0, i == 0 ? TypeII.Human : TypeII.TournamentII) { Name = i == 0 ? "Hero" : "R" + i };
        }
        Game.GE = ge;
        var p = ge.Characters[0];
        p.Sword.Lv = sword;
        p.Power.Lv = power;
        p.Vital.Lv = vital;
        p.StatsCalc(false);
        return p;
    }

    /// <summary>Opens the battle screen on the six places given (the player first).</summary>
    public static BattleDriver Open(CCharacter?[] places, string winType = "Arena", int numArt = 0, bool kills = false, float textScale = 1) =>
        new(new CBattle(places[0], places[1], places[2], places[3], places[4], places[5], numArt) { WinType = winType, isDeadRules = kills }, textScale);

    public PlayerAnimation Figure(int place) => Screen.Gamers[place];

    public bool Shown(string name) => Host.FindShown(name) != null;

    public string Text(string name) => Screen.Root.Get<Label>(name).Text;

    /// <summary>A click at the centre of the widget of that name (shown or not: a click on nothing must do nothing), then one frame.</summary>
    public void Tap(string name)
    {
        var w = Screen.Root.Descendants().First(x => x.Name == name);
        var r = w.ScreenBounds;
        Host.Input.TapAt(r.X + (r.W / 2), r.Y + (r.H / 2));
        Host.Frame(Dt);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Host.Frame(Dt);
        }
    }

    /// <summary>Steps until the condition holds; the frames it took.</summary>
    public int FramesUntil(Func<bool> condition, int limit = 20000)
    {
        for (var i = 1; i <= limit; i++)
        {
            Host.Frame(Dt);
            if (condition())
            {
                return i;
            }
        }
        throw new InvalidOperationException("the condition never held");
    }

    /// <summary>Steps until the screen waits for the player (and has chosen the attack by itself).</summary>
    public int UntilPlayersTurn() => FramesUntil(() => Host.Active is Battle b && b.IsPlayersTurn && !b.isAutoAction);

    /// <summary>Steps until the battle screen has handed over to the loading scene.</summary>
    public int UntilLeft() => FramesUntil(() => Host.Active?.Name == SceneNames.Loading);

    /// <summary>Plays the battle out, the player always tapping the first figure the attack permits; the frames it took to leave.</summary>
    public int PlayToTheEnd(int limit = 60000) => PlayOut(Host, limit);

    /// <summary>
    /// Steps <paramref name="host"/> until its battle screen has gone, the player tapping the first
    /// figure the attack permits on each of its turns; the frames it took.
    /// </summary>
    public static int PlayOut(SceneHost host, int limit = 60000)
    {
        for (var i = 1; i <= limit; i++)
        {
            if (host.Active is not Battle s)
            {
                return i;
            }
            if (s.IsPlayersTurn && !s.isAutoAction && s.PermittedPlaces() is [var first, ..])
            {
                s.Gamers[first].BtClick(0);
            }
            host.Frame(Dt);
        }
        throw new InvalidOperationException("the battle never ended");
    }

    public List<string> LogLines() =>
        [.. Screen.Content.Content.Children.OfType<Label>().Where(l => l.Visible).Select(l => l.Text)];

    /// <summary>A monster of catalogue level <paramref name="level"/> (1 to 10) that cannot hurt anybody.</summary>
    public static CCharacter Harmless(int level)
    {
        var m = Fighters.Monster(level);
        m.Monster!.Attack = 0;
        m.Monster.Power = 0;
        m.StatsCalc(false);
        return m;
    }
}
