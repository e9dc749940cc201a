/*
 * Supplies the bilingual fragments that battle log lines are joined from, Russian first and
 * English second. The spacing is part of the text, so a blank added or dropped here shows as a
 * doubled or missing space in the log.
 */
namespace IsleOfChains.Text;

/// <summary>Pieces of the battle log lines; most begin with a blank so they join their neighbours.</summary>
public sealed class CLLogger
{
    public readonly CLWord LogStartBattle = new("Бой начинается", "The battle begins");
    public readonly CLWord LogIn = new(" в", " at");
    public readonly CLWord LogTo = new(" по", " to");
    public readonly CLWord LogOn = new("на", "on");
    public readonly CLWord LogDamage = new(" урона", " damage");
    public readonly CLWord LogAttack = new(" ударил", " dealt a blow");
    public readonly CLWord LogLongAttack = new(" попал ножом", " threw a knife");
    public readonly CLWord LogDead = new(" умер", " is dead");
    /// <summary>
    /// Blanks on both sides leave room for a name before and an item after, as in "X drank Y".
    /// </summary>
    public readonly CLWord LogPotion = new(" выпил ", " drank ");
    public readonly CLWord LogPotionRest = new("восстановил", "restored");
    public readonly CLWord LogPotionLife = new(" жизни", " life points");
    public readonly CLWord LogScroll = new(" применил заклинание ", " cast a spell ");
    public readonly CLWord LogScrollAnimal = new(" вызвал монстра", " summoned a monster");
}
