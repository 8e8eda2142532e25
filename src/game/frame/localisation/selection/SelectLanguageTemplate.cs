using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Frame.Localisation;

/// <summary>The language screen: a kit panel with its title on the ribbon, a scrolling list of language rows, the debug-build cycler and the round close button.</summary>
public static class SelectLanguageTemplate
{
    private const float RowHeight = 88;

    // Short enough that the ribbon stays under the home screen's top bar, so that the coins and settings still show.
    private static readonly Vector2 PanelSize = new(580, 840);

    private static readonly Color ListBack = Palette.PanelShade.WithAlpha(0.6f);
    private static readonly Color LineColor = Palette.Ink.WithAlpha(0.12f);
    private static readonly Color MarkBack = Palette.Ink.WithAlpha(0.12f);
    private static readonly Color MarkColor = Palette.Go;

    /// <summary>Builds the screen switched off, as the catalogue expects.</summary>
    public static GameObject Build()
    {
        var (root, window) = FrameWindow.Window(SelectLanguage.ScreenName, "Language", PanelSize);
        var screen = root.AddComponent<SelectLanguage>();
        FrameWindow.Localise(window.Title, TextIds.Language);
        var content = window.GameObject;

        var (scroll, panel) = List(content);
        screen.scrollContent = scroll;
        screen.languagePanel = panel.Transform;
        screen.langaugeButtonTemplate = Row(root);

        Cycler(content);
        Widgets.CloseButton(content, screen.OnCloseButtonPressed);
        return root;
    }

    /// <summary>The masked scroll view and the panel its rows stack in, both hidden until the list is built.</summary>
    private static (GameObject Scroll, GameObject Panel) List(GameObject content)
    {
        var scroll = new GameObject("ScrollView", content);
        scroll.Transform.AnchoredPosition = new Vector2(0, -36);
        scroll.Transform.SizeDelta = new Vector2(520, 696);
        scroll.AddComponent<Image>().Color = ListBack;
        scroll.AddComponent<Mask>();
        var view = scroll.AddComponent<ScrollRect>();

        var panel = Widgets.ScrollContent(scroll, view, spacing: 0, name: "LanguagePanel");
        panel.SetActive(false);
        scroll.SetActive(false);
        return (scroll, panel);
    }

    /// <summary>One language's row: its flag, its name, the mark of the current language and a line under it.</summary>
    private static GameObject Row(GameObject root)
    {
        var row = new GameObject("LanguageRow", root);
        row.SetActive(false);
        row.Transform.SizeDelta = new Vector2(520, RowHeight);
        var back = row.AddComponent<Image>();
        back.Color = new Color(1, 1, 1, 0);
        var button = row.AddComponent<Button>();
        button.TargetGraphic = back;
        button.OnClick.Bind(row.AddComponent<LanguageRow>().OnLanguageSelected);
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;

        var flag = Child(row, SelectLanguage.FlagChild, new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(72, 48));
        var flagImage = flag.AddComponent<Image>();
        flagImage.PreserveAspect = true;
        flagImage.RaycastTarget = false;
        flag.AddComponent<LTR_RTL_Arabic>();

        var name = Child(row, SelectLanguage.NameChild, new Vector2(0, 0.5f), new Vector2(116, 0), new Vector2(310, 64));
        var label = name.AddComponent<Label>();
        label.FontSize = 34;
        label.Bold = true;
        label.BestFit = true;
        label.MinSize = 22;
        label.Wrap = false;
        label.Color = Palette.Ink;
        label.Alignment = TextAnchor.MiddleLeft;
        label.RaycastTarget = false;
        name.AddComponent<LTR_RTL_Arabic>();

        var mark = Child(row, SelectLanguage.ToggleChild, new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(44, 44));
        var markBack = mark.AddComponent<Image>();
        markBack.Color = MarkBack;
        markBack.RaycastTarget = false;
        var check = new GameObject("Checkmark", mark);
        check.Transform.SizeDelta = new Vector2(28, 28);
        var checkImage = check.AddComponent<Image>();
        checkImage.Color = MarkColor;
        checkImage.RaycastTarget = false;
        var toggle = mark.AddComponent<Toggle>();
        toggle.TargetGraphic = markBack;
        toggle.Checkmark = checkImage;
        toggle.IsOn = false;
        mark.AddComponent<LTR_RTL_Arabic>();

        var line = new GameObject(SelectLanguage.LineChild, row);
        line.Transform.AnchorMin = Vector2.Zero;
        line.Transform.AnchorMax = new Vector2(1, 0);
        line.Transform.Pivot = new Vector2(0.5f, 0);
        line.Transform.SizeDelta = new Vector2(-32, 2);
        var lineImage = line.AddComponent<Image>();
        lineImage.Color = LineColor;
        lineImage.RaycastTarget = false;
        return row;
    }

    /// <summary>The debug-build cycler; it removes itself in any other build.</summary>
    private static void Cycler(GameObject content)
    {
        var cycler = new GameObject("LanguageCycler", content);
        cycler.Transform.AnchoredPosition = new Vector2(0, 342);
        cycler.Transform.SizeDelta = new Vector2(520, 50);
        // In a language written from the right the previous button goes to the right, its arrow pointing that way.
        cycler.AddComponent<MirrorRow>();
        var handler = cycler.AddComponent<LanguageChangeHandler>();
        handler.languageName = Widgets.Label(cycler, "LanguageName", string.Empty, Typography.Small, Palette.Ink);
        handler.languageName.Transform.SizeDelta = new Vector2(300, 50);
        Place(Widgets.RoundButton(cycler, "PreviousButton", ButtonStyle.Secondary, IconKind.Arrow, handler.OnPreviousButtonPressed), -200, flip: true);
        Place(Widgets.RoundButton(cycler, "NextButton", ButtonStyle.Secondary, IconKind.Arrow, handler.OnNextButtonPressed), 200, flip: false);
    }

    private static void Place(KitButton button, float x, bool flip)
    {
        button.Transform.AnchoredPosition = new Vector2(x, 0);
        if (flip)
        {
            button.Transform.LocalScale = new Vector2(-1, 1);
        }
    }

    private static GameObject Child(GameObject row, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var child = new GameObject(name, row);
        child.Transform.AnchorMin = anchor;
        child.Transform.AnchorMax = anchor;
        child.Transform.Pivot = anchor;
        child.Transform.AnchoredPosition = position;
        child.Transform.SizeDelta = size;
        return child;
    }
}
