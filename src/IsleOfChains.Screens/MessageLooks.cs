using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>What a message box shows for one message type: its text, its picture and the sound it opens with.</summary>
/// <param name="Text">The text, taken from the message table in the current language when shown.</param>
/// <param name="Picture">A picture id (<see cref="PictureIds.Message"/>).</param>
/// <param name="Sound">A sound id, or null for a silent box.</param>
public sealed record MessageLook(CLWord Text, string Picture, string? Sound);

/// <summary>What the box shows for each message type.</summary>
public static class MessageLooks
{
    /// <summary>
    /// The look of <paramref name="AMBType"/>, or null for a type that keeps the previous box's text
    /// and picture ("StartGame", "CloseGame", "YN", unknown types, a tournament announcement of a format
    /// that has none). The picture of a death and of an announcement depend on the running game.
    /// </summary>
    /// <param name="AMonster">The cave level of the monster fought, for a cave's or a monster tournament's result; −1 for none.</param>
    public static MessageLook? For(string AMBType, CLMessage m, int AMonster = -1)
    {
        var arena = SoundIds.SoundArena;
        var begin = SoundIds.SoundBegin;
        return AMBType switch
        {
            MessageTypes.BeginGame => Look(m.ImageStartGame, "BeginGame", null),
            MessageTypes.BeginHistory => Look(m.ImageHistory1, "BeginHistory", begin),
            MessageTypes.BeginHistory2 => Look(m.ImageHistory2, "BeginHistory", begin),
            MessageTypes.BeginHistory3 => Look(m.ImageHistory3, "BeginHistory", begin),
            MessageTypes.Arena => Look(m.ImageArena, "Arena", arena),
            MessageTypes.ToArena1Day => Look(m.ImageNearestTourment, "NearestTourment", arena),
            MessageTypes.StartTourment => ForTourment(Game.GE?.Tourment ?? TypeOfTourment.None, m),
            MessageTypes.EndTourment => Look(m.ImageTourmentEnd, "NearestTourment", null),
            MessageTypes.EndGameLose => Look(Game.Variant.Ironman ? Game.CustomText.IronmanDefeat(m.ImageDead) : m.ImageDead, DeathPicture(), null),
            MessageTypes.WinArt => Look(m.Win, "MonsterWin", arena, AMonster),
            MessageTypes.LoseArt => Look(m.Lose, "MonsterLose", null, AMonster),
            MessageTypes.Win => Look(m.Win, "ArenaWin", arena),
            MessageTypes.Lose => Look(m.Lose, "ArenaLose", null),
            MessageTypes.WinBoss => Look(m.WinBoss, "BossWin", arena),
            MessageTypes.LoseBoss => Look(m.Lose, "BossLose", null),
            _ => null,
        };
    }

    /// <summary>The announcement of a tournament of <paramref name="ATourment"/>; null for a format without one.</summary>
    public static MessageLook? ForTourment(TypeOfTourment ATourment, CLMessage m)
    {
        var arena = SoundIds.SoundArena;
        return ATourment switch
        {
            TypeOfTourment.OneVsMonster => Look(m.ImageDuelMonster, "MonsterDuelTourment", arena, TourmentMonster),
            TypeOfTourment.TwoVsMonster => Look(m.ImageGroupMonster, "MonsterGroupTourment", arena, TourmentMonster),
            TypeOfTourment.OneToOnePrice => Look(m.ImageOnePrice, "DuelTourment", arena),
            TypeOfTourment.OneToOne2round => Look(m.ImageOne, "DuelTourment", arena),
            TypeOfTourment.TwovsTwo2round => Look(m.ImageTwo, "GroupTourment", arena),
            TypeOfTourment.ThreevsThree2round => Look(m.ImageThree, "GroupTourment", arena),
            TypeOfTourment.FinalBoss => Look(m.toBoss, "toBoss", arena),
            _ => null,
        };
    }

    /// <summary>
    /// The cave level of the monsters the next fight against the monsters brings: the first such
    /// tournament of a game brings level 0, each one after it the next level, up to 9.
    /// </summary>
    public static int TourmentMonster => Math.Clamp(9 - Game.TourmentvsMonsterCount, 0, 9);

    // Killed in the arena or a tournament against people, or by monsters (the cave, a monster tournament, the bosses).
    // A death among people, or before the Emperor (the final battle writes no kind of death, only
    // the chronicle's), shows the arena; the monsters' shows the cave.
    private static string DeathPicture() =>
        Game.GE is { Characters.Length: > 0 } ge
        && (Game.Gamer().TypeDead == "Arena" || ge.Chronicle.Deaths.Exists(d => d.IsGamer && d.How == TypeOfDeath.FinalBattle))
            ? "Dead" : "MonsterDead";

    private static MessageLook Look(CLWord text, string picture, string? sound, int monster = -1) =>
        new(text, monster >= 0 ? PictureIds.Message(picture, Math.Clamp(monster, 0, PictureIds.Levels - 1)) : PictureIds.Message(picture), sound);
}
