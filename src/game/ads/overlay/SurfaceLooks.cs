/*
 * Builds the child objects of one service surface, either a full-screen card or a banner strip,
 * under a root that the caller supplies. Both builders lay out fixed positions through the small
 * helpers at the end, then hand the parts that change later to the view with Bind. Nothing is kept
 * here besides the shared colours, so later updates go through the view. Creation order matters
 * throughout, because later siblings draw over earlier ones.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Platform.Services.Surfaces;

namespace Tessarine.Ads;

/// <summary>How the services' surfaces look: a cream card over a dark veil for full-screen ones, a dark strip for a banner.</summary>
internal static class SurfaceLooks
{
    private static readonly Color Veil = new(0.07f, 0.06f, 0.17f, 0.97f);
    private static readonly Color Cream = Color.FromHex("#FFF6E5");
    private static readonly Color Ink = Color.FromHex("#3B2A55");
    private static readonly Color Gold = Color.FromHex("#FFC233");
    private static readonly Color Green = Color.FromHex("#3CCB6E");
    private static readonly Color Coral = Color.FromHex("#FF5D5D");
    private static readonly Color Tray = Color.FromHex("#14112E");
    private static readonly Color Violet = Color.FromHex("#3A2470");
    private static readonly Color Track = Color.FromHex("#E6DAC2");
    /// <summary>
    /// The array's length sets how many dice are drawn. A fifth colour would land at x = 250,
    /// beyond the screen's half width of 240.
    /// </summary>
    private static readonly Color[] Dice = [Color.FromHex("#FFF8EC"), Color.FromHex("#7CC8FF"), Color.FromHex("#7BE0A8"), Color.FromHex("#FFB547")];

    /// <summary>
    /// Positions on the card count from its centre, so top is half its height: 390 for an ad, 220
    /// for a notice. A kind other than FullScreenAd gets the notice layout, without progress bar or
    /// status line.
    /// </summary>
    public static void BuildCard(SurfaceView view, GameObject root, ServiceSurface surface)
    {
        root.Transform.Stretch();
        // Added before the card so that it lies beneath it; Stretch replaces the zero size given
        // here.
        Box(root, "Veil", Veil, Vector2.Zero, Vector2.Zero).Transform.Stretch();

        var ad = surface.Kind == SurfaceKind.FullScreenAd;
        var size = ad ? new Vector2(560, 780) : new Vector2(540, 440);
        var card = Box(root, "Card", Cream, Vector2.Zero, size).GameObject;
        var top = size.Y / 2;

        // Centred 8 below the card's top edge and 48 high, so the badge sticks out 16 above the
        // card.
        var badge = Box(card, "Badge", Gold, new Vector2(0, top - 8), new Vector2(ad ? 300 : 200, 48));
        Text(badge.GameObject, "Label", ad ? "PLACEHOLDER AD" : "NOTICE", 24, Ink, Vector2.Zero, new Vector2(280, 44)).Bold = true;

        var title = Text(card, "Title", surface.Title, 40, Ink, new Vector2(0, top - 80), new Vector2(size.X - 64, 56));
        title.Bold = true;

        Label body;
        Label? status = null;
        Image? fill = null;
        float buttonsY;
        if (ad)
        {
            Screen(card, new Vector2(0, top - 265));
            body = Text(card, "Body", surface.Body, 26, Ink, new Vector2(0, -90), new Vector2(size.X - 72, 150));
            Box(card, "Track", Track, new Vector2(0, -190), new Vector2(size.X - 80, 16));
            // Same place and size as the track and created after it, so the growing fill covers
            // the track from empty.
            fill = Box(card, "Progress", Green, new Vector2(0, -190), new Vector2(size.X - 80, 16));
            fill.Type = ImageType.Filled;
            fill.FillMethod = ImageFillMethod.Horizontal;
            fill.FillAmount = 0;
            status = Text(card, "Status", surface.Status, 26, Ink, new Vector2(0, -232), new Vector2(size.X - 72, 40));
            buttonsY = -top + 72;
        }
        else
        {
            body = Text(card, "Body", surface.Body, 28, Ink, new Vector2(0, 10), new Vector2(size.X - 72, 170));
            buttonsY = -top + 70;
        }

        // The layout group places the buttons, so they get no positions of their own. On a notice
        // they need 220 + 24 + 220 = 464 of the row's 492.
        var row = new GameObject("Buttons", card);
        row.Transform.AnchoredPosition = new Vector2(0, buttonsY);
        row.Transform.SizeDelta = new Vector2(size.X - 48, 80);
        var line = row.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 24;
        line.ChildAlignment = LayoutAlignment.MiddleCenter;
        var (confirm, confirmText) = ButtonOf(row, "Confirm", Green, view.OnConfirm, 220);
        var (close, closeText) = ButtonOf(row, "Close", ad ? Coral : Violet, view.OnClose, ad ? 360 : 220);
        // For a notice, status and fill are still null here, so the view must accept a card
        // without them.
        view.Bind(title, body, status, fill, confirm, confirmText, close, closeText);
    }

    /// <summary>
    /// Anchors the root to the bottom edge at full width; with the pivot at its foot, the surface's
    /// height grows upwards from there.
    /// </summary>
    public static void BuildBanner(SurfaceView view, GameObject root, ServiceSurface surface)
    {
        var t = root.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.SizeDelta = new Vector2(0, surface.Height);
        t.AnchoredPosition = Vector2.Zero;

        // The strip takes the touches on itself and nothing else, so the game above it plays on.
        var strip = root.AddComponent<Image>();
        strip.Color = Tray;
        // The anchors set next span the strip's top edge, so the zero width means full width and
        // only the 3 is a real size.
        var edge = Box(root, "Edge", Gold, Vector2.Zero, new Vector2(0, 3));
        edge.Transform.AnchorMin = new Vector2(0, 1);
        edge.Transform.AnchorMax = Vector2.One;
        edge.Transform.Pivot = new Vector2(0.5f, 1);
        edge.RaycastTarget = false;

        // Centred 56 from the left and 72 wide, it covers 20 to 92, which leaves a gap of 20
        // before the texts at 112.
        var badge = Box(root, "Badge", Gold, Vector2.Zero, new Vector2(72, 40));
        badge.Transform.AnchorMin = new Vector2(0, 0.5f);
        badge.Transform.AnchorMax = new Vector2(0, 0.5f);
        badge.Transform.AnchoredPosition = new Vector2(56, 0);
        badge.RaycastTarget = false;
        Text(badge.GameObject, "Label", "AD", 24, Ink, Vector2.Zero, new Vector2(68, 36)).Bold = true;

        var title = Text(root, "Title", surface.Title, 26, Gold, Vector2.Zero, Vector2.Zero);
        // Title and body split the strip at half height; at a height of 120 each gets 60 - 8 = 52.
        Fill(title.Transform, left: 112, right: 24, top: 8, bottom: surface.Height / 2);
        title.Alignment = TextAnchor.MiddleLeft;
        title.Bold = true;
        var body = Text(root, "Body", surface.Body, 24, Cream, Vector2.Zero, Vector2.Zero);
        Fill(body.Transform, left: 112, right: 24, top: surface.Height / 2, bottom: 8);
        body.Alignment = TextAnchor.MiddleLeft;
        // A banner has no status, progress or buttons, hence the nulls.
        view.Bind(title, body, null, null, null, null, null, null);
    }

    // A stylised still of the placeholder video: four dice on a violet screen.
    private static void Screen(GameObject card, Vector2 at)
    {
        var screen = Box(card, "Screen", Violet, at, new Vector2(480, 240)).GameObject;
        screen.GetComponent<Image>()!.RaycastTarget = false;
        for (var i = 0; i < Dice.Length; i++)
        {
            // Centres fall at -150, -50, 50 and 150, symmetric about the middle, with gaps of 24
            // between dice before the alternating tilt of 8 either way.
            var die = Box(screen, "Die" + i, Dice[i], new Vector2(-150 + (i * 100), 10), new Vector2(76, 76));
            die.Transform.LocalRotation = (i % 2 == 0 ? -1 : 1) * 8;
            die.RaycastTarget = false;
        }

        var caption = Text(screen, "Caption", "Tessarine · local ad network", 24, Cream, new Vector2(0, -88), new Vector2(440, 40));
        caption.Bold = true;
    }

    /// <summary>
    /// The name serves both as object name and as first caption; the label is returned so that the
    /// view can change the caption.
    /// </summary>
    private static (Button Button, Label Label) ButtonOf(GameObject parent, string name, Color colour, Action handler, float width)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.SizeDelta = new Vector2(width, 80);
        // Gives the row's layout group the same size as the rectangle above.
        var element = obj.AddComponent<LayoutElement>();
        element.PreferredWidth = width;
        element.PreferredHeight = 80;
        var image = obj.AddComponent<Image>();
        image.Color = colour;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.Bind(handler);
        var label = Text(obj, "Label", name, 30, Color.White, Vector2.Zero, new Vector2(width - 24, 72));
        label.Bold = true;
        return (button, label);
    }

    private static Image Box(GameObject parent, string name, Color colour, Vector2 at, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = at;
        obj.Transform.SizeDelta = size;
        var image = obj.AddComponent<Image>();
        image.Color = colour;
        return image;
    }

    private static Label Text(GameObject parent, string name, string value, float size, Color colour, Vector2 at, Vector2 box)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = at;
        obj.Transform.SizeDelta = box;
        var label = obj.AddComponent<Label>();
        label.Value = value;
        label.FontSize = size;
        label.Color = colour;
        label.Wrap = true;
        label.BestFit = true;
        // Best fit may shrink long text down to 22, but a font size below 22 becomes its own
        // minimum, so the minimum never exceeds the size.
        label.MinSize = (int)Math.Min(size, 22);
        label.Alignment = TextAnchor.MiddleCenter;
        // Lets a press on a caption reach the button behind it.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// Stretches a rectangle over its parent, less a margin on each side.
    /// </summary>
    private static void Fill(Engine.Space.RectTransform t, float left, float right, float top, float bottom)
    {
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        t.OffsetMin = new Vector2(left, bottom);
        // Measured from the parent's upper right corner, so margins inwards are negative: right 24
        // and top 8 give (-24, -8).
        t.OffsetMax = new Vector2(-right, -top);
    }
}
