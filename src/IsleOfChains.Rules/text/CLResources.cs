/*
 * Holds the names of gathered things, game animals and artefacts in both languages, one array for
 * each kind, with ten entries at indices 0 to 9. Position is the only link between a name and its
 * item level, so inserting, removing or moving an entry gives other levels the wrong name. Each
 * entry is a CLWord that picks its language only when its text is asked for, so a change of
 * language needs no rebuilding of the arrays. CLanguage creates an instance as its Resource field.
 */
namespace IsleOfChains.Text;

/// <summary>Names of resources, game animals and artefacts, indexed by item level.</summary>
public sealed class CLResources
{
    /// <summary>Shown by the resource list when it holds nothing.</summary>
    public readonly CLWord Empty = new("Пусто", "Empty");

    /// <summary>
    /// Level 0 is the first entry, so Ore[0] is iron ore and Ore[9] emerald ore; an index of 10
    /// throws.
    /// </summary>
    public readonly CLWord[] Ore =
    [
        new("Железная руда", "Iron ore"),
        new("Медная руда", "Copper ore"),
        new("Оловянная руда", "Tin ore"),
        new("Серебряная руда", "Silver ore"),
        new("Орихалковая руда", "Orichalcum ore"),
        new("Сталь", "Steel"),
        new("Золотой сплав", "Gold alloy"),
        new("Титан", "Titanium"),
        new("Волшебная руда", "Magic ore"),
        new("Изумрудная руда", "Emerald ore"),
    ];

    public readonly CLWord[] Tree =
    [
        new("Ель", "Spruce"),
        new("Ольха", "Alder"),
        new("Клен", "Maple"),
        new("Корень березы", "The root of a birch"),
        new("Дуб", "Oak"),
        new("Липа", "Linden"),
        new("Олива", "Olive tree"),
        new("Сосна", "Pine tree"),
        new("Баобаб", "Baobab"),
        new("Волшебное дерево", "Magic tree"),
    ];

    public readonly CLWord[] Herb =
    [
        new("Клевер", "Clover"),
        new("Ромашка", "Chamomile"),
        new("Папоротник", "Fern"),
        new("Болотник", "Bolotnik"),
        new("Хрен", "Horseradish"),
        new("Редкий клевер", "Rare clover"),
        new("Корень мандрагоры", "Mandrake root"),
        new("Волшебный корешок", "The magical spine"),
        new("Священная трава", "Sacred grass"),
        new("Волшебная трава", "Magic grass"),
    ];

    /// <summary>
    /// Skin and Meat follow this order: index 3 is the wolf here, its skin in Skin and its meat in
    /// Meat. A change of order here must be made in those two as well.
    /// </summary>
    public readonly CLWord[] Hunt =
    [
        new("Кролик", "Bunny"),
        new("Лиса", "Fox"),
        new("Олень", "Deer"),
        new("Волк", "Wolf"),
        new("Кабан", "Boar"),
        new("Лось", "Elk"),
        new("Медведь", "Bear"),
        new("Ящер", "Lizard"),
        new("Буйвол", "Buffalo"),
        new("Йети", "Yeti"),
    ];

    public readonly CLWord[] Skin =
    [
        new("Шкура кролика", "Bunny skin"),
        new("Шкура лисы", "Fox skin"),
        new("Шкура оленя", "Deerskin"),
        new("Шкура волка", "Wolf skin"),
        new("Кожа кабана", "Boar skin"),
        new("Шкура лося", "Elk skin"),
        new("Шкура медведя", "Bear skin"),
        new("Кожа ящера", "Lizard skin"),
        new("Шкура буйвола", "Buffalo skin"),
        new("Кожа йети", "Yeti skin"),
    ];

    /// <summary>
    /// Index 9 is a brain and not meat, but it still belongs to the yeti of Hunt[9].
    /// </summary>
    public readonly CLWord[] Meat =
    [
        new("Мясо кролика", "Bunny meat"),
        new("Мясо лисы", "Fox meat"),
        new("Мясо оленя", "Deer meat"),
        new("Мясо волка", "Wolf meat"),
        new("Мясо кабана", "Boar meat"),
        new("Мясо лося", "Elk meat"),
        new("Мясо медведя", "Bear meat"),
        new("Мясо ящера", "Lizard meat"),
        new("Мясо буйвола", "Buffalo meat"),
        new("Мозг йети", "Yeti brain"),
    ];

    /// <summary>
    /// The order here is independent of the animals in Hunt; an index means only the artefact's own
    /// level.
    /// </summary>
    public readonly CLWord[] Art =
    [
        new("Хвост крылана", "The tail of a Pteropus"),
        new("Огненный камень", "Firestone"),
        new("Зубы бабуина", "The teeth of the baboon"),
        new("Хвост гарпии", "The tail of the harpy"),
        new("Темный камень", "Dark stone"),
        new("Клешня многонога", "Centipede claw"),
        new("Кровавый камень", "Bloodstone"),
        new("Мозг дино", "Dino brain"),
        new("Ледяной камень", "Ice stone"),
        new("Клешня паука", "Spider claw"),
    ];
}
