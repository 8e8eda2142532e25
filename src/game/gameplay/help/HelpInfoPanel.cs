using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Gameplay;

/// <summary>Where the text panel of a tip sits, and where its button goes.</summary>
/// <param name="Anchor">The panel's anchors in the overlay.</param>
/// <param name="Pivot">The panel's pivot.</param>
/// <param name="Position">The panel's anchored position.</param>
/// <param name="Size">The panel's size.</param>
/// <param name="Arrow">Whether the pointer under the panel shows.</param>
/// <param name="ButtonApart">Whether the button leaves the panel for the screen's lower right corner, without a background.</param>
public readonly record struct HelpPanelLayout(Vector2 Anchor, Vector2 Pivot, Vector2 Position, Vector2 Size, bool Arrow, bool ButtonApart)
{
    /// <summary>Whether the button stands at the end of the panel's line of text rather than under it.</summary>
    public bool ButtonBeside { get; init; }
}

/// <summary>
/// Lays out the text panel of the help-tip overlay for the tip on show: the panel, its pointer and its skip or ok button,
/// each time the panel is shown, the orientation changes or the language changes.
/// </summary>
public sealed class HelpInfoPanel : Component
{
    /// <summary>The width of a panel along the top of the screen.</summary>
    public const float BannerWidth = 592;

    /// <summary>The height of a panel along the top of the screen.</summary>
    public const float BannerHeight = 128;

    /// <summary>How far below the top of the screen the surprise panel's tip hangs: under the panel, clear of its buttons.</summary>
    public const float SurprisePanelDrop = 800;

    /// <summary>
    /// How far below the top of a tall screen the first game's cards hang: over the board's two lower rows, clear of the
    /// score, the top bar and the upper rows the guidance points at.
    /// </summary>
    public const float GuideCardDrop = 628;

    /// <summary>The height of the customise tip's card on the home screen.</summary>
    public const float HomeCardHeight = 120;

    /// <summary>
    /// How far above the bottom of the home screen the customise tip's card sits: over the row of round buttons and the
    /// hand on it, under the play button.
    /// </summary>
    public const float HomeCardLift = 170;

    /// <summary>The narrowest card that still goes beside the board in a wide window.</summary>
    public const float NarrowestSideCard = 320;

    /// <summary>The size of the power tips' panel.</summary>
    public static readonly Vector2 PowerPanelSize = new(580, 156);

    /// <summary>The size of the power's icon in the power tips' panel.</summary>
    public const float PowerIconSize = 96;

    /// <summary>The size of the skip or ok button.</summary>
    public static readonly Vector2 ButtonSize = new(200, Kit.Spacing.MinControl);

    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>The overlay this panel belongs to.</summary>
    public HelpTipsPopup? Popup;

    /// <summary>The layout of the panel of <paramref name="tip"/>, or none when the panel keeps its place.</summary>
    public static HelpPanelLayout? For(int tip) => tip switch
    {
        2 or 3 or 4 or 16 or 19 => new(Top, Top, new(0, -GuideCardDrop), new(BannerWidth, BannerHeight), false, true),
        18 => new(Top, Top, new(0, -Kit.Spacing.Large), new(BannerWidth, BannerHeight), false, false),
        13 => new(Top, Top, new(0, -Kit.Spacing.Large), new(BannerWidth, BannerHeight + 72), false, false),
        20 => new(Top, Top, new(0, -SurprisePanelDrop), new(BannerWidth, BannerHeight + 72), false, false),
        17 => new(Top, Top, new(-80, -176), new(440, BannerHeight + 72), false, false),
        7 or 101 => new(Bottom, Bottom, new(0, HomeCardLift), new(580, HomeCardHeight), false, false) { ButtonBeside = true },
        5 or 6 or 8 or 9 or 10 or 11 => new(Top, Top, new(0, -100), new(580, 156), false, false),
        12 => new(Top, Top, Vector2.Zero, new(BannerWidth, BannerHeight + 72), true, false),
        _ => null,
    };

    /// <summary>
    /// Where the panel of the star tip sits against its die, at <paramref name="row"/> and <paramref name="col"/>: above the
    /// die on the lower two rows, below it otherwise, kept on the board's width; and where its pointer sits along it.
    /// </summary>
    public static (Vector2 Panel, float ArrowX, bool Above) StarLayout(int row, int col)
    {
        var above = row > 2;
        var arrowX = (col - 2) * HelpTipsPopup.CellPitch;
        const float clear = (HelpTipsPopup.CellSide / 2) + 28;
        return (new Vector2(-arrowX, above ? clear : -clear), arrowX, above);
    }

    protected override void OnEnable()
    {
        OrientationDetector.OnOrientationChanged += OnOrientationChanged;
        LocaleManager.OnLocaleChangedEvent += OnLocale;
        ArabicLanguageController.LanguageChange += OnDirectionChanged;
        OnOrientationChanged(OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait);
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnOrientationChanged -= OnOrientationChanged;
        LocaleManager.OnLocaleChangedEvent -= OnLocale;
        ArabicLanguageController.LanguageChange -= OnDirectionChanged;
    }

