namespace IsleOfChains.Platform;

/// <summary>
/// The advertising service in use (the island's notice board unless the host sets another), its advert
/// unit identifiers and whether tips are shown between battles (kept in the settings across runs).
/// </summary>
public static class AdSettings
{
    public static IAdvertising Service { get; set; } = new NoticeBoard();

    public static string InterstitialUnitId { get; set; } = "";

    public static string RewardedUnitId { get; set; } = "";

    /// <summary>The options panel's "Tips between battles": the interstitial tip card is shown only while it is on.</summary>
    public static bool TipsBetweenBattles
    {
        get => Game.Settings.TipsBetweenBattles;
        set => Game.Settings.TipsBetweenBattles = value;
    }

    /// <summary>The notice board, no identifiers and no tips between battles, as at program start.</summary>
    internal static void Reset()
    {
        Service = new NoticeBoard();
        InterstitialUnitId = "";
        RewardedUnitId = "";
        TipsBetweenBattles = false;
    }
}
