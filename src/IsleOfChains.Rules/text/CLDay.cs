namespace IsleOfChains.Text;

/// <summary>The day screen's own texts: notices, tooltips, its exit controls and the interim battle.</summary>
public sealed class CLDay
{
    /// <summary>The one copy; these texts are the game's own, kept apart from the language tables.</summary>
    public static readonly CLDay Texts = new();

    public readonly CLWord ToMenu = new("В меню", "To the menu");
    public readonly CLWord Quit = new("Выйти", "Quit");

    /// <summary>The status line on a tournament's own day, and once the final battle has been fought.</summary>
    public readonly CLWord TourmentToday = new("Турнир сегодня.", "The tournament is today.");
    public readonly CLWord NoMoreTourments = new("Турниров больше не будет.", "There are no more tournaments.");

    /// <summary>The days to the tournament, the Russian word agreeing with their number.</summary>
    public readonly CLCount Days = new("день", "дня", "дней", "day", "days");

    public readonly CLWord TipMine = new("Шахта: добыть руду для топоров, ножей и доспехов", "Mine: dig ore for axes, knives and armour");
    public readonly CLWord TipTree = new("Лес: нарубить дерева для топоров и штанов", "Forest: cut wood for axes and trousers");
    public readonly CLWord TipHerb = new("Поля: собрать травы для зелий и свитков", "Fields: gather herbs for potions and scrolls");
    public readonly CLWord TipHunt = new("Угодья: охота даёт шкуры и мясо", "Grounds: hunting gives skins and meat");
    public readonly CLWord TipSword = new("Кузня: топоры из руды и дерева", "Forge: axes of ore and wood");
    public readonly CLWord TipKnife = new("Клинки: метательные ножи из руды и кожи", "Knives: throwing knives of ore and skin");
    public readonly CLWord TipArmor = new("Броня: доспехи из руды и кожи", "Armors: armour of ore and skin");
    public readonly CLWord TipPant = new("Штаны: штаны из кожи и дерева", "Pants: trousers of skin and wood");
    public readonly CLWord TipPotion = new("Снадобья: зелья из трав и мяса", "Potions: potions of herbs and meat");
    public readonly CLWord TipScroll = new("Свитки: свитки заклинаний из трав и мяса", "Scrolls: spell scrolls of herbs and meat");
    public readonly CLWord TipGrotto = new("Пещера: бой с монстрами за артефакт", "Cave: fight the monsters for an artefact");
    public readonly CLWord TipArena = new("Арена: записаться на вечерний бой за деньги (это займёт день)", "Arena: sign up for the evening fight for money (it takes the day)");
    public readonly CLWord TipShop = new("Рынок: купить и продать, день не тратится", "Market: buy and sell, the day is not spent");
    public readonly CLWord TipStat = new("Статистика: кто ещё жив на острове", "Statistics: who is still alive on the island");

    public readonly CLWord TipNeeds = new("Нужно: ", "Needs: ");
    public readonly CLWord TipGives = new("Даёт: ", "Gives: ");
    public readonly CLWord TipFight = new("Бой: ", "Fight: ");
    public readonly CLWord TipNothing = new("ничего", "nothing");
    public readonly CLWord TipMissing = new(" (не хватает)", " (missing)");
}
