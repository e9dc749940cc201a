using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The chronicle's page of plots, drawn from the days the chronicle keeps: the island's survivors
/// with its tournaments marked, the player's money, the player's battle values, and a chosen good's
/// stock at the market with its price. Every line differs from the others by its marker and its
/// stroke as well as its colour, and the legend names each. The page is built once for a view and
/// then stands still: nothing of it changes from frame to frame.
/// </summary>
public sealed class ChroniclePlots
{
    /// <summary>The views, in the order of their buttons.</summary>
    public enum View
    {
        Survivors,
        Money,
        Values,
        Market,
    }

    /// <summary>The view buttons' scripted names, in order.</summary>
    public static readonly IReadOnlyList<string> ViewNames = ["PlotSurvivors", "PlotMoney", "PlotValues", "PlotMarket"];

    /// <summary>About how many markers a line sets along the plot's width.</summary>
    public const int MarkersAlong = 12;

    private const float ColumnW = 200;
    private const float AxisW = 104;

    private static readonly Rgba Well = new(8, 12, 20, 255);
    private static readonly Rgba Grid = new(70, 80, 96, 160);
    private static readonly Rgba Axis = new(150, 160, 176, 255);
    private static readonly Rgba Dimmed = new(150, 150, 150);

    // Five colours far apart in hue and in lightness, each with its own marker and stroke.
    private static readonly (Rgba Colour, PlotMarker Marker, LineDash Dash)[] Styles =
    [
        (new(240, 196, 90), PlotMarker.Circle, LineDash.Solid),
        (new(110, 190, 255), PlotMarker.Square, LineDash.Dashed),
        (new(240, 110, 100), PlotMarker.Triangle, LineDash.Dotted),
        (new(140, 220, 130), PlotMarker.Diamond, LineDash.Solid),
        (new(220, 150, 240), PlotMarker.Cross, LineDash.Dashed),
    ];

    private static readonly Rgba TourmentColour = new(255, 236, 180, 200);

    private readonly CChronicle chronicle;
    private readonly Widget page;
    private readonly Button[] views = new Button[4];
    private readonly Panel plot;
    private readonly Panel legend;
    private readonly Widget chooser;
    private readonly List<int> goods;
    private int good;

    /// <param name="APage">The page to fill, a panel of the chronicle's page area.</param>
    public ChroniclePlots(Widget APage, CChronicle AChronicle)
    {
        page = APage;
        chronicle = AChronicle;
        var t = CLChronicle.Texts;
        CLWord[] captions = [t.PlotSurvivors, t.PlotMoney, t.PlotValues, t.PlotMarket];
        for (var i = 0; i < views.Length; i++)
        {
            var view = (View)i;
            views[i] = page.Add(new Button(ViewNames[i], new RectF(0, i * 54, ColumnW, 46), UiPictureIds.Button) { Border = 20, OnClick = () => Show(view) });
            views[i].Add(new Label(ViewNames[i] + "Text", new RectF(8, 0, ColumnW - 16, 46), captions[i].Str())
            {
                FontSize = 19,
                Align = TextAlign.Center,
                VAlign = VerticalAlign.Middle,
                Overflow = TextOverflow.Shrink,
                MinFontSize = 13,
                FitGroup = "PlotView",
                Color = BoxStyle.ButtonText,
                Font = MenuLayout.BoldFont,
            });
        }
        chooser = page.Add(new Panel("PlotGoodChooser", new RectF(0, 228, ColumnW, 96)));
        chooser.Add(Arrow("PlotGoodPrev", 0, "←", -1));
        chooser.Add(Arrow("PlotGoodNext", ColumnW - 44, "→", 1));
        chooser.Add(Text("PlotGoodName", new RectF(48, 0, ColumnW - 96, 44), "", 16, MenuLayout.Gold, TextAlign.Center, wrap: true));
        chooser.Add(Text("PlotGoodPrice", new RectF(0, 48, ColumnW, 44), "", 15, MenuLayout.Parchment, TextAlign.Center, wrap: true));
        legend = page.Add(new Panel("PlotLegend", new RectF(0, 336, ColumnW, APage.Bounds.H - 336)));
        plot = page.Add(new Panel("Plot", new RectF(ColumnW + 20, 0, APage.Bounds.W - ColumnW - 20, APage.Bounds.H)));
        goods = GoodsHeld(AChronicle);
        Show(View.Survivors);
    }

