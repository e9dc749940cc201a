/*
 * Tests when CanvasChanges asks for a redraw and whether WidgetState notices changes to widgets.
 * The menu tests share one scene driver and one CanvasChanges, which compares a call with the
 * state it saw at the previous one; the constructor makes the first call, so tests start from a
 * canvas already drawn. Other tests build small hosts of their own to control the caret, scene
 * opening and animation. The last test goes through the fields of the game's widget types by
 * reflection and expects a changed value to change the hash.
 */
using System.Reflection;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Tests.UI;

/// <summary>
/// Which changes make the host draw its canvas again: anything that changes what it shows does; a
/// still screen, a change hidden from view and the passing of time alone do not.
/// </summary>
public sealed class CanvasChangesTests
{
    private readonly SceneDriver d;
    /// <summary>
    /// Remembers what the last call saw, so the order and number of calls matter in these tests.
    /// </summary>
    private readonly CanvasChanges changes = new();
    /// <summary>
    /// The hovered widget, the button state, the time and the canvas size are handed to NeedsRedraw
    /// as arguments, so tests change these fields directly.
    /// </summary>
    private Widget? hover;
    private bool down;
    private double time;
    private (int W, int H) size = (1280, 720);

    public CanvasChangesTests()
    {
        Game.Reset();
        d = new SceneDriver();
        // The first call has nothing drawn to compare with and must say yes. It also sets the
        // baseline that later calls are measured against.
        Assert.True(Redraw());
    }

    /// <summary>
    /// Asking is not free of effect: a call takes in the current state, so a second one with
    /// nothing changed in between returns false.
    /// </summary>
    private bool Redraw() => changes.NeedsRedraw(d.Host, hover, down, time, size.W, size.H);

    private T Get<T>(string name)
        where T : Widget => d.Active.Root.Get<T>(name);

    [Fact]
    public void A_still_menu_is_drawn_once_then_only_shown()
    {
        for (var i = 0; i < 120; i++)
        {
            d.Frames(1);
            // The clock moves along with the frames, so this also shows that time alone does not
            // cause a redraw when no caret is blinking.
            time += SceneDriver.Dt;
            Assert.False(Redraw());
        }
    }

