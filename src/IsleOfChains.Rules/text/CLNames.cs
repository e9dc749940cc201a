using System.Runtime.InteropServices;

namespace IsleOfChains.Text;

/// <summary>
/// The name generator: a first name and a family name drawn from the lists of one sex, each pair
/// handed out at most once per game. Names are composed in the language current at the call.
/// </summary>
public sealed partial class CLNames
{
    private const int Drawn = 80;
    private const int Fallback = 80;

    /// <summary>Used-marks for men: [first name, family name].</summary>
    public readonly bool[,] Mans = new bool[81, 81];

    /// <summary>Used-marks for women.</summary>
    public readonly bool[,] Womans = new bool[81, 81];

    public CLNames() => Restart();

    /// <summary>Clears every mark of both grids; called once before a new game names its rivals.</summary>
    public void Restart()
    {
        Array.Clear(Mans);
        Array.Clear(Womans);
    }

    public string NextManName() => Next(Mans, NameM, FamilM);

    public string NextWomanName() => Next(Womans, NameW, FamilW);

    private static string Next(bool[,] marks, CLWord[] first, CLWord[] family)
    {
        var n = Game.Rnd.Range(0, Drawn);
        var f = Game.Rnd.Range(0, Drawn);
        if (marks[n, f])
        {
            (n, f) = FindFree(marks, n, f);
        }
        marks[n, f] = true;
        return first[n].Str() + " " + family[f].Str();
    }

    // Other first names with the drawn family name, then other family names with the drawn first
    // name (each from the drawn entry upward, wrapping to 0), then any free pair in order. The
    // grid itself is the only record, so a pair is found whenever one is free.
    private static (int N, int F) FindFree(bool[,] marks, int n, int f)
    {
        for (var i = 1; i < Drawn; i++)
        {
            var cand = (n + i) % Drawn;
            if (!marks[cand, f])
            {
                return (cand, f);
            }
        }
        for (var i = 1; i < Drawn; i++)
        {
            var cand = (f + i) % Drawn;
            if (!marks[n, cand])
            {
                return (n, cand);
            }
        }
        // Row by row over the grid's memory: once a big island has used every pair up, each later
        // name reads the whole grid, and a vectorised search keeps that cheap.
        var cells = MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(marks), marks.Length);
        var width = marks.GetLength(1);
        for (var a = 0; a < Drawn; a++)
        {
            var b = cells.Slice(a * width, Drawn).IndexOf((byte)0);
            if (b >= 0)
            {
                return (a, b);
            }
        }
        return (Fallback, Fallback);
    }
}
