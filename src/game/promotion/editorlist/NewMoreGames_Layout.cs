using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;

namespace Tessarine.Promotion;

/// <summary>
/// One layout of the screen of the publisher's own list (the children's games or the other games): it marks the chosen game,
/// shows its banner and arranges the banner and the icon grid for the orientation, the icons after the first row set
/// between those above them.
/// </summary>
public sealed class NewMoreGames_Layout : Component
{
    /// <summary>The colour of the chosen game's name.</summary>
    public static readonly Color SelectedNameColor = new(1, 0.87f, 0.149f, 1);

    /// <summary>The colour of the other tab's title.</summary>
    public static readonly Color OtherTitleColor = new(0.35f, 0.35f, 0.35f, 1);

    /// <summary>The ribbon over the children's games, the banner, the icon area, the body and the layout's whole content.</summary>
    public RectTransform? Kids_message_banner, gamebanner, iconArea, MainContent, Content_MoreGames;

    /// <summary>The grid on the icon area.</summary>
    public GridLayoutGroup? IconGrid;

    /// <summary>The two layout objects.</summary>
    public GameObject? KidsLayout, GamesLayout;

    /// <summary>The screen.</summary>
    public NewMoreGamesScreen? mainScript;

    /// <summary>The layout object this component belongs to.</summary>
    public GameObject? currentLayout;

    /// <summary>This layout's tab title and the other layout's; each has a child "img_badge".</summary>
    public Label? PanelTitle_current, PanelTitle_other;

    /// <summary>Not read.</summary>
    public GameObject? LevelCompleteBanner;

    /// <summary>Not read.</summary>
    public bool IsRequiredToShowAllLevelComplete;

    /// <summary>Not read.</summary>
    public List<Sprite> Number123Banners = [], AbcBanners = [];

    /// <summary>The dark tray that holds the icon area; placed under the banner.</summary>
    public RectTransform? IconTray;

    /// <summary>The icon area's parent in the tray: four icons wide in portrait, the tray's width in landscape.</summary>
    public RectTransform? IconHolder;

    private List<RectTransform>? iconOrder;

    private static PreferenceStore Prefs => GameServices.Current.Preferences;

    private bool IsKids => currentLayout.Alive() && currentLayout == KidsLayout;

    private bool IsGames => currentLayout.Alive() && currentLayout == GamesLayout;

    /// <summary>
    /// Where the first icon after a first row of <paramref name="firstRow"/> icons starts its running position, for a grid
    /// spacing of <paramref name="spacing"/>; null where the icons stay where the grid put them (a first row of five, and a
    /// first row of nine or more, for which the placement has no sense).
    /// </summary>
    public static float? SecondRowStart(int firstRow, float spacing)
    {
        if (firstRow is 5 or >= 9 or < 1)
        {
            return null;
        }

        return spacing + (((spacing * (firstRow - 1)) + (50 * firstRow)) / (9 - firstRow));
    }

    protected override void OnEnable()
    {
        PanelTitle_other?.Color = OtherTitleColor;
        PanelTitle_current?.Color = Color.White;
        OrientationDetector.OnOrientationChanged += OnOrienatatinoChange;
        var stored = IsKids
            ? Prefs.GetString(NewMoreGamesScreen.KidsLastSelectedAppNameKey, mainScript?.KidsDefaultAppName ?? "")
            : Prefs.GetString(NewMoreGamesScreen.ParentLastSelectedAppNameKey, mainScript?.ParentDefaultAppName ?? "");
        if (stored.Length > 0)
        {
            mainScript?.MarkAsSelected(stored);
        }

        ChangeLayout();
        if (!IsKids && Prefs.GetInt(NewMoreGamesScreen.KidsLayoutOpendKey, 0) == 0)
        {
            Badge(PanelTitle_other)?.SetActive(true);
        }

        if (!IsGames && Prefs.GetInt(NewMoreGamesScreen.GamesLayoutOpendKey, 0) == 0)
        {
            Badge(PanelTitle_other)?.SetActive(true);
        }

        Badge(PanelTitle_current)?.SetActive(false);
        Prefs.SetInt(IsGames ? NewMoreGamesScreen.GamesLayoutOpendKey : NewMoreGamesScreen.KidsLayoutOpendKey, 1);
    }

    protected override void OnDisable() => OrientationDetector.OnOrientationChanged -= OnOrienatatinoChange;

    /// <summary>Follows a turn of the device a moment later.</summary>
    public void OnOrienatatinoChange(ScreenOrientation orientation)
    {
        _ = orientation;
        Invoke(ChangeLayout, 0.2);
    }

    /// <summary>Moves the marks from <paramref name="current"/> to <paramref name="entry"/>, shows its banner and makes it the chosen game.</summary>
    public void UpdateSelectedLayout(ref MoreAppsDetails? current, MoreAppsDetails? entry)
    {
        if (current is not null)
        {
            Mark(current, false);
        }

        if (entry is null)
        {
            return;
        }

        Mark(entry, true);
        if (gamebanner?.GetComponent<Image>() is { } banner && entry.Banner is not null)
        {
            banner.Sprite = entry.Banner;
        }

        current = entry;
    }

