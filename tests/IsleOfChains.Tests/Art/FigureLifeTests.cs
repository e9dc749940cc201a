/*
 * Checks the motion formulas of FigureMotion by sampling them, and the painted figures by
 * comparing pixels. The picture tests read Rgba as four bytes a pixel with alpha last, and paint
 * two pictures of the same figure to compare them: the stand pose with its flash, or the fallen
 * body with and without its weapon. The alpha cut-offs keep soft edges from deciding a result.
 */
using IsleOfChains.Art;
using IsleOfChains.Platform;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Art;

/// <summary>Breathing, the hit flash and the fallen: the cosmetic life of battle figures.</summary>
public sealed class FigureLifeTests
{
    private static readonly ArtPictureSource Source = new();

    public static TheoryData<string> FigureNames() =>
        new(PictureIds.PeopleFigures.Concat(Enumerable.Range(0, PictureIds.Levels).Select(PictureIds.MonsterFigureName)));

    [Fact]
    public void A_breath_is_subtle_keeps_its_period_and_places_breathe_out_of_step()
    {
        // The samples run from 0 to 7.98 in steps of 0.02, all for place 0.
        var samples = Enumerable.Range(0, 400).Select(i => FigureMotion.Breath(i * 0.02, 0)).ToList();
        Assert.All(samples, s => Assert.InRange(s.ScaleY, 1 - FigureMotion.BreathDepth - 1e-4f, 1 + FigureMotion.BreathDepth + 1e-4f));
        Assert.All(samples, s => Assert.InRange(s.ScaleX, 0.99f, 1.01f));
        // The bounds above allow a swing of twice BreathDepth; at least half of that must be used,
        // so a figure standing still fails here.
        Assert.True(samples.Max(s => s.ScaleY) - samples.Min(s => s.ScaleY) > FigureMotion.BreathDepth, "the figure must visibly breathe");
        Assert.Equal(FigureMotion.Breath(1.1, 2).ScaleY, FigureMotion.Breath(1.1 + FigureMotion.BreathPeriod, 2).ScaleY, 4);
        var places = Enumerable.Range(0, 6).Select(p => FigureMotion.Breath(0.5, p).ScaleY).ToList();
        Assert.True(places.Distinct().Count() == 6, "each place breathes in its own phase");
    }

    /// <summary>
    /// Where low and high are both 0 the flash must be exactly 0: before the hit, from 0.22 on, and
    /// for a time that is not a number.
    /// </summary>
    [Theory]
    [InlineData(-0.01, 0, 0)]
    [InlineData(0, 0.8, 0.9)]
    [InlineData(0.1, 0.1, 0.5)]
    [InlineData(0.22, 0, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(double.NaN, 0, 0)]
    public void The_hit_flash_starts_bright_and_fades_out(double sinceHit, float low, float high)
    {
        Assert.InRange(FigureMotion.HitFlash(sinceHit), low, high);
    }

    [Theory]
    [MemberData(nameof(FigureNames))]
    public void The_hit_flash_is_a_white_silhouette_of_the_stand_pose(string figure)
    {
        var stand = Source.Paint(PictureIds.Figure(figure, "Stand"))!;
        var flash = Source.Paint(PictureIds.HitFlash(figure))!;
        Assert.Equal((stand.Width, stand.Height), (flash.Width, flash.Height));
        int solid = 0, covered = 0, coloured = 0;
        for (var i = 0; i < stand.Rgba.Length; i += 4)
        {
            // Pixels with alpha of 20 or less are not judged for colour; above that, a single
            // channel under 250 counts as coloured.
            if (flash.Rgba[i + 3] > 20 && (flash.Rgba[i] < 250 || flash.Rgba[i + 1] < 250 || flash.Rgba[i + 2] < 250))
            {
                coloured++;
            }

            // Only nearly opaque pixels of the stand pose have to be covered.
            if (stand.Rgba[i + 3] > 230)
            {
                solid++;
                covered += flash.Rgba[i + 3] > 200 ? 1 : 0;
            }
        }

        Assert.Equal(0, coloured);
        // With 1000 solid pixels at least 951 must be covered. The comparison is strict, so a
        // stand picture with no solid pixels fails too.
        Assert.True(covered > solid * 0.95, $"{figure}: the flash covers {covered} of {solid} solid pixels");
    }

    [Theory]
    [InlineData("MainHero")]
    [InlineData("Hero2")]
    [InlineData("Ledy")]
    [InlineData("Boss")]
    public void A_fallen_figure_drops_its_weapon_on_the_ground_beside_it(string figure)
    {
        // The real picture must be the fallen body plus the weapon, and the weapon must lie low: its
        // lowest part on the ground line, its highest below the top of the lying body.
        var unarmed = Figures.PaintFallen(figure, weapon: false);
        var real = Source.Paint(PictureIds.Figure(figure, "Dead"))!;
        // This equality is what lets the loop below take every difference between real and unarmed
        // as the weapon.
        Assert.Equal(real.Rgba, Figures.PaintFallen(figure, weapon: true).Rgba);
        var (w, h) = (real.Width, real.Height);
        // Rows count downwards. Tops start at h and bottoms at -1, so the first matching pixel
        // replaces both, and a bottom still at -1 means nothing was found.
        int weaponTop = h, weaponBottom = -1, bodyTop = h, bodyBottom = -1;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = ((y * w) + x) * 4;
                if (unarmed.Rgba[i + 3] > 120)
                {
                    (bodyTop, bodyBottom) = (Math.Min(bodyTop, y), Math.Max(bodyBottom, y));
                }

                // A weapon pixel is one the body leaves mostly clear: alpha 0 without the weapon
                // and 200 with it counts, while a weapon part lying over the solid body does not.
                if (Math.Abs(real.Rgba[i + 3] - unarmed.Rgba[i + 3]) > 120 && unarmed.Rgba[i + 3] < 120)
                {
                    (weaponTop, weaponBottom) = (Math.Min(weaponTop, y), Math.Max(weaponBottom, y));
                }
            }
        }

        Assert.True(weaponBottom >= 0, $"{figure}: no weapon beside the body");
        // Two rows of tolerance: with the body ending at row 100, a weapon ending at row 98 passes
        // and one at 97 fails.
        Assert.True(weaponBottom >= bodyBottom - 2, $"{figure}: the weapon's lowest row {weaponBottom} is above the ground ({bodyBottom})");
        Assert.True(weaponTop > bodyTop, $"{figure}: the weapon rises to row {weaponTop}, above the body's top {bodyTop}");
    }
}
