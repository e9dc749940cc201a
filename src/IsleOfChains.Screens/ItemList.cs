using System.Globalization;
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The resource list ("ScrollGridItem"): the money row with its reward button, fixed at the top,
/// then a scrolling list of the player's potions, scrolls and raw materials. It holds no game state:
/// every <see cref="Show"/> starts again from the player.
/// </summary>
public sealed partial class ItemList
{
    /// <summary>Rows are this far apart, which is what the stored bottom offset of −47 a row assumes.</summary>
    public const float RowPitch = 47;

    private const float RowHeight = 44;

    private readonly IAdvertising service;
    private readonly Button rewardButton;
    private readonly Label moneyText;
    private readonly Picture moneyImage;
    private readonly RowList<GoodRow> rows;
    private readonly List<GoodRow> goods = [];

    /// <summary>The money row; the first row of every rebuild.</summary>
    public readonly Panel ActionItem;

    /// <summary>The scrolling container of the added rows.</summary>
    public readonly ScrollContainer ActionGrid;

    /// <summary>The rows added by the last rebuild, 0 to <see cref="CurrentItem"/> − 1.</summary>
    public readonly Widget?[] Items = new Widget?[100];

    /// <summary>True until the first row of a rebuild is filled.</summary>
    public bool isFirst;

    /// <summary>Rows added by the last rebuild, the money row not counted.</summary>
    public int CurrentItem;

    /// <summary>The service's rewarded advert; null when the service could not make one.</summary>
    public readonly IRewardedAd? AdVideo;

    /// <summary>
    /// Builds "ScrollGridItem" under <paramref name="parent"/> at <paramref name="bounds"/> (432 × 280
    /// on the day screen) and registers with the rewarded advert of <paramref name="ads"/>
    /// (<see cref="AdSettings.Service"/> when null). Call <see cref="Show"/> to fill it.
    /// </summary>
    public ItemList(Widget parent, RectF bounds, IAdvertising? ads = null)
    {
        service = ads ?? AdSettings.Service;
        Root = PanelLook.NewPlate(parent, "ScrollGridItem", bounds);
        var w = bounds.W - 16;

        ActionItem = Root.Add(NewRow("Money", new RectF(8, 8, w, RowHeight)));
        moneyText = ActionItem.Get<Label>("CenterText");
        moneyText.Bounds = moneyText.Bounds with { W = w - 170 };
        moneyImage = ActionItem.Get<Picture>("LeftImage");
        rewardButton = ActionItem.Add(new Button("ButtonReward", new RectF(w - 116, 6, 108, 32), UiPictureIds.Button)
        {
            Border = 12,
            Visible = false,
            OnClick = OnAddMoneyClick,
        });
        rewardButton.Add(PanelLook.Text("ButtonRewardText", new RectF(0, 0, 108, 32), 17, PanelLook.ButtonInk, TextAlign.Center));

        var top = 8 + RowHeight + 6;
        // As tall as whole rows, scrolling a row at a time: a row is never cut at the panel's edge.
        var gap = RowPitch - RowHeight;
        var whole = Math.Max(1, (int)((bounds.H - top - 8 + gap) / RowPitch));
        ActionGrid = Root.Add(new ScrollContainer("ItemListGrid", new RectF(8, top, w, (whole * RowPitch) - gap)) { RowStep = RowPitch });
        // The goods rows are copies of a row like the money row, narrower by the scroll thumb.
        var template = Root.Add(NewRow("ResourceRow", new RectF(0, 0, w - 14, RowHeight)));
        template.Visible = false;
        rows = new RowList<GoodRow>(ActionGrid, template, FillRow, RowPitch - RowHeight);

        try
        {
            AdVideo = service.CreateRewarded();
            AdVideo.Loaded += HandleRewardedAdLoaded;
            AdVideo.Rewarded += HandleUserEarnedReward;
            AdVideo.Closed += HandleRewardedAdClosed;
        }
        catch (Exception)
        {
            // An advertising service that fails leaves the panel without the reward; nothing else changes.
            AdVideo = null;
        }
    }

    /// <summary>The panel's plate, "ScrollGridItem".</summary>
    public Panel Root { get; }

