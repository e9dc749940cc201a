using System.Globalization;
using IsleOfChains.Text;

namespace IsleOfChains.Combat;

/// <summary>
/// The battle log: one numbered line per event, written to the sink of the battle shown (the battle
/// screen shows them in a list that grows <see cref="LineHeight"/> units a line). The battle and the
/// screen fill the event fields before asking for a line; a field not refreshed repeats its last value.
/// </summary>
public sealed class CLogger
{
    /// <summary>Height of one log line in canvas units.</summary>
    public const int LineHeight = 20;

    public CLLogger Lang;
    /// <summary>The line being composed; "" between lines.</summary>
    public string Message;
    /// <summary>Where the lines of the battle shown go; null when none is shown.</summary>
    public IBattleLog? Sink;
    /// <summary>Name of the character who acts.</summary>
    public string Name1 = "";
    /// <summary>Name of the character acted upon.</summary>
    public string Name2 = "";
    /// <summary>Damage dealt, or life restored by a potion.</summary>
    public int hit;
    public string PotionName = "";
    public string ScrollName = "";
    /// <summary>The scroll cast is the summoning scroll.</summary>
    public bool isAnimal;
    /// <summary>Number of the last line written.</summary>
    public int CountText;

    public CLogger(CLLogger ALang)
    {
        Lang = ALang;
        Message = "";
        CountText = 1;
    }

    /// <summary>Starts the log of a new battle in <paramref name="ASink"/>: line 1, "The battle begins".</summary>
    public void SetNewBattle(IBattleLog ASink)
    {
        CountText = 1;
        Sink = ASink;
        ASink.Add(1, "1. " + Lang.LogStartBattle.Str());
    }

    /// <summary>A blow in close combat.</summary>
    public void SetAttack() =>
        Write(Name1 + Lang.LogAttack.Str() + Lang.LogTo.Str() + " " + Name2 + " - " + Num(hit) + Lang.LogDamage.Str());

    /// <summary>A thrown knife.</summary>
    public void SetLongAttack() =>
        Write(Name1 + Lang.LogLongAttack.Str() + Lang.LogIn.Str() + " " + Name2 + " - " + Num(hit) + Lang.LogDamage.Str());

    /// <summary>The character acted upon dies.</summary>
    public void SetDead() => Write(Name2 + Lang.LogDead.Str());

    /// <summary>The character acted upon falls in a battle that kills nobody.</summary>
    public void SetDefeated() => Write(Name2 + CLBattleScreen.Texts.LogDefeated.Str());

    public void SetPotion() =>
        Write(Name1 + Lang.LogPotion.Str() + PotionName + " - " + Lang.LogPotionRest.Str() + " " + Num(hit) + Lang.LogPotionLife.Str());

    /// <summary>A scroll; the summoning line names only the caster.</summary>
    public void SetScroll() =>
        Write(isAnimal
            ? Name1 + Lang.LogScrollAnimal.Str()
            : Name1 + Lang.LogScroll.Str() + ScrollName + " " + Lang.LogOn.Str() + " " + Name2 + " - " + Num(hit) + Lang.LogDamage.Str());

    /// <summary>Adds <see cref="Message"/> as line <see cref="CountText"/>, numbered, under the last one.</summary>
    public void ShowText()
    {
        // With no battle shown the line has nowhere to go.
        Sink?.Add(CountText, Num(CountText) + ". " + Message);
        Message = "";
    }

    private void Write(string line)
    {
        Message = line;
        CountText++;
        ShowText();
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Where a battle's log lines go, numbered from 1 (the line's text carries its number).</summary>
public interface IBattleLog
{
    /// <summary>Line <paramref name="ANumber"/>; line 1 begins a battle's log.</summary>
    void Add(int ANumber, string ALine);
}
