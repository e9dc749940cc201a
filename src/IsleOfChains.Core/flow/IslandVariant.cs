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

    /// <summary>Private days each head-start rival plays before the first day.</summary>
    public const int HeadStartDays = 24;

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
    public int Waves => D switch
    {
        TypeOfDifficul.DiffHalf2 => 3,
        TypeOfDifficul.DiffHalf1 => 2,
        _ => 1,
    };

    /// <summary>The player takes the day's turn after every rival instead of before.</summary>
    public bool GamerLast => D is TypeOfDifficul.Diff0Last or TypeOfDifficul.Diff1AfterTurn
        or TypeOfDifficul.Diff2AfterTurn or TypeOfDifficul.Diff2AfterTurn50Ammo50;

    /// <summary>Rivals who play <see cref="HeadStartDays"/> private days before the first day.</summary>
    public int HeadStartRivals => D switch
    {
        TypeOfDifficul.Diff0plusTurn1 => 1,
        TypeOfDifficul.Diff0plusTurn10 => 10,
        TypeOfDifficul.Diff0plusTurn50 or TypeOfDifficul.Diff0plusTurn50Ammo50 or TypeOfDifficul.Diff2AfterTurn50Ammo50 => 50,
        _ => 0,
    };

    /// <summary>How the rivals are armed from the start.</summary>
    public ArmedRivals Armed => D switch
    {
        TypeOfDifficul.Diff0plusAmmo1 => ArmedRivals.One,
        TypeOfDifficul.Diff0plusAmmo10 => ArmedRivals.Cutthroats,
        TypeOfDifficul.Diff0plusAmmo50 or TypeOfDifficul.Diff0plusTurn50Ammo50 => ArmedRivals.AlmostAll,
        TypeOfDifficul.Diff2AfterTurn50Ammo50 => ArmedRivals.AlmostAllAndCutthroats,
        _ => ArmedRivals.None,
    };

    /// <summary>Whole days every rival plays before the player's first.</summary>
    public int FreeDays => D switch
    {
        TypeOfDifficul.Diff1AfterTurn => 1,
        TypeOfDifficul.Diff2AfterTurn or TypeOfDifficul.Diff2AfterTurn50Ammo50 => 2,
        _ => 0,
    };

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

/// <summary>Who among the rivals lands armed (see <see cref="IslandVariant.Armed"/>).</summary>
public enum ArmedRivals
{
    None,
    /// <summary>One rival with a level-3 kit.</summary>
    One,
    /// <summary>Ten rivals with a level-4 kit and trained fighting skills.</summary>
    Cutthroats,
    /// <summary>Nine rivals in ten with a level-2 kit.</summary>
    AlmostAll,
    /// <summary>Nine in ten with a level-2 kit, fifty of them cutthroats.</summary>
    AlmostAllAndCutthroats,
}
