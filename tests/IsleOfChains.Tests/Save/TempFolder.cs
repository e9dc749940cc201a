namespace IsleOfChains.Tests.Save;

/// <summary>A folder of its own under the temp path, removed with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "ioc-test-" + Guid.NewGuid().ToString("N"));

    public string File(string AName) => System.IO.Path.Combine(Path, AName);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, true);
        }
        catch (IOException)
        {
            // A child process may still hold a file for a moment; the temp folder is swept anyway.
        }
    }
}
