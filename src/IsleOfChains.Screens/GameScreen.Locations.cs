using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The locations: what each button opens, and the lists of the action list.
public sealed partial class GameScreen
{
    public readonly string[] MinerItems = new string[10];
    public readonly string[] TreeItems = new string[10];
    public readonly string[] SkinItems = new string[10];
    public readonly string[] MeatItems = new string[10];
    public readonly string[] HuntItems = new string[10];
    public readonly string[] HerbItems = new string[10];
    public readonly string[] ArtItems = new string[10];
    public readonly string[] SwordItems = new string[10];
    public readonly string[] KnifeItems = new string[10];
    public readonly string[] ArmorItems = new string[10];
    public readonly string[] PantItems = new string[10];
    public readonly string[] PotionItems = new string[10];
    public readonly string[] ScrollItems = new string[10];
    public readonly string[] MonstrItems = new string[10];

    private void FillPictureSets()
    {
        (string[] Set, IReadOnlyList<string> Ids)[] sets =
        [
            (MinerItems, PictureIds.Items("Ore")), (TreeItems, PictureIds.Items("Tree")), (SkinItems, PictureIds.Items("Skin")),
            (MeatItems, PictureIds.Items("Meat")), (HuntItems, PictureIds.Items("Hunt")), (HerbItems, PictureIds.Items("Herb")),
            (ArtItems, PictureIds.Items("Art")), (SwordItems, PictureIds.Items("Sword")), (KnifeItems, PictureIds.Items("Knife")),
            (ArmorItems, PictureIds.Items("Armor")), (PantItems, PictureIds.Items("Pant")), (PotionItems, PictureIds.Items("Potion")),
            (ScrollItems, PictureIds.Items("Scroll")), (MonstrItems, PictureIds.MonsterIcons()),
        ];
        foreach (var (set, ids) in sets)
        {
            for (var l = 0; l < set.Length; l++)
            {
                set[l] = ids[l];
            }
        }
    }

    /// <summary>What a location button does, by its name.</summary>
    private Action LocationAction(string name) => name switch
    {
        "Arena" => ArenaInit,
        "Shop" => () => ShopInit(true),
        "Stat" => StatInit,
        _ => () => ActionsInit(KindAt(name)?.ListName ?? name),
    };

    // The kind of goods whose deeds are done at that location, or null.
    private static ItemKind? KindAt(string name) => ItemKinds.All.FirstOrDefault(k => k.Location == name);

    /// <summary>The location label of a button, from the day screen's texts.</summary>
    private static CLWord LocationWord(string name)
    {
        var m = Game.Lang.Maps;
        return KindAt(name)?.Word?.Invoke(m) ?? name switch
        {
            "Arena" => m.Arena,
            "Shop" => m.Shop,
            _ => m.Stat,
        };
    }

    /// <summary>
    /// Opens the action list of a location in place of the locations, by the name the table of item
    /// kinds gives it ("Mine", "Forest", "Art"…). A name with no list swaps the panels and leaves the
    /// list as it was.
    /// </summary>
    public void ActionsInit(string AType)
    {
        CloseNotice();
        MainPanel.Visible = false;
        if (ItemKinds.OfList(AType) is { } kind)
        {
            AcGrid.Show(ActionListLook.Of(kind));
        }
        ActionListPanel.Visible = true;
        panels.Push(AcGrid);
    }

    /// <summary>The note that rises over the location of a deed: what it gave, the skill it trained.</summary>
    public DeedNote DeedNote { get; private set; } = null!;

    /// <summary>Tells a deed's gain over the location of its kind ("Ore" over the mine); a cave battle tells nothing here.</summary>
    public void TellDeed(DeedOutcome? ADeed)
    {
        if (ADeed == null)
        {
            return;
        }
        if (ItemKinds.Of(ADeed.Kind)?.Location is { } location && Root.Find(location) is { } over)
        {
            DeedNote.Show(ADeed, over.ScreenBounds, Tweens);
        }
    }

    /// <summary>Registers the player for the evening arena; that ends the player's day. Outside the player's turn it does nothing.</summary>
    public void ArenaInit()
    {
        if (!new GamersDay(Game.GE!).ArenaInit())
        {
            return;
        }
        // The rest of this frame's input was aimed at the day just ended.
        Host.SpendInput();
        RequestInterstitial();
    }
}
