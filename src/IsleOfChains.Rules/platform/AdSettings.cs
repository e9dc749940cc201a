namespace IsleOfChains.Platform;

/// <summary>
/// The run's advertising service (the island's notice board unless the host sets another) and
/// whether tips are shown between battles (kept in the settings across runs).
/// </summary>
public static class AdSettings
{
    public static IAdvertising Service { get => Game.Run.Adverts; set => Game.Run.Adverts = value; }

    /// <summary>The options panel's "Tips between battles": the interstitial tip card is shown only while it is on.</summary>
    public static bool TipsBetweenBattles
    {
        get => Game.Settings.TipsBetweenBattles;
        set => Game.Settings.TipsBetweenBattles = value;
    }
}
