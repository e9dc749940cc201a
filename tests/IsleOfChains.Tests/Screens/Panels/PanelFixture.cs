using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Screens.Panels;

/// <summary>
/// The three panels of the day screen's right column on a bare canvas, over a small game whose
/// player owns nothing: tests give the player what they need, rebuild, tap through the tree.
/// </summary>
internal sealed class PanelFixture
{
    public PanelFixture(string lang = "ENG", FakeAds? ads = null)
    {
        FlowFixture.Bare(4);
        IsleOfChains.Screens.MainMenu.LANG = lang;
        Ads = ads ?? new FakeAds();
        Root = new Panel("Root", new RectF(0, 0, 1280, 720));
        Input = new UiInput(() => [Root]);
        Info = new ButtonClick(Root, new RectF(832, 56, 432, 236));
        Items = new ItemList(Root, new RectF(832, 424, 432, 280), Ads);
        Weapons = new WeaponList(Root, new RectF(832, 300, 432, 116), Info, Items);
    }

    public Panel Root { get; }

    public UiInput Input { get; }

    public FakeAds Ads { get; }

    public ButtonClick Info { get; }

    public ItemList Items { get; }

    public WeaponList Weapons { get; }

    public static CCharacter Gamer => Game.Gamer();

    /// <summary>What the day screen does on opening: the battle values, then both lists.</summary>
    public void ShowAll()
    {
        Info.BClick(ButtonClick.BattleStat);
        Items.Show();
        Weapons.Show();
    }

    /// <summary>The shown widget of that name; a hidden one does not count.</summary>
    public Widget Shown(string name) =>
        Root.Descendants().FirstOrDefault(w => w.Name == name && w.IsShown) ?? throw new InvalidOperationException($"'{name}' is not shown");

    public bool IsShown(string name) => Root.Descendants().Any(w => w.Name == name && w.IsShown);

    /// <summary>A click at the centre of the shown widget, through the input router, as a player taps.</summary>
    public void Tap(string name)
    {
        var r = Shown(name).ScreenBounds;
        Input.PointerDown(r.X + (r.W / 2), r.Y + (r.H / 2));
        Input.PointerUp(r.X + (r.W / 2), r.Y + (r.H / 2));
    }

    public string Text(string name) => ((Label)Shown(name)).Text;

    /// <summary>The texts of the resource rows below the money row, top to bottom.</summary>
    public List<string> ResourceRows() =>
        [.. ShownRows(Items.ActionGrid).Select(r => r.Name + " " + r.Get<Label>("CenterText").Text)];

    /// <summary>The rows a list shows, top to bottom: the shown children of its stacking panel.</summary>
    public static List<Widget> ShownRows(ScrollContainer grid) =>
        [.. grid.Content.Descendants().Where(w => w.Parent is StackPanel && w.IsShown).OrderBy(w => w.ScreenBounds.Y)];

    /// <summary>The item views of the equipment list's rows, top to bottom, as "name text".</summary>
    public List<string> EquipmentRows() =>
        [.. ShownRows(Weapons.ActionGrid).Select(WeaponList.View).Select(v => v.Name + " " + ViewText(v))];

    public static string ViewText(Widget view) => view.Get<Label>("Text").Text;

    public static string? ViewImage(Widget view) => view.Get<Picture>("Image").ImageId;

    /// <summary>The item view in a slot, as "name text picture", or "" when it is empty.</summary>
    public static string InSlot(Slot slot) =>
        slot.item == null ? "" : slot.item.Name + " " + ViewText(slot.item) + " " + ViewImage(slot.item);
}

/// <summary>An advertising service under the test's control: loads when told, counts shows, raises events on demand.</summary>
internal sealed class FakeAds : IAdvertising
{
    public FakeRewarded Rewarded { get; } = new();

    public void Initialize()
    {
    }

    public IInterstitialAd CreateInterstitial() => throw new NotSupportedException();

    public IRewardedAd CreateRewarded() => Rewarded;

    public AdRequest CreateRequest() => new();
}

internal sealed class FakeRewarded : IRewardedAd
{
    public bool Available = true;
    public bool LoadsOnRequest = true;
    public bool Throws;
    public int Loads;
    public int Shows;

    public event Action? Loaded;

    public event Action? Rewarded;

    public event Action? Closed;

    public void Load(AdRequest ARequest)
    {
        Fail();
        Loads++;
        if (LoadsOnRequest)
        {
            Available = true;
            Loaded?.Invoke();
        }
    }

    public bool IsLoaded()
    {
        Fail();
        return Available;
    }

    public void Show()
    {
        Fail();
        Shows++;
        Available = false;
    }

    /// <summary>The player watched to the end: earned, then closed.</summary>
    public void Earn()
    {
        Rewarded?.Invoke();
        Closed?.Invoke();
    }

    public void CloseEarly() => Closed?.Invoke();

    public void RaiseEarnedOnly() => Rewarded?.Invoke();

    private void Fail()
    {
        if (Throws)
        {
            throw new InvalidOperationException("advert network down");
        }
    }
}
