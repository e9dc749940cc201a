/*
 * Supplies the words of the first-week guide: five cards, the buttons that dismiss them, the
 * options switch and the paragraphs of the "How to play" page. The texts state rules of the game
 * as plain words and numbers, such as the eighth day or the points for a deed, and nothing here
 * computes them. A change to such a rule therefore has to be carried into these texts by hand, and
 * into CLExplain, which repeats several of them.
 */
namespace IsleOfChains.Text;

/// <summary>One card of the first-week guide: its title and text.</summary>
public sealed record CLGuideCard(CLWord Title, CLWord Text);

/// <summary>Texts of our own for the first-week guide, its switch on the options panel and the "How to play" page of F1.</summary>
public sealed class CLGuide
{
    /// <summary>The one copy; these texts are the game's own, kept apart from the language tables.</summary>
    public static readonly CLGuide Texts = new();

    /// <summary>
    /// The first pair is the title and the second the text. Both are CLWord, so swapping them would
    /// still compile and show the card upside down.
    /// </summary>
    public readonly CLGuideCard Gear = new(
        new("Ваше снаряжение", "Your gear"),
        new("Начальное снаряжение лежит в сумке, а не надето. Нажмите на вещь в списке снаряжения ниже, чтобы надеть её: в бою считается только надетое.",
            "Your starting gear lies in the pack, not on you. Tap an item in the equipment list below to dress it: only what you wear counts in battle."));

    /// <summary>
    /// Splits the places into those that use up the day and those that do not. The tooltips in
    /// CLDay say the same of the arena and the market, so keep them in step.
    /// </summary>
    public readonly CLGuideCard Locations = new(
        new("Один день — одно дело", "One deed a day"),
        new("Добывайте в шахте, лесу, полях и угодьях, делайте вещи в мастерских, бейтесь в пещере за артефакт или запишитесь на арену. Рынок и статистика дня не тратят.",
            "Gather at the mine, forest, fields and grounds, craft in the workshops, fight the cave for an artefact or sign up for the arena. The market and statistics cost no day."));

    /// <summary>
    /// Says that losers die in most fights, not in all: CLBattleScreen.Defeated exists for battles
    /// that kill nobody. The eighth day is named again in HowToPlayText.
    /// </summary>
    public readonly CLGuideCard Countdown = new(
        new("Турнир", "The tournament"),
        new("Строка вверху считает дни до турнира. Каждый восьмой день все выжившие сражаются в нём, и в большинстве его боёв проигравшие погибают: успейте окрепнуть.",
            "The line at the top counts the days to the tournament. Every eighth day all survivors fight in it, and in most of its fights the losers die: grow strong before then."));

    /// <summary>
    /// The promise is a ratio and not a sum: if losers get 50, winners get 100.
    /// </summary>
    public readonly CLGuideCard Arena = new(
        new("Вечерняя арена", "The evening arena"),
        new("Запишитесь на арену, чтобы вечером сразиться за деньги; это займёт день. Победители получают вдвое больше проигравших, и никто там не умирает.",
            "Sign up at the arena to fight in the evening for money; it takes your day. Winners get twice what losers get, and nobody dies there."));

    /// <summary>
    /// Quotes the market's controls by their captions, so a renamed button needs a change here.
    /// CLKeys.Market gives the keys for the same three amounts.
    /// </summary>
    public readonly CLGuideCard Market = new(
        new("Рынок", "The market"),
        new("Нажмите на строку, чтобы увидеть цену, затем «Купить» или «Продать»; ×1, ×10 и «Все» — сколько за раз. Торговля не тратит дня, цены не меняются.",
            "Tap a row to see its price, then Buy or Sell; ×1, ×10 and All say how many at once. Trading costs no day, and prices never change."));

    /// <summary>
    /// The key is part of the caption. CLKeys.Day lists G for the same action, so a new key must be
    /// written in both places.
    /// </summary>
    public readonly CLWord GotIt = new("Понятно [G]", "Got it [G]");
    /// <summary>
    /// Ends the guide as a whole, where GotIt puts away only the card on show.
    /// </summary>
    public readonly CLWord Off = new("Выключить подсказки", "Turn the guide off");

    /// <summary>The options panel's switch.</summary>
    public readonly CLWord Switch = new("Подсказки первой недели: короткие карточки в нужный момент", "First-week guide: short cards at the moments they matter");
    /// <summary>
    /// Carries no colon of its own. Joined with one and a state it reads "Guide: on".
    /// </summary>
    public readonly CLWord SwitchShort = new("Подсказки", "Guide");

    // After a colon, as the panel's other switches read ("Custom island: on").
    public readonly CLWord SwitchOn = new("вкл.", "on");
    /// <summary>
    /// Lower case because it ends a line already begun. The full stop in the Russian marks an
    /// abbreviation and is part of the word.
    /// </summary>
    public readonly CLWord SwitchOff = new("выкл.", "off");

    /// <summary>F1's page beside the keys: its button and title, then its paragraphs.</summary>
    public readonly CLWord HowToPlay = new("Как играть", "How to play");
    public readonly CLWord KeysPage = new("Клавиши", "Keys");

    /// <summary>
    /// One entry is one paragraph. The skill rule worked through: at level 2 the next level needs
    /// 10 × (2 + 1) = 30 points, and a deed of level 2 gives 3, so ten such deeds are enough. The
    /// doubling for magic items is told only in CLExplain.SkillByDeeds.
    /// </summary>
    public readonly IReadOnlyList<CLWord> HowToPlayText =
    [
        new("Каждый день — одно дело: добыча, ремесло, бой в пещере или запись на вечернюю арену. Рынок, снаряжение и статистика дня не тратят.",
            "Each day you do one deed: gather, craft, fight in the cave or sign up for the evening arena. The market, your gear and the statistics cost no day."),
        new("Навыки растут от дел: дело уровня L даёт L + 1 очков, следующий уровень требует 10 × (уровень + 1).",
            "Skills grow with use: a deed of level L gives L + 1 points, and the next level needs 10 × (level + 1)."),
        new("Надевайте снаряжение, нажав на вещь в списке. Топор бьёт раз за ход, ножи — дважды; броня и штаны принимают удары. Каждый удар отнимает 1 прочности.",
            "Dress your gear by tapping it in the list. An axe strikes once a turn, knives twice; armour and trousers take the blows. Each blow wears 1 durability."),
        new("В бою зелья лечат и усиливают, свитки ранят и ослабляют врага; наведите указатель на кнопку, чтобы увидеть числа.",
            "In battle potions heal and strengthen you, scrolls hurt and weaken the enemy; rest the pointer on a button to see the numbers."),
        new("Каждый восьмой день — турнир всех выживших, и в большинстве его боёв проигравшие погибают. Последний выживший сразится с Императором.",
            "Every eighth day all survivors fight a tournament, and in most of its fights the losers die. The last one left faces the Emperor."),
    ];
}
