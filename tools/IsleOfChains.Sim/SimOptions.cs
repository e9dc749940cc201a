using System.Globalization;

namespace IsleOfChains.Sim;

/// <summary>
/// What to simulate: population, difficulty, seed and a limit on the days. A champion player starts
/// with high fighting skills, so the game runs through every tournament to the final battle.
/// </summary>
public sealed record SimOptions(int Population = 250, int Difficulty = 2, ulong Seed = 1, int Days = 1000, bool Champion = false)
{
    public static readonly int[] Populations = [50, 100, 250, 1000, 2000];

    /// <summary>Reads <c>--population</c>, <c>--difficulty</c>, <c>--seed</c> and <c>--days</c>; null and a message when they are wrong.</summary>
    public static SimOptions? Parse(string[] args, out string error)
    {
        var o = new SimOptions();
        error = "";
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
                case "--population" or "--difficulty" or "--seed" or "--days":
                    error = $"bad value for {key}: {value} (population: 50, 100, 250, 1000 or 2000; difficulty: 0 to 4; seed: 0 or more; days: 1 or more)";
                    return null;
                default:
                    error = $"unknown option {key}";
                    return null;
            }
        }
        return o;
    }
}
