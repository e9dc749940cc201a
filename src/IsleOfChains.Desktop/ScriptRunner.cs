using System.Globalization;
using System.Numerics;
using IsleOfChains.Platform.Scenes;
using IsleOfChains.Platform.UI;

namespace IsleOfChains.Desktop;

/// <summary>A script line that cannot be run or whose check fails.</summary>
internal sealed class ScriptFailure(string message) : Exception(message);

/// <summary>
/// Drives the window from a plain-text script, one frame of input at a time through the same route
/// the devices use. Lines: wait SECONDS, waitfor NAME [SECONDS], tap NAME, hover NAME, click X Y, key NAME, type TEXT, shot FILE.png,
/// expect TEXT; blank lines and lines starting with # are skipped.
/// </summary>
internal sealed class ScriptRunner
{
    public const float FrameTime = 1f / 60;

    private readonly string file;
    private readonly List<(int Line, string Verb, string Arg)> lines = [];
    private int next;
    private int current;
    private int waitFrames;
    // A waitfor line: the widget waited for, the line, and the frames left before it fails.
    private (string Name, int Line, int FramesLeft)? waitFor;
    private Vector2 mouse = new(-1, -1);
    private Vector2? releaseAt;
    private (int Line, string Path)? pendingShot;

    private ScriptRunner(string file) => this.file = file;

    public bool Finished => next >= lines.Count && waitFrames == 0 && waitFor == null && releaseAt == null && pendingShot == null;

    /// <summary>Seconds a waitfor line waits when it names no limit.</summary>
    public const float WaitForDefault = 10;

    /// <summary>Screenshots written, for the closing line.</summary>
    public int Shots { get; private set; }

    public static ScriptRunner Load(string path)
    {
        var runner = new ScriptRunner(path);
        var text = File.ReadAllLines(path);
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
            runner.Check(i + 1, verb, arg);
            runner.lines.Add((i + 1, verb, arg));
        }
        return runner;
    }

    // Every line is checked before the window opens, so a typo fails at once.
    private void Check(int line, string verb, string arg)
    {
        var ok = verb switch
        {
            "wait" => float.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && s < 3600,
            "tap" or "hover" or "type" or "expect" => arg.Length > 0,
            "waitfor" => TryWaitFor(arg, out _, out _),
            "click" => TryPoint(arg, out _),
            "key" => KeyOf(arg) != null,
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
        if (waitFor is { } wf)
        {
            if (host.FindShown(wf.Name) == null)
            {
                if (wf.FramesLeft <= 0)
                {
                    throw Fail(wf.Line, $"'{wf.Name}' did not show in time (scene {host.Active?.Name})");
                }
                waitFor = wf with { FramesLeft = wf.FramesLeft - 1 };
                return f;
            }
            waitFor = null;
        }
        while (next < lines.Count)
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
                case "waitfor":
                    TryWaitFor(arg, out var name, out var limit);
                    if (host.FindShown(name) != null)
                    {
                        continue;
                    }
                    waitFor = (name, line, (int)Math.Round(limit / FrameTime));
                    return f;
                case "tap":
                    var w = host.FindShown(arg) ?? throw Fail(line, $"no visible widget named '{arg}'");
                    var r = w.ScreenBounds;
                    return Press(f, new Vector2(r.X + (r.W / 2), r.Y + (r.H / 2)));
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
                    f.Keys.Add(KeyOf(arg)!.Value);
                    return f;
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

    /// <summary>After the frame is drawn: writes a pending screenshot, failing on a blank canvas.</summary>
    public void AfterDraw(Func<string, bool> saveCanvasReportingContent)
    {
        if (pendingShot is not { } shot)
        {
            return;
        }
        pendingShot = null;
        var dir = Path.GetDirectoryName(Path.GetFullPath(shot.Path));
        if (dir != null)
        {
            Directory.CreateDirectory(dir);
        }
        if (!saveCanvasReportingContent(shot.Path))
        {
            throw Fail(shot.Line, $"the screenshot {shot.Path} is blank");
        }
        Shots++;
    }

    /// <summary>The program quit (or its window was closed) before the script's end.</summary>
    public void QuitEarly()
    {
        if (waitFrames > 0 || waitFor != null || releaseAt != null)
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
    private static bool TryWaitFor(string arg, out string name, out float seconds)
    {
        name = arg;
        seconds = WaitForDefault;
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
        _ => null,
    };

    private ScriptFailure Fail(int line, string why) => new($"{file}:{line}: {why}");
}
