/*
 * Holds the labels and explanations of the places on the day screen, the captions of the market
 * and the pieces of the day counter. Each place has a short label, and most also have a longer
 * text under the same name with Info added. The words are plain data created with the instance,
 * Russian first and English second; joining the pieces and putting numbers between them is left to
 * the caller.
 */
namespace IsleOfChains.Text;

/// <summary>Texts of the day screen, its locations and the market screen.</summary>
public sealed class CLMaps
{
    /// <summary>
    /// Several identifiers name the goods while the text names the place: Tree shows "Forest", Herb
    /// shows "Fields" and Sword shows "Forge". Trace a label seen on screen by its text, not by a
    /// guessed identifier.
    /// </summary>
    public readonly CLWord Mine = new("Шахта", "Mine");
    public readonly CLWord Tree = new("Лес", "Forest");
    public readonly CLWord Herb = new("Поля", "Fields");
    public readonly CLWord Hunt = new("Угодья", "Grounds");
    public readonly CLWord Sword = new("Кузня", "Forge");
    public readonly CLWord Knife = new("Клинки", "Knives");
    public readonly CLWord Armor = new("Броня", "Armors");
    public readonly CLWord Pant = new("Штаны", "Pants");
    public readonly CLWord Potion = new("Снадобья", "Potions");
    public readonly CLWord Scroll = new("Свитки", "Scrolls");
    public readonly CLWord Grotto = new("Пещера", "Cave");
    public readonly CLWord Arena = new("Арена", "Arena");
    public readonly CLWord Shop = new("Рынок", "Market");
    public readonly CLWord Stat = new("Статистика", "Statistics");
    /// <summary>
    /// The explanations pair with the labels above by name only. Arena and Stat have none, so code
    /// that wants one for each place must allow for those two.
    /// </summary>
    public readonly CLWord MineInfo = new("В этой шахте можно добыть руду, чтобы производить оружие и доспехи.", "In this mine, you can extract ore to produce weapons and armor.");
    public readonly CLWord TreeInfo = new("В лесу можно добыть дерево для производства оружия и предметов быта.", "In the forest, you can get wood for the production of weapons and household items.");
    public readonly CLWord HerbInfo = new("В полях есть много различных растений, которые можно применять для изготовления зелий и магических заклинаний.", "Fields");
    public readonly CLWord HuntInfo = new("В угодьях можно охотиться на животных и производить из их шкур одежду, а остальные части тел могут быть использованы алхимиками для производства зелий и магических заклинаний.", "Grounds");
    /// <summary>
    /// This text and the five after it tell the player which two resources a craft uses, here ore
    /// and wood. A changed recipe therefore needs both languages changed as well.
    /// </summary>
    public readonly CLWord SwordInfo = new("В данном месте можно производить топоры из руды и дерева.", "In this location it is possible to make axes of ore and wood.");
    public readonly CLWord KnifeInfo = new("В данном месте можно произвести метательные ножи из руды и кожи.", "In this place, you can make throwing knives from ore and leather.");
    public readonly CLWord ArmorInfo = new("В данном месте можно производить доспехи из руды и кожи.", "In this place, you can produce armor from ore and leather.");
    public readonly CLWord PantInfo = new("В данном месте можно производить штаны из кожи и дерева.", "In this place, you can produce pants made of leather and wood.");
    public readonly CLWord PotionInfo = new("В данном месте можно варить зелья из травы и мяса.", "In this place, you can cook potions from herbs and meat.");
    public readonly CLWord ScrollInfo = new("В данном месте можно создавать свитки заклинаний из травы и мяса.", "In this place, you can create scrolls of spells from herbs and meat.");
    public readonly CLWord GrottoInfo = new("В пещере можно встретить разных монстров и получить с них множество сокровищ.", "In the cave, you can meet different monsters and get a lot of treasures from them.");
    public readonly CLWord ShopInfo = new("Рынок — место, где жители обмениваются своими товарами", "Market — a place where local people gather to exchange their goods");
    public readonly CLWord ShopBuy = new("Купить", "Buy");
    public readonly CLWord ShopSell = new("Продать", "Sell");
    public readonly CLWord ShopBuys = new("Товары на рынке", "Products on the market");
    public readonly CLWord ShopSells = new("Ваши товары", "Your products");
    public readonly CLWord ShopClose = new("Закрыть рынок", "Close market");
    public readonly CLWord SClose = new("Закрыть", "Close");
    public readonly CLWord ShopMoney = new("Деньги", "Money");
    public readonly CLWord ShopPrice = new("Цена", "Price");
    public readonly CLWord DoCraft = new("Создать", "Craft");
    public readonly CLWord GetResource = new("Добыть", "Get");
    public readonly CLWord GetArt = new("Напасть", "Attack");
    /// <summary>
    /// The trailing blank separates the word from the number put after it, as in "Day 5".
    /// </summary>
    public readonly CLWord GetDays = new("День ", "Day ");
    public readonly CLWord GetDays2 = new(" дней.", " days away.");
    /// <summary>
    /// Opens a sentence that GetDays2 closes, with the number of days between them: "The tournament
    /// is " + 3 + " days away." The blanks and the full stop live in the two halves.
    /// </summary>
    public readonly CLWord GetDaysToTourmnet = new("До турнира осталось ", "The tournament is ");
    /// <summary>
    /// A whole sentence that takes no number; with one day left the counted form would read "1 days
    /// away."
    /// </summary>
    public readonly CLWord GetTourmnetTommorow = new("Турнир начнется завтра. ", "The tournament starts tomorrow. ");
    public readonly CLWord GetCitizen = new(" Всего выживших: ", " Total survivors: ");
}