    /// <summary>The reward button of the money row.</summary>
    public Button ButtonReward => rewardButton;

    /// <summary>Rebuilds the list from the player: money, potions and scrolls by level, then the raw materials by level.</summary>
    public void Show()
    {
        Clear();
        isFirst = true;
        CurrentItem = 0;
        goods.Clear();
        if (Game.GE == null || Game.GE.Characters.Length == 0)
        {
            return;
        }
        var g = Game.Gamer();
        var res = Game.Lang.Resource;
        var craft = Game.Lang.Craft;
        ShowItem(Game.Lang.Maps.ShopMoney.Str(), g.Money, PictureIds.Money);
        for (var i = 0; i < Game.MaxItem; i++)
        {
            Add(craft.Potion[i], g.DurationPotions[i], "Potion", i);
            Add(craft.Scrolls[i], g.DurationScrols[i], "Scroll", i);
        }
        for (var i = 0; i < Game.MaxItem; i++)
        {
            Add(res.Ore[i], g.CountOres[i], "Ore", i);
            Add(res.Tree[i], g.CountTree[i], "Tree", i);
            Add(res.Meat[i], g.CountMeat[i], "Meat", i);
            Add(res.Skin[i], g.CountSkin[i], "Skin", i);
            Add(res.Herb[i], g.CountHerb[i], "Herb", i);
            Add(res.Art[i], g.CountArt[i], "Art", i);
        }
        var made = rows.Fill(goods);
        for (var i = 0; i < made.Count; i++)
        {
            Items[i] = made[i];
        }
        ActionGrid.SetOffsets(0, CurrentItem < 5 ? -160 : -RowPitch * CurrentItem);
        ActionGrid.ScrollBy(0);
    }

    /// <summary>Adds one row, "name (count)": the first of a rebuild fills the money row, every later one a new row.</summary>
    public void ShowItem(string AText, int ACount, string AImage) => ShowItem(AText, ACount, AImage, "", -1);

    /// <summary>Removes the added rows (they are kept hidden, for the next rebuild to reuse).</summary>
    public void Clear()
    {
        rows.Fill([]);
        Array.Clear(Items);
    }

    private void Add(CLWord name, int count, string kind, int level)
    {
        if (count > 0)
        {
            ShowItem(name.Str(), count, PictureIds.Item(kind, level), kind, level);
        }
    }

    private void ShowItem(string text, int count, string image, string kind, int level)
    {
        var caption = text + " (" + count.ToString(CultureInfo.InvariantCulture) + ")";
        if (isFirst)
        {
            isFirst = false;
            moneyText.Text = caption;
            moneyImage.ImageId = image;
            moneyImage.Opacity = 1;
            ActionItem.Tooltip = Tips.Money(count);
            SetRewardButton();
            return;
        }
        if (CurrentItem >= Items.Length)
        {
            return;
        }
        goods.Add(new GoodRow(kind, level, text, count, image));
        CurrentItem++;
    }

    private static void FillRow(Widget row, GoodRow good)
    {
        row.Name = good.Kind.Length > 0 ? PictureIds.Item(good.Kind, good.Level) : good.Image;
        row.Get<Label>("CenterText").Text = good.Name + " (" + good.Count.ToString(CultureInfo.InvariantCulture) + ")";
        row.Get<Picture>("LeftImage").ImageId = good.Image;
        row.Tooltip = good.Kind.Length > 0 ? Tips.Good(good.Kind, good.Name, good.Level, good.Count) : good.Name;
    }

    private static Panel NewRow(string name, RectF bounds)
    {
        var row = new Panel(name, bounds) { Fill = PanelLook.Well, Radius = 10 };
        row.Add(new Picture("LeftImage", new RectF(4, 4, 36, 36)) { PreserveAspect = true });
        var text = row.Add(PanelLook.Text("CenterText", new RectF(48, 0, bounds.W - 56, bounds.H), 19, PanelLook.Value));
        text.Overflow = TextOverflow.Shrink;
        return row;
    }

    /// <summary>What one goods row stands for: its kind and level, name, count and picture.</summary>
    public sealed record GoodRow(string Kind, int Level, string Name, int Count, string Image);
}
