using IsleOfChains.Text;

namespace IsleOfChains.Model;

/// <summary>One catalogue entry: a kind of goods at one item level.</summary>
public sealed partial class CItems
{
    /// <summary>Meaningful on entry 0 of a list: the highest entry the player has opened, −1 for none.</summary>
    public int MaxOpenNum = -1;
    public int lv;
    /// <summary>The player's skill this entry trains (not owned); null for meat, skins and artefacts.</summary>
    public CCharStat? Stat;
    public int Durality = 1;
    public int Defence;
    public int Resist;
    public int Attack;
    public int Power;
    public int Vital;
    public bool isMagic;
    public CLWord Name;
    public string TypeItem;
    public string TypeClassItem;
    public bool isOpen;
    public int property;
    /// <summary>For an artefact: its guards, leader first; empty places are null.</summary>
    public readonly CCharacter?[] Grotto = new CCharacter?[3];

    public CItems(int Alv, CLWord AName, string ATypeItem, string ATypeClassItem)
    {
        lv = Alv;
        Name = AName;
        TypeItem = ATypeItem;
        TypeClassItem = ATypeClassItem;
    }

    public void SetParamItem(int ADurality, int ADefence, int AResist, int AAttack, int Apower, int AVital, bool AMagic)
    {
        Durality = ADurality;
        Defence = ADefence;
        Resist = AResist;
        Attack = AAttack;
        Power = Apower;
        Vital = AVital;
        isMagic = AMagic;
    }

    public void SetParamSupplyItem(int ADurality) => Durality = ADurality;

    public void SetStat(ref CCharStat AStat) => Stat = AStat;
}
