namespace IsleOfChains.Model;

public enum TSex
{
    isMan = 0,
    isWoman = 1,
}

/// <summary>The role that drives a character's day; the player is <see cref="Human"/>.</summary>
public enum TypeII
{
    Human = 0,
    TournamentII = 1,
    MinerII = 2,
    TreeII = 3,
    FieldII = 4,
    HuntII = 5,
    PotionII = 6,
    ScrollII = 7,
    SwordII = 8,
    KnifeII = 9,
    PantsII = 10,
    ArmorII = 11,
    PotionAllII = 12,
    ScrollAllII = 13,
    SwordAllII = 14,
    KnifeAllII = 15,
    PantsAllII = 16,
    ArmorAllII = 17,
    ArtHunterII = 18,
    SwordAndKnifeII = 19,
    ArmorAndPantsII = 20,
    PotionAndScrollII = 21,
}