    /// <summary>The view shown.</summary>
    public View Shown { get; private set; }

    /// <summary>The good the market view shows: its kind and level.</summary>
    public (string Kind, int Level) Good => goods.Count > 0 ? Line(goods[good]) : ("Ore", 0);

    /// <summary>The lines drawn now, by their names ("PlotLine0"…), for tests and scripts.</summary>
    public IReadOnlyList<PlotLine> Lines => [.. plot.Descendants().OfType<PlotLine>().Where(l => l.Name.StartsWith("PlotLine", StringComparison.Ordinal))];

    /// <summary>Up and Down choose the view, PageUp and PageDown the good of the market's view.</summary>
    public bool Key(NavKey AKey)
    {
        switch (AKey)
        {
            case NavKey.Up or NavKey.Down:
                Show((View)(((int)Shown + (AKey == NavKey.Up ? 3 : 1)) % 4));
                return true;
            case NavKey.PageUp or NavKey.PageDown:
                StepGood(AKey == NavKey.PageUp ? -1 : 1);
                return true;
        }
        return false;
    }

    /// <summary>The market's view shows the good before or after the one shown, round the goods it ever held.</summary>
    public void StepGood(int AStep)
    {
        if (goods.Count > 0)
        {
            good = (((good + AStep) % goods.Count) + goods.Count) % goods.Count;
        }
        Show(View.Market);
    }

    public void Show(View AView)
    {
        Shown = AView;
        for (var i = 0; i < views.Length; i++)
        {
            views[i].Tint = i == (int)AView ? Rgba.White : Dimmed;
        }
        chooser.Visible = AView == View.Market && goods.Count > 0;
        plot.ClearChildren();
        legend.ClearChildren();
        var t = CLChronicle.Texts;
        var days = chronicle.Days;
        if (days.Count == 0)
        {
            plot.Add(Text("PlotEmpty", new RectF(0, 0, plot.Bounds.W, 80), t.NoDays.Str(), 24, MenuLayout.Parchment, TextAlign.Center));
            return;
        }
        switch (AView)
        {
            case View.Survivors:
                Draw(t.PlotSurvivors.Str(), [(t.PlotSurvivors.Str(), days.Select(d => d.Survivors).ToArray())], tourments: true);
                break;
            case View.Money:
                Draw(t.PlotMoney.Str(), [(Game.Lang.Maps.ShopMoney.Str(), days.Select(d => d.Money).ToArray())]);
                break;
            case View.Values:
                var s = Game.Lang.Stats;
                Draw(t.PlotValues.Str(),
                [
                    (s.Attack.Str(), days.Select(d => d.Attack).ToArray()),
                    (s.Power.Str(), days.Select(d => d.Power).ToArray()),
                    (s.Defence.Str(), days.Select(d => d.Defence).ToArray()),
                    (s.Resist.Str(), days.Select(d => d.Resist).ToArray()),
                    (s.Life.Str(), days.Select(d => d.Life).ToArray()),
                ]);
                break;
            default:
                DrawMarket();
                break;
        }
    }

    // The good's stock in whole trading units day by day, and its price, which never changes, beside it.
    private void DrawMarket()
    {
        var t = CLChronicle.Texts;
        var (kind, level) = Good;
        var shopKind = ShopKind.Of(kind)!;
        var unit = Math.Max(1, shopKind.Unit(level));
        var line = CShop.LineKinds.ToList().IndexOf(kind) * Game.MaxItem + level;
        var price = shopKind.Lines(Game.Shop)[level].BuyPrice;
        var name = shopKind.Name(level).Str();
        chooser.Get<Label>("PlotGoodName").Text = name;
        chooser.Get<Label>("PlotGoodPrice").Text = string.Format(CultureInfo.InvariantCulture, t.PlotPrice.Str(), price);
        var stock = chronicle.Days.Select(d => Math.Max(0, d.Stock[line]) / unit).ToArray();
        var prices = chronicle.Days.Select(_ => price).ToArray();
        Draw(name, [(t.PlotStock.Str(), stock), (t.PlotPriceLine.Str(), prices)]);
    }