    /// <summary>Takes the marks off <paramref name="current"/>.</summary>
    public void DeSelectLayout(MoreAppsDetails? current)
    {
        if (current is not null)
        {
            Mark(current, false);
        }
    }

    /// <summary>Lays the layout out for the device's orientation.</summary>
    public void ChangeLayout()
    {
        var orientation = OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait;
        if (orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight)
        {
            Landscape();
        }
        else if (orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown)
        {
            Portrait();
        }
    }

    /// <summary>Starts a grid wider than the layout at its left edge, and centres a narrower one.</summary>
    public void CheckForGridPivot()
    {
        if (iconArea is null)
        {
            return;
        }

        iconArea.Pivot = iconArea.Size.X > Transform.Size.X ? Vector2.Zero : new Vector2(0.5f, 0);
    }

    /// <summary>Stops the grid and sets the icons after its first row between those above them; right to left, the rows then run from the right.</summary>
    public void ChangeGridSettings()
    {
        PlaceRowsByHand();
        if (Frame.Localisation.ArabicLanguageController.IsRightToLeftNow && iconArea is not null && IconGrid is { Enabled: false })
        {
            // The icons hang from the area's top-left corner by their centres: the mirror of a centre x is width - x.
            var width = iconArea.Size.X;
            for (var i = 0; i < iconArea.ChildCount; i++)
            {
                var child = iconArea.GetChild(i);
                child.AnchoredPosition = new Vector2(width - child.AnchoredPosition.X, child.AnchoredPosition.Y);
            }
        }
    }

    private void PlaceRowsByHand()
    {
        if (iconArea is null || IconGrid is null)
        {
            return;
        }

        IconGrid.Enabled = false;
        var s = IconGrid.Spacing.X;
        var children = Enumerable.Range(0, iconArea.ChildCount).Select(iconArea.GetChild).ToList();
        if (children.Count == 0)
        {
            return;
        }

        var y0 = children[0].AnchoredPosition.Y;
        for (var k = 1; k < children.Count; k++)
        {
            var y = children[k].AnchoredPosition.Y;
            if (y0 == 0)
            {
                y0 = y;
                continue;
            }

            if (y == y0)
            {
                continue;
            }

            if (SecondRowStart(k, s) is not { } x)
            {
                return;
            }

            for (var j = k; j < children.Count; j++)
            {
                var child = children[j];
                child.AnchoredPosition = new Vector2(x + s, child.AnchoredPosition.Y);
                x += 80 + (2 * s);
            }

            return;
        }
    }

    private void Landscape()
    {
        if (Content_MoreGames is { } content)
        {
            content.LocalScale = Vector2.One;
            content.AnchorMin = Vector2.Zero;
            content.AnchorMax = Vector2.One;
            content.Pivot = new Vector2(0.5f, 0.5f);
            content.OffsetMin = new Vector2(100, 0);
            content.OffsetMax = new Vector2(-100, 0);
        }

        MainContent?.OffsetMin = new Vector2(MainContent.OffsetMin.X, 30);
        IconGrid?.Enabled = true;
        if (IsKids)
        {
            Kids_message_banner?.SizeDelta = new Vector2(490, 75);
            Banner(new Vector2(490, 297), new Vector2(0, -75));
        }
        else
        {
            var extraTall = ScreenTest.Instance?.isDeviceExtraTall ?? false;
            Banner(extraTall ? new Vector2(515, 320) : new Vector2(600, 370), Vector2.Zero);
        }

        if (iconArea?.GetComponent<ContentSizeFitter>() is { } fitter)
        {
            fitter.Enabled = true;
        }

        if (iconArea is not null && IconGrid is not null)
        {
            iconArea.SizeDelta = new Vector2(iconArea.SizeDelta.X, 200);
            IconGrid.Spacing = new Vector2(25, 0);
            IconGrid.Constraint = GridConstraint.FixedRowCount;
            IconGrid.ConstraintCount = 1;
            iconArea.AnchoredPosition = new Vector2(iconArea.AnchoredPosition.X, 0);
        }

        PlaceTray(200, portrait: false);
        IconsInOrder(reversed: Frame.Localisation.ArabicLanguageController.IsRightToLeftNow);
        FitSheetToContent();
        Invoke(CheckForGridPivot, 0.1);
    }

