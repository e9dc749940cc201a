namespace IsleOfChains.Platform.Store;

/// <summary>Whether this user may read the data folder: one it may not would look like a folder with no game.</summary>
public static class DataFolderAccess
{
    /// <summary>Null when the folder's entries can be listed and reached; else the one line that says why not.</summary>
    public static string? Unreadable(string AFolder)
    {
        try
        {
            // Listing needs the folder's read permission; reaching what it lists, its search permission.
            foreach (var entry in Directory.EnumerateFileSystemEntries(AFolder))
            {
                if (!Path.Exists(entry))
                {
                    return Line(AFolder, "its entries may not be reached by this user");
                }
            }
            return null;
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            return Line(AFolder, e.Message);
        }
    }

    private static string Line(string AFolder, string AWhy) =>
        $"The data folder {AFolder} cannot be read ({AWhy}); give this user access to it, or choose another with --data-dir DIR.";
}
