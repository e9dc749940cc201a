using IsleOfChains.Platform.Scenes;
using IsleOfChains.Platform.UI;
using IsleOfChains.Screens;
using IsleOfChains.Text;

namespace IsleOfChains.Platform;

/// <summary>
/// The island's own notice board behind the advertising service: no network, no third party. The
/// rewarded advert is a card with a tip that counts down <see cref="RewardSeconds"/> and then offers
/// its reward; it is always loaded. The interstitial is a tip card closed at once, loaded only while
/// <see cref="AdSettings.TipsBetweenBattles"/> is on. Cards go up on the wall a scene pins with
/// <see cref="Attach"/>; with none pinned, a rewarded advert closes at once and pays nothing.
/// </summary>
public sealed class NoticeBoard : IAdvertising
{
    /// <summary>How long a rewarded card counts down before it offers the reward.</summary>
    public const float RewardSeconds = 5;

    private Scene? scene;
    private Widget? wall;
    private int nextTip;

    /// <summary>The card up now, if any.</summary>
    public NoticeCard? Card { get; private set; }

    /// <summary>Pins the cards on <paramref name="AWall"/> of <paramref name="AScene"/>, whose frames count them down.</summary>
    public void Attach(Scene AScene, Widget AWall)
    {
        scene = AScene;
        wall = AWall;
        Card = null;
    }

    public void Initialize()
    {
    }

    public IInterstitialAd CreateInterstitial(string AUnitId) => new TipCard(this);

    public IRewardedAd CreateRewarded(string AUnitId) => new RewardCard(this);

    public AdRequest CreateRequest() => new();

    /// <summary>The board in service, if the advertising service is the notice board.</summary>
    public static NoticeBoard? Current => AdSettings.Service as NoticeBoard;

    // One card at a time, and only on a scene still shown (a wall left behind with its scene would
    // hide the card and never count it down). Tips follow one another in the list's order, so no
    // random number is drawn.
    private bool Pin(float? seconds, Action onCollect, Action onClose)
    {
        if (scene == null || wall == null || scene.Host?.Scenes.Contains(scene) != true || Card is { IsOpen: true })
        {
            return false;
        }
        var tips = CLNotice.Texts.All;
        var tip = tips[nextTip % tips.Count];
        nextTip = (nextTip + 1) % tips.Count;
        Card = new NoticeCard(scene, wall, tip, seconds, onCollect, () =>
        {
            Card = null;
            onClose();
        });
        return true;
    }

    private sealed class TipCard(NoticeBoard board) : IInterstitialAd
    {
        private bool loaded;

        public void Load(AdRequest ARequest) => loaded = AdSettings.TipsBetweenBattles;

        public bool IsLoaded() => loaded && AdSettings.TipsBetweenBattles;

        public void Show()
        {
            if (IsLoaded() && board.Pin(null, () => { }, () => { }))
            {
                loaded = false;
            }
        }
    }

    private sealed class RewardCard(NoticeBoard board) : IRewardedAd
    {
        public event Action? Loaded;

        public event Action? Rewarded;

        public event Action? Closed;

        public void Load(AdRequest ARequest) => Loaded?.Invoke();

        public bool IsLoaded() => true;

        public void Show()
        {
            if (!board.Pin(RewardSeconds, () => Rewarded?.Invoke(), () => Closed?.Invoke()))
            {
                Closed?.Invoke();
            }
        }
    }
}
