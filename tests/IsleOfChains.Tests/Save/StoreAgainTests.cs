/*
 * Puts one value of a small game at its save limit, stores and loads the game, plays a little
 * further and demands that it still stores and loads. The second load is the real check, because
 * the extra play tries to push the value past what the loader accepts. All of this works on the
 * static Game state, which Dispose resets for the next test.
 */
using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Save;

/// <summary>A game that loads can always be stored again and loaded once more, however far play takes its values.</summary>
public sealed class StoreAgainTests : IDisposable
{
    public void Dispose() => Game.Reset();

    [Theory]
    [InlineData("player's ore")]
    [InlineData("rival's herb")]
    [InlineData("market line")]
    [InlineData("money")]
    [InlineData("day")]
    public void A_value_at_its_limit_survives_one_more_deed_and_a_save(string AWhat)
    {
        var ge = SaveFixture.BuildGame(8);
        var player = ge.Characters[0];
        var rival = ge.Characters[1];
        var line = Game.Shop.CountOres[0];
        switch (AWhat)
        {
            case "player's ore":
                player.CountOres[0] = SaveLimits.MaxAmount;
                break;
            case "rival's herb":
                rival.CountHerb[0] = SaveLimits.MaxGoods;
                break;
            case "market line":
                line.Durality = SaveLimits.MaxAmount;
                break;
            case "money":
                rival.Money = SaveLimits.MaxAmount;
                break;
            // The "day" case arrives here, as does any name without a case of its own.
            default:
                ge.CurrentTurn = SaveLimits.MaxDay;
                break;
        }
        Game.SaveGame();
        Assert.True(SaveFixture.Continue(8), Game.LoadErrorReason);
        // The references are fetched again so that the play below changes the loaded game and not
        // the one built above.
        ge = Game.GE!;
        player = ge.Characters[0];
        rival = ge.Characters[1];
        line = Game.Shop.CountOres[0];

        // One more day of play: a deed, a rival's sale, the day counter.
        player.CountOres[0] += 25;
        // In the herb case this adds 3 on top of MaxGoods.
        rival.CountHerb[0] += 3;
        rival.CountOres[0] = 72;
        // Sell takes the rival's ore count by reference, one sale per call, so the 72 sales work
        // on both the market line and the rival at their limits.
        for (var k = 0; k < 72; k++)
        {
            line.Sell(rival, ref rival.CountOres[0]);
        }
        ge.CurrentTurn += 1;
        Game.SaveGame();

        Assert.True(SaveFixture.Continue(8), Game.LoadErrorReason);
    }
}
