/*
 * Fixes the numeric codes that steer the flow: difficulty and brutality settings, the stage of the
 * day cycle, and the tournament format by which battles are settled and deaths recorded.
 */
namespace IsleOfChains.Flow;

public enum TypeOfDifficul
{
    DiffHalf2 = 0,
    DiffHalf1 = 1,
    Diff0First = 2,
    Diff0Last = 3,
    Diff0plusTurn1 = 4,
    Diff0plusTurn10 = 5,
    Diff0plusTurn50 = 6,
    Diff0plusAmmo1 = 7,
    Diff0plusAmmo10 = 8,
    Diff0plusAmmo50 = 9,
    Diff0plusTurn50Ammo50 = 10,
    Diff1AfterTurn = 11,
    Diff2AfterTurn = 12,
    Diff2AfterTurn50Ammo50 = 13,
}

public enum TypeOfBrutal
{
    Br50 = 0,
    Br200 = 1,
    Br400 = 2,
    Br50Res = 3,
    Br200Res = 4,
    Br50Dead = 5,
    Br200Dead = 6,
    Br500Dead = 7,
    Br1000Dead = 8,
    Br4000 = 9,
    Br1000Res = 10,
    Br4000Res = 11,
    Br10000Res = 12,
    Br20000Dead = 13,
}

/// <summary>The stages of the day cycle.</summary>
public enum StadOfGame
{
    StartGame = 0,
    BeginGame = 1,
    BeginHistory = 2,
    BeginHistory2 = 3,
    BeginHistory3 = 4,
    NewTurn = 5,
    CurrentTurn = 6,
    TurnOfGamer = 7,
    BeginGrotto = 8,
    EndGrotto = 9,
    isArena = 10,
    /// <summary>
    /// Requested after the evening's last group if the player fought in one; with no player battle
    /// waiting, EndArena is requested instead.
    /// </summary>
    BeginArena = 11,
    EndArena = 12,
    MessageAboutOneDayToTourment = 13,
    /// <summary>
    /// A stored game continued in this stage stays in it, instead of moving to TurnOfGamer.
    /// </summary>
    MessageAboutBeginTourment = 14,
    BeginTourment = 15,
    BeginBattleInTourment = 16,
    EndBattleInTourment = 17,
    ContinueTourment = 18,
    EndTourment = 19,
    EndGameLose = 20,
    EndGameWin = 21,
    CloseGame = 22,
}

/// <summary>The format of a tournament, and the settlement code of every battle.</summary>
public enum TypeOfTourment
{
    /// <summary>
    /// Arena and cave deaths are recorded with this value, which keeps them out of the running
    /// tournament's death count.
    /// </summary>
    None = 0,
    Grotto = 1,
    OneToOnePrice = 2,
    OneToOne2round = 3,
    OneVsMonster = 4,
    TwoVsMonster = 5,
    TwovsTwo2round = 6,
    ThreevsThree2round = 7,
    FinalBoss = 8,
}
