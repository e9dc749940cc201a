namespace IsleOfChains.Text;

/// <summary>
/// Texts of our own that explain the numbers the screens show: a skill's progress, an item's
/// durability, what the knives, a potion and a scroll do. "{0}" and the like stand for numbers and names.
/// </summary>
public sealed class CLExplain
{
    /// <summary>The one copy; these texts are the game's own, kept apart from the language tables.</summary>
    public static readonly CLExplain Texts = new();

    /// <summary>{0} the skill, {1} its level, {2} the points gathered, {3} the points the level needs, {4} the next level.</summary>
    public readonly CLWord Skill = new("{0}: уровень {1}. Опыт {2} из {3}: ещё {5} до уровня {4}.", "{0}: level {1}. Experience {2} of {3}: {5} more to level {4}.");
    public readonly CLWord SkillByDeeds = new("Дело уровня L даёт L + 1 очков опыта, магическая вещь — вдвое.", "A deed of item level L gives L + 1 points; a magic item twice that.");
    public readonly CLWord SkillByFights = new("Растёт в боях: удары, заклинания и полученный урон приносят опыт.", "Grows in battle: blows dealt, spells read and blows taken give points.");

    public readonly CLWord WeaponWear = new("Каждый ваш удар отнимает 1 прочности; на 0 вещь ломается и снимается.", "Each blow you strike takes 1 durability; at 0 it breaks and comes off.");
    public readonly CLWord ArmourWear = new("Каждый удар по вам отнимает 1 прочности у брони или штанов; на 0 вещь ломается и снимается.", "Each blow you take takes 1 durability from your armour or trousers; at 0 it breaks and comes off.");
    public readonly CLWord Knives = new("Ножи: два броска за ход вместо одного удара.", "Knives: two throws a turn instead of one blow.");
    public readonly CLWord Axe = new("Топор: один удар за ход.", "Axe: one blow a turn.");

    /// <summary>{0} the uses left.</summary>
    public readonly CLWord Uses = new("Зарядов: {0}, один за применение.", "Uses left: {0}, one a use.");
    /// <summary>{0} the life, {1} the power it is reckoned with.</summary>
    public readonly CLWord Heals = new("Восстанавливает {0} жизни (при вашей магии {1}).", "Restores {0} life (with your power {1}).");
    public readonly CLCount Turns = new("ход", "хода", "ходов", "turn", "turns");
    /// <summary>{0} the value, {1} how much, {2} the turns.</summary>
    public readonly CLWord Boost = new("+{1} к показателю «{0}» на {2}.", "+{1} {0} for {2}.");
    /// <summary>{0} the turns.</summary>
    public readonly CLWord AntiStun = new("Защищает от одного оглушения на {0}.", "Guards against one stun for {0}.");
    public readonly CLWord ExtraBlow = new("Один лишний удар за ход на {0}.", "One extra blow a turn for {0}.");
    public readonly CLWord Immortal = new("Бессмертие на {0}.", "Cannot die for {0}.");

    /// <summary>{0} the damage, {1} the target.</summary>
    public readonly CLWord DamageTo = new("Урон {0}: {1}.", "Damage {0}: {1}.");
    /// <summary>{0} the damage against a target without resistance, {1} the power.</summary>
    public readonly CLWord DamageBare = new("Урон {0} по цели без стойкости (при вашей магии {1}); стойкость цели его снижает.", "Damage {0} to a target without resist (with your power {1}); the target's resist lowers it.");
    /// <summary>{0} the value, {1} how much, {2} the turns (against a target without resist).</summary>
    public readonly CLWord Curse = new("−{1} к показателю «{0}» цели на {2} (по цели без стойкости).", "−{1} to the target's {0} for {2} (against no resist).");
    public readonly CLWord Stun = new("Оглушает цель: она пропускает ходы.", "Stuns the target: it misses turns.");
    public readonly CLWord Kills = new("Убивает цель, если ваша магия не ниже её стойкости; иначе ничего.", "Kills the target when your power is not below its resist; otherwise nothing.");
    /// <summary>{0} the monster.</summary>
    public readonly CLWord Summons = new("Призывает на ваше свободное место: {0}.", "Summons to a free place on your side: {0}.");

    /// <summary>{0} the potion's name.</summary>
    public readonly CLWord FullLife = new("Вы полностью здоровы: «{0}» не прибавит жизни. Всё равно выпить?", "You are at full life: {0} will restore none. Drink it all the same?");
}
