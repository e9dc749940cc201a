namespace IsleOfChains.Text;

/// <summary>The market panel's own texts: the quantity chooser and the rows' tooltips.</summary>
public sealed class CLMarket
{
    /// <summary>The one copy; these texts are the game's own, kept apart from the language tables.</summary>
    public static readonly CLMarket Texts = new();

    public readonly CLWord Qty1 = new("×1", "×1");
    public readonly CLWord Qty10 = new("×10", "×10");
    public readonly CLWord QtyAll = new("Все", "All");
    public readonly CLWord QtyCaption = new("Сколько за раз:", "How many at once:");

    /// <summary>The buy panel when the money does not pay for one unit; followed by the money held.</summary>
    public readonly CLWord NoMoney = new("Не хватает денег: у вас ", "Not enough money: you have ");

    /// <summary>Asked before a sale of a dressed item; {0} is its name.</summary>
    public readonly CLWord SellDressed = new("Предмет «{0}» надет на вас. Всё равно продать?", "You have {0} dressed. Sell it all the same?");

    public readonly CLWord TipLevel = new("Уровень ", "Level ");
    public readonly CLWord TipYours = new("У вас: ", "You hold: ");
    public readonly CLWord TipMarket = new("На рынке: ", "The market holds: ");
    public readonly CLWord TipUnits = new(" ед.", " units");
    public readonly CLWord TipPrice = new("Цена: ", "Price: ");
    public readonly CLWord TipUnit = new("Единица торговли: ", "One unit: ");
    public readonly CLWord TipPoints = new(" очк. прочности", " durability points");
}
