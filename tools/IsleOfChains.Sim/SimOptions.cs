using System.Globalization;
using IsleOfChains.Flow;

namespace IsleOfChains.Sim;

/// <summary>
/// What to simulate: population, difficulty, seed and a limit on the days. A champion player starts
/// with high fighting skills, so the game runs through every tournament to the final battle.
/// </summary>
public sealed record SimOptions(int Population = 250, int Difficulty = 2, ulong Seed = 1, int Days = 1000, bool Champion = false)
{
    /// <summary>The menu's populations and the custom islands'.</summary>
    public static readonly int[] Populations = [50, 100, 200, 250, 400, 500, 1000, 2000, 4000, 10_000, 20_000];

    /// <summary>The custom island of <c>--variant D,B</c>; the ordinary game without it.</summary>
    public IslandVariant Variant { get; init; } = IslandVariant.Rules;

    /// <summary>
    /// <c>--strength P</c>: the player starts with P per cent of the champion's fighting skills
    /// (100 is <c>--champion</c>), for measuring how hard an island is; 0 is the ordinary player.
    /// </summary>
    public int Strength { get; init; }

    /// <summary><c>--rivals-per-step N</c>: the day's rivals played N per call, as a window spreads a big day over frames.</summary>
    public int RivalsPerStep { get; init; }

    /// <summary>Reads <c>--population</c>, <c>--difficulty</c>, <c>--seed</c> and <c>--days</c>; null and a message when they are wrong.</summary>
    public static SimOptions? Parse(string[] args, out string error)
    {
        var o = new SimOptions();
        error = "";
        var populationGiven = false;
        for (var i = 0; i < args.Length; i++)
        {
            var key = args[i];
            if (key == "--champion")
            {
                o = o with { Champion = true };
                continue;
            }
            if (i + 1 >= args.Length)
            {
                error = $"{key} needs a value";
                return null;
            }
            var value = args[++i];
            switch (key)
            {
                case "--population" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && Populations.Contains(n):
                    o = o with { Population = n };
                    populationGiven = true;
                    break;
                case "--strength" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var st) && st is >= 0 and <= 100:
                    o = o with { Strength = st };
                    break;
                case "--rivals-per-step" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var rps) && rps >= 0:
                    o = o with { RivalsPerStep = rps };
                    break;
                case "--variant" when ParseVariant(value) is { } v:
                    o = o with { Variant = v };
                    break;
                case "--difficulty" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var d) && d is >= 0 and <= 4:
                    o = o with { Difficulty = d };
                    break;
                case "--seed" when ulong.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var s):
                    o = o with { Seed = s };
                    break;
                case "--days" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var days) && days > 0:
                    o = o with { Days = days };
                    break;
                case "--population" or "--difficulty" or "--seed" or "--days" or "--variant" or "--strength" or "--rivals-per-step":
                    error = $"bad value for {key}: {value} (population: {string.Join(", ", Populations)}; difficulty: 0 to 4; seed: 0 or more; days: 1 or more; variant: D,B with both 0 to 13; strength: 0 to 100; rivals per step: 0 or more)";
                    return null;
                default:
                    error = $"unknown option {key}";
                    return null;
            }
        }
        // A custom island brings its brutality's population unless one is asked for.
        if (o.Variant.Population is { } island && !populationGiven)
        {
            o = o with { Population = island };
        }
        return o;
    }

    private static IslandVariant? ParseVariant(string value)
    {
        var parts = value.Split(',');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var d) && d is >= 0 and <= IslandVariant.MaxPosition
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var b) && b is >= 0 and <= IslandVariant.MaxPosition)
        {
            return new IslandVariant(true, (TypeOfDifficul)d, (TypeOfBrutal)b);
        }
        return null;
    }
}
