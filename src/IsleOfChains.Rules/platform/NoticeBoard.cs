using IsleOfChains.Text;

namespace IsleOfChains.Platform;

/// <summary>
/// The island's own notice board behind the advertising service: no network, no third party. The
/// rewarded advert is a card with a tip that counts down <see cref="RewardSeconds"/> and then offers
/// its reward; it is always loaded. The interstitial is a tip card closed at once, loaded only while
/// <see cref="AdSettings.TipsBetweenBattles"/> is on. Cards go up on the wall a scene pins with
/// <see cref="Attach"/>; with none pinned, a rewarded advert closes at once and pays nothing.
/// </summary>
/// <remarks>The board decides which tip goes up and what a card pays; the wall shows it.</remarks>
public sealed class NoticeBoard : IAdvertising
{
    /// <summary>How long a rewarded card counts down before it offers the reward.</summary>
    public const float RewardSeconds = 5;

    private INoticeWall? wall;
    private int nextTip;

    /// <summary>Pins the cards on <paramref name="AWall"/>, whose scene's frames count them down.</summary>
    public void Attach(INoticeWall AWall) => wall = AWall;

    public void Initialize()
    {
    }

    public IInterstitialAd CreateInterstitial() => new TipCard(this);

    public IRewardedAd CreateRewarded() => new RewardCard(this);

    public AdRequest CreateRequest() => new();

    /// <summary>The board in service, if the advertising service is the notice board.</summary>
    public static NoticeBoard? Current => AdSettings.Service as NoticeBoard;

    // One card at a time, and only on a wall whose scene is still shown (a wall left behind with its
    // scene would hide the card and never count it down). Tips follow one another in the list's
    // order, so no random number is drawn.
    private bool Pin(float? seconds, Action onCollect, Action onClose)
    {
        if (wall is not { CanPin: true })
        {
            return false;
        }
        var tips = CLNotice.Texts.All;
        var tip = tips[nextTip % tips.Count];
        nextTip = (nextTip + 1) % tips.Count;
        wall.Pin(tip, seconds, onCollect, onClose);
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

/// <summary>Where the notice board's cards go up: a wall of a shown scene.</summary>
public interface INoticeWall
{
    /// <summary>The wall's scene is shown and no card of it is open.</summary>
    bool CanPin { get; }

    /// <summary>
    /// Puts up a card with <paramref name="ATip"/>: a reward offered after <paramref name="ASeconds"/>
    /// (null: none); <paramref name="AOnCollect"/> when it is collected, <paramref name="AOnClose"/> when it closes.
    /// </summary>
    void Pin(CLTip ATip, float? ASeconds, Action AOnCollect, Action AOnClose);
}
