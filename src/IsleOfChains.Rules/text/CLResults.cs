namespace IsleOfChains.Text;

/// <summary>
/// Texts of our own that tell the player what happened and what comes next: the prize and the
/// rest of a battle's result, the evening arena before its fight, a tournament's dead, a deed's gain.
/// Where a text has "{0}", the screen puts a name or a number in its place.
/// </summary>
public sealed class CLResults
{
    /// <summary>The one copy; these texts are the game's own, kept apart from the language tables.</summary>
    public static readonly CLResults Texts = new();

    public readonly CLCount Coins = new("монета", "монеты", "монет", "coin", "coins");
    public readonly CLCount People = new("человек", "человека", "человек", "person", "people");

    /// <summary>{0} what was won: an artefact's name, a sum of coins.</summary>
    public readonly CLWord Prize = new("Награда: {0}.", "Prize: {0}.");
    public readonly CLWord CaveLost = new("В пещере никто не умирает, но артефакт остался у монстров. День потрачен.", "Nobody dies in the cave, but the monsters keep their artefact. The day is spent.");
    /// <summary>{0} the coins paid to a loser.</summary>
    public readonly CLWord ArenaLost = new("На вечерней арене никто не умирает. Проигравшим платят: {0}.", "Nobody dies in the evening arena. The losers are paid: {0}.");
    public readonly CLWord Through = new("Вы прошли: в этом турнире вы больше не сражаетесь.", "You are through: you fight no more in this tournament.");
    public readonly CLWord FirstLost = new("Это был первый бой из двух: вы сразитесь снова, и второе поражение убьёт.", "This was the first of two fights: you fight again, and a second loss kills.");
    public readonly CLWord Survived = new("Вы пережили этот турнир.", "You have survived this tournament.");
    /// <summary>{0} the loser's name, {1} the coins taken.</summary>
    public readonly CLWord TookAll = new("Всё имущество соперника ({0}) теперь ваше: его товары и {1}.", "All of {0}'s property is yours: the goods and {1}.");
    /// <summary>{0} an item's name, {1} its durability left, {2} what the battle took.</summary>
    public readonly CLWord Worn = new("{0}: прочность {1} (−{2}).", "{0}: durability {1} (−{2}).");
    /// <summary>{0} an item's name.</summary>
    public readonly CLWord Broke = new("{0}: сломано, прочности не осталось.", "{0}: broken, no durability left.");

    /// <summary>{0} the names of the other side.</summary>
    public readonly CLWord Opponent = new("Ваш противник: {0}.", "Your opponent: {0}.");
    public readonly CLWord Opponents = new("Ваши противники: {0}.", "Your opponents: {0}.");
    /// <summary>{0} the names of the player's side but the player.</summary>
    public readonly CLWord Allies = new("На вашей стороне: {0}.", "On your side: {0}.");
    /// <summary>{0} the winners' coins, {1} the losers'.</summary>
    public readonly CLWord ArenaPurse = new("Победители получат по {0}, проигравшие — по {1}. Никто не умрёт.", "The winners get {0} each, the losers {1}. Nobody dies.");
    /// <summary>{0} the coins paid.</summary>
    public readonly CLWord SatOut = new("На арене не нашлось пары: боя нет, +{0} за ожидание", "No pair in the arena: no fight, +{0} for waiting");

    /// <summary>{0} how many died, {1} how many fought.</summary>
    public readonly CLWord TourmentDead = new("Погибло {0} из {1}.", "{0} of {1} died.");
    public readonly CLWord TourmentNoneDied = new("Никто не погиб.", "Nobody died.");
    /// <summary>{0} the names.</summary>
    public readonly CLWord KnownDead = new("Среди них те, с кем вы сражались: {0}.", "Among them, people you fought: {0}.");
    /// <summary>{0} how many more names there were.</summary>
    public readonly CLWord AndMore = new(" и ещё {0}", " and {0} more");

    // The card after the player's death, before the menu.
    public readonly CLWord GameOver = new("Игра окончена", "Game over");
    /// <summary>{0} the day.</summary>
    public readonly CLWord DiedOnDay = new("День гибели: {0}", "Died on day {0}");
    /// <summary>{0} how death came.</summary>
    public readonly CLWord Cause = new("Причина: {0}", "Cause: {0}");
    /// <summary>{0} fights won, {1} lost.</summary>
    public readonly CLWord FightsWonLost = new("Боёв выиграно: {0}, проиграно: {1}", "Fights won: {0}, lost: {1}");
    public readonly CLWord ToMenu = new("В меню", "To the menu");
    public readonly CLWord OpenChronicle = new("Летопись", "The chronicle");

    /// <summary>{0} the level reached, after the skill's name.</summary>
    public readonly CLWord LevelUp = new("новый уровень {0}!", "level {0}!");
}
