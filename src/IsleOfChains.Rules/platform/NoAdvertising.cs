/*
 * Fulfils the advertising contract with inert objects: the factories return non-null adverts whose
 * methods do nothing, so callers need no null checks.
 */
namespace IsleOfChains.Platform;

/// <summary>A service that never has an advert loaded: the game runs as if the network were down.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public void Initialize()
    {
    }

    public IInterstitialAd CreateInterstitial() => new NoInterstitial();

    public IRewardedAd CreateRewarded() => new NoRewarded();

    public AdRequest CreateRequest() => new();

    private sealed class NoInterstitial : IInterstitialAd
    {
        public void Load(AdRequest ARequest)
        {
        }

        public bool IsLoaded() => false;

        public void Show()
        {
        }
    }

    private sealed class NoRewarded : IRewardedAd
    {
        /// <summary>
        /// The empty accessors discard each handler, so nothing is stored and Load never announces
        /// a result.
        /// </summary>
        public event Action? Loaded
        {
            add { }
            remove { }
        }

        public event Action? Rewarded
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Never raised, even by Show, so game flow must not wait for it to continue.
        /// </summary>
        public event Action? Closed
        {
            add { }
            remove { }
        }

        public void Load(AdRequest ARequest)
        {
        }

        /// <summary>
        /// Stays false after Load too.
        /// </summary>
        public bool IsLoaded() => false;

        public void Show()
        {
        }
    }
}
