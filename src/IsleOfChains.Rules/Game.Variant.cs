using IsleOfChains.Flow;
using IsleOfChains.Text;

namespace IsleOfChains;

public static partial class Game
{
    /// <summary>
    /// The running game's custom island, or <see cref="IslandVariant.Rules"/>. The menu sets it
    /// before a new game; a loaded game brings its own (an older save is the ordinary game).
    /// </summary>
    public static IslandVariant Variant { get => Run.Variant; set => Run.Variant = value; }

    /// <summary>Texts of the custom island.</summary>
    public static readonly CLCustomIsland CustomText = new();

    /// <summary>
    /// The text to add to the defeat's box of an ironman game (the stored game is deleted as the
    /// player dies, so that quitting before the box cannot keep it); null in any other game.
    /// </summary>
    public static string? IronmanNotice() => Variant.Ironman ? CustomText.IronmanDeleted.Str() : null;

    /// <summary>
    /// Deletes the stored game when the player of an ironman game has died; an ordinary defeat
    /// leaves the last good save. A store that cannot delete is reported as a failed save is.
    /// </summary>
    public static void EndIronmanGame()
    {
        // A save still being written owns the store until it ends.
        FinishSave();
        if (!Variant.Ironman)
        {
            return;
        }
        try
        {
            Store.Delete();
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            StoreFailure = e.Message;
        }
    }

    /// <summary>The variant's name for a header ("Custom island: …"), or null for the ordinary game.</summary>
    public static string? VariantName()
    {
        if (!Variant.Custom)
        {
            return null;
        }
        return CustomText.CustomIsland.Str() + ": " + CustomText.DifficultyText((int)Variant.Difficulty)
            + " · " + CustomText.BrutalityText((int)Variant.Brutality);
    }
}
