using IsleOfChains.Model;

namespace IsleOfChains.Flow;

// The island day by day, for the chronicle's plots: the survivors, the player's money and battle
// values, the market's stock. Taken as the player's turn begins, once a day.
public sealed partial class CChronicle
{
    /// <summary>
    /// The most days kept. A longer game keeps its whole span at a coarser step: when the list is
    /// full, every second day is let go.
    /// </summary>
    public const int MaxDays = 1000;

    /// <summary>The market's lines, every kind of <see cref="CShop.LineKinds"/> at every level.</summary>
    public static int MarketLines => CShop.LineKinds.Count * Game.MaxItem;

    /// <summary>One day's figures.</summary>
    /// <param name="Day">The game's turn (0 is day 1).</param>
    /// <param name="Stock">The market's stock, line by line: kind <c>k</c> of <see cref="CShop.LineKinds"/> at level <c>l</c> is entry <c>k × 10 + l</c>.</param>
    public sealed record DayFigures(int Day, int Survivors, int Money, int Attack, int Power, int Defence, int Resist, int Life, int[] Stock);

    /// <summary>The days taken, oldest first.</summary>
    public readonly List<DayFigures> Days = [];

    /// <summary>Takes the figures of day <paramref name="ADay"/>; a day taken twice (a game continued on it) keeps the later figures.</summary>
    public void RecordDay(int ADay, int ASurvivors, CCharacter AGamer, CShop AShop)
    {
        var stock = new int[MarketLines];
        var n = 0;
        foreach (var kind in CShop.LineKinds)
        {
            foreach (var line in AShop.Lines(kind)!)
            {
                stock[n++] = line.Durality;
            }
        }
        var g = AGamer;
        var day = new DayFigures(ADay, ASurvivors, g.Money, g.DamageValue, g.PowerDamage, g.DefenceValue, g.ResistValue, g.VitalValue, stock);
        if (Days.Count > 0 && Days[^1].Day >= ADay)
        {
            Days.RemoveAll(d => d.Day >= ADay);
        }
        if (Days.Count >= MaxDays)
        {
            Thin();
        }
        Days.Add(day);
    }

    // Keeps the first day and every second one after it.
    private void Thin()
    {
        var kept = new List<DayFigures>(Days.Count / 2 + 1);
        for (var i = 0; i < Days.Count; i += 2)
        {
            kept.Add(Days[i]);
        }
        Days.Clear();
        Days.AddRange(kept);
    }
}
