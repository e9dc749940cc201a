namespace IsleOfChains.Platform.Settings;

// The settings of the game itself, each with its range and default.
public sealed partial class GameSettings
{
    public const int MaxVolume = 100;
    public const int MinWindowSide = 160;
    public const int MaxWindowSide = 16384;
    public const int MaxWindowOffset = 65536;

    /// <summary>"RUS" or "ENG" once the player chose a language by hand; null before (the device's is used).</summary>
    public string? Language
    {
        get => GetChoice("language", null, "RUS", "ENG");
        set => SetText("language", value);
    }

    public bool SoundOn
    {
        get => GetBool("sound", true);
        set => SetBool("sound", value);
    }

    /// <summary>The sounds' volume, 0 to <see cref="MaxVolume"/>.</summary>
    public int SoundVolume
    {
        get => GetInt("volume.sound", MaxVolume, 0, MaxVolume);
        set => SetInt("volume.sound", Math.Clamp(value, 0, MaxVolume));
    }

    /// <summary>The music's volume, 0 to <see cref="MaxVolume"/>.</summary>
    public int MusicVolume
    {
        get => GetInt("volume.music", MaxVolume, 0, MaxVolume);
        set => SetInt("volume.music", Math.Clamp(value, 0, MaxVolume));
    }

    /// <summary>The menu's difficulty chooser last chosen, 0 to 4.</summary>
    public int Difficulty
    {
        get => GetInt("difficulty", 0, 0, 4);
        set => SetInt("difficulty", Math.Clamp(value, 0, 4));
    }

    /// <summary>The menu's population chooser last chosen, 0 (2000) to 4 (50).</summary>
    public int Population
    {
        get => GetInt("population", 0, 0, 4);
        set => SetInt("population", Math.Clamp(value, 0, 4));
    }

    /// <summary>The battle screen's speed: 1, 2 or 4.</summary>
    public int BattleSpeed
    {
        get => GetChoice("battle.speed", "1", "1", "2", "4") is { } s ? s[0] - '0' : 1;
        set => SetText("battle.speed", value is 2 or 4 ? value == 2 ? "2" : "4" : "1");
    }

    /// <summary>Whether a tip card is shown between battles; off unless chosen.</summary>
    public bool TipsBetweenBattles
    {
        get => GetBool("tips", false);
        set => SetBool("tips", value);
    }

    /// <summary>The text sizes offered, in per cent.</summary>
    public static readonly IReadOnlyList<int> TextSizes = [100, 125, 150];

    /// <summary>The text size in per cent: 100, 125 or 150.</summary>
    public int TextSize
    {
        get => GetChoice("text.size", "100", "100", "125", "150") is { } s ? int.Parse(s, System.Globalization.CultureInfo.InvariantCulture) : 100;
        set => SetText("text.size", value is 125 or 150 ? value.ToString(System.Globalization.CultureInfo.InvariantCulture) : "100");
    }

    /// <summary>Whether the first-week guide shows its cards; on for a new player.</summary>
    public bool Guide
    {
        get => GetBool("guide", true);
        set => SetBool("guide", value);
    }

    /// <summary>The most cards the guide has; <see cref="GuideSeen"/> keeps one bit each.</summary>
    public const int GuideCards = 16;

    /// <summary>The guide's cards already shown, one bit each (bit k for card k): each is shown once, across runs.</summary>
    public int GuideSeen
    {
        get => GetInt("guide.seen", 0, 0, (1 << GuideCards) - 1);
        set => SetInt("guide.seen", Math.Clamp(value, 0, (1 << GuideCards) - 1));
    }

    public bool Fullscreen
    {
        get => GetBool("fullscreen", false);
        set => SetBool("fullscreen", value);
    }

    /// <summary>The window's place and size when it was last windowed; null until one was kept.</summary>
    public WindowPlace? Window
    {
        get
        {
            var w = GetInt("window.width", 0, MinWindowSide, MaxWindowSide);
            var h = GetInt("window.height", 0, MinWindowSide, MaxWindowSide);
            var x = GetInt("window.x", int.MinValue, -MaxWindowOffset, MaxWindowOffset);
            var y = GetInt("window.y", int.MinValue, -MaxWindowOffset, MaxWindowOffset);
            return w == 0 || h == 0 || x == int.MinValue || y == int.MinValue ? null : new WindowPlace(x, y, w, h);
        }
        set
        {
            if (value is not { } p || p.Width < MinWindowSide || p.Height < MinWindowSide)
            {
                return;
            }
            // One write for the four, not four, and none when nothing moved.
            var changed = false;
            changed |= Put("window.x", Clamp(p.X, MaxWindowOffset));
            changed |= Put("window.y", Clamp(p.Y, MaxWindowOffset));
            changed |= Put("window.width", Clamp(Math.Min(p.Width, MaxWindowSide), MaxWindowSide));
            changed |= Put("window.height", Clamp(Math.Min(p.Height, MaxWindowSide), MaxWindowSide));
            if (changed)
            {
                Persist();
            }
        }
    }

    private bool Put(string name, string value)
    {
        if (entries.TryGetValue(name, out var old) && old == value)
        {
            return false;
        }
        entries[name] = value;
        return true;
    }

    private static string Clamp(int v, int most) => Math.Clamp(v, -most, most).ToString(System.Globalization.CultureInfo.InvariantCulture);

    // A known setting whose value is outside its range is dropped, so the file is written right
    // at the next change; the names dropped are returned.
    private List<string> DropOutOfRange()
    {
        (string Name, Func<bool> Fits)[] known =
        [
            ("language", () => Language != null),
            ("sound", () => entries["sound"] is "0" or "1"),
            ("volume.sound", () => SoundVolume.ToString(System.Globalization.CultureInfo.InvariantCulture) == entries["volume.sound"]),
            ("volume.music", () => MusicVolume.ToString(System.Globalization.CultureInfo.InvariantCulture) == entries["volume.music"]),
            ("difficulty", () => Difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture) == entries["difficulty"]),
            ("population", () => Population.ToString(System.Globalization.CultureInfo.InvariantCulture) == entries["population"]),
            ("battle.speed", () => GetChoice("battle.speed", null, "1", "2", "4") != null),
            ("tips", () => entries["tips"] is "0" or "1"),
            ("text.size", () => GetChoice("text.size", null, "100", "125", "150") != null),
            ("fullscreen", () => entries["fullscreen"] is "0" or "1"),
            ("guide", () => entries["guide"] is "0" or "1"),
            ("guide.seen", () => GuideSeen.ToString(System.Globalization.CultureInfo.InvariantCulture) == entries["guide.seen"]),
            ("window.width", () => GetInt("window.width", 0, MinWindowSide, MaxWindowSide) != 0),
            ("window.height", () => GetInt("window.height", 0, MinWindowSide, MaxWindowSide) != 0),
            ("window.x", () => GetInt("window.x", int.MinValue, -MaxWindowOffset, MaxWindowOffset) != int.MinValue),
            ("window.y", () => GetInt("window.y", int.MinValue, -MaxWindowOffset, MaxWindowOffset) != int.MinValue),
        ];
        var dropped = new List<string>();
        foreach (var (name, fits) in known)
        {
            if (entries.TryGetValue(name, out var v) && !fits())
            {
                dropped.Add(name + "=" + v);
                entries.Remove(name);
            }
        }
        return dropped;
    }
}

/// <summary>A window's top-left corner on the desktop and its size, in screen pixels.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height);
