namespace IsleOfChains.Platform;

/// <summary>
/// The advertising service in use and its advert unit identifiers. The host sets them at start-up;
/// the game never carries identifiers of its own.
/// </summary>
public static class AdSettings
{
    public static IAdvertising Service { get; set; } = new NoAdvertising();

    public static string InterstitialUnitId { get; set; } = "";

    public static string RewardedUnitId { get; set; } = "";

    /// <summary>No service and no identifiers, as at program start.</summary>
    internal static void Reset()
    {
        Service = new NoAdvertising();
        InterstitialUnitId = "";
        RewardedUnitId = "";
    }
}
