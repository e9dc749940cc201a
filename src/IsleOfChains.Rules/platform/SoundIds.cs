/*
 * Names each one-shot sound by a constant string equal to its own identifier, and gathers those
 * strings in one list to enumerate.
 */
namespace IsleOfChains.Platform;

/// <summary>The ids of the game's one-shot sounds, named as the screens name their fields.</summary>
public static class SoundIds
{
    /// <summary>
    /// Constants are copied into calling assemblies when those compile, so changing a value means
    /// rebuilding them too.
    /// </summary>
    public const string SoundArena = "SoundArena";
    public const string SoundCreate = "SoundCreate";
    public const string SoundRow = "SoundRow";
    public const string SoundBegin = "SoundBegin";
    public const string SoundMonsterAttack = "SoundMonsterAttack";
    public const string SoundMonsterDead = "SoundMonsterDead";
    public const string SoundPotion = "SoundPotion";
    public const string SoundMagic = "SoundMagic";
    public const string SoundDead = "SoundDead";
    public const string SoundKnife = "SoundKnife";
    public const string SoundAxe = "SoundAxe";

    /// <summary>
    /// Filled by hand: a constant added above stays out of this list until it is entered here as
    /// well.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        SoundArena, SoundCreate, SoundRow, SoundBegin, SoundMonsterAttack, SoundMonsterDead,
        SoundPotion, SoundMagic, SoundDead, SoundKnife, SoundAxe,
    ];
}
