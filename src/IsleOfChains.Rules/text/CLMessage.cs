/*
 * Holds the button captions and prompts of the message boxes and the longer texts that tell the
 * story, from the arrival on the island to the fight with the Emperor. The tournament
 * announcements also explain the rules of the coming fight, so they act as the player's
 * instructions. The words are plain data, Russian first and English second; choosing the page that
 * fits the moment is up to the caller.
 */
namespace IsleOfChains.Text;

/// <summary>Texts of the message boxes and the story pages.</summary>
public sealed class CLMessage
{
    public readonly CLWord MBOk = new("Хорошо", "Ok");
    public readonly CLWord MBYes = new("Да", "Yes");
    public readonly CLWord MBNo = new("Нет", "No");
    /// <summary>
    /// Speaks of a new game, whereas EnterName below asks for the name alone and fits other moments
    /// too.
    /// </summary>
    public readonly CLWord MBInput = new("Введите имя для новой игры!", "Enter your name for the new game!");
    public readonly CLWord EnterName = new("Введите ваше имя!", "Enter your name!");
    public readonly CLWord Win = new("Вы победили!", "You won!");
    public readonly CLWord Lose = new("Вы проиграли!", "You lost!");
    public readonly CLWord ImageDead = new("Вас постигла смерть!", "You have died!");
    public readonly CLWord ImageTourmentEnd = new("Турнир завершен!", "The tournament is over!");
    public readonly CLWord ImageArena = new("Начинается бой на арене!", "The battle begins in the arena!");
    /// <summary>
    /// The five announcements after this one share its opening but state different conditions, so
    /// showing the wrong one would mislead the player about how to survive. Here a monster must be
    /// beaten alone; in the next text it is beaten together with an opponent.
    /// </summary>
    public readonly CLWord ImageDuelMonster = new("Турнир начинается! Правила просты: чтобы выжить, надо победить одного из монстров.", "The tournament begins! The rules are simple: to survive, you must defeat one of the monsters.");
    public readonly CLWord ImageGroupMonster = new("Турнир начинается! Правила просты: чтобы выжить, надо объединиться с соперником и победить одного из монстров.", "The tournament begins! The rules are simple: to survive, you need to team up with your opponent and defeat one of the monsters.");
    /// <summary>
    /// Promises the loser's whole property and mentions no second fight, unlike the three duel
    /// texts that follow.
    /// </summary>
    public readonly CLWord ImageOnePrice = new("Турнир начинается! Сразитесь с одним противником, и наградой будет всё его имущество!", "The tournament begins! Fight with one opponent, and the reward will be all his property!");
    /// <summary>
    /// The one, two and three a side versions promise the same thing: a loser of the first fight
    /// gets a second, and only two defeats mean death. A change to that rule has to be carried
    /// through all three texts in both languages.
    /// </summary>
    public readonly CLWord ImageOne = new("Турнир начинается! Дуэль один на один: у проигравших в первом бою есть шанс на реванш во втором бою. Смерть тому, кто проиграет два боя.", "The tournament begins! A one-on-one duel: the losers in the first fight have a chance for revenge in the second fight. Death to the one who loses two fights.");
    public readonly CLWord ImageTwo = new("Турнир начинается! Дуэль два на два: проигравшие в первом бою имеют шанс на реванш во втором бою. Смерть тому, кто проиграет два боя.", "The tournament begins! A two-on-two duel: the losers in the first fight have a chance for revenge in the second fight. Death to the one who loses two fights.");
    public readonly CLWord ImageThree = new("Турнир начинается! Дуэль три на три: проигравшие в первом бою имеют шанс на реванш во втором бою. Смерть тому, кто проиграет два боя.", "The tournament begins! A three-on-three duel: the losers in the first fight have a chance for revenge in the second fight. Death to the one who loses two fights.");
    /// <summary>
    /// Says "tomorrow", so it is true only on the day before a tournament.
    /// </summary>
    public readonly CLWord ImageNearestTourment = new("Внимание! Подготовьтесь! Завтра начнется смертельный турнир!", "Attention! Get ready! Tomorrow the deadly tournament begins!");
    public readonly CLWord ImageStartGame = new("Закованный в кандалы, вы прибыли на неизвестный остров с такими же заключенными, как и вы.", "Shackled, you arrived on an unknown island with other prisoners like you.");
    /// <summary>
    /// The three history texts form one speech and need this order: the Emperor is introduced here,
    /// speaks of the weekly entertainment in the second and explains the tournament and its prize
    /// in the third.
    /// </summary>
    public readonly CLWord ImageHistory1 = new("Заговорил человек, который назвался императором этого острова. Он начал нам объяснять, что нас будет ждать на этом острове.", "The man who claimed to be the Emperor of this island spoke up. He began to explain to us what would be waiting for us on this island.");
    public readonly CLWord ImageHistory2 = new("— Вы вправе делать на острове, что хотите. Но в конце каждой недели вы будете развлекать меня, и в ходе этого веселья часть из вас не выживет! Ха-ха-ха!", "You can do whatever you want on the island. But at the end of each week you will entertain me and during this fun, some of you will not survive! Ha-ha-ha!");
    public readonly CLWord ImageHistory3 = new("Это будет турнир, на котором вы будете сражаться за право жить на этом острове. Последний из вас сможет получить свободу и покинуть этот остров.", "This will be a tournament where you will fight for the right to live on this island. The last of you can get your freedom and leave this island.");
    /// <summary>
    /// Belongs between the defeat of the last rival and the final fight: it turns the promised
    /// freedom into a death threat. WinBoss then closes the story after the Emperor has fallen.
    /// </summary>
    public readonly CLWord toBoss = new("Ты победил всех на острове! И вот твоя долгожданная свобода умереть! Ха-ха-ха!", "You beat everyone on the island! And here is your long-awaited freedom to die! Ha-ha-ha!");
    public readonly CLWord WinBoss = new("Вы смогли победить императора, но император не собирался вас отпускать. Теперь этот остров стал для вас домом.", "You were able to defeat the Emperor, but the Emperor was not going to let you go. Now this island is your home.");
}
