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
        "Tree" => () => ActionsInit("Forest"),
        "Grotto" => () => ActionsInit("Art"),
        "Arena" => ArenaInit,
        "Shop" => () => ShopInit(true),
        "Stat" => StatInit,
        _ => () => ActionsInit(name),
    };

    /// <summary>The location label of a button, from the day screen's texts.</summary>
    private static CLWord LocationWord(string name)
    {
        var m = Game.Lang.Maps;
        return name switch
        {
            "Mine" => m.Mine,
            "Tree" => m.Tree,
            "Herb" => m.Herb,
            "Hunt" => m.Hunt,
            "Sword" => m.Sword,
            "Knife" => m.Knife,
            "Armor" => m.Armor,
            "Pant" => m.Pant,
            "Potion" => m.Potion,
            "Scroll" => m.Scroll,
            "Grotto" => m.Grotto,
            "Arena" => m.Arena,
            "Shop" => m.Shop,
            _ => m.Stat,
        };
    }

    /// <summary>
    /// Opens the action list of a location in place of the locations. A type with no list swaps
    /// the panels and leaves the list as it was.
    /// </summary>
    public void ActionsInit(string AType)
    {
        CloseNotice();
        MainPanel.Visible = false;
        var b = Game.Bestiary;
        var m = Game.Lang.Maps;
        switch (AType)
        {
            case "Mine": Show(b.Ore, m.Mine, m.MineInfo, "Res", PictureIds.ImMine, MinerItems, null, null, null, null, null); break;
            case "Forest": Show(b.Tree, m.Tree, m.TreeInfo, "Res", PictureIds.ImTree, TreeItems, null, null, null, null, null); break;
            case "Herb": Show(b.Herb, m.Herb, m.HerbInfo, "Res", PictureIds.ImHerb, HerbItems, null, null, null, null, null); break;
            case "Hunt": Show(b.Hunt, m.Hunt, m.HuntInfo, "Hunt", PictureIds.ImHunt, SkinItems, MeatItems, null, HuntItems, null, null); break;
            case "Sword": Show(b.Sword, m.Sword, m.SwordInfo, "Craft", PictureIds.ImSword, SwordItems, null, null, MinerItems, TreeItems, ArtItems); break;
            case "Knife": Show(b.Knife, m.Knife, m.KnifeInfo, "Craft", PictureIds.ImKnife, KnifeItems, null, null, MinerItems, SkinItems, ArtItems); break;
            case "Armor": Show(b.Armor, m.Armor, m.ArmorInfo, "Craft", PictureIds.ImArmor, ArmorItems, null, null, MinerItems, SkinItems, ArtItems); break;
            case "Pant": Show(b.Pant, m.Pant, m.PantInfo, "Craft", PictureIds.ImPant, PantItems, null, null, SkinItems, TreeItems, ArtItems); break;
            case "Potion": Show(b.Potion, m.Potion, m.PotionInfo, "Craft", PictureIds.ImPotion, PotionItems, null, null, MeatItems, HerbItems, null); break;
            case "Scroll": Show(b.Scroll, m.Scroll, m.ScrollInfo, "Craft", PictureIds.ImScroll, ScrollItems, null, null, MeatItems, HerbItems, null); break;
            case "Art": Show(b.Art, m.Grotto, m.GrottoInfo, "Art", PictureIds.ImGrotto, ArtItems, null, null, MonstrItems, null, null); break;
        }
        ActionListPanel.Visible = true;
        panels.Push(AcGrid);
    }

    private void Show(CItems[] list, CLWord head, CLWord info, string style, string image, string[]? l1, string[]? l2, string[]? l3, string[]? r1, string[]? r2, string[]? r3) =>
        AcGrid.Show(list, head.Str(), info.Str(), style, image, l1, l2, l3, r1, r2, r3);

    /// <summary>The note that rises over the location of a deed: what it gave, the skill it trained.</summary>
    public DeedNote DeedNote { get; private set; } = null!;

    /// <summary>Tells a deed's gain over the location of its kind ("Ore" over the mine); a cave battle tells nothing here.</summary>
    public void TellDeed(DeedOutcome? ADeed)
    {
        if (ADeed == null)
        {
            return;
        }
        var location = ADeed.Kind switch
        {
            "Ore" => "Mine",
            "Art" => "Grotto",
            var kind => kind,
        };
        DeedNote.Show(ADeed, Root.Get<Widget>(location).ScreenBounds, Tweens);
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
