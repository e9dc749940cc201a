using System.Globalization;
using IsleOfChains.Platform.Store;
using System.Numerics;
using System.Text;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Desktop;

/// <summary>A script line that cannot be run or whose check fails.</summary>
internal sealed class ScriptFailure(string message) : Exception(message);

/// <summary>
/// Drives the window from a plain-text script, one frame of input at a time through the same route
/// the devices use. Lines: wait SECONDS, tap NAME, tapif NAME, hover NAME, click X Y, key NAME, keyif NAME KEY, pad BUTTON, padif NAME BUTTON, type TEXT,
/// shot FILE.png, expect TEXT, waitfor NAME [SECONDS], waitscene NAME [SECONDS], battle KIND; blank lines and lines
/// starting with # are skipped.
/// </summary>
internal sealed class ScriptRunner
{
    public const float FrameTime = 1f / 60;

    /// <summary>How long waitfor and waitscene wait when the line gives no limit.</summary>
    public const float DefaultWaitLimit = 10;

    /// <summary>The scenes waitscene knows, by the names a script gives them.</summary>
    private static readonly Dictionary<string, string> SceneOf = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Menu"] = IsleOfChains.Flow.SceneNames.MainMenu,
        ["Loading"] = IsleOfChains.Flow.SceneNames.Loading,
        ["Day"] = IsleOfChains.Flow.SceneNames.Day,
        ["Battle"] = IsleOfChains.Flow.SceneNames.Battle,
    };

    private readonly string file;
    private readonly List<(int Line, string Verb, string Arg)> lines = [];
    private int next;
    private int current;
    private int waitFrames;
    private Vector2 mouse = new(-1, -1);
    private Vector2? releaseAt;
    private (int Line, string Path)? pendingShot;
    // Screenshots being written, checked as they end.
    private readonly List<(int Line, string Path, Task<bool> Write)> writing = [];
    // A waitfor or waitscene line being waited on: its failure, its test and the frames it has left.
    private (int Line, string What, Func<SceneHost, bool> Holds, int FramesLeft)? waiting;

    private ScriptRunner(string file) => this.file = file;

    public bool Finished => next >= lines.Count && waitFrames == 0 && releaseAt == null && pendingShot == null && waiting == null && writing.Count == 0;

    /// <summary>The script's lines as they run, its repeat blocks repeated: each with its line in the file.</summary>
    internal IReadOnlyList<(int Line, string Verb, string Arg)> Lines => lines;

    /// <summary>Screenshots written, for the closing line.</summary>
    public int Shots { get; private set; }

    public static ScriptRunner Load(string path)
    {
        var runner = new ScriptRunner(path);
        // A script is a small text file: a pipe or a device (one that never ends) is not read.
        var text = Encoding.UTF8.GetString(OrdinaryFile.Read(path, MaxScriptBytes)).TrimStart('\uFEFF').Split('\n');
        // Open repeat blocks: where each begins among the lines, how many times, on which line.
        var blocks = new Stack<(int Start, int Times, int Line)>();
        for (var i = 0; i < text.Length; i++)
        {
            var line = text[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var cut = line.IndexOf(' ');
            var verb = (cut < 0 ? line : line[..cut]).ToLowerInvariant();
            var arg = cut < 0 ? "" : line[(cut + 1)..].Trim();
            if (verb == "repeat")
            {
                if (!int.TryParse(arg, NumberStyles.None, CultureInfo.InvariantCulture, out var times) || times is < 1 or > MaxRepeat)
                {
                    throw runner.Fail(i + 1, $"'repeat' cannot take '{arg}' (a count of 1 to {MaxRepeat})");
                }
                blocks.Push((runner.lines.Count, times, i + 1));
                continue;
            }
            if (verb == "end")
            {
                if (arg.Length > 0 || !blocks.TryPop(out var block))
                {
                    throw runner.Fail(i + 1, arg.Length > 0 ? "'end' takes nothing" : "'end' without a 'repeat'");
                }
                runner.Repeat(block.Start, block.Times, block.Line);
                continue;
            }
            runner.Check(i + 1, verb, arg);
            runner.lines.Add((i + 1, verb, arg));
        }
        if (blocks.TryPop(out var open))
        {
            throw runner.Fail(open.Line, "'repeat' without an 'end'");
        }
        return runner;
    }

    /// <summary>The most times a block repeats.</summary>
    public const int MaxRepeat = 10_000;

    /// <summary>The most lines a script comes to once its blocks are repeated.</summary>
    public const int MaxLines = 1_000_000;

    // The lines from start on, once more for every time after the first; each keeps its own line
    // number, so a failure names the line of the file.
    private void Repeat(int start, int times, int line)
    {
        var block = lines.GetRange(start, lines.Count - start);
        if (lines.Count + ((long)block.Count * (times - 1)) > MaxLines)
        {
            throw Fail(line, $"'repeat' makes more than {MaxLines} lines");
        }
        for (var t = 1; t < times; t++)
        {
            lines.AddRange(block);
        }
    }

    // For benchmarks that play through tournaments: the fighting skills the simulator's --champion gives.
    private static void MakeChampion(Model.CCharacter p)
    {
        p.Sword.Lv = Math.Max(p.Sword.Lv, 60);
        p.Knife.Lv = Math.Max(p.Knife.Lv, 60);
        p.Defence.Lv = Math.Max(p.Defence.Lv, 30);
        p.Vital.Lv = Math.Max(p.Vital.Lv, 60);
        p.Resist.Lv = Math.Max(p.Resist.Lv, 20);
        p.StatsCalc(false);
    }

    // Every line is checked before the window opens, so a typo fails at once.
    private void Check(int line, string verb, string arg)
    {
        var ok = verb switch
        {
            "wait" => float.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && s < 3600,
            "tap" or "tapif" or "hover" or "type" or "expect" => arg.Length > 0,
            "waitfor" => TryWaitArg(arg, out _, out _),
            "battle" => BattleTrial.Kinds.Contains(arg),
            "champion" => arg.Length == 0,
            "waitscene" => TryWaitArg(arg, out var scene, out _) && SceneOf.ContainsKey(scene),
            "click" => TryPoint(arg, out _),
            "key" => KeyOf(arg) != null || LetterOf(arg) != null,
            "keyif" => SplitKeyIf(arg) is { } kf && (KeyOf(kf.Key) != null || LetterOf(kf.Key) != null),
            "pad" => PadOf(arg) != null,
            "padif" => SplitKeyIf(arg) is { } pf && PadOf(pf.Key) != null,
            "shot" => arg.EndsWith(".png", StringComparison.OrdinalIgnoreCase),
            _ => throw Fail(line, $"unknown command '{verb}'"),
        };
        if (!ok)
        {
            throw Fail(line, $"'{verb}' cannot take '{arg}'");
        }
    }

    /// <summary>The input of the coming frame; checks and zero-time lines run first.</summary>
    public FrameInput NextFrame(SceneHost host)
    {
        var f = new FrameInput { Mouse = mouse };
        if (releaseAt is { } at)
        {
            f.Mouse = at;
            f.Buttons.Add(new ButtonEdge(false, at));
            releaseAt = null;
            return f;
        }
        if (waitFrames > 0)
        {
            waitFrames--;
            return f;
        }
        if (waiting is { } w0)
        {
            if (!w0.Holds(host))
            {
                if (w0.FramesLeft <= 0)
                {
                    waiting = null;
                    throw Fail(w0.Line, $"{w0.What} (scene {host.Active?.Name})");
                }
                waiting = w0 with { FramesLeft = w0.FramesLeft - 1 };
                return f;
            }
            waiting = null;
        }
        // A busy screen holds a player's input back; the script's next line waits for it as a player
        // would, unless it only waits or takes a screenshot.
        while (next < lines.Count && (!host.IsBusy || lines[next].Verb is "shot" or "wait"))
        {
            var (line, verb, arg) = lines[next++];
            current = line;
            switch (verb)
            {
                case "expect":
                    if (!VisibleLabels(host).Any(t => t.Contains(arg, StringComparison.Ordinal)))
                    {
                        throw Fail(line, $"no visible text contains '{arg}' (scene {host.Active?.Name}: {string.Join(" | ", VisibleLabels(host).Where(t => t.Length > 0).Take(8))})");
                    }
                    continue;
                case "wait":
                    waitFrames = (int)Math.Round(float.Parse(arg, CultureInfo.InvariantCulture) / FrameTime);
                    if (waitFrames == 0)
                    {
                        continue;
                    }
                    waitFrames--;
                    return f;
                case "tap":
                    var w = host.FindShown(arg) ?? throw Fail(line, $"no visible widget named '{arg}'");
                    var r = w.ScreenBounds;
                    return Press(f, new Vector2(r.X + (r.W / 2), r.Y + (r.H / 2)));
                case "battle":
                    BattleTrial.Open(host, arg);
                    return f;
                case "champion":
                    if (Game.GE is not { Characters.Length: > 0 })
                    {
                        throw Fail(line, "'champion' needs a game under way");
                    }
                    MakeChampion(Game.Gamer());
                    continue;
                case "tapif":
                    if (host.FindShown(arg) is { } maybe)
                    {
                        var mr = maybe.ScreenBounds;
                        return Press(f, new Vector2(mr.X + (mr.W / 2), mr.Y + (mr.H / 2)));
                    }
                    continue;
                case "waitfor":
                case "waitscene":
                    TryWaitArg(arg, out var name, out var limit);
                    waiting = verb == "waitfor"
                        ? (line, $"'{name}' did not show in time", h => h.FindShown(name) != null, (int)Math.Round(limit / FrameTime))
                        : (line, $"the scene '{name}' did not open in time", h => h.Active?.Name == SceneOf[name], (int)Math.Round(limit / FrameTime));
                    if (waiting.Value.Holds(host))
                    {
                        waiting = null;
                        continue;
                    }
                    return f;
                case "hover":
                    var h = host.FindShown(arg) ?? throw Fail(line, $"no visible widget named '{arg}'");
                    var hr = h.ScreenBounds;
                    mouse = new Vector2(hr.X + (hr.W / 2), hr.Y + (hr.H / 2));
                    f.Mouse = mouse;
                    return f;
                case "click":
                    TryPoint(arg, out var p);
                    return Press(f, p);
                case "key":
                    AddKey(f, arg);
                    return f;
                case "keyif":
                    var (shown, keyName) = SplitKeyIf(arg)!.Value;
                    if (host.FindShown(shown) != null)
                    {
                        AddKey(f, keyName);
                        return f;
                    }
                    continue;
                case "pad":
                    f.Pad.Add(PadOf(arg)!.Value);
                    return f;
                case "padif":
                    var (padShown, button) = SplitKeyIf(arg)!.Value;
                    if (host.FindShown(padShown) != null)
                    {
                        f.Pad.Add(PadOf(button)!.Value);
                        return f;
                    }
                    continue;
                case "type":
                    f.Chars = arg;
                    return f;
                case "shot":
                    pendingShot = (line, arg);
                    return f;
            }
        }
        return f;
    }

    /// <summary>
    /// After the frame is drawn: starts writing a pending screenshot, and fails on one written
    /// blank since the last frame.
    /// </summary>
    /// <param name="saveCanvasReportingContent">Starts writing the canvas to the path; its result is false when the canvas is blank.</param>
    public void AfterDraw(Func<string, Task<bool>> saveCanvasReportingContent)
    {
        if (pendingShot is { } shot)
        {
            pendingShot = null;
            var dir = Path.GetDirectoryName(Path.GetFullPath(shot.Path));
            if (dir != null)
            {
                Directory.CreateDirectory(dir);
            }
            writing.Add((shot.Line, shot.Path, saveCanvasReportingContent(shot.Path)));
        }
        CheckWritten(wait: false);
    }

    // The screenshots written so far (all of them, waiting): a blank one fails the script.
    private void CheckWritten(bool wait)
    {
        for (var i = 0; i < writing.Count; i++)
        {
            var (line, path, write) = writing[i];
            if (!wait && !write.IsCompleted)
            {
                continue;
            }
            writing.RemoveAt(i--);
            if (!write.GetAwaiter().GetResult())
            {
                throw Fail(line, $"the screenshot {path} is blank");
            }
            Shots++;
        }
    }

    /// <summary>The program quit (or its window was closed) before the script's end.</summary>
    public void QuitEarly()
    {
        CheckWritten(wait: true);
        if (waitFrames > 0 || releaseAt != null || waiting != null)
        {
            throw Fail(current, "not finished: the program quit first");
        }
        if (next < lines.Count)
        {
            throw Fail(lines[next].Line, "not reached: the program quit first");
        }
    }

    private FrameInput Press(FrameInput f, Vector2 at)
    {
        mouse = at;
        f.Mouse = at;
        f.Buttons.Add(new ButtonEdge(true, at));
        f.Down = true;
        releaseAt = at;
        return f;
    }

    private static IEnumerable<string> VisibleLabels(SceneHost host) =>
        host.Scenes.SelectMany(s => s.Root.Descendants())
            .OfType<Label>()
            .Where(l => l.IsShown && l.Opacity > 0)
            .Select(l => l.Text);

    // "NAME" or "NAME SECONDS": a name may hold blanks, so only a last word that is a number is the limit.
    private static bool TryWaitArg(string arg, out string name, out float seconds)
    {
        name = arg;
        seconds = DefaultWaitLimit;
        var cut = arg.LastIndexOf(' ');
        if (cut > 0 && float.TryParse(arg[(cut + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var s))
        {
            if (s <= 0 || s >= 3600)
            {
                return false;
            }
            name = arg[..cut].TrimEnd();
            seconds = s;
        }
        return name.Length > 0;
    }

    private static bool TryPoint(string arg, out Vector2 p)
    {
        var parts = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        p = default;
        if (parts.Length != 2
            || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || x < 0 || y < 0 || x >= Scene.CanvasWidth || y >= Scene.CanvasHeight)
        {
            return false;
        }
        p = new Vector2(x, y);
        return true;
    }

    private static void AddKey(FrameInput f, string name)
    {
        if (LetterOf(name) is { } letter)
        {
            f.Letters.Add(letter);
        }
        else
        {
            f.Keys.Add(KeyOf(name)!.Value);
        }
    }

    // "keyif NAME KEY": the widget to look for, then the key.
    private static (string Name, string Key)? SplitKeyIf(string arg)
    {
        var cut = arg.LastIndexOf(' ');
        return cut > 0 && cut < arg.Length - 1 ? (arg[..cut].Trim(), arg[(cut + 1)..]) : null;
    }

    // A letter or digit key by its place on the keyboard: one of a–z (either case) or 0–9.
    private static char? LetterOf(string name) =>
        name.Length == 1 && char.ToUpperInvariant(name[0]) is var c && (c is >= 'A' and <= 'Z' or >= '0' and <= '9') ? c : null;

    private static DeviceKey? KeyOf(string name) => name.ToLowerInvariant() switch
    {
        "escape" or "esc" or "back" => DeviceKey.Escape,
        "f11" => DeviceKey.F11,
        "backspace" => DeviceKey.Backspace,
        "enter" or "return" => DeviceKey.Enter,
        "tab" => DeviceKey.Tab,
        "shift+tab" => DeviceKey.ShiftTab,
        "space" => DeviceKey.Space,
        "up" => DeviceKey.Up,
        "down" => DeviceKey.Down,
        "left" => DeviceKey.Left,
        "right" => DeviceKey.Right,
        "pageup" => DeviceKey.PageUp,
        "pagedown" => DeviceKey.PageDown,
        "home" => DeviceKey.Home,
        "end" => DeviceKey.End,
        "f1" => DeviceKey.F1,
        _ => null,
    };

    /// <summary>The gamepad's buttons by the names a script gives them.</summary>
    public static PadButton? PadOf(string name) => name.ToLowerInvariant() switch
    {
        "a" => PadButton.A,
        "b" => PadButton.B,
        "x" => PadButton.X,
        "y" => PadButton.Y,
        "lb" => PadButton.LeftShoulder,
        "rb" => PadButton.RightShoulder,
        "start" => PadButton.Start,
        "select" => PadButton.Select,
        "up" => PadButton.Up,
        "down" => PadButton.Down,
        "left" => PadButton.Left,
        "right" => PadButton.Right,
        _ => null,
    };

    // What a script line holds is echoed printable: a binary file's bytes would drive the terminal.
    private ScriptFailure Fail(int line, string why) => new($"{Printable(file)}:{line}: {Printable(why)}");

    /// <summary>The longest script read.</summary>
    public const int MaxScriptBytes = 1 << 20;

    /// <summary>
    /// <paramref name="AText"/> with every character that does not print (controls, undecodable
    /// bytes, lone surrogates) shown as its code, \u{XXXX}, and cut to 200 characters.
    /// </summary>
    internal static string Printable(string AText)
    {
        var b = new StringBuilder();
        foreach (var r in AText.EnumerateRunes())
        {
            if (b.Length >= 200)
            {
                b.Append('…');
                break;
            }
            var category = Rune.GetUnicodeCategory(r);
            if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                || r == Rune.ReplacementChar)
            {
                b.Append("\\u{").Append(r.Value.ToString("X4", CultureInfo.InvariantCulture)).Append('}');
            }
            else
            {
                b.Append(r.ToString());
            }
        }
        return b.ToString();
    }
}
