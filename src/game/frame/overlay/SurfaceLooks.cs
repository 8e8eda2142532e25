/*
 * Lays out the widgets of a service surface once, under a root that SurfaceView.Build has made and
 * still holds inactive. SurfaceView.Build picks the banner strip for a banner and the card for
 * every other kind. Both builders assemble their parts with the private helpers and end by handing
 * the labels, buttons and progress fill to SurfaceView.Bind. From then on the view's Sync changes
 * those parts, so nothing here follows the surface after the build, and this class keeps no state
 * of its own between calls.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Kit;
using Tessarine.Platform.Services.Surfaces;

namespace Tessarine.Frame;

/// <summary>
/// How the services' surfaces look, in the game's own kit: a panel over a dark veil for a full-screen ad or a notice, with its
/// "placeholder" badge, the still of the placeholder video and a progress bar; a dark strip with a gold edge for a banner.
/// </summary>
internal static class SurfaceLooks
{
    // The side of a die's body in the placeholder video's still; its art, lower edge included, is about 72 units high.
    private const float StillDieSide = 64;

    /// <summary>
    /// Nearly opaque, so the game hardly shows through a full-screen ad. A notice keeps the colour
    /// that Widgets.DimBackdrop gives its veil.
    /// </summary>
    private static readonly Color AdVeil = Palette.Tray.WithAlpha(0.97f);

    /// <summary>
    /// Builds the card for a full-screen ad or a notice. The column's children are created in the
    /// order they are meant to be read, so moving a call here moves its row. The still, the
    /// progress bar and the status line exist only for an ad.
    /// </summary>
    public static void BuildCard(SurfaceView view, GameObject root, ServiceSurface surface)
    {
        root.Transform.Stretch();
        var ad = surface.Kind == SurfaceKind.FullScreenAd;
        var veil = Widgets.DimBackdrop(root, "Veil");
        if (ad)
        {
            veil.Color = AdVeil;
        }

        var panel = Widgets.Panel(root, "Card", surface.Title, ad ? new Vector2(576, 808) : new Vector2(560, 400));
        var column = Widgets.Column(panel.Content, "Column", Spacing.Medium).GameObject;
        Badge(column, ad ? "PLACEHOLDER AD" : "NOTICE");
        if (ad)
        {
            Still(column);
        }

        var body = Widgets.Body(column, "Body", surface.Body);
        body.BestFit = false;
        // These stay null for a notice; the view's Sync checks each part with Alive and passes
        // over the missing ones.
        RectTransform? fill = null;
        Label? status = null;
        if (ad)
        {
            fill = Progress(column);
            status = Widgets.Label(column, "Status", surface.Status, Typography.Small, Palette.InkSoft);
            status.BestFit = false;
        }

        // Both buttons are always built, even if the surface offers only one. Sync switches off
        // the one whose label on the surface is null and puts it back when a label appears.
        var (confirm, confirmText) = ButtonOf(column, "Confirm", ButtonStyle.Primary, IconKind.Check, view.OnConfirm);
        var (close, closeText) = ButtonOf(column, "Close", ad ? ButtonStyle.Warning : ButtonStyle.Plain, null, view.OnClose);
        view.Bind(panel.Title, body, status, fill, confirm, confirmText, close, closeText);
    }

    /// <summary>
    /// Builds the banner as a strip along the bottom of its parent. It binds no status, progress or
    /// buttons, so the view only keeps its title and body up to date.
    /// </summary>
    public static void BuildBanner(SurfaceView view, GameObject root, ServiceSurface surface)
    {
        var t = root.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        // The anchors already span the parent's width, so a zero here adds nothing to it, and the
        // height comes from the surface.
        t.SizeDelta = new Vector2(0, surface.Height);
        t.AnchoredPosition = Vector2.Zero;

        // The strip takes the touches on itself and nothing else, so the game above it plays on.
        root.AddComponent<Image>().Color = Palette.Tray;
        var edge = Plain(root, "Edge", Palette.Coin);
        edge.Transform.AnchorMin = new Vector2(0, 1);
        edge.Transform.AnchorMax = Vector2.One;
        // With the pivot on its top, the 3-unit edge hangs down inside the strip instead of
        // standing out above it.
        edge.Transform.Pivot = new Vector2(0.5f, 1);
        edge.Transform.SizeDelta = new Vector2(0, 3);

        var badge = Pill(root, "Badge", Palette.Coin, new Vector2(72, 40));
        badge.Transform.AnchorMin = new Vector2(0, 0.5f);
        badge.Transform.AnchorMax = new Vector2(0, 0.5f);
        // 36 is half the pill's width of 72, which leaves Spacing.Large between the strip's left
        // side and a pill placed by its centre.
        badge.Transform.AnchoredPosition = new Vector2(Spacing.Large + 36, 0);
        var mark = Widgets.Label(badge.GameObject, "Label", "AD", Typography.Small, Palette.Ink);
        mark.Bold = true;

        var title = Widgets.Label(root, "Title", surface.Title, Typography.Small, Palette.Coin, TextAnchor.LowerLeft);
        // The title takes the upper half of the strip and the body the lower: at a height of 100,
        // the title stops 50 above the bottom and the body starts 50 below the top. The left inset
        // of 120 keeps both clear of the badge.
        Inset(title.Transform, left: 120, right: Spacing.Large, top: Spacing.Small, bottom: surface.Height / 2);
        title.Bold = true;
        var body = Widgets.Label(root, "Body", surface.Body, Typography.Small, Palette.OnDark, TextAnchor.UpperLeft);
        Inset(body.Transform, left: 120, right: Spacing.Large, top: surface.Height / 2, bottom: Spacing.Small);
        view.Bind(title, body, null, null, null, null, null, null);
    }

    private static void Badge(GameObject column, string text)
    {
        var line = Widgets.Line(column, "Badge", 40);
        // The width is estimated from the character count, not measured: "NOTICE" gives 6 * 17 +
        // 40 = 142. A wider font or longer text needs a new factor, since the label does not wrap.
        var pill = Pill(line.GameObject, "Pill", Palette.Coin, new Vector2(text.Length * 17 + 40, 40));
        var element = pill.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = pill.Transform.SizeDelta.X;
        element.PreferredHeight = 40;
        var label = Widgets.Label(pill.GameObject, "Label", text, Typography.Small, Palette.Ink);
        label.Bold = true;
        label.Wrap = false;
    }

    // The still of the placeholder video: a row of dice on the game's dark tray.
    private static void Still(GameObject column)
    {
        var screen = Plain(column, "Screen", Color.White);
        screen.Sprite = AdArt.Screen;
        screen.Type = ImageType.Sliced;
        var element = screen.GameObject.AddComponent<LayoutElement>();
        element.PreferredHeight = 232;
        element.MinHeight = 232;
        for (var i = 0; i < 5; i++)
        {
            var die = Plain(screen.GameObject, "Die" + (i + 1), Color.White);
            die.Sprite = DiceArt.Die(i, StillDieSide);
            // Takes the sprite's own size, because the art is larger than the body side asked for.
            die.Transform.SizeDelta = die.Sprite.Size;
            // Centres the row on the screen: the five dice stand at -176, -88, 0, 88 and 176,
            // raised by 24 to leave room for the caption, and tilt by -9 and 9 degrees in turn.
            die.Transform.AnchoredPosition = new Vector2(-176 + (i * 88), 24);
            die.Transform.LocalRotation = (i % 2 == 0 ? -1 : 1) * 9;
        }

        var caption = Widgets.Label(screen.GameObject, "Caption", "Tessarine · local ad network", Typography.Small, Palette.OnDark);
        caption.Transform.AnchorMin = Vector2.Zero;
        caption.Transform.AnchorMax = new Vector2(1, 0);
        caption.Transform.Pivot = new Vector2(0.5f, 0);
        caption.Transform.SizeDelta = new Vector2(0, 48);
        caption.Transform.AnchoredPosition = new Vector2(0, Spacing.Medium);
        caption.Bold = true;
    }

    /// <summary>
    /// Returns the fill, not the track, because Sync shows progress by moving the fill's right
    /// anchor: 0.25 there covers a quarter of the track.
    /// </summary>
    private static RectTransform Progress(GameObject column)
    {
        var track = Pill(column, "Track", Palette.PanelShade, new Vector2(0, 16));
        var element = track.GameObject.AddComponent<LayoutElement>();
        element.PreferredHeight = 16;
        element.MinHeight = 16;
        var fill = Pill(track.GameObject, "Progress", Palette.Go, Vector2.Zero);
        var t = fill.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(0, 1);
        t.Pivot = new Vector2(0, 0.5f);
        // Zero offsets pin the fill's edges to its anchors, so it starts with no width and its
        // width then depends on the anchor alone.
        t.OffsetMin = Vector2.Zero;
        t.OffsetMax = Vector2.Zero;
        return t;
    }

    /// <summary>
    /// The name serves both as the object's name and as the first text, which Sync replaces with
    /// the surface's label.
    /// </summary>
    private static (Button Button, Label? Label) ButtonOf(GameObject column, string name, ButtonStyle style, IconKind? icon, Action handler)
    {
        var button = Widgets.Button(column, name, style, name, icon, handler);
        return (button.Button, button.Label);
    }

    private static Image Pill(GameObject parent, string name, Color colour, Vector2 size)
    {
        var image = Plain(parent, name, colour);
        image.Sprite = AdArt.Chip;
        image.Type = ImageType.Sliced;
        image.Transform.SizeDelta = size;
        return image;
    }

    private static Image Plain(GameObject parent, string name, Color colour)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.Color = colour;
        // Decoration takes no touches. The banner's own background is added without this helper
        // for that reason, as it has to catch them.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Stretches the rectangle over its parent, less the given margins. The right and top margins
    /// are negated because OffsetMax is measured from the upper right corner: a right margin of 20
    /// becomes -20.
    /// </summary>
    private static void Inset(RectTransform t, float left, float right, float top, float bottom)
    {
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        t.OffsetMin = new Vector2(left, bottom);
        t.OffsetMax = new Vector2(-right, -top);
    }
}
