namespace IsleOfChains.Combat;

/// <summary>One entry of the initiative order: a place and the initiative it had when the pass began.</summary>
public sealed class CInit
{
    public int NumCharacter;
    /// <summary>0 for an empty place; a living fighter with 0 here has no turn this pass.</summary>
    public int Ini;
}

/// <summary>The initiative order of a battle, re-filled and sorted at the start of every pass.</summary>
public sealed class CInits
{
    public readonly CInit[] Init = [new(), new(), new(), new(), new(), new()];
    /// <summary>Index into <see cref="Init"/> of the entry whose turn it is; −1 before the first pass.</summary>
    public int CurrentInit = -1;
}
