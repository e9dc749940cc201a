using IsleOfChains.Combat;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Combat;

/// <summary>
/// Every potion kind and every scroll kind but the summon (tested on its own), each with its own
/// numbers: the effect it sets, the life it restores or takes, the experience it gives, what it
/// uses up. The powers are chosen so that P, P + 1, b and the damages of the kinds all differ.
/// </summary>
public sealed class KindTableTests
{
    public KindTableTests()
    {
        Game.Reset();
        Game.Logger = new CLogger(new CLLogger());
    }

    [Theory]
    // kind, attack, defence, resist, power, anti-stun, extra actions, immortal, life restored (P = 3)
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0, 9)]
    [InlineData(1, 4, 0, 0, 0, 0, 0, 0, 9)]
    [InlineData(2, 0, 4, 0, 0, 0, 0, 0, 9)]
    [InlineData(3, 0, 0, 4, 0, 0, 0, 0, 9)]
    [InlineData(4, 0, 0, 0, 4, 0, 0, 0, 9)]
    [InlineData(5, 0, 0, 0, 0, 0, 0, 0, 16)]
    [InlineData(6, 0, 0, 0, 0, 4, 0, 0, 16)]
    [InlineData(7, 0, 0, 0, 0, 0, 4, 0, 16)]
    [InlineData(8, 0, 4, 4, 0, 0, 0, 0, 16)]
    [InlineData(9, 0, 0, 0, 0, 0, 0, 4, 16)]
    public void Each_potion_sets_its_own_buff_and_restores_its_own_life(int kind, int attack, int defence, int resist, int power, int antiStun, int extra, int immortal, int life)
    {
        var a = Fighters.Person("A", power: 3, vital: 9);
        var battle = Fighters.Duel(a, Fighters.Person("B"));
        Fighters.ActAs(battle, 0);
        a.BattleLife = 1;
        a.DurationPotions[kind] = 2;

        battle.DoPotion(kind, 0);

        Assert.Equal(
            (attack, defence, resist, power, antiStun, extra, immortal),
            (a.BuffAddAttack, a.BuffAddDefence, a.BuffAddResist, a.BuffAddPower, a.AntiStun, a.BuffAttackCount, a.Immortal));
        Assert.Equal(1 + life, a.BattleLife);
        Assert.Equal(life, Game.Logger!.hit);
        Assert.Equal(Game.Bestiary.Potion[kind].Name.Str(), Game.Logger.PotionName);
        Assert.Equal((kind + 1, 1), (a.Power.Exp, a.DurationPotions[kind]));
    }

    [Theory]
    // kind, attack, defence, resist, power debuffs, stun, damage, and the target's gains in
    // vital, sword, defence, power and resist (P = 5, R = 2, b = 3; the target's life 50)
    [InlineData(0, 0, 0, 0, 0, 0, 10, 1, 0, 0, 0, 1)]
    [InlineData(1, -4, 0, 0, 0, 0, 10, 1, 2, 0, 0, 2)]
    [InlineData(2, 0, -4, 0, 0, 0, 10, 1, 0, 3, 0, 3)]
    [InlineData(3, 0, 0, -4, 0, 0, 10, 1, 0, 0, 0, 4)]
    [InlineData(4, 0, 0, 0, -4, 0, 10, 1, 0, 0, 5, 5)]
    [InlineData(5, 0, 0, 0, 0, 0, 17, 6, 0, 0, 0, 6)]
    [InlineData(6, 0, 0, 0, 0, 4, 17, 6, 0, 0, 0, 7)]
    [InlineData(8, 0, -5, -5, 0, 0, 17, 6, 0, 9, 0, 9)]
    // Death: the target's full life times P ÷ R, so 100; life stops at 0.
    [InlineData(9, 0, 0, 0, 0, 0, 100, 10, 0, 0, 0, 10)]
    public void Each_scroll_sets_its_own_debuff_deals_its_own_damage_and_trains_the_target(
        int kind, int attack, int defence, int resist, int power, int stun, int damage,
        int vitalGain, int swordGain, int defenceGain, int powerGain, int resistGain)
    {
        var r = Fighters.Person("R", power: 5);
        var t = Fighters.Person("T", resist: 2, vital: 9);
        var battle = Fighters.Duel(r, t);
        Fighters.ActAs(battle, 0);
        r.DurationScrols[kind] = 2;
        var sword = t.Sword.Exp;

        battle.DoScroll(kind, 3);

        Assert.Equal(
            (attack, defence, resist, power, stun),
            (t.BuffDecAttack, t.BuffDecDefence, t.BuffDecResist, t.BuffDecPower, t.Stun));
        var left = Math.Max(0, 50 - damage);
        Assert.Equal(left, t.BattleLife);
        Assert.Equal(damage, Game.Logger!.hit);
        Assert.Equal(left / 50f, battle.LifePercent, 3);
        Assert.Equal(
            (vitalGain, swordGain, defenceGain, powerGain, resistGain),
            (t.Vital.Exp, t.Sword.Exp - sword, t.Defence.Exp, t.Power.Exp, t.Resist.Exp));
        Assert.Equal(Game.Bestiary.Scroll[kind].Name.Str(), Game.Logger.ScrollName);
        Assert.Equal((kind + 1, 1), (r.Power.Exp, r.DurationScrols[kind]));
    }

    [Fact]
    public void Death_against_the_immortality_potion_strips_it_and_deals_the_large_impact()
    {
        var r = Fighters.Person("R", power: 5);
        var t = Fighters.Person("T", resist: 2, vital: 9);
        var battle = Fighters.Duel(r, t);
        Fighters.ActAs(battle, 0);
        r.DurationScrols[9] = 1;
        t.Immortal = 2;

        battle.DoScroll(9, 3);

        Assert.Equal((0, 50 - 17), (t.Immortal, t.BattleLife));
        Assert.Equal((6, 10), (t.Vital.Exp, t.Resist.Exp));
    }
}
