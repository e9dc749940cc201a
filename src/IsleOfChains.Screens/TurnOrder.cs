using IsleOfChains.Combat;

namespace IsleOfChains.Screens;

/// <summary>One fighter in the turn-order bar.</summary>
/// <param name="Place">The fighter's place, 0 to 5.</param>
/// <param name="NextPass">False for the rest of the pass under way, true for the pass after it.</param>
/// <param name="Acting">The fighter whose action it is now.</param>
/// <param name="Dead">Down already; it will be passed over.</param>
/// <param name="Stunned">It will lose its coming action.</param>
public readonly record struct TurnSlot(int Place, bool NextPass, bool Acting, bool Dead, bool Stunned);

/// <summary>
/// The order in which the fighters will act: the rest of the pass under way, read from the battle's
/// own initiative order, then the next pass as the battle will sort it when the pass begins (from
/// the initiatives now, highest first, ties in place order; fighters at 0 or down have no turn).
/// </summary>
public static class TurnOrder
{
    public static List<TurnSlot> Upcoming(CBattle b)
    {
        var slots = new List<TurnSlot>(12);
        var order = b.Initiative;
        if (order.CurrentInit >= 0 && !b.isStalemate)
        {
            for (var i = order.CurrentInit; i < order.Init.Length; i++)
            {
                var e = order.Init[i];
                if (e.Ini == 0 || b.Character[e.NumCharacter] is not { } c)
                {
                    continue;
                }
                var acting = i == order.CurrentInit && b.CurrentCharacter == e.NumCharacter;
                slots.Add(new TurnSlot(e.NumCharacter, false, acting, b.isDead(e.NumCharacter), c.Stun > 0));
            }
        }
        if (b.isStalemate)
        {
            return slots;
        }
        foreach (var place in NextPassOrder(b))
        {
            slots.Add(new TurnSlot(place, true, false, false, b.Character[place]!.Stun > 0));
        }
        return slots;
    }

    /// <summary>The places that will have a turn in the next pass, in the order they will act.</summary>
    public static IEnumerable<int> NextPassOrder(CBattle b) =>
        Enumerable.Range(0, 6)
            .Where(i => b.Character[i] is { Initiative: not 0 } && !b.isDead(i))
            .OrderByDescending(i => b.Character[i]!.Initiative);
}
