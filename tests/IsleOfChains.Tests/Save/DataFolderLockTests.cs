using IsleOfChains.Platform.Store;
using IsleOfChains.Tests.UI;

namespace IsleOfChains.Tests.Save;

/// <summary>One copy of the game on a data folder: a second one says so in one line and ends with code 5.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_lock_is_taken_once_and_free_again_when_let_go()
    {
        using (var first = DataFolderLock.TryTake(folder.Path))
        {
            Assert.True(first is { Held: true });
            Assert.Null(DataFolderLock.TryTake(folder.Path));
        }
        using var again = DataFolderLock.TryTake(folder.Path);
        Assert.True(again is { Held: true });
    }

    [Fact]
    public void A_second_copy_on_the_folder_says_so_in_one_line_and_ends_with_code_5()
    {
        using var running = DataFolderLock.TryTake(folder.Path);
        Assert.NotNull(running);

        var (code, _, error) = ProgramRun.Run(["--data-dir", folder.Path, "--lang", "eng"]);

        Assert.Equal(5, code);
        var line = Assert.Single(ProgramRun.Lines(error));
        Assert.Contains(folder.Path, line, StringComparison.Ordinal);
        Assert.Contains("Another copy", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_copy_alone_on_the_folder_goes_on_to_the_window()
    {
        var (code, _, error) = ProgramRun.Run(["--data-dir", folder.Path]);

        // Without a display it stops there, having taken the folder.
        Assert.Equal(3, code);
        Assert.Contains("display", error, StringComparison.Ordinal);
    }
}