    private void Portrait()
    {
        if (Content_MoreGames is { } content)
        {
            if (ScreenTest.Instance?.isDeviceExtraTall == true && content.Parent is { } parent)
            {
                var scale = parent.Size.X / 640;
                content.LocalScale = new Vector2(scale, scale);
            }

            content.OffsetMin = Vector2.Zero;
            content.OffsetMax = Vector2.Zero;
            content.AnchorMin = new Vector2(0.5f, 0.5f);
            content.AnchorMax = new Vector2(0.5f, 0.5f);
            content.Pivot = new Vector2(0.5f, 0.5f);
            content.AnchoredPosition = Vector2.Zero;
            content.SizeDelta = new Vector2(640, 1136);
        }

        MainContent?.OffsetMin = new Vector2(MainContent.OffsetMin.X, 90);
        IconGrid?.Enabled = true;
        float rowSpacing;
        if (IsKids)
        {
            gamebanner?.SizeDelta = new Vector2(576, 356);
            Kids_message_banner?.SizeDelta = new Vector2(588, 100);
            gamebanner?.AnchoredPosition = new Vector2(0, -100);
            rowSpacing = 55;
        }
        else
        {
            Banner(new Vector2(576, 356), new Vector2(0, -60));
            rowSpacing = 35;
        }

        if (iconArea?.GetComponent<ContentSizeFitter>() is { } fitter && iconArea is not null)
        {
            iconArea.Pivot = new Vector2(0.5f, 0);
            fitter.Enabled = false;
            iconArea.OffsetMin = new Vector2(0, iconArea.OffsetMin.Y);
            iconArea.OffsetMax = new Vector2(0, iconArea.OffsetMax.Y);
        }

        if (iconArea is not null && IconGrid is not null)
        {
            iconArea.SizeDelta = new Vector2(iconArea.SizeDelta.X, 383);
            IconGrid.CellSize = new Vector2(100, 100);
            IconGrid.Spacing = new Vector2(20, rowSpacing);
            IconGrid.Constraint = GridConstraint.Flexible;
        }

        PlaceTray(383, portrait: true);
        IconsInOrder(reversed: false);
        Invoke(ChangeGridSettings, 0.1);
    }

    private void Banner(Vector2 size, Vector2 at)
    {
        if (gamebanner is not null)
        {
            gamebanner.SizeDelta = size;
            gamebanner.AnchoredPosition = at;
        }
    }

    // The tray sits under the banner, as tall as the icon area.
    private void PlaceTray(float areaHeight, bool portrait)
    {
        if (IconTray is null || gamebanner is null)
        {
            return;
        }

        if (IconHolder is { } holder)
        {
            holder.AnchorMin = new Vector2(portrait ? 0.5f : 0, 0);
            holder.AnchorMax = new Vector2(portrait ? 0.5f : 1, 1);
            holder.SizeDelta = new Vector2(portrait ? (4 * 100) + (3 * 20) : -Kit.Spacing.Large * 2, 0);
            holder.AnchoredPosition = Vector2.Zero;
        }

        IconTray.SizeDelta = new Vector2(IconTray.SizeDelta.X, areaHeight + 24);
        IconTray.AnchoredPosition = new Vector2(0, gamebanner.AnchoredPosition.Y - gamebanner.SizeDelta.Y - Kit.Spacing.Large);
    }

    // The one landscape row stays under the grid, which places its icons from the left: right to left it takes them in
    // reverse, so that the first game stands on the right. The portrait rows keep the list's order and are mirrored once placed.
    private void IconsInOrder(bool reversed)
    {
        if (iconArea is null)
        {
            return;
        }

        iconOrder ??= [.. Enumerable.Range(0, iconArea.ChildCount).Select(iconArea.GetChild)];
        for (var i = 0; i < iconOrder.Count; i++)
        {
            iconOrder[reversed ? iconOrder.Count - 1 - i : i].SetSiblingIndex(i);
        }
    }

    // In landscape the sheet is as tall as what it holds, in the middle of the room, rather than the whole height with an
    // empty band under the icons; a room too low for it keeps the whole height.
    private void FitSheetToContent()
    {
        if (Content_MoreGames is not { } content || MainContent is null || IconTray is null || content.Parent is not { } parent)
        {
            return;
        }

        var needed = -MainContent.OffsetMax.Y - IconTray.AnchoredPosition.Y + IconTray.SizeDelta.Y + MainContent.OffsetMin.Y + Kit.Spacing.Large + Kit.Spacing.Medium;
        if (needed >= parent.Size.Y)
        {
            return;
        }

        content.AnchorMin = new Vector2(0, 0.5f);
        content.AnchorMax = new Vector2(1, 0.5f);
        content.SizeDelta = new Vector2(-200, needed);
        content.AnchoredPosition = Vector2.Zero;
    }

    private void Mark(MoreAppsDetails entry, bool selected)
    {
        if (iconArea?.Find(entry.appName) is not { } icon)
        {
            return;
        }

        icon.Find("img_border")?.GameObject.SetActive(selected);
        if (icon.Find("txt_name")?.GetComponent<Label>() is { } name)
        {
            name.Color = selected ? SelectedNameColor : Color.White;
        }
    }

    private static GameObject? Badge(Label? title) => title?.Transform.Find("img_badge")?.GameObject;
}
