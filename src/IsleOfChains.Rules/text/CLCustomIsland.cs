namespace IsleOfChains.Text;

/// <summary>Texts of the custom island: the options panel's switch and its English descriptions.</summary>
public sealed class CLCustomIsland
{
    /// <summary>Said on the defeat of an ironman game, whose stored game is gone.</summary>
    public readonly CLWord IronmanDeleted = new(
        "Смерть здесь навсегда: сохранённая игра удалена.",
        "Death is for good on this island: the stored game has been deleted.");

    /// <summary>The defeat's text of an ironman game: <paramref name="ADefeat"/>, then that the stored game is gone.</summary>
    public CLWord IronmanDefeat(CLWord ADefeat) => new(ADefeat.RUS + " " + IronmanDeleted.RUS, ADefeat.ENG + " " + IronmanDeleted.ENG);

    /// <summary>The day's status while a big island's rivals play over frames; followed by the share done.</summary>
    public readonly CLWord RivalsPlay = new("Невольники острова делают свои ходы: ", "The island's slaves are taking their turns: ");

    /// <summary>The same while a tournament's fights are fought over frames.</summary>
    public readonly CLWord TourmentFights = new("Идут бои турнира: ", "The tournament's fights go on: ");

    /// <summary>The same while the island is being copied for its save at a tournament's end.</summary>
    public readonly CLWord StoringIsland = new("Игра сохраняется: ", "Storing the game: ");

    /// <summary>The options panel's switch of a custom island.</summary>
    public readonly CLWord CustomIsland = new("Свой остров", "Custom island");
    public readonly CLWord CustomOn = new("Свой остров: включён", "Custom island: on");
    public readonly CLWord CustomOff = new("Свой остров: выключен", "Custom island: off");
    /// <summary>The population chooser's text while a custom island decides it; followed by the number.</summary>
    public readonly CLWord CustomPopulation = new("Население своего острова: ", "Population of the custom island: ");

    /// <summary>
    /// The options panel's text of difficulty position <paramref name="p"/> (clamped to 0 to 13): the
    /// table's Russian, or our English description (the table's English are the values' names).
    /// </summary>
    public string DifficultyText(int p)
    {
        p = Math.Clamp(p, 0, Flow.IslandVariant.MaxPosition);
        return Game.Run.Language == "RUS" ? Game.Lang.Menu.DifficultOptions[p].RUS : DifficultOptionsEnglish[p];
    }

    /// <summary>The panel's text of brutality position <paramref name="p"/>, as <see cref="DifficultyText"/>.</summary>
    public string BrutalityText(int p)
    {
        p = Math.Clamp(p, 0, Flow.IslandVariant.MaxPosition);
        return Game.Run.Language == "RUS" ? Game.Lang.Menu.BrutalOptions[p].RUS : BrutalOptionsEnglish[p];
    }

    /// <summary>The panel's English descriptions of <see cref="CLMenu.DifficultOptions"/>, whose English are the values' names.</summary>
    public readonly string[] DifficultOptionsEnglish =
    [
        "You are in the first of three waves of slaves",
        "You are in the first of two waves of slaves",
        "You are on an equal footing with the other slaves",
        "There is always someone who goes first",
        "Someone has an extra head start",
        "Ten slaves have an extra head start",
        "Fifty slaves have an extra head start",
        "Someone already has a weapon",
        "Ten cutthroats have landed on the island",
        "Almost everyone has a weapon, except you!",
        "That is not fair",
        "You will be behind",
        "You will be behind everyone",
        "You will not survive!",
    ];

    /// <summary>The panel's English descriptions of <see cref="CLMenu.BrutalOptions"/>.</summary>
    public readonly string[] BrutalOptionsEnglish =
    [
        "50 slaves",
        "200 slaves",
        "400 slaves",
        "50 slaves and limited resources",
        "200 slaves and limited resources",
        "50 slaves and permanent death",
        "200 slaves and permanent death",
        "500 slaves and permanent death",
        "1000 slaves and permanent death",
        "4000 slaves",
        "1000 slaves and limited resources",
        "4000 slaves and limited resources",
        "10,000 slaves and limited resources",
        "20,000 slaves and permanent death",
    ];
}
