/*
 * Checks the order in which PictureWarmer paints and how it hands its results over, with a source
 * that only counts calls in place of real painting. The source answers null for ids under "Ui/",
 * so the tests can tell a picture painted as nothing from one that is not there. Counts are read
 * only after Finished has completed, because the painting runs on worker threads.
 */
using IsleOfChains.Desktop;
using IsleOfChains.Platform;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.UI;

/// <summary>The pictures painted ahead of their first showing, on worker threads.</summary>
public sealed class PictureWarmerTests
{
    private sealed class CountingSource : IPictureSource
    {
        public int Calls;

        public PictureImage? Paint(string id)
        {
            // Worker threads may call this at the same moment, and a plain increment could then
            // lose a call.
            Interlocked.Increment(ref Calls);
            return id.StartsWith("Ui/", StringComparison.Ordinal) ? null : new PictureImage(1, 1, [1, 2, 3, 4]);
        }
    }

    [Fact]
    public void The_day_screens_pictures_are_painted_first_and_the_rest_after()
    {
        var order = PictureWarmer.Order(PictureIds.All);

        Assert.Equal("Fon/Day", order[0]);
        Assert.All(order.Skip(1).Take(PictureIds.Locations.Count), id => Assert.StartsWith("Location/", id, StringComparison.Ordinal));
        Assert.Equal(PictureIds.All.Distinct().Count(), order.Count);
    }

    [Fact]
    public async Task Every_picture_is_painted_once_and_handed_over_once()
    {
        var source = new CountingSource();
        using var warmer = new PictureWarmer(source);
        var all = PictureIds.All.Concat(UiPictureIds.All).Distinct().Count();
        Assert.True(await Task.WhenAny(warmer.Finished, Task.Delay(Bounded.Wait)) == warmer.Finished, "the pictures were never all painted");
        await warmer.Finished;

        Assert.Equal(all, source.Calls);
        Assert.True(warmer.TryTake("Fon/Day", out var day));
        Assert.NotNull(day);
        // The first take removed the entry, so the same id cannot be taken twice.
        Assert.False(warmer.TryTake("Fon/Day", out _));
        Assert.True(warmer.TryTake(UiPictureIds.Button, out var chrome));
        Assert.Null(chrome);
        // The two pictures taken above are no longer there to be counted, hence the 2.
        var taken = 2 + Bounded.Until(() => !warmer.TryTakeAny(out _, out _), all, "pictures kept coming", () => { });
        Assert.Equal(all, taken);
    }
}
