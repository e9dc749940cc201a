using System.Globalization;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;
using IsleOfChains.Platform;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// A card of the island's notice board, pinned over the whole canvas: a tip with its picture, and either
/// a countdown to a reward that is then offered ("Collect") or nothing to wait for. "CloseCard" closes it
/// at any moment. The card is modal: nothing under it takes a tap or a key; Enter collects a reward
/// on offer and Escape closes the card.
/// </summary>
public sealed class NoticeCard
{
    private const float PlateW = 760;
    private const float PlateH = 520;

    private readonly Panel layer;
    private readonly Label countdown;
    private readonly Button collect;
    private readonly Button close;
    private readonly Action onCollect;
    private readonly Action onClose;
    private readonly Scene scene;
    private Coroutine? counting;

    /// <summary>Builds the card, shown, as the topmost child of <paramref name="AWall"/>.</summary>
    /// <param name="ASeconds">The wait before the reward is offered; null for a card with no reward.</param>
    public NoticeCard(Scene AScene, Widget AWall, CLTip ATip, float? ASeconds, Action AOnCollect, Action AOnClose)
    {
        onCollect = AOnCollect;
        onClose = AOnClose;
        scene = AScene;
        var texts = CLNotice.Texts;
        var canvas = new RectF(0, 0, Scene.CanvasWidth, Scene.CanvasHeight);
        layer = AWall.Add(BoxStyle.Layer("NoticeCard", canvas));
        layer.Visible = true;
        var plate = layer.Add(BoxStyle.PlateOf("CardPlate", BoxStyle.Centred(canvas, PlateW, PlateH)));
        plate.Add(new Label("CardTitle", new RectF(20, 20, PlateW - 40, 44), texts.Title.Str())
        {
            FontSize = 30,
            Align = TextAlign.Center,
            Color = MenuLayout.Gold,
            Font = MenuLayout.BoldFont,
        });
        plate.Add(new Picture("CardPicture", new RectF((PlateW - 320) / 2, 76, 320, 190), ATip.Picture) { PreserveAspect = true });
        plate.Add(new Label("CardTip", new RectF(40, 280, PlateW - 80, 104), ATip.Text.Str())
        {
            FontSize = 26,
            Align = TextAlign.Center,
            VAlign = VerticalAlign.Middle,
            Wrap = true,
            Color = MenuLayout.Parchment,
        });
        countdown = plate.Add(new Label("CardCountdown", new RectF(20, 392, PlateW - 40, 32))
        {
            FontSize = 24,
            Align = TextAlign.Center,
            Color = MenuLayout.Gold,
            Visible = ASeconds != null,
        });
        collect = plate.Add(BoxStyle.TextButton("Collect", "CollectText", Collect));
        collect.Get<Label>("CollectText").Text = texts.Collect.Str();
        collect.Visible = false;
        close = plate.Add(BoxStyle.TextButton("CloseCard", "CloseCardText", Close));
        close.Get<Label>("CloseCardText").Text = texts.Close.Str();
        Place();
        AScene.Host?.Modal.Open(layer, null, close);
        if (ASeconds is { } seconds)
        {
            countdown.Text = texts.Wait.Str() + ((int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture) + texts.Seconds.Str();
            counting = AScene.StartRoutine(CountDown(seconds));
        }
    }

    /// <summary>Whether the card is still up.</summary>
    public bool IsOpen => layer.Parent != null;

    /// <summary>Whether the reward is offered (the countdown is over).</summary>
    public bool Offers => collect.Visible;

    /// <summary>Takes the reward and closes the card; nothing before the countdown is over.</summary>
    public void Collect()
    {
        if (!IsOpen || !collect.Visible)
        {
            return;
        }
        Take();
        onCollect();
        onClose();
    }

    /// <summary>Closes the card; a reward not yet collected is not paid.</summary>
    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }
        Take();
        onClose();
    }

    private void Take()
    {
        counting?.Stop();
        scene.Host?.Modal.Close(layer);
        layer.Parent?.Remove(layer);
    }

    private IEnumerator<Wait?> CountDown(float seconds)
    {
        var left = (int)MathF.Ceiling(seconds);
        var texts = CLNotice.Texts;
        while (left > 0)
        {
            countdown.Text = texts.Wait.Str() + left.ToString(CultureInfo.InvariantCulture) + texts.Seconds.Str();
            yield return new WaitSeconds(Math.Min(1, seconds - (left - 1)));
            left--;
        }
        countdown.Text = texts.Ready.Str();
        collect.Visible = true;
        Place();
        // Enter now takes the reward; Escape still closes the card unpaid. A ring Tab put on Close
        // while the countdown ran moves to the reward, so that Enter pays.
        scene.Host?.Modal.Open(layer, collect, close);
        if (scene.Host is { } host && host.Focus.Current == close)
        {
            host.Focus.Set(collect);
        }
    }

    private void Place() => BoxStyle.RowOfButtons(PlateW, PlateH - 20 - BoxStyle.ButtonHeight, collect, close);
}

/// <summary>The notice board's wall on a scene: one card at a time, while the scene is shown.</summary>
public sealed class NoticeCardWall(Scene AScene, Widget AWall) : INoticeWall
{
    private NoticeCard? card;

    public bool CanPin => AScene.Host?.Scenes.Contains(AScene) == true && card is not { IsOpen: true };

    public void Pin(CLTip ATip, float? ASeconds, Action AOnCollect, Action AOnClose) =>
        card = new NoticeCard(AScene, AWall, ATip, ASeconds, AOnCollect, () =>
        {
            card = null;
            AOnClose();
        });
}
