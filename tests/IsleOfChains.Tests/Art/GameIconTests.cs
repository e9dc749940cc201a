/*
 * Paints the game icon at two sizes to check its shape by alpha alone, then writes the package
 * icon to a uniquely named temporary file and checks how it begins.
 */
using IsleOfChains.Art;

namespace IsleOfChains.Tests.Art;

public sealed class GameIconTests
{
    [Theory]
    [InlineData(64)]
    [InlineData(GameIcon.PackageSize)]
    public void The_icon_is_a_round_opaque_plate_with_clear_corners(int ASize)
    {
        var icon = GameIcon.Paint(ASize);
        int Alpha(int x, int y) => icon.Rgba[(((y * ASize) + x) * 4) + 3];

        Assert.Equal((ASize, ASize, ASize * ASize * 4), (icon.Width, icon.Height, icon.Rgba.Length));
        Assert.Equal(255, Alpha(ASize / 2, ASize / 2));
        // A fifth of the way down the middle column must still be inside the plate, while the four
        // corner pixels must be fully clear.
        Assert.Equal(255, Alpha(ASize / 2, ASize / 5));
        Assert.All(new[] { (0, 0), (ASize - 1, 0), (0, ASize - 1), (ASize - 1, ASize - 1) }, c => Assert.Equal(0, Alpha(c.Item1, c.Item2)));
    }

    [Fact]
    public void The_package_icon_is_written_as_a_png()
    {
        var file = Path.Combine(Path.GetTempPath(), "ioc-icon-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            GameIcon.WritePng(file);
            var bytes = File.ReadAllBytes(file);
            // These four bytes open the signature of a PNG file.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
