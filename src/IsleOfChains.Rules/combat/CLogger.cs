using System.Globalization;
using IsleOfChains.Platform.UI;
using IsleOfChains.Text;

namespace IsleOfChains.Combat;

/// <summary>
/// The battle log of the battle screen: one numbered line per event, each a copy of the first
/// line, in a scrolling container that grows 20 units a line. The battle and the screen fill the
/// event fields before asking for a line; a field not refreshed repeats its last value.
/// </summary>
public sealed class CLogger
{
    /// <summary>Height of one log line in canvas units.</summary>
    public const int LineHeight = 20;

    public CLLogger Lang;
    /// <summary>The line being composed; "" between lines.</summary>
    public string Message;
    /// <summary>The first line, which every further line copies.</summary>
    public Label? StatText;
    public Label? NewStatText;
    public ScrollContainer? Content;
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

    /// <summary>Starts the log of a new battle: <paramref name="AStatText"/> becomes line 1, "The battle begins".</summary>
    public void SetNewBattle(Label AStatText, ScrollContainer AContent)
    {
        CountText = 1;
        StatText = AStatText;
        Content = AContent;
        StatText.Text = "1. " + Lang.LogStartBattle.Str();
    }

    /// <summary>A blow in close combat.</summary>
    public void SetAttack() =>
        Write(Name1 + Lang.LogAttack.Str() + Lang.LogTo.Str() + " " + Name2 + " - " + Num(hit) + Lang.LogDamage.Str());

    /// <summary>A thrown knife.</summary>
    public void SetLongAttack() =>
        Write(Name1 + Lang.LogLongAttack.Str() + Lang.LogIn.Str() + " " + Name2 + " - " + Num(hit) + Lang.LogDamage.Str());

    /// <summary>The character acted upon dies.</summary>
    public void SetDead() => Write(Name2 + Lang.LogDead.Str());

    public void SetPotion() =>
        Write(Name1 + Lang.LogPotion.Str() + PotionName + " - " + Lang.LogPotionRest.Str() + " " + Num(hit) + Lang.LogPotionLife.Str());

    /// <summary>A scroll; the summoning line names only the caster.</summary>
    public void SetScroll() =>
        Write(isAnimal
            ? Name1 + Lang.LogScrollAnimal.Str()
            : Name1 + Lang.LogScroll.Str() + ScrollName + " " + Lang.LogOn.Str() + " " + Name2 + " - " + Num(hit) + Lang.LogDamage.Str());

    /// <summary>Adds <see cref="Message"/> as the next line under the last one and grows the container to fit.</summary>
    public void ShowText()
    {
        if (StatText == null || Content == null)
        {
            // No battle shown: the line has nowhere to go.
            Message = "";
            return;
        }
        NewStatText = TemplateRows.CopyInto(StatText, Content, CountText - 1, LineHeight);
        Content.SetOffsets(CountText * LineHeight, 0);
        NewStatText.Text = Num(CountText) + ". " + Message;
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
