using IsleOfChains.Desktop;
using IsleOfChains.Platform;

namespace IsleOfChains.Tests.UI;

/// <summary>The pictures painted on worker threads as the window asks for them.</summary>
public sealed class PictureWarmerTests
{
    // Paints a 1 × 1 picture per call, in the order asked; the first call waits for the gate, so
    // that what is asked meanwhile queues behind it.
    private sealed class GatedSource : IPictureSource
    {
        public readonly ManualResetEventSlim Gate = new(false);
        public readonly ManualResetEventSlim Started = new(false);
        public readonly List<string> Order = [];

        public PictureImage? Paint(string id)
        {
            Started.Set();
            Gate.Wait(Bounded.Wait);
            lock (Order)
            {
                Order.Add(id);
            }
            return id == "Broken" ? throw new InvalidOperationException("no such art") : new PictureImage(1, 1, [1, 2, 3, 4]);
        }
    }

    private static List<string> TakeAll(PictureWarmer warmer, int count)
    {
        var taken = new List<string>();
        var deadline = DateTime.UtcNow + Bounded.Wait;
        while (taken.Count < count)
        {
            Assert.True(DateTime.UtcNow < deadline, $"only {taken.Count} of {count} pictures came");
            if (warmer.TryTakeAny(out var id, out _))
            {
                taken.Add(id);
            }
            else
            {
                Thread.Sleep(1);
            }
        }
        return taken;
    }

    [Fact]
    public void Shown_pictures_are_painted_before_those_asked_ahead_and_each_once()
    {
        var source = new GatedSource();
        using var warmer = new PictureWarmer(source, painters: 1);
        warmer.Request("First", shown: false);
        Assert.True(source.Started.Wait(Bounded.Wait), "the first request was not taken");
        warmer.Request("Ahead1", shown: false);
        warmer.Request("Ahead2", shown: false);
        warmer.Request("Shown", shown: true);
        // Asked again, ahead or now: still painted once; an ahead one asked as shown moves up.
        warmer.Request("Shown", shown: false);
        warmer.Request("Ahead2", shown: true);
        warmer.Request("Ahead1", shown: false);
        source.Gate.Set();

        TakeAll(warmer, 4);
        Assert.Equal(["First", "Shown", "Ahead2", "Ahead1"], source.Order);
        Assert.True(SpinWait.SpinUntil(() => warmer.Idle, Bounded.Wait));
    }

    [Fact]
    public void A_taken_picture_asked_again_is_painted_again_and_dropped_ahead_ones_are_not_painted()
    {
        var source = new GatedSource();
        using var warmer = new PictureWarmer(source, painters: 1);
        warmer.Request("Day", shown: true);
        warmer.Request("Far", shown: false);
        warmer.Request("Broken", shown: true);
        warmer.DropAhead();
        source.Gate.Set();
        Assert.True(SpinWait.SpinUntil(() => warmer.Idle, Bounded.Wait));

        Assert.True(warmer.TryTake("Day", out var day));
        Assert.NotNull(day);
        // A painter's fault is handed over as missing: the frame paints it and meets the fault there.
        Assert.True(warmer.TryTake("Broken", out var broken));
        Assert.Null(broken);
        Assert.False(warmer.TryTake("Far", out _));
        Assert.False(warmer.TryTake("Day", out _));

        warmer.Request("Day", shown: false);
        Assert.Equal("Day", Assert.Single(TakeAll(warmer, 1)));
        Assert.Equal(["Day", "Broken", "Day"], source.Order);
    }
}
