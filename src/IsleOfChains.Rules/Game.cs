using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Text;

namespace IsleOfChains;

/// <summary>
/// The global holder of the running program: the game, its texts, catalogue and market, the
/// player's battle, the menu's choices and the game-wide values. Every rule reaches the game here.
/// </summary>
public static partial class Game
{
    public static int sDiffVal;
    public static int sCountVal;
    public static bool isNeedStatUpdate;
    public static TypeOfDifficul GameDifficulty;
    public static TypeOfBrutal GameBrutallity;
    public static GameEngine? GE;
    public static int MaxCharacter = 6;
    public static int TourmentTurn = 8;
    public static bool FinalBoss;
    public static int TourmentvsMonsterCount = 9;
    public static int MaxItem = 10;
    public static CLanguage Lang = null!;
    public static CBestiary Bestiary = null!;
    public static CShop Shop = null!;

    /// <summary>The one random source of the rules. Tests and the simulator reseed it.</summary>
    public static readonly GameRandom Rnd = new(1);

    // The program starts from a fresh holder; the values the host has set already (the language
    // of --lang, the advertising service) are not the holder's to reset.
    static Game() => ResetHolder(6, 1);

    /// <summary>
    /// Puts the whole run back to its program-start state, in one step: the holder (initial values,
    /// then fresh texts, catalogue and market, in that order) and every run-long value kept outside
    /// it — the menu's language, font, sound switch and load parameter, the loading scene's scene
    /// and store error, the advertising service, the record of formed battles. Tests and the
    /// simulator start here; after it nothing of an earlier game is left.
    /// </summary>
    public static void Reset(int AMaxCharacter = 6, ulong ASeed = 1)
    {
        ResetHolder(AMaxCharacter, ASeed);
        MainMenu.ResetRun();
        loading.ResetRun();
        AdSettings.Reset();
        Fights.Formed = null;
    }

    private static void ResetHolder(int AMaxCharacter, ulong ASeed)
    {
        sDiffVal = 0;
        sCountVal = 0;
        isNeedStatUpdate = false;
        GameDifficulty = TypeOfDifficul.DiffHalf2;
        GameBrutallity = TypeOfBrutal.Br50;
        Variant = IslandVariant.Rules;
        GE = null;
        MaxCharacter = AMaxCharacter;
        TourmentTurn = 8;
        FinalBoss = false;
        TourmentvsMonsterCount = 9;
        MaxItem = 10;
        Rnd.Reseed(ASeed);
        Battle = null;
        Logger = null;
        ResetState();
        Lang = new CLanguage();
        Bestiary = new CBestiary();
        Shop = new CShop();
    }

    // Members that later subsystems add to the holder reset themselves here.
    static partial void ResetState();

    /// <summary>The player: element 0 of the population.</summary>
    public static CCharacter Gamer() => GE!.Characters[0];

    public static int SexToInt(TSex A) => A == TSex.isMan ? 1 : 0;

    public static TSex IntToSex(int A) => A >= 1 ? TSex.isMan : TSex.isWoman;

    public static int BoolToInt(bool A) => A ? 1 : 0;

    public static int TypeTourmentToInt(TypeOfTourment Atype) => (int)Atype is >= 1 and <= 8 ? (int)Atype : 0;

    public static TypeOfTourment IntToTypeTourment(int A) => A is >= 1 and <= 8 ? (TypeOfTourment)A : TypeOfTourment.None;

    public static int IIToInt(TypeII A) => (int)A is >= 1 and <= 21 ? (int)A : 0;

    public static TypeII IntToII(int A) => A is >= 1 and <= 21 ? (TypeII)A : TypeII.Human;
}
