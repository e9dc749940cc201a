namespace IsleOfChains.Text;

/// <summary>The battle screen's own texts: the tooltips of figures, the turn-order bar and the controls.</summary>
public sealed class CLBattleScreen
{
    /// <summary>The one copy; these texts are the game's own, kept apart from the language tables.</summary>
    public static readonly CLBattleScreen Texts = new();

    /// <summary>Over a fallen fighter where the battle kills nobody (over one who dies: the menu's "Dead").</summary>
    public readonly CLWord Defeated = new("Повержен", "Defeated");
    /// <summary>The log's line of such a fall, after the fighter's name.</summary>
    public readonly CLWord LogDefeated = new(" повержен", " is defeated");
    public readonly CLWord Stunned = new("Оглушён, ходов", "Stunned, turns");
    public readonly CLWord SpeedTip = new("Скорость боя [пробел]", "Battle speed [Space]");
    public readonly CLWord NowActs = new("ходит сейчас", "acting now");
    public readonly CLWord NextPass = new("следующий круг", "next round");
    public readonly CLWord AttackTip = new("Атака [A]", "Attack [A]");
}