    // One plot: a title, a well with its grid and axes, the lines, the tournaments if asked, the legend.
    private void Draw(string title, IReadOnlyList<(string Name, int[] Values)> series, bool tourments = false)
    {
        var inv = CultureInfo.InvariantCulture;
        var days = chronicle.Days;
        var w = plot.Bounds.W;
        var h = plot.Bounds.H;
        plot.Add(Text("PlotTitle", new RectF(0, 0, w, 32), title, 22, MenuLayout.Gold, TextAlign.Left, bold: true));
        var area = new RectF(AxisW, 44, w - AxisW - 12, h - 44 - 58);
        plot.Add(new Panel("PlotWell", area) { Fill = Well, Radius = 6 });

        var top = NiceMax(series.SelectMany(s => s.Values).DefaultIfEmpty(0).Max());
        for (var k = 0; k <= 4; k++)
        {
            var v = top * k / 4;
            var y = area.Y + area.H - (area.H * k / 4f);
            plot.Add(new Panel("PlotGridY" + k.ToString(inv), new RectF(area.X, y - 0.5f, area.W, 1)) { Fill = k == 0 ? Axis : Grid });
            plot.Add(Text("PlotTickY" + k.ToString(inv), new RectF(0, y - 12, AxisW - 8, 24), Number(v), 15, MenuLayout.Parchment, TextAlign.Right));
        }
        plot.Add(new Panel("PlotAxisY", new RectF(area.X - 1, area.Y, 2, area.H)) { Fill = Axis });

        int first = days[0].Day, last = Math.Max(days[^1].Day, days[0].Day + 1);
        float X(int day) => (float)(day - first) / (last - first);
        var tickDays = TickDays(first, last);
        for (var k = 0; k < tickDays.Count; k++)
        {
            var day = tickDays[k];
            var x = area.X + (area.W * X(day));
            plot.Add(new Panel("PlotGridX" + k.ToString(inv), new RectF(x - 0.5f, area.Y + area.H, 1, 6)) { Fill = Axis });
            plot.Add(Text("PlotTickX" + k.ToString(inv), new RectF(x - 40, area.Y + area.H + 8, 80, 22), (day + 1).ToString(inv), 15, MenuLayout.Parchment, TextAlign.Center));
        }
        plot.Add(Text("PlotAxisX", new RectF(area.X, area.Y + area.H + 30, area.W, 24), CLChronicle.Texts.PlotDays.Str(), 16, MenuLayout.Parchment, TextAlign.Center));

        var legendY = 0f;
        if (tourments)
        {
            var n = 0;
            foreach (var tourment in chronicle.Tourments.Where(x => x.Day >= first && x.Day <= last))
            {
                var x = X(tourment.Day);
                plot.Add(new PlotLine("PlotTourment" + n.ToString(inv), area) { Points = [x, 0, x, 1], Color = TourmentColour, Width = 2, Dash = LineDash.Dashed });
                plot.Add(new Picture("PlotTourmentMark" + n.ToString(inv), new RectF(area.X + (area.W * x) - 11, area.Y - 24, 22, 22), PictureIds.MarkTournament) { PreserveAspect = true });
                n++;
            }
            legendY = AddLegend(legendY, "PlotLegendTourment", CLChronicle.Texts.PlotTourments.Str(), TourmentColour, PlotMarker.None, LineDash.Dashed);
        }

        // Markers along each line at even steps, the lines' in turn, so that however few its days a
        // line shows its shape, and lines lying on one another show every shape along what they share.
        var spacing = area.W / MarkersAlong;
        for (var i = 0; i < series.Count; i++)
        {
            var (colour, marker, dash) = Styles[i % Styles.Length];
            var values = series[i].Values;
            var points = new float[values.Length * 2];
            for (var k = 0; k < values.Length; k++)
            {
                points[2 * k] = X(days[k].Day);
                points[(2 * k) + 1] = top > 0 ? Math.Clamp(values[k] / (float)top, 0, 1) : 0;
            }
            plot.Add(new PlotLine("PlotLine" + i.ToString(inv), area) { Points = points, Color = colour, Width = 2.5f, Dash = dash, Marker = marker, MarkerSize = 9, MarkerSpacing = spacing, MarkerOffset = spacing * (i + 0.5f) / series.Count });
            legendY = AddLegend(legendY, "PlotLegend" + i.ToString(inv), series[i].Name + ": " + Number(values[^1]), colour, marker, dash);
        }
    }

