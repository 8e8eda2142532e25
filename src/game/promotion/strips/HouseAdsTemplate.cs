/*
 * Builds the strips' object trees in code and returns each root, keeping no state between calls.
 * The three row strips differ only in what they pass to one generic builder: the component type,
 * the object's name, the strip's height and the icon's size. The landscape strip has a single
 * picture and no scrolling, so it builds its own tree. In both shapes a tap runs from a Button to
 * the PromotedIcon on the same object, and the strip's component on the root is handed the
 * transforms it works with.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Promotion;

/// <summary>
/// The house-ad strips that other screens carry along their bottom: a dark tray with a sideways-scrolling row of the
/// promoted games' glossy icons, or the landscape banner of one game at a time.
/// </summary>
public static class HouseAdsTemplate
{
    /// <summary>The level-end strip.</summary>
    public static GameObject LevelComplete(GameObject? parent) => Row<LevelcompleteAds>(SpotAdController.LevelCompleteStripName, parent, 120, 96);

    /// <summary>The gameplay strip.</summary>
    public static GameObject Gameplay(GameObject? parent) => Row<GamePlayAds>(SpotAdController.GameplayStripName, parent, 100, 84);

    /// <summary>The settings' strip.</summary>
    public static GameObject Settings(GameObject? parent) => Row<SpotAdsSetting>("SpotAdsSetting", parent, 120, 96);

    /// <summary>The landscape banner of one promoted game at a time.</summary>
    public static GameObject Landscape(GameObject? parent)
    {
        var root = Named(SpotAdController.LandscapeStripName, parent);
        root.Transform.SizeDelta = new Vector2(600, 120);
        var banner = root.AddComponent<SpotAdLandscapeIcon>();
        var texture = new GameObject("TextureObj", root).AddComponent<Image>();
        texture.Transform.Stretch();
        texture.PreserveAspect = true;
        texture.Sprite = PromotionArt.Showcase;
        // Sits on the picture's own object, so the button bound below calls this very instance.
        var forward = texture.AddComponent<PromotedIcon>();
        var button = texture.AddComponent<Button>();
        button.TargetGraphic = texture;
        button.Colors = Widgets.States;
        button.OnClick.Bind(forward.OnGameIconClick);
        banner.TextureObj = texture.Transform;
        return root;
    }

    /// <summary>
    /// The icon size is less than the height, which leaves a margin: 120 and 96 leave 12 units
    /// above and below a centred icon, 100 and 84 leave 8.
    /// </summary>
    private static GameObject Row<T>(string name, GameObject? parent, float height, float icon)
        where T : PromotedIconRow, new()
    {
        var root = Named(name, parent);
        root.Transform.SizeDelta = new Vector2(600, height);
        // Added before the objects it refers to exist, so its three references are set only at the
        // end of this method.
        var row = root.AddComponent<T>();
        var scroll = new GameObject("ScrollRect", root);
        scroll.Transform.SizeDelta = new Vector2(600, height);
        var tray = scroll.AddComponent<Image>();
        tray.Sprite = KitArt.Row;
        tray.Type = ImageType.Sliced;
        tray.Color = Palette.Tray.WithAlpha(0.9f);
        scroll.AddComponent<Mask>();
        var view = scroll.AddComponent<ScrollRect>();
        view.Vertical = false;
        view.Horizontal = true;
        var content = new GameObject("Content", scroll);
        var ct = content.Transform;
        // Anchored and pivoted on the left edge at full height, so the content grows rightwards as
        // icons are added and the first one stays put.
        ct.AnchorMin = new Vector2(0, 0);
        ct.AnchorMax = new Vector2(0, 1);
        ct.Pivot = new Vector2(0, 0.5f);
        var line = content.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = Spacing.Medium;
        line.ChildAlignment = TextAnchor.MiddleLeft;
        line.Padding = new EdgeInsets(Spacing.Medium, Spacing.Medium, 0, 0);
        var fit = content.AddComponent<ContentSizeFitter>();
        fit.HorizontalFit = FitMode.PreferredSize;
        view.Content = ct;
        var dummy = new GameObject("DummyContent", content).AddComponent<Image>();
        dummy.Sprite = PromotionArt.Well;
        dummy.PreserveAspect = true;
        dummy.Transform.SizeDelta = new Vector2(icon, icon);
        // States the icon's size to the layout group, whose total the fitter turns into the
        // content's width.
        var size = dummy.AddComponent<LayoutElement>();
        size.PreferredWidth = icon;
        size.PreferredHeight = icon;
        var forward = dummy.AddComponent<PromotedIcon>();
        var button = dummy.AddComponent<Button>();
        button.TargetGraphic = dummy;
        button.Colors = Widgets.States;
        button.OnClick.Bind(forward.OnGameIconClick);
        // While inactive, the sample icon is not drawn and takes no room in the line.
        dummy.GameObject.SetActive(false);
        row.Content = ct;
        row.DummyContent = dummy.Transform;
        row.ScrollRect = scroll.Transform;
        return root;
    }

    private static GameObject Named(string name, GameObject? parent) => parent is null ? new GameObject(name) : new GameObject(name, parent);
}
