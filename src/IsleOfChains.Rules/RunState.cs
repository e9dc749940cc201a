using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Text;

namespace IsleOfChains;

/// <summary>
/// One run of the game: the menu's choices, the running game and its battle, the texts,
/// catalogue and market, the language, the parameters that pass between scenes, the advertising
/// service and the saves. <see cref="Game"/> forwards the rule book's static names to
/// <see cref="Game.Run"/>; a new run is a new instance, and nothing of the last one is left in it.
/// </summary>
public sealed class RunState
{
    // The menu's choices.
    public int sDiffVal;
    public int sCountVal;
    public TypeOfDifficul GameDifficulty = TypeOfDifficul.DiffHalf2;
    public TypeOfBrutal GameBrutallity = TypeOfBrutal.Br50;
    public IslandVariant Variant = IslandVariant.Rules;

    // The running game and its game-wide values.
    public GameEngine? GE;
    public bool isNeedStatUpdate;
    public int MaxCharacter;
    public int TourmentTurn = 8;
    public bool FinalBoss;
    public int TourmentvsMonsterCount = 9;
    public int MaxItem = 10;

    /// <summary>The one random source of the rules.</summary>
    public readonly GameRandom Rnd;

    // Made by Furnish, once this run is the current one: their constructors read it.
    public CLanguage Lang = null!;
    public CBestiary Bestiary = null!;
    public CShop Shop = null!;

    /// <summary>The battle the battle screen plays, with the player in place 0; null when there is none.</summary>
    public CBattle? Battle;

    /// <summary>The battle log writer of the running game; null until a game starts.</summary>
    public CLogger? Logger;

    /// <summary>"RUS" or "ENG": every word answers in it when shown.</summary>
    public string Language = "ENG";

    // What passes between scenes: the load asked for, the menu's font, the sound switch, the
    // custom island switch, the scene last loaded, a failed store before the menu.
    public string? NeedLoadParam;
    public string? GlobalFont;
    public bool SoundOn = true;
    public bool CustomIsland;
    public int SceneToLoad = SceneIndex.MainMenu;
    public string? LastStoreError;
    /// <summary>Why a Continue read on the save's worker was refused, for the menu to say when it opens again.</summary>
    public Text.CLWord? RefusedLoad;

    /// <summary>The advertising service: the island's notice board.</summary>
    public IAdvertising Adverts = new NoticeBoard();

    /// <summary>The run's saves: the store, the settings, the write under way, the failure notice, backups and load errors.</summary>
    public readonly SaveService Saves = new();

    /// <summary>When set (by tests), every battle formed is added here in the order formed.</summary>
    internal List<FormedBattle>? Formed;

    public RunState(int AMaxCharacter = 6, ulong ASeed = 1)
    {
        MaxCharacter = AMaxCharacter;
        Rnd = new GameRandom(ASeed);
    }

    /// <summary>Fresh texts, catalogue and market, in that order; call once this run is <see cref="Game.Run"/>.</summary>
    internal void Furnish()
    {
        Lang = new CLanguage();
        Bestiary = new CBestiary();
        Shop = new CShop();
    }
}
