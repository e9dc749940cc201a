using IsleOfChains.Model;
using IsleOfChains.Platform;

namespace IsleOfChains.Screens;

/// <summary>Which figure (animation set) a fighter is drawn with.</summary>
internal static class FigureLooks
{
    /// <summary>The looks of the three bosses of the final battle, places 3 to 5.</summary>
    public static readonly string[] Bosses = ["Hero2", "Boss", "Ledy"];

    /// <summary>The small round avatar of a figure's look, for the turn-order bar.</summary>
    public static string Avatar(string look) => look switch
    {
        "MainHero" => PictureIds.AvatarHero,
        "Ledy" => PictureIds.AvatarWoman,
        "Boss" => PictureIds.AvatarBoss,
        _ when look.StartsWith("Monster", StringComparison.Ordinal) && int.TryParse(look.AsSpan(7), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var lv) => PictureIds.MonsterAvatar(lv),
        _ => PictureIds.AvatarMan,
    };

    /// <summary>A monster by its level − 1 (kept to the ten monster figures), a woman, a man.</summary>
    public static string Of(CCharacter c) =>
        c.isMonster && c.Monster != null ? PictureIds.MonsterFigureName(Math.Clamp(c.Monster.lv - 1, 0, 9))
        : c.Sex == TSex.isWoman ? "Ledy"
        : "Hero2";
}
