namespace IsleOfChains.Screens;

/// <summary>What a potion or scroll button of the battle screen knows: its kind and the screen.</summary>
public sealed class Param(int num, Battle mainObject)
{
    /// <summary>The potion or scroll kind, 0 to 9, set when the button is made.</summary>
    public readonly int Num = num;

    public readonly Battle MainObject = mainObject;

    public void BtClickPotion() => MainObject.DoPotionAction(Num);

    public void BtClickScroll() => MainObject.DoScrollAction(Num);
}
