namespace IsleOfChains.Flow;

/// <summary>
/// A custom island: the options panel's difficulty and brutality, acting on a new game on top of
/// the menu's difficulty. <see cref="Rules"/> (switch off) is the ordinary game, whatever the
/// sliders say; every property of it is neutral. The design of each position is in the README.
/// </summary>
public readonly record struct IslandVariant(bool Custom, TypeOfDifficul Difficulty, TypeOfBrutal Brutality)
{
    /// <summary>The ordinary game.</summary>
    public static readonly IslandVariant Rules;

    /// <summary>The slider's last position; both tables have one entry more.</summary>
    public const int MaxPosition = 13;

    /// <summary>The coins a head-start rival lands with, beside its trained fighting skills.</summary>
    public const int HeadStartMoney = 100;

    /// <summary>The largest population a brutality makes.</summary>
    public const int MaxPopulation = 20_000;

    private static readonly int[] Populations = [50, 200, 400, 50, 200, 50, 200, 500, 1000, 4000, 1000, 4000, 10_000, 20_000];

    /// <summary>The population of a brutality, whether or not the switch is on.</summary>
    public static int PopulationOf(TypeOfBrutal ABrutality) => Populations[Math.Clamp((int)ABrutality, 0, MaxPosition)];

    private TypeOfDifficul D => Custom ? Difficulty : TypeOfDifficul.Diff0First;

    private TypeOfBrutal B => Brutality;

    /// <summary>The brutality's population, which replaces the menu's; null for the ordinary game.</summary>
    public int? Population => Custom ? PopulationOf(B) : null;

    /// <summary>How many waves the population lands in; the player is in the first, the others land after a tournament each.</summary>
    public int Waves => Row.Waves;

    /// <summary>The player takes the day's turn after every rival instead of before.</summary>
    public bool GamerLast => Row.GamerLast;

    /// <summary>Rivals who land with fighting skills trained to <see cref="HeadStartSkill"/> and <see cref="HeadStartMoney"/> coins.</summary>
    public int HeadStartRivals => Row.HeadStart;

    /// <summary>The item level of the kit nine rivals in ten land with; 0 for none.</summary>
    public int ArmedLevel => Row.ArmedLevel;

    /// <summary>Rivals who land as cutthroats: a level-<see cref="CutthroatLevel"/> kit and fighting skills of <see cref="CutthroatSkill"/>.</summary>
    public int Cutthroats => Row.Cutthroats;

    /// <summary>Whole days every rival plays before the player's first.</summary>
    public int FreeDays => Row.FreeDays;

    /// <summary>Fighting skills of a head-start rival.</summary>
    public const int HeadStartSkill = 4;

    /// <summary>Fighting skills of the rivals who land armed.</summary>
    public const int ArmedSkill = 5;

    /// <summary>The kit level of "someone already has a weapon" and of the cutthroats.</summary>
    public int CutthroatLevel => Row.Cutthroats == 1 ? 5 : 4;

    /// <summary>Fighting skills of a cutthroat.</summary>
    public int CutthroatSkill => Row.CutthroatSkill;

    // One row per difficulty position; Diff0First is the ordinary game.
    private readonly record struct Setup(int Waves = 1, bool GamerLast = false, int HeadStart = 0, int ArmedLevel = 0, int Cutthroats = 0, int FreeDays = 0, int CutthroatSkill = 10);

    private static readonly Setup[] Setups =
    [
        new(Waves: 3),
        new(Waves: 2),
        new(Waves: 1),
        new(GamerLast: true),
        new(HeadStart: 1),
        new(HeadStart: 10),
        new(HeadStart: 50),
        new(Cutthroats: 1, CutthroatSkill: 12),
        new(Cutthroats: 10),
        new(ArmedLevel: 4),
        new(ArmedLevel: 4, Cutthroats: 25),
        new(GamerLast: true, ArmedLevel: 4, Cutthroats: 30, FreeDays: 8, CutthroatSkill: 11),
        new(GamerLast: true, ArmedLevel: 4, Cutthroats: 40, FreeDays: 16, CutthroatSkill: 12),
        new(GamerLast: true, ArmedLevel: 4, Cutthroats: 50, FreeDays: 16, CutthroatSkill: 16),
    ];

    private Setup Row => Setups[Math.Clamp((int)D, 0, MaxPosition)];

    /// <summary>The market starts with less and made things come out with less durability.</summary>
    public bool Scarce => Custom && B is TypeOfBrutal.Br50Res or TypeOfBrutal.Br200Res or TypeOfBrutal.Br1000Res
        or TypeOfBrutal.Br4000Res or TypeOfBrutal.Br10000Res;

    /// <summary>An ironman game: the stored game is deleted when the player dies.</summary>
    public bool Ironman => Custom && B is TypeOfBrutal.Br50Dead or TypeOfBrutal.Br200Dead or TypeOfBrutal.Br500Dead
        or TypeOfBrutal.Br1000Dead or TypeOfBrutal.Br20000Dead;

    /// <summary>What a deed that makes a thing of <paramref name="ADurality"/> points yields.</summary>
    public int CraftYield(int ADurality) => Scarce ? Math.Max(1, ADurality * 3 / 4) : ADurality;

    /// <summary>The market's starting stock of a raw good or artefact of <paramref name="AStock"/>.</summary>
    public int StartingStock(int AStock) => Scarce ? AStock / 4 : AStock;
}
