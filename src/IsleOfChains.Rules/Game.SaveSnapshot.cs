using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;

namespace IsleOfChains;

public static partial class Game
{
    /// <summary>
    /// What one save stores, copied out of the running game: the game-wide and market entries as
    /// they are, every character's numbers packed into one array (no keys yet), the chronicle's
    /// records. Taking it is cheap enough for a frame at 20,000 characters; writing it (the keys,
    /// the encoding, the file) may then run on another thread while play goes on.
    /// </summary>
    internal sealed class SaveSnapshot
    {
        private readonly List<(string Key, int Value)> head = [];
        private readonly List<(string Key, int Value)> tail = [];
        private readonly CChronicle chronicle = new();
        // Character i's numbers lie in values[offsets[i]..offsets[i + 1]], in the order they are written.
        private int[] values = [];
        private int[] offsets = [];
        private string[] names = [];
        private int count;
        private int entries;
        // Characters copied so far, and where the next one's numbers go.
        private int taken;
        private int at;

        /// <summary>Copies the game, each living character's held levels recounted first; the arrays of the last snapshot are reused, so one being written must have finished.</summary>
        public void Take(GameEngine ge)
        {
            Begin(ge);
            TakeCharacters(ge, int.MaxValue);
            End(ge);
        }

        /// <summary>Room for <paramref name="ACharacters"/> characters of up to <paramref name="AValues"/> numbers each; a snapshot being written must have finished.</summary>
        public void Reserve(int ACharacters, int AValues)
        {
            if (names.Length < ACharacters)
            {
                names = new string[ACharacters];
                offsets = new int[ACharacters + 1];
            }
            if (values.Length < (long)ACharacters * AValues)
            {
                values = new int[ACharacters * AValues];
            }
        }

        /// <summary>How many characters <see cref="TakeCharacters"/> has copied, 0 to 1.</summary>
        public float Taken => count == 0 ? 1f : (float)taken / count;

        /// <summary>
        /// <see cref="Take"/> in parts: the game-wide entries now, then the characters a share at a
        /// time (each recounted first, as a save recounts them), then the rest. The game must not
        /// change between the parts.
        /// </summary>
        public void Begin(GameEngine ge)
        {
            head.Clear();
            WriteGameWide(new Recorder(head), ge);
            count = Math.Min(ge.MaxCharacter, ge.Characters.Length);
            if (names.Length < count)
            {
                names = new string[count];
                offsets = new int[count + 1];
            }
            taken = 0;
            at = 0;
        }

        /// <summary>Copies up to <paramref name="ACharacters"/> more characters; true when all are copied.</summary>
        public bool TakeCharacters(GameEngine ge, int ACharacters)
        {
            var end = (int)Math.Min(count, (long)taken + ACharacters);
            for (var i = taken; i < end; i++)
            {
                var c = ge.Characters[i];
                // The levels held are recounted only at a character's own turn; since then a tournament's
                // prize, a duel's spoils or the player's purchases may lie above them, and only levels up
                // to the count are written.
                if (!c.isAbsDead)
                {
                    c.CheckMaxitem();
                }
                names[i] = c.Name;
                offsets[i] = at;
                var need = at + CharacterValues(c);
                if (values.Length < need)
                {
                    // Room for the rest at this one's size, with a margin: one growth per save at most.
                    Array.Resize(ref values, Math.Max(need, at + ((count - i) * CharacterValues(c) * 5 / 4)));
                }
                at = PackCharacter(values, at, i, c);
            }
            taken = end;
            return taken == count;
        }

        /// <summary>The entries after the characters, once every character is copied.</summary>
        public void End(GameEngine ge)
        {
            // Counted once every character is recounted: room for what will be written.
            entries = CountEntries(ge);
            offsets[count] = at;
            CopyChronicle(ge.Chronicle, chronicle);
            tail.Clear();
            WriteVariant(new Recorder(tail));
        }

        /// <summary>Writes every entry copied, in the order the game always wrote them.</summary>
        public void WriteTo(IKeyValueWriter w)
        {
            w.Reserve(entries);
            foreach (var (key, value) in head)
            {
                w.SetInt(key, value);
            }
            for (var i = 0; i < count; i++)
            {
                WriteCharacter(w, i, names[i], values.AsSpan(offsets[i], offsets[i + 1] - offsets[i]));
            }
            WriteChronicle(w, chronicle);
            foreach (var (key, value) in tail)
            {
                w.SetInt(key, value);
            }
        }

        private static void CopyChronicle(CChronicle from, CChronicle to)
        {
            to.Deaths.Clear();
            // A death's record never changes once made: sharing it is a copy.
            to.Deaths.AddRange(from.Deaths);
            to.Tourments.Clear();
            foreach (var t in from.Tourments)
            {
                to.Tourments.Add(new CChronicle.Tourment { Day = t.Day, Format = t.Format, Fought = t.Fought, Died = t.Died, GamerResult = t.GamerResult });
            }
            from.Deeds.CopyTo(to.Deeds);
            from.Crafted.CopyTo(to.Crafted);
            from.FightsWon.CopyTo(to.FightsWon);
            from.FightsLost.CopyTo(to.FightsLost);
            to.MoneyEarned = from.MoneyEarned;
            to.MoneySpent = from.MoneySpent;
            to.ArtefactsFound = from.ArtefactsFound;
            to.Foes.Clear();
            to.Foes.AddRange(from.Foes);
            to.Days.Clear();
            // A day's figures never change once taken: sharing them is a copy.
            to.Days.AddRange(from.Days);
        }
    }

    // Keeps the game-wide entries with their keys; there are a few hundred of them at most.
    private sealed class Recorder(List<(string Key, int Value)> AInto) : IKeyValueWriter
    {
        public void SetInt(ReadOnlySpan<char> AKey, int AValue) => AInto.Add((AKey.ToString(), AValue));

        public void SetInt(string AKey, int AValue) => AInto.Add((AKey, AValue));

        public void SetString(ReadOnlySpan<char> AKey, string AValue) =>
            throw new InvalidOperationException("The game-wide entries are numbers.");
    }
}
