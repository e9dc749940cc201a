/*
 * Turns the argument array into one Options object and builds the help and version texts. Parse
 * walks the arguments once, left to right, and stops at the first mistake, returning the
 * half-filled object with a message in error, so a caller has to look at error before using the
 * fields. Nothing is acted on here: Help and Version are only flags for the caller. An option not
 * given leaves its field null or false, and one given twice keeps its last value.
 */
using System.Globalization;
using System.Reflection;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Desktop;

/// <summary>The program's command line.</summary>
internal sealed class Options
{
    /// <summary>
    /// Kept by hand: Parse does not read this text, so a new option has to be added in both, and
    /// the battle kinds listed here have to follow BattleTrial.Kinds, which Parse checks against.
    /// </summary>
    public const string Usage =
        """
        Usage: IsleOfChains [options]
          --script FILE         run a test script instead of waiting for a player (see the README)
          --data-dir DIR        keep the stored game in DIR
          --seed N              fix the random source of the rules (a whole number, 0 or more)
          --lang rus|eng        use this language instead of the device's
          --contact-sheet FILE  write every known picture into one PNG and exit
          --gallery             show the widget gallery instead of the game (for developers)
          --battle KIND         open a set battle at once: cave, items, lost, tourney or final (for developers)
          --frame-stats         at exit, print the frame times and the CPU time used
          --version             print the version
          --help                show this text
        """;

    /// <summary>The usage with the folders this run would use and the variables that move them.</summary>
    public static string UsageWith(GameFolders AFolders)
    {
        // On Windows and macOS the spread below adds an empty list, so the XDG and locale
        // variables are not shown there.
        var xdg = !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();
        string[] lines =
        [
            Usage,
            "",
            "Folders of this run:",
            "  stored game           " + AFolders.Data,
            "  settings              " + AFolders.SettingsPath,
            "  log                   " + AFolders.LogPath,
            "",
            "Environment:",
            "  ISLEOFCHAINS_DATA_DIR one folder for the stored game, the settings and the log (as --data-dir)",
            .. xdg
                ? new[]
                {
                    "  XDG_DATA_HOME, XDG_CONFIG_HOME, XDG_STATE_HOME",
                    "                        otherwise where the stored game, the settings and the log go",
                    "  LC_ALL, LC_MESSAGES, LANG",
                    "                        the language, when neither --lang nor the options chose one",
                }
                : [],
            "  ISLE_SLOW_FRAME_MS    for developers: print every frame slower than this many milliseconds",
            "  ISLE_REDRAW           for developers: whole (draw every changed frame whole) or check (draw it",
            "                        in parts and whole, and tell every frame whose pixels differ)",
        ];
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>The version line: the name, the version the build was given and the commit it was built from, when known.</summary>
    public static string VersionLine
    {
        get
        {
            var full = typeof(Options).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "?";
            var plus = full.IndexOf('+');
            // At most seven characters of the commit are shown: 1.2.0+abcdef123456 has its plus at
            // 5, so the slice 6..13 gives 1.2.0 (abcdef1). Math.Min keeps a shorter commit, as in
            // 1.2.0+abc, from being sliced past its end.
            return plus < 0 ? "Isle of Chains " + full : $"Isle of Chains {full[..plus]} ({full[(plus + 1)..Math.Min(full.Length, plus + 8)]})";
        }
    }

    public string? Script;
    public string? DataDir;
    /// <summary>
    /// Null when not given, which leaves 0 usable as a seed of its own.
    /// </summary>
    public ulong? Seed;
    /// <summary>"ru" or "en" when the language was given.</summary>
    public string? Language;
    public string? ContactSheet;
    public bool Help;
    public bool Version;
    /// <summary>Open the widget gallery instead of the menu.</summary>
    public bool Gallery;
    /// <summary>A set battle to open at once instead of the menu (cave, items, lost, tourney, final).</summary>
    public string? Battle;
    /// <summary>Print the frame statistics at exit.</summary>
    public bool FrameStats;

    /// <summary>Reads the arguments; a message instead when they are wrong.</summary>
    public static Options Parse(string[] args, out string? error)
    {
        var o = new Options();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            string? inline = null;
            // Splits --seed=5 at the first equals sign, so the value may hold further ones. An
            // index over 2 means a name stands after the dashes: --=5 stays whole and ends as an
            // unknown option.
            if (a.StartsWith("--", StringComparison.Ordinal) && a.IndexOf('=') is > 2 and var eq)
            {
                inline = a[(eq + 1)..];
                a = a[..eq];
            }
            if (a is "--help" or "-h")
            {
                o.Help = true;
                continue;
            }
            // This flag and the two after it match only without an inline value; --version=1 falls
            // through to the unknown option error.
            if (a == "--version" && inline == null)
            {
                o.Version = true;
                continue;
            }
            if (a == "--gallery" && inline == null)
            {
                o.Gallery = true;
                continue;
            }
            if (a == "--frame-stats" && inline == null)
            {
                o.FrameStats = true;
                continue;
            }
            if (a is not ("--script" or "--data-dir" or "--seed" or "--lang" or "--contact-sheet" or "--battle"))
            {
                error = $"Unknown option '{a}'.";
                return o;
            }
            // An inline value wins even when empty, so --seed= takes nothing from the next
            // argument and fails below. Otherwise the next argument is used, and ++i skips it,
            // unless it starts with two dashes and so reads as an option; such a value has to be
            // given inline, as --data-dir=--x.
            var v = inline ?? (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : "");
            if (string.IsNullOrWhiteSpace(v))
            {
                error = $"{a} needs a value.";
                return o;
            }
            switch (a)
            {
                case "--script":
                    o.Script = v;
                    break;
                case "--data-dir":
                    o.DataDir = v;
                    break;
                case "--contact-sheet":
                    o.ContactSheet = v;
                    break;
                case "--battle":
                    if (!BattleTrial.Kinds.Contains(v))
                    {
                        error = $"--battle takes {string.Join(", ", BattleTrial.Kinds)}, not '{v}'.";
                        return o;
                    }
                    o.Battle = v;
                    break;
                case "--seed":
                    // NumberStyles.None takes digits only: a sign, a space or a separator fails,
                    // as does a number too large for ulong.
                    if (!ulong.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = $"--seed needs a whole number of 0 or more, not '{v}'.";
                        return o;
                    }
                    o.Seed = seed;
                    break;
                case "--lang":
                    // Case does not matter: RUS gives ru. Null stands for an unknown name and
                    // becomes an error just below.
                    o.Language = v.ToLowerInvariant() switch
                    {
                        "rus" => "ru",
                        "eng" => "en",
                        _ => null,
                    };
                    if (o.Language == null)
                    {
                        error = $"--lang takes rus or eng, not '{v}'.";
                        return o;
                    }
                    break;
            }
        }
        return o;
    }
}
