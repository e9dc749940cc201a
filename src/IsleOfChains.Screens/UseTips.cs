using System.Globalization;
using IsleOfChains.Combat;
using IsleOfChains.Model;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// What the numbers mean, in numbers: a skill's progress, an item's durability, what the knives
/// do, and what a potion or a scroll does at the power the player has now, before it is used.
/// </summary>
public static class UseTips
{
    /// <summary>A skill's tooltip: its level, the points gathered and still needed, and how it grows.</summary>
    /// <param name="AByDeeds">A working skill, trained by deeds; else a fighting one, trained in battle.</param>
    public static string Skill(string AName, CCharStat AStat, bool AByDeeds)
    {
        var t = CLExplain.Texts;
        return F(t.Skill, AName, AStat.Lv, AStat.Exp, AStat.Need, AStat.Lv + 1, AStat.Need - AStat.Exp)
            + "\n" + (AByDeeds ? t.SkillByDeeds : t.SkillByFights).Str();
    }

    /// <summary>The lines that explain a dressed or held item's durability, and the knives' two throws.</summary>
    public static string Wear(string AKind)
    {
        var t = CLExplain.Texts;
        return AKind switch
        {
            "Knife" => t.WeaponWear.Str() + "\n" + t.Knives.Str(),
            "Sword" => t.WeaponWear.Str() + "\n" + t.Axe.Str(),
            _ => t.ArmourWear.Str(),
        };
    }

    /// <summary>What potion kind <paramref name="AKind"/> does for a drinker of power <paramref name="APower"/>.</summary>
    public static string Potion(int AKind, int APower)
    {
        var t = CLExplain.Texts;
        var s = Game.Lang.Stats;
        var lines = new List<string> { F(t.Heals, CBattle.PotionLife(AKind, APower), APower) };
        var by = APower + 1;
        var turns = t.Turns.Str(CBattle.EffectTurns(APower));
        switch (AKind)
        {
            case 1: lines.Add(F(t.Boost, s.Attack.Str(), by, turns)); break;
            case 2: lines.Add(F(t.Boost, s.Defence.Str(), by, turns)); break;
            case 3: lines.Add(F(t.Boost, s.Resist.Str(), by, turns)); break;
            case 4: lines.Add(F(t.Boost, s.Power.Str(), by, turns)); break;
            case 6: lines.Add(F(t.AntiStun, t.Turns.Str(by))); break;
            case 7: lines.Add(F(t.ExtraBlow, t.Turns.Str(by))); break;
            case 8:
                lines.Add(F(t.Boost, s.Defence.Str(), by, turns));
                lines.Add(F(t.Boost, s.Resist.Str(), by, turns));
                break;
            case 9: lines.Add(F(t.Immortal, t.Turns.Str(by))); break;
        }
        return string.Join("\n", lines);
    }

    /// <summary>
    /// What scroll kind <paramref name="AKind"/> does read with power <paramref name="APower"/>: its damage
    /// against each of <paramref name="ATargets"/> as they stand, or, with none given, against a target
    /// without resist; then its effect.
    /// </summary>
    public static string Scroll(int AKind, int APower, IReadOnlyList<CCharacter>? ATargets = null)
    {
        var t = CLExplain.Texts;
        var s = Game.Lang.Stats;
        var lines = new List<string>();
        if (AKind == CBattle.SummonScroll)
        {
            lines.Add(F(t.Summons, Game.Bestiary.Monsters[CBattle.SummonedMonster(APower)].Name.Str()));
            return string.Join("\n", lines);
        }
        if (AKind == 9)
        {
            lines.Add(t.Kills.Str());
        }
        if (ATargets is { Count: > 0 })
        {
            foreach (var target in ATargets)
            {
                lines.Add(F(t.DamageTo, CBattle.ScrollDamage(AKind, APower, target), target.Name));
            }
        }
        else if (AKind != 9)
        {
            lines.Add(F(t.DamageBare, CBattle.ScrollDamage(AKind, APower, new CCharacter(1, 0, TypeII.Human)), APower));
        }
        var by = CBattle.ScrollDebuff(APower, 0);
        var turns = t.Turns.Str(CBattle.EffectTurns(APower));
        switch (AKind)
        {
            case 1: lines.Add(F(t.Curse, s.Attack.Str(), by, turns)); break;
            case 2: lines.Add(F(t.Curse, s.Defence.Str(), by, turns)); break;
            case 3: lines.Add(F(t.Curse, s.Resist.Str(), by, turns)); break;
            case 4: lines.Add(F(t.Curse, s.Power.Str(), by, turns)); break;
            case 6: lines.Add(t.Stun.Str()); break;
            case 8:
                lines.Add(F(t.Curse, s.Defence.Str(), by + 1, turns));
                lines.Add(F(t.Curse, s.Resist.Str(), by + 1, turns));
                break;
        }
        return string.Join("\n", lines);
    }

    private static string F(CLWord w, params object[] args) => string.Format(CultureInfo.InvariantCulture, w.Str(), args);
}
