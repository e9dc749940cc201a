namespace IsleOfChains.Platform;

/// <summary>What an advert is loaded with; carries nothing the game sets, but the service wants one per load.</summary>
public sealed class AdRequest
{
}

/// <summary>A full-screen advert: loaded before a battle, shown after a lost one. Errors are swallowed by the service.</summary>
public interface IInterstitialAd
{
    void Load(AdRequest ARequest);

    bool IsLoaded();

    void Show();
}

/// <summary>A rewarded video: its earned reward pays money. The service raises its events on the game's thread.</summary>
public interface IRewardedAd
{
    event Action? Loaded;

    event Action? Rewarded;

    event Action? Closed;

    void Load(AdRequest ARequest);

    bool IsLoaded();

    void Show();
}

/// <summary>The advertising service of the platform.</summary>
public interface IAdvertising
{
    void Initialize();

    IInterstitialAd CreateInterstitial();

    IRewardedAd CreateRewarded();

    AdRequest CreateRequest();
}
