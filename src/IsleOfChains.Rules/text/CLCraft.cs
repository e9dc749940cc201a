/*
 * Gives the craftable items their names in Russian and English, one array for each kind of item.
 * The item's level is the index, and each array holds ten names, so valid levels run from 0 to 9
 * and any other index throws. Only names are kept here: reordering an array renames the items and
 * leaves their properties as they were.
 */
namespace IsleOfChains.Text;

/// <summary>Names of craftable items, indexed by item level.</summary>
public sealed class CLCraft
{
    /// <summary>
    /// The names are axes, although the field says Sword: level 2 gives "Bronze axe".
    /// CLDay.TipSword speaks of axes as well.
    /// </summary>
    public readonly CLWord[] Sword =
    [
        new("Простой топор", "Simple axe"),
        new("Огненный топор", "Fire axe"),
        new("Бронзовый топор", "Bronze axe"),
        new("Костяной топор", "Bone axe"),
        new("Орихалковый топор", "Orichalcum axe"),
        new("Хитиновый топор", "Chitin axe"),
        new("Золотой топор", "Golden axe"),
        new("Титановый топор", "Titanium axe"),
        new("Волшебный топор", "Magic axe"),
        new("Паучий топор", "Spider axe"),
    ];

    /// <summary>
    /// The names are plural in both languages, so a sentence built around one must agree with a
    /// plural.
    /// </summary>
    public readonly CLWord[] Knife =
    [
        new("Необычные ножи", "Unusual knives"),
        new("Медные ножи", "Copper knives"),
        new("Огненные ножи", "Fire knives"),
        new("Серебряные ножи", "Silver knives"),
        new("Орихалковые ножи", "Orichalcum knives"),
        new("Стальные ножи", "Steel knives"),
        new("Кровавые ножи", "Bloody knives"),
        new("Титановые ножи", "Titanium knives"),
        new("Волшебные ножи", "Magic knives"),
        new("Изумрудные ножи", "Emerald knives"),
    ];

    /// <summary>
    /// Names are stored whole because they follow no single pattern: level 1 is "Copper armor", but
    /// level 4 is "Cloak of darkness".
    /// </summary>
    public readonly CLWord[] Armor =
    [
        new("Зачарованная броня", "Enchanted armor"),
        new("Медная броня", "Copper armor"),
        new("Бабуиновая броня", "Baboon armor"),
        new("Серебряная броня", "Silver armor"),
        new("Накидка тьмы", "Cloak of darkness"),
        new("Стальная броня", "Steel armor"),
        new("Медвежья броня", "Bear armor"),
        new("Титановая броня", "Titanium armor"),
        new("Морозная броня", "Frost armor"),
        new("Изумрудная броня", "Emerald armor"),
    ];

    /// <summary>
    /// The two languages do not match word for word. Level 3 names wolf's skin in Russian and is
    /// just "Wolf pants" in English, so edit both sides of a pair.
    /// </summary>
    public readonly CLWord[] Pant =
    [
        new("Простые штаны", "Plain pants"),
        new("Огненные штаны", "Fire pants"),
        new("Штаны из кожи оленя", "Deer skin pants"),
        new("Штаны из кожи волка", "Wolf pants"),
        new("Штаны из кожи кабана", "Boar pants"),
        new("Штаны из кожи лося", "Moose pants"),
        new("Медвежьи штаны", "Bear pants"),
        new("Штаны из кожи ящера", "Lizard pants"),
        new("Штаны из кожи буйвола", "Buffalo pants"),
        new("Изумрудные штаны", "Emerald pants"),
    ];

    /// <summary>
    /// Related potions are not neighbours: the life potions are at 0 and 5, the defence ones at 2
    /// and 8. Look a potion up by its level, not by its likeness to the one before.
    /// </summary>
    public readonly CLWord[] Potion =
    [
        new("Малое зелье жизни", "Small potion of life"),
        new("Зелье атаки", "Attack potion"),
        new("Зелье защиты", "Defence potion"),
        new("Зелье сопротивления", "Resist potion"),
        new("Зелье магии", "Power potion"),
        new("Большое зелье жизни", "Large potion of life"),
        new("Чистый разум", "Pure mind"),
        new("Быстрый удар", "Quick strike"),
        new("Большое зелье защиты", "Protection potion"),
        new("Зелье бессмертия", "Immortality potion"),
    ];

    /// <summary>
    /// The small and the large impact stand at 0 and 5 with other spells between them, so a higher
    /// index is often another kind of spell and not a stronger form of the last.
    /// </summary>
    public readonly CLWord[] Scrolls =
    [
        new("Малый удар", "Small impact"),
        new("Слабость", "Weakness"),
        new("Коррозия", "Corrosion"),
        new("Уязвимость", "Susceptibility"),
        new("Слабоумие", "Imbecility"),
        new("Большой удар", "Large impact"),
        new("Оглушение", "Stun"),
        new("Призыв", "Summon"),
        new("Большое проклятие", "Great curse"),
        new("Смерть", "Death"),
    ];
}
