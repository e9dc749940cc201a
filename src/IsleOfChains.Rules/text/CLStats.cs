/*
 * Keeps the labels of skills and of battle values as separate words, even where both read the
 * same, so that one can be reworded without changing the other.
 */
namespace IsleOfChains.Text;

/// <summary>Labels of skills and battle values on the info panel and the statistics screen.</summary>
public sealed class CLStats
{
    public readonly CLWord Miner = new("Шахтер", "Miner");
    public readonly CLWord Tree = new("Лесоруб", "Woodman");
    public readonly CLWord Herb = new("Травник", "Herbalist");
    public readonly CLWord Hunt = new("Охотник", "Hunter");
    public readonly CLWord Weapon = new("Оружейник", "Weapon maker");
    public readonly CLWord Armor = new("Портной", "Tailor");
    public readonly CLWord MagicItem = new("Маг", "Mage");
    /// <summary>
    /// The label names the way of fighting and not the weapon: UseSword reads as close combat,
    /// UseKnife as shooting.
    /// </summary>
    public readonly CLWord UseSword = new("Ближний бой", "Close combat");
    public readonly CLWord UseKnife = new("Дальний бой", "Shooting");
    public readonly CLWord UsePower = new("Магия", "Power");
    public readonly CLWord UseDefence = new("Защита", "Defence");
    public readonly CLWord UseResists = new("Стойкость", "Resist");
    public readonly CLWord UseVital = new("Живучесть", "Vital");
    /// <summary>
    /// From here on come the battle values; Power, Defence and Resist repeat the texts of UsePower,
    /// UseDefence and UseResists.
    /// </summary>
    public readonly CLWord Attack = new("Атака", "Attack");
    public readonly CLWord Power = new("Магия", "Power");
    public readonly CLWord Defence = new("Защита", "Defence");
    public readonly CLWord Resist = new("Стойкость", "Resist");
    public readonly CLWord Life = new("Жизнь", "Life");
}
