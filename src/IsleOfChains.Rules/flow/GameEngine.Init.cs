using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Rivals;

namespace IsleOfChains.Flow;

// A new game: the advert handles, the planner and the population.
public sealed partial class GameEngine
{
    /// <summary>The interstitial advert the day screen loads before battles and shows after a lost one.</summary>
    public IInterstitialAd Ad = null!;
    public AdRequest RequestList = null!;
    /// <summary>The rival planner, one for every rival.</summary>
    public CII II = null!;

    // Where each of the 28 positions of the role cycle puts a rival; the starting bonus goes with it.
    private static readonly TypeII[] RoleCycle =
    [
        TypeII.TournamentII, TypeII.TournamentII, TypeII.MinerII, TypeII.MinerII, TypeII.TreeII, TypeII.TreeII,
        TypeII.FieldII, TypeII.FieldII, TypeII.HuntII, TypeII.HuntII, TypeII.PotionII, TypeII.ScrollII,
        TypeII.SwordII, TypeII.KnifeII, TypeII.PantsII, TypeII.ArmorII, TypeII.PotionAllII, TypeII.ScrollAllII,
        TypeII.SwordAllII, TypeII.KnifeAllII, TypeII.PantsAllII, TypeII.ArmorAllII, TypeII.ArtHunterII,
        TypeII.ArtHunterII, TypeII.ArtHunterII, TypeII.SwordAndKnifeII, TypeII.ArmorAndPantsII, TypeII.PotionAndScrollII,
    ];

    // The four rich rivals, in the order their money is set.
    private static readonly int[] RichRivals = [45, 27, 47, 49];

    // The rival planner and the advert handles of a new engine.
    private void Construct()
    {
        II = new CII();
        Ad = AdSettings.Service.CreateInterstitial();
        RequestList = AdSettings.Service.CreateRequest();
    }

    /// <summary>
    /// 0 starts a new game, 1 continues the stored one; any other value only renews the texts,
    /// catalogue and market. The caller has stored this engine in <see cref="Game.GE"/> first.
    /// </summary>
    public void InitGame(int AType)
    {
        foreach (var _ in InitGameSteps(AType, stepped: false))
        {
        }
    }

    /// <summary>
    /// <see cref="InitGame"/> in steps of a few milliseconds each, for a new game on an island too
    /// big to be made within a frame: each step yields how far the set-up has come, 0 to 1. Run to
    /// its end, it makes the same game as <see cref="InitGame"/>, draw for draw.
    /// </summary>
    public IEnumerable<float> InitGameSteps(int AType) => InitGameSteps(AType, stepped: true);

    /// <summary><see cref="InitGameSteps"/> as a job of <see cref="Work"/>, a step a share, for the loading scene to pump.</summary>
    public void QueueInitGame(int AType) => Work.Add(new SetUp(InitGameSteps(AType)));

    private IEnumerable<float> InitGameSteps(int AType, bool stepped)
    {
        StatTable = [6, 11, 16, 21, 26, 31, 36, 41, 46, 51];
        Game.Lang = new Text.CLanguage();
        Game.Bestiary = new CBestiary();
        Game.Shop = new CShop();
        Game.GE!.DiffVal = Game.sDiffVal;
        if (AType == 0)
        {
            // A loaded game brings its own variant, which decides its market; a new one is made with the menu's.
            Game.Shop.MakeScarce(Game.Variant);
        }
        if (AType == 1)
        {
            LoadStoredGame();
            Game.ReserveSaveRoom();
            // A tournament announced again on Continue waits for its Ok, not for a day's action.
            if (StadGame != StadOfGame.MessageAboutBeginTourment)
            {
                SUS_Next(StadOfGame.TurnOfGamer);
            }
        }
        else if (AType == 0)
        {
            foreach (var done in NewPopulation())
            {
                yield return done;
            }
            // Made in steps, the game has frames to come before its first save: the room is made meanwhile.
            Game.ReserveSaveRoom(AWait: !stepped);
            SUS_Next(StadOfGame.StartGame);
        }
    }


    /// <summary>Characters made per step of <see cref="InitGameSteps"/>.</summary>
    public const int CharactersPerSetupStep = 1000;

    // Yields after every share of the characters made, and through the variant's set-up.
    private IEnumerable<float> NewPopulation()
    {
        var d = DiffVal;
        var n = MaxCharacter;
        Game.TourmentvsMonsterCount = 9;
        CurrentTurn = 0;
        Game.FinalBoss = false;
        CurrentCharacter = -1;
        ToTourmentTurn = Game.TourmentTurn + 1;
        // Later waves of a custom island land after tournaments; Game.MaxCharacter keeps the island's size.
        var variant = Game.Variant;
        n = FirstWave(n, variant.Waves);
        MaxCharacter = n;
        Characters = new CCharacter[n];

        var gamer = new CCharacter(0, 0, TypeII.Human);
        gamer.Money = 200;
        gamer.DurationArmors[2] = 20;
        gamer.DurationKnifes[2] = 20;
        Characters[0] = gamer;

        var names = Game.Lang.Names;
        names.Restart();
        for (var k = 1; k < n; k++)
        {
            var c = NewRival(k, d);
            c.Sex = Characters[k - 1].Sex == TSex.isMan ? TSex.isWoman : TSex.isMan;
            c.Name = c.Sex == TSex.isMan ? names.NextManName() : names.NextWomanName();
            Characters[k] = c;
            if (k % CharactersPerSetupStep == 0)
            {
                yield return 0.3f * k / n;
            }
        }
        foreach (var done in ApplyVariant(variant))
        {
            yield return 0.3f + (0.7f * done);
        }
    }

    // Rival k of the role cycle with its starting bonus; the four rich rivals' money replaces the bonus's.
    private static CCharacter NewRival(int k, int d)
    {
        var position = ((k - 1) % RoleCycle.Length) + 1;
        var c = new CCharacter(1, 0, RoleCycle[position - 1]);
        GiveStartingBonus(c, position, d);
        if (Array.IndexOf(RichRivals, k) >= 0)
        {
            c.Money = 150 * d;
        }
        return c;
    }

    private static void GiveStartingBonus(CCharacter c, int position, int d)
    {
        switch (position)
        {
            case 1 or 2:
                c.Money = 50 * d;
                c.DurationPotions[0] = 5 * d;
                break;
            case 3 or 4 or 5 or 6 or 26 or 28:
                c.DurationArmors[0] = 25 * d;
                break;
            case 9 or 10 or 12:
                c.Money = 30 * d;
                break;
            case 13:
                c.Money = 50 * d;
                break;
            case 14:
                c.Money = 100 * d;
                break;
            case 15:
                c.DurationKnifes[0] = 25 * d;
                break;
            case 16 or 19:
                c.DurationPotions[0] = 3 * d;
                break;
            case 17 or 18:
                c.Money = 30 * d;
                c.DurationSwords[1] = 20 * d;
                break;
            case 22:
                c.Money = 20 * d;
                c.DurationSwords[1] = 20 * d;
                break;
            case 23 or 24 or 25:
                c.DurationScrols[0] = 5 * d;
                break;
            case 27:
                c.Money = 20 * d;
                c.DurationKnifes[0] = 25 * d;
                break;
        }
    }
}