    /// <summary>Places the panel, its pointer and its button for the tip on show.</summary>
    public void OnOrientationChanged(ScreenOrientation orientation)
    {
        // Of the overlay's two panels only the one the tip speaks from is laid out.
        if (Popup is not { } popup || !ReferenceEquals(popup.infoParent, GameObject) || For(popup.currentHelp) is not { } layout)
        {
            Transform.LocalScale = Vector2.One;
            return;
        }

        var t = Transform;
        t.AnchorMin = t.AnchorMax = layout.Anchor;
        t.Pivot = layout.Pivot;
        t.AnchoredPosition = layout.Position;
        t.SizeDelta = layout.Size;
        t.LocalScale = Vector2.One;
        if (popup.arrow.Alive())
        {
            popup.arrow.SetActive(layout.Arrow);
        }

        if (popup.currentHelp == HelpTipRules.StarDie)
        {
            PlaceBesideStar(popup);
        }
        else if (layout.ButtonApart && SideCardWidth(popup.Transform.Rect.Width, popup.Transform.Rect.Height) is { } width)
        {
            // A wide window has room beside the board: the card leaves the score and the top bar uncovered there.
            var start = ArabicLanguageController.IsRightToLeftNow ? 1 : 0;
            t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(start, 0.5f);
            t.AnchoredPosition = new Vector2(start == 0 ? Kit.Spacing.Large : -Kit.Spacing.Large, 0);
            t.SizeDelta = new Vector2(width, layout.Size.Y + 72);
        }

        PlaceButton(popup, layout);
    }

    /// <summary>
    /// The width of a first-game card beside the board in an overlay of <paramref name="width"/> by <paramref name="height"/>,
    /// or none when the window is not wide enough for one.
    /// </summary>
    public static float? SideCardWidth(float width, float height)
    {
        var room = (width / 2) - (2.5f * HelpTipsPopup.CellPitch) - (2 * Kit.Spacing.Large);
        return width > height && room >= NarrowestSideCard ? MathF.Min(BannerWidth, room) : null;
    }

    /// <summary>The button's label in the new language.</summary>
    public void OnLocale(Locale locale)
    {
        if (Popup is { } popup && HelpTipRules.ButtonFor(popup.currentHelp) is { } id)
        {
            LocalizationExtention.setTextWithID(popup.skipText, id);
        }
    }

    // The button apart goes to the other corner when the reading direction turns.
    private void OnDirectionChanged()
    {
        if (Popup is { } popup && ReferenceEquals(popup.infoParent, GameObject) && For(popup.currentHelp) is { } layout)
        {
            PlaceButton(popup, layout);
        }
    }

    private void PlaceBesideStar(HelpTipsPopup popup)
    {
        var (panel, arrowX, above) = StarLayout(popup.row, popup.col);
        var t = Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 0.5f);
        t.Pivot = above ? Bottom : Top;
        t.AnchoredPosition = panel;
        if (popup.arrow.Alive())
        {
            var a = popup.arrow.Transform;
            a.AnchorMin = a.AnchorMax = above ? Bottom : Top;
            a.Pivot = above ? Top : Bottom;
            a.LocalRotation = above ? 0 : 180;
            a.AnchoredPosition = new Vector2(arrowX, 0);
        }
    }

    private void PlaceButton(HelpTipsPopup popup, HelpPanelLayout layout)
    {
        if (!popup.skip.Alive())
        {
            return;
        }

        var button = popup.skip;
        var b = button.Transform;
        if (layout.ButtonApart)
        {
            // In the screen's lower corner at the end of a line of reading, a plain label on the dim: lower right, or lower
            // left in a language written from the right.
            var end = ArabicLanguageController.IsRightToLeftNow ? 0 : 1;
            b.SetParent(popup.Transform, false);
            b.AnchorMin = b.AnchorMax = new Vector2(end, 0);
            b.Pivot = new Vector2(end, 0);
            b.AnchoredPosition = new Vector2(end == 1 ? -Kit.Spacing.Large : Kit.Spacing.Large, Kit.Spacing.Large);
        }
        else if (layout.ButtonBeside)
        {
            // At the end of the text's line: the right, or the left in a language written from the right.
            var end = ArabicLanguageController.IsRightToLeftNow ? 0 : 1;
            b.SetParent(Transform, false);
            b.AnchorMin = b.AnchorMax = b.Pivot = new Vector2(end, 0.5f);
            b.AnchoredPosition = new Vector2(end == 1 ? -Kit.Spacing.Medium : Kit.Spacing.Medium, Kit.KitArt.PanelLip / 2);
        }
        else
        {
            b.SetParent(Transform, false);
            b.AnchorMin = b.AnchorMax = new Vector2(0.5f, 0);
            b.Pivot = new Vector2(0.5f, 0);
            b.AnchoredPosition = new Vector2(0, Kit.Spacing.Medium + Kit.KitArt.PanelLip);
        }

        b.SizeDelta = ButtonSize;
        if (button.GetComponent<Kit.KitButton>() is { } kit)
        {
            // The arrow says "skip"; an ok button needs none.
            kit.ShowsIcon = HelpTipRules.ButtonFor(popup.currentHelp) != HelpTipRules.OkText;
            kit.Base.Enabled = !layout.ButtonApart;
            kit.Face.Enabled = !layout.ButtonApart;
        }

        // The text keeps clear of a button inside the panel.
        if (popup.infoText.Alive())
        {
            var inside = !layout.ButtonApart && button.ActiveSelf;
            var text = popup.infoText.Transform;
            var inset = inside && !layout.ButtonBeside ? ButtonSize.Y + Kit.Spacing.Small : 0;
            text.OffsetMin = text.OffsetMin with { Y = inset };
            if (layout.ButtonBeside)
            {
                var side = inside ? ButtonSize.X + Kit.Spacing.Small : 0;
                var rtl = ArabicLanguageController.IsRightToLeftNow;
                text.OffsetMin = text.OffsetMin with { X = rtl ? side : 0 };
                text.OffsetMax = text.OffsetMax with { X = rtl ? 0 : -side };
            }
        }
    }
}
