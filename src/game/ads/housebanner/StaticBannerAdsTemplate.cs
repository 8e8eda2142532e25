/*
 * Puts the house-ad banner together in code and hands it to the controller that runs it. Build
 * creates the root switched off, hangs the canvas, panel, pictures and buttons below it, fills the
 * controller's fields and switches the root on last. Taps on the picture and on the play button
 * reach the same controller method, and the remove-ads button has its own. Games turns the
 * built-in games into banner entries whose pictures come from StaticBannerArt. The private helpers
 * set up only what stays the same for every game.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;
using Tessarine.Promotion;

namespace Tessarine.Ads;

/// <summary>
/// The house-ad banner's tree: the controller over the whole canvas, its "MainContent", the panel with the banner picture,
/// the overlay picture of the cross-fade, the play button and the remove-ads button; and its list, the built-in games.
/// </summary>
public static class StaticBannerAdsTemplate
{
    // The play buttons' colours, a game's look taken in turn from them.
    private static readonly Color[] ButtonColours = [Palette.Go, Palette.Coin, Palette.Second];

    /// <summary>The drawing order of the banner's layer: above the screens, below the platform's sheets and notices.</summary>
    public const int SortOrder = 20000;

    /// <summary>Builds the banner under <paramref name="parent"/>, hidden until a show request.</summary>
    public static StaticBannerAdsController Build(GameObject parent)
    {
        var root = new GameObject("StaticBannerAdsController", parent);
        // The root stays off until the controller has its panel, pictures, play button and list,
        // so a new controller field should be filled before the root is switched on at the end.
        root.SetActive(false);
        root.Transform.Stretch();

        // The banner lies over every screen, under the platform's own sheets.
        var layer = root.AddComponent<Canvas>();
        // The root sits under another object, so its canvas needs its own sorting for SortOrder to
        // count.
        layer.OverrideSorting = true;
        layer.SortOrder = SortOrder;
        var content = new GameObject("MainContent", root);
        content.Transform.Stretch();

        var panel = new GameObject("AdViewPanel", content);
        var frame = panel.AddComponent<Image>();
        frame.Sprite = StaticBannerArt.Panel;
        // The panel sprite has a 40-unit border, so slicing keeps its corners in shape when the
        // panel takes another size.
        frame.Type = ImageType.Sliced;
        frame.RaycastTarget = false;
        panel.AddComponent<BannerAdsPosition>();

        // The controller is added before the pictures and buttons because their clicks bind to its
        // methods; its fields follow once those objects exist.
        var controller = root.AddComponent<StaticBannerAdsController>();
        var picture = Picture(panel, "BannerAdsObject");
        var tap = picture.GameObject.AddComponent<Button>();
        tap.TargetGraphic = picture;
        tap.Colors = Widgets.States;
        tap.OnClick.Bind(controller.OnBannerAdClicked);

        var play = PlayButton(picture.GameObject, controller);
        // The overlay covers the picture and its play button, so it must let taps through. It
        // starts fully transparent and shows nothing until its alpha is raised.
        var overlay = Picture(panel, "BannerAdsObjectDummy");
        overlay.RaycastTarget = false;
        overlay.Color = Color.White.WithAlpha(0);
        RemoveAdsButton(panel, controller);
        // The panel is switched off on its own, so the controller's object can be active while no
        // banner is seen.
        panel.SetActive(false);

        controller.AdViewPanel = panel;
        controller.BannerAdsObject = picture;
        controller.BannerAdsObjectDummy = overlay;
        controller.btnPlay = play;
        controller._lstBannerAdsData = Games();
        root.SetActive(true);
        return controller;
    }

    /// <summary>The built-in games as banner entries, each with its pictures and its own play button.</summary>
    public static List<BannerAdDetails> Games()
    {
        var games = new List<BannerAdDetails>();
        for (var i = 0; i < BuiltInGames.Games.Count; i++)
        {
            // The same index picks the game here and in StaticBannerArt.Banner, so the two must go
            // through BuiltInGames.Games in the same order.
            var game = BuiltInGames.Games[i];
            // The colours repeat after the third: games 0 and 3 both get Palette.Go, game 1 gets
            // Palette.Coin.
            var colour = ButtonColours[i % ButtonColours.Length];
            // Equal priorities leave the rotation in list order, because its sort is stable.
            // Palette.Coin takes ink text with a soft shadow, the other colours light text with a
            // dark outline. Offsets count inward from the aligned edge: with RIGHT and 20, a
            // button 172 wide gets x = -(86 + 20) = -106.
            games.Add(new BannerAdDetails
            {
                gameName = game.Name,
                setPriority = 1,
                squareBannerImages = StaticBannerArt.Banner(i, BannerAdType.SquareBanner),
                verticalBannerImages = StaticBannerArt.Banner(i, BannerAdType.VerticalBanner),
                horizontalBannerImages = StaticBannerArt.Banner(i, BannerAdType.HorizontalBanner),
                windowsUrl = BuiltInGames.WindowsAppId,
                AndroidUrl = game.Package,
                buttonProperties = new BannerAdButtonDetails
                {
                    spriteImages = StaticBannerArt.PlayButton(colour),
                    fontSize = 26,
                    fontColor = colour == Palette.Coin ? Palette.Ink : Palette.OnDark,
                    HasStrock = colour != Palette.Coin,
                    strockColor = Palette.Darker(colour, 0.45f),
                    strockSize = new Vector2(2, 2),
                    HasShadow = colour == Palette.Coin,
                    shadowColor = Palette.OnDark.WithAlpha(0.6f),
                    shadowSize = new Vector2(0, 2),
                    squareBannerButtonAlignment = new(MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.CENTER, new Vector2(0, 16)),
                    verticalBannerButtonAlignment = new(MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.CENTER, new Vector2(0, 20)),
                    horizontalBannerButtonAlignment = new(MyVerticalAlignment.CENTER, MyHorizontalAlignment.RIGHT, new Vector2(20, 0)),
                },
            });
        }

        return games;
    }

    /// <summary>
    /// Anchors and pivot share the bottom centre, so a picture at position zero stands on the
    /// panel's lower edge and grows upward and evenly sideways.
    /// </summary>
    private static Image Picture(GameObject panel, string name)
    {
        var obj = new GameObject(name, panel);
        var t = obj.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f, 0);
        var image = obj.AddComponent<Image>();
        image.PreserveAspect = true;
        return image;
    }

    private static GameObject PlayButton(GameObject picture, StaticBannerAdsController controller)
    {
        var obj = new GameObject("btnPlay", picture);
        var image = obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = Widgets.States;
        button.OnClick.Bind(controller.OnBannerAdClicked);
        // The shadow caption comes before the text so that it lies beneath it, and it stays off
        // until a game's button style asks for a shadow.
        Caption(obj, "TextShadow", Palette.OnDark).GameObject.SetActive(false);
        Caption(obj, "Text", Palette.OnDark);
        obj.AddComponent<PlayButtonPosition>();
        return obj;
    }

    private static void RemoveAdsButton(GameObject panel, StaticBannerAdsController controller)
    {
        var obj = new GameObject("btnRemoveAds", panel);
        var t = obj.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(1, 1);
        // The pivot is the middle of the right side, so the button ends 12 units inside the
        // panel's right edge with its centre 8 above the top edge. At 72 high it reaches from 44
        // above that edge to 28 below it.
        t.Pivot = new Vector2(1, 0.5f);
        t.SizeDelta = new Vector2(200, 72);
        t.AnchoredPosition = new Vector2(-12, 8);
        var image = obj.AddComponent<Image>();
        image.Sprite = StaticBannerArt.RemoveAdsButton;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = Widgets.States;
        button.OnClick.Bind(controller.OnRemoveAdClicked);
        var text = Caption(obj, "Text", Palette.OnDark);
        // This replaces the size of 26 that Caption gives, which suits the play button's entries
        // in Games.
        text.FontSize = Typography.Small;
        text.OutlineColor = Palette.Darker(Palette.Warning, 0.45f);
        text.OutlineWidth = 2;
    }

    private static Label Caption(GameObject button, string name, Color colour)
    {
        var label = Widgets.Label(button, name, string.Empty, 26, colour);
        label.Bold = true;
        label.Wrap = false;
        Widgets.Inset(label.GameObject, new EdgeInsets(14, 14, 4, 12));
        return label;
    }
}