    /// <summary>
    /// These strings are matched by the switch in the test below. A name added here without a case
    /// there changes nothing and fails at the first assertion.
    /// </summary>
    public static TheoryData<string> Changes() =>
    [
        "tap an arrow", "switch the language", "hover a button", "hover nothing again", "press the hovered button",
        "resize the canvas", "open the options", "move a slider", "move a widget", "hide a widget", "add a widget",
        "fade a picture", "change a label's colour", "move the focus ring", "show a tooltip",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_on_the_canvas_has_it_drawn_again_once(string change)
    {
        switch (change)
        {
            case "tap an arrow": d.Tap("upCount"); break;
            case "switch the language": d.Tap("RUSPanel"); break;
            case "hover a button": hover = Get<Button>("NewGame"); break;
            case "hover nothing again":
                hover = Get<Button>("NewGame");
                // Takes in the hover itself, so that the final check sees just its removal.
                Redraw();
                hover = null;
                break;
            case "press the hovered button":
                hover = Get<Button>("NewGame");
                // Without this call the new hover would be enough to cause the redraw, and the
                // press would go untested.
                Redraw();
                down = true;
                break;
            case "resize the canvas": size = (1920, 1080); break;
            case "open the options": d.Tap("ConfigButton"); break;
            case "move a slider":
                d.Tap("ConfigButton");
                // Opening the panel is a change of its own and has to be absorbed before the
                // slider moves.
                Redraw();
                Get<Slider>("DiffSlider").SetValue(5);
                break;
            case "move a widget": Get<Button>("NewGame").Bounds.X += 1; break;
            case "hide a widget": Get<Button>("soundswitch").Visible = false; break;
            case "add a widget": Get<Panel>("MainUI").Add(new Panel("Extra", new RectF(0, 0, 10, 10))); break;
            case "fade a picture": Get<Picture>("Background").Opacity = 0.9f; break;
            case "change a label's colour": Get<Label>("Title").Color = Rgba.White; break;
            case "move the focus ring": d.Host.Key(NavKey.Tab); break;
            case "show a tooltip":
                Get<Button>("NewGame").Tooltip = "Begin";
                // Setting the tooltip text may count as a change, so it is taken in before the
                // pointer comes to rest.
                Redraw();
                var b = Get<Button>("NewGame").Bounds;
                d.Host.Input.PointerMove(b.X + 5, b.Y + 5);
                // The cast drops any fraction of a frame, and two extra frames carry the wait past
                // the rest time.
                d.Frames((int)(TooltipState.RestSeconds / SceneDriver.Dt) + 2);
                // Makes sure the tooltip really is up, so the redraw checked below is not credited
                // to a tooltip that failed to appear.
                Assert.NotNull(d.Host.Tooltips.Shown);
                break;
        }

        Assert.True(Redraw());
        // The second call proves that the change was recorded; otherwise the canvas would be
        // redrawn on every frame after it.
        Assert.False(Redraw());
    }

    /// <summary>
    /// The title and the slider lie inside ConfigPanel, which starts hidden, so their new values
    /// affect nothing on screen until the panel is made visible.
    /// </summary>
    [Fact]
    public void A_change_inside_a_hidden_panel_is_not_drawn_until_it_shows()
    {
        Get<Label>("ConfigTitle").Text = "Something else";
        Get<Slider>("BrutalSlider").SetValueWithoutNotify(9);
        Assert.False(Redraw());

        Get<Panel>("ConfigPanel").Visible = true;
        Assert.True(Redraw());
    }

    [Fact]
    public void A_scene_change_and_every_frame_of_the_fades_are_drawn_and_the_day_then_stands_still()
    {
        d.Tap("NewGame");
        Assert.True(Redraw());
        var fading = 0;
        var drawn = false;
        Bounded.Until(() => d.Host.Active?.Index == 2, 600, "the day scene did not open", () =>
        {
            d.Frames(1);
            // Frames at opacity exactly 0 or 1 are left out, since neighbouring ones can look the
            // same and need no redraw.
            var partial = d.Active is loading { fadeOverlay: { Visible: true, Opacity: > 0 and < 1 } };
            drawn = Redraw();
            if (partial)
            {
                fading++;
                Assert.True(drawn, "a frame of the fade was not drawn");
            }
        });
        // Guards against passing without evidence: if the overlay were never caught partly faded,
        // the assertion inside the loop would not have run.
        Assert.True(fading >= 20, $"only {fading} frames of fading seen");
        // Holds the answer from the last step of the loop, the one in which the scene with index 2
        // became active.
        Assert.True(drawn, "the day's first frame was not drawn");
        // The name prompt's caret blinks; once the story is read the day stands still.
        d.ThroughTheStory();
        d.Frames(30);
        // Sets a fresh baseline after the scene has settled. The time field is not advanced in
        // this test, so a later redraw could come only from the scene itself.
        Redraw();
        d.Frames(30);
        Assert.False(Redraw());
    }

    [Fact]
    public void Typed_text_and_the_blink_of_a_focused_caret_are_drawn()
    {
        var host = new SceneHost(new HeadlessServices(), i => i == 0 ? new FieldScene() : null, _ => null);
        host.LoadScene(0);
        host.Frame(0);
        var field = host.Active!.Root.Get<TextInput>("Field");
        var c = new CanvasChanges();
        Assert.True(c.NeedsRedraw(host, null, false, 0, 1280, 720));

        // The point lies inside the field's 300 by 40 bounds, so the tap gives it the focus and
        // the caret appears.
        host.Input.TapAt(20, 20);
        Assert.True(c.NeedsRedraw(host, null, false, 0.1, 1280, 720));
        Assert.False(c.NeedsRedraw(host, null, false, 0.2, 1280, 720));
        host.Input.TypeText("Ив");
        Assert.True(c.NeedsRedraw(host, null, false, 0.3, 1280, 720));
        Assert.Equal("Ив", field.Text);
        // The caret hides in the second half of the second and shows again at the next.
        Assert.True(c.NeedsRedraw(host, null, false, 0.6, 1280, 720));
        // Times 0.6 and 0.9 fall in the same half second, with the caret hidden in both, so
        // nothing differs. At 1.05 the next second has begun and the caret is back.
        Assert.False(c.NeedsRedraw(host, null, false, 0.9, 1280, 720));
        Assert.True(c.NeedsRedraw(host, null, false, 1.05, 1280, 720));
    }

    private sealed class FieldScene : Scene
    {
        public FieldScene()
            : base("Form", 0) => Root.Add(new TextInput("Field", new RectF(0, 0, 300, 40)));
    }

    /// <summary>
    /// Has no widgets of its own, so Animating is what must cause the repeated redraws.
    /// </summary>
    private sealed class ClockScene : Scene
    {
        public ClockScene()
            : base("Clock", 0)
        {
        }

        public override bool Animating => true;
    }

    [Fact]
    public void Only_the_frame_in_which_a_scene_opens_says_so_so_that_the_host_may_leave_it_undrawn()
    {
        var host = new SceneHost(new HeadlessServices(), i => i == 0 ? new ClockScene() : new FieldScene(), _ => null);
        host.LoadScene(0);
        host.Frame(0);
        Assert.True(host.OpenedThisFrame);
        host.Frame(1f / 60);
        Assert.False(host.OpenedThisFrame);

        // A scene opened by a load taking frames opens in the last of them.
        var op = host.LoadSceneAsync(1);
        // Holds the loaded scene back. The frame that follows must not report an opening, and the
        // one after the release must.
        op.AllowSceneActivation = false;
        host.Frame(1f / 60);
        Assert.False(host.OpenedThisFrame);
        op.AllowSceneActivation = true;
        host.Frame(1f / 60);
        Assert.True(host.OpenedThisFrame);
        Assert.Equal("Form", host.Active!.Name);
        host.Frame(1f / 60);
        Assert.False(host.OpenedThisFrame);
    }

    [Fact]
    public void A_scene_that_animates_by_the_clock_is_drawn_every_frame()
    {
        var host = new SceneHost(new HeadlessServices(), i => i == 0 ? new ClockScene() : null, _ => null);
        host.LoadScene(0);
        host.Frame(0);
        var c = new CanvasChanges();
        // The first call would be true for any scene. The other four carry the test, as nothing
        // but the time changes between them.
        for (var i = 0; i < 5; i++)
        {
            Assert.True(c.NeedsRedraw(host, null, false, i / 60.0, 1280, 720));
        }
    }

    // Every assembly of the game that may define widget types.
    private static readonly System.Reflection.Assembly[] GameAssemblies =
        [.. new[] { typeof(Widget).Assembly, typeof(SceneCatalog).Assembly, typeof(IsleOfChains.Desktop.GameWindow).Assembly }.Distinct()];

    /// <summary>Every field of every widget type the game has, with a changed value for it.</summary>
    public static TheoryData<string, string> WidgetFields()
    {
        var data = new TheoryData<string, string>();
        foreach (var t in GameAssemblies.SelectMany(a => a.GetTypes()).Where(t => typeof(Widget).IsAssignableFrom(t) && !t.IsAbstract))
        {
            // Reflection does not return a base class's private fields through a derived type, so
            // the chain is climbed one class at a time. DeclaredOnly keeps inherited public and
            // protected fields from being listed twice for the same widget type.
            for (var b = t; b != null && b != typeof(object); b = b.BaseType)
            {
                foreach (var f in b.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // The declaring class is stored with the field name, separated by a bar,
                    // because the field may belong to a base class and two classes in a chain can
                    // use the same name.
                    data.Add(t.AssemblyQualifiedName!, $"{b.AssemblyQualifiedName}|{f.Name}");
                }
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WidgetFields))]
    public void A_change_to_any_field_of_a_widget_changes_its_state_unless_it_is_behaviour_or_a_link(string typeName, string fieldName)
    {
        var type = Type.GetType(typeName, true)!;
        var owner = Type.GetType(fieldName[..fieldName.IndexOf('|')], true)!;
        var field = owner.GetField(fieldName[(fieldName.IndexOf('|') + 1)..], BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)!;
        // Skipped fields do not reach the hash, so this branch permits just delegates, links to
        // widgets and the field named children. Leaving out another type makes the test fail here.
        if (WidgetState.IsSkipped(field.FieldType))
        {
            Assert.True(typeof(Delegate).IsAssignableFrom(field.FieldType) || typeof(Widget).IsAssignableFrom(field.FieldType) || field.Name == "children", $"{fieldName} is left out of the drawn state");
            return;
        }
        // Widgets are built from a name and bounds, followed by the defaults of any further
        // parameters, because Activator does not fill those in by itself. ScrollContainer is given
        // the two arguments alone.
        var w = (Widget)Activator.CreateInstance(type, type == typeof(ScrollContainer) ? ["w", new RectF(1, 2, 3, 4)] : ["w", new RectF(1, 2, 3, 4), .. Optional(type)])!;
        var before = WidgetState.Hash(w);

        // Writing the field by reflection bypasses property setters, so the hash has to notice
        // this one field and not some side effect of setting it.
        field.SetValue(w, Changed(field.FieldType, field.GetValue(w)));

        Assert.NotEqual(before, WidgetState.Hash(w));
    }

    /// <summary>
    /// Skips the name and bounds and returns the declared defaults of the rest. Single throws if a
    /// widget type has more than one public constructor, so such a type needs its own arguments
    /// where the widget is created.
    /// </summary>
    private static object?[] Optional(Type t) =>
        [.. t.GetConstructors().Single().GetParameters().Skip(2).Select(p => p.DefaultValue)];

    // A value unlike the one given. A field of a type met here for the first time fails the test:
    // make sure it is hashed by value, then teach this a change for it.
    private static object? Changed(Type t, object? v) => v switch
    {
        float f => f + 1.5f,
        int i => i + 1,
        bool b => !b,
        string s => s + "x",
        null when t == typeof(string) => "x",
        // A row's record: a row of other data is redrawn, even when its labels happen to match.
        null when t == typeof(object) => new object(),
        // The scroll bar's drag: held or not changes the thumb's look.
        null when t == typeof((float, float)?) => (1f, 2f),
        Rgba c => c with { R = (byte)(c.R + 1) },
        RectF r => r with { W = r.W + 1 },
        Enum e => Enum.GetValues(t).Cast<object>().First(x => !x.Equals(e)),
        // A plot's points: a line of other points is a new array (the one shown is never written into).
        float[] a => new float[a.Length + 2],
        _ => throw new InvalidOperationException($"No change known for a field of type {t}"),
    };
}
