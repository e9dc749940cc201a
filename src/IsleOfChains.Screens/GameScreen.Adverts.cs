using IsleOfChains.Platform;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The interstitial advert around battles, and the short notices over the locations.
public sealed partial class GameScreen
{
    /// <summary>Asks for the game's interstitial advert to load; the service's errors are ignored.</summary>
    public void RequestInterstitial()
    {
        try
        {
            Game.GE?.Ad.Load(AdSettings.Service.CreateRequest());
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // No game state depends on the advert.
        }
    }

    private static void ShowInterstitialIfLoaded()
    {
        try
        {
            if (Game.GE?.Ad is { } ad && ad.IsLoaded())
            {
                ad.Show();
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // No game state depends on the advert.
        }
    }

    /// <summary>The short notice over the locations, closed by its Ok, Enter or the back key.</summary>
    public DayNotice Notice { get; }

    /// <summary>Shows <paramref name="text"/> in the notice over the locations.</summary>
    public void ShowNotice(string text)
    {
        Notice.Show(text);
        panels.Push(Notice);
    }

    public void CloseNotice() => Notice.Close();
}