    /// <summary>
    /// The days the axis names, from <paramref name="AFirst"/> to <paramref name="ALast"/> both named,
    /// at most seven, at even steps: every day over a short span, else the span cut into six to three
    /// equal parts where it divides so, else whole steps from the first with the last day in place of
    /// a step that would fall within half a step of it.
    /// </summary>
    public static IReadOnlyList<int> TickDays(int AFirst, int ALast)
    {
        var span = ALast - AFirst;
        if (span <= 6)
        {
            return [.. Enumerable.Range(AFirst, span + 1)];
        }
        if (Enumerable.Range(3, 4).Reverse().FirstOrDefault(n => span % n == 0) is var parts and > 0)
        {
            return [.. Enumerable.Range(0, parts + 1).Select(k => AFirst + (span / parts * k))];
        }
        var step = (span + 5) / 6;
        var days = new List<int>();
        for (var day = AFirst; day < ALast; day += step)
        {
            days.Add(day);
        }
        if ((ALast - days[^1]) * 2 < step)
        {
            days.RemoveAt(days.Count - 1);
        }
        days.Add(ALast);
        return days;
    }

    // A sample of the line's stroke and marker, and its name with its last value.
    private float AddLegend(float y, string name, string text, Rgba colour, PlotMarker marker, LineDash dash)
    {
        legend.Add(new PlotLine(name + "Sample", new RectF(4, y + 6, 44, 20)) { Points = [0, 0.5f, 1, 0.5f], Color = colour, Width = 2.5f, Dash = dash, Marker = marker, MarkerSize = 9, MarkerEvery = 1 });
        var label = legend.Add(Text(name, new RectF(56, y, ColumnW - 56, 32), text, 16, MenuLayout.Parchment, TextAlign.Left, wrap: true));
        label.FitGroup = "PlotLegend";
        return y + 36;
    }

    private Button Arrow(string name, float x, string glyph, int step)
    {
        var b = new Button(name, new RectF(x, 0, 44, 44), UiPictureIds.Button) { Border = 16, OnClick = () => StepGood(step) };
        b.Add(new Label(name + "Text", new RectF(0, 0, 44, 44), glyph) { FontSize = 20, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = BoxStyle.ButtonText });
        return b;
    }

    // The market's lines the island ever held stock on, in the order of the market's kinds and levels.
    private static List<int> GoodsHeld(CChronicle c)
    {
        var held = new List<int>();
        for (var line = 0; line < CChronicle.MarketLines; line++)
        {
            if (c.Days.Any(d => d.Stock[line] > 0))
            {
                held.Add(line);
            }
        }
        return held;
    }

    private static (string Kind, int Level) Line(int line) => (CShop.LineKinds[line / Game.MaxItem], line % Game.MaxItem);

    /// <summary>The plot's top for a highest value of <paramref name="v"/>: four grid steps of 1, 2, 2.5 or 5 times a power of ten, at least 4.</summary>
    public static int NiceMax(int v)
    {
        var raw = Math.Max(1, v) / 4.0;
        for (var magnitude = 1L; magnitude <= 1_000_000_000L; magnitude *= 10)
        {
            foreach (var m in (double[])[1, 2, 2.5, 5])
            {
                var step = m * magnitude;
                // A step of whole units: 2.5 only from 10 on.
                if (step == Math.Floor(step) && step >= raw)
                {
                    return (int)Math.Min(int.MaxValue, 4 * (long)step);
                }
            }
        }
        return int.MaxValue;
    }

    private static string Number(int v) => v.ToString("N0", CultureInfo.InvariantCulture).Replace(',', ' ');

    private static Label Text(string name, RectF r, string text, float size, Rgba colour, TextAlign align, bool bold = false, bool wrap = false) => new(name, r, text)
    {
        FontSize = size,
        Align = align,
        VAlign = VerticalAlign.Middle,
        Overflow = TextOverflow.Shrink,
        MinFontSize = 12,
        Wrap = wrap,
        Color = colour,
        Font = bold ? MenuLayout.BoldFont : null,
    };
}
