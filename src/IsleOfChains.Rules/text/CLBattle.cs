namespace IsleOfChains.Text;

/// <summary>Texts of the battle screen.</summary>
public sealed class CLBattle
{
    public readonly CLWord tAttack = new("Атака", "Attack");
}
