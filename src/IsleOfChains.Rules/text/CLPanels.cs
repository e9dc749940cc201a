namespace IsleOfChains.Text;

/// <summary>
/// Texts of the day screen's side panels and info panel that the tables above do not carry:
/// the mode tabs, the reward button and the tooltips of items and slots. They are the screens' own,
/// not of the text root, so one copy serves every game.
/// </summary>
public sealed class CLPanels
{
    public static readonly CLPanels Texts = new();

    // The info panel's mode tabs and what each shows.
    public readonly CLWord TabBattle = new("Бой", "Battle");
    public readonly CLWord TabStats = new("Навыки", "Skills");
    public readonly CLWord TabRowCraft = new("Добыча", "Gather");
    public readonly CLWord TabFinalCraft = new("Ремесло", "Craft");
    public readonly CLWord TipBattle = new("Боевые показатели", "Battle values");
    public readonly CLWord TipStats = new("Боевые навыки", "Combat skills");
    public readonly CLWord TipRowCraft = new("Навыки добычи", "Gathering skills");
    public readonly CLWord TipFinalCraft = new("Навыки ремесла", "Crafting skills");

    // The reward button of the money row.
    public readonly CLWord Reward = new("Награда", "Reward");
    public readonly CLWord RewardTipStart = new("Прочитайте объявление на доске и получите ", "Read a notice on the board and get ");
    public readonly CLWord Coins = new(" монет", " coins");

    // Item tooltips: "name, level N", then the count or the durability, then whether it is dressed.
    public readonly CLWord Level = new("ур. ", "level ");
    public readonly CLWord Count = new("Количество: ", "Count: ");
    public readonly CLWord Uses = new("Зарядов: ", "Uses left: ");
    public readonly CLWord Durability = new("Прочность: ", "Durability: ");
    public readonly CLWord MoneyTip = new("Монеты: ", "Coins: ");
    public readonly CLWord Dressed = new("Надето — нажмите, чтобы снять", "Dressed — tap to take it off");
    public readonly CLWord DressedBoth = new("Надеты оба — нажмите, чтобы снять оба", "Both dressed — tap to take both off");
    public readonly CLWord NotDressed = new("Не надето — нажмите, чтобы надеть", "Not dressed — tap to dress it");

    // The equipment slots while empty.
    public readonly CLWord WeaponSlotEmpty = new("Оружие: пусто. Нажмите на топор или ножи в списке, чтобы надеть.", "Weapon: empty. Tap an axe or knives in the list to dress them.");
    public readonly CLWord ArmorSlotEmpty = new("Броня: пусто. Нажмите на броню в списке, чтобы надеть.", "Armour: empty. Tap an armour in the list to dress it.");
    public readonly CLWord PantSlotEmpty = new("Штаны: пусто. Нажмите на штаны в списке, чтобы надеть.", "Trousers: empty. Tap trousers in the list to dress them.");
}
