using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The slide tutorial: a panel with the welcome heading, ten pages of a picture and a line each, and along the bottom the
/// left arrow, skip (continue on the last page) and the right arrow. It opens on its first page.
/// </summary>
public static class GameTutorialTemplate
{
    /// <summary>The text id of the panel's ribbon.</summary>
    public const string RibbonId = "txtHowToPlay";

    /// <summary>The text id of the heading of the first page.</summary>
    public const string TitleId = "txtHelp00";

    /// <summary>The text id of each page's line, first to last.</summary>
    public static readonly IReadOnlyList<string> PageTextIds =
    [
        "txtHelp2", "txtHelp16", "txtTutorialChain", "txtHelp3", "txtHelp4", "txtHelp13", "txtHelp12", "txtHelpOnFire", "txtHelpbomb", "txtTutorialEnd",
    ];

    private static readonly Vector2 PanelSize = new(580, 580);

    public static GameObject Build()
    {
        var shell = PopupShell.Root(GameTutorial.ScreenName);
        var tutorial = shell.AddComponent<GameTutorial>();
        PopupShell.Dim(shell);
        var content = PopupShell.Content(shell);
        var panel = Widgets.Panel(content, "Panel", "How to Play", PanelSize);
        panel.Title?.Localised(RibbonId);

        var root = new GameObject("root", panel.Content);
        root.Transform.Stretch();
        tutorial.root = root;

        var title = Widgets.Label(root, "title", "Welcome! Let's learn how to play.", Typography.Heading, Palette.Ink).Localised(TitleId);
        title.Bold = true;
        Band(title.Transform, top: 0, height: 68);
        tutorial.title = title.GameObject;

        var pages = new GameObject("helproot1", root);
        pages.Transform.Stretch();
        tutorial.helproot1 = pages;
        for (var i = 0; i < GameTutorial.PageCount; i++)
        {
            tutorial.pages[i] = Page(pages, i);
        }

        // The arrows follow the reading direction: in a language written from the right the row is mirrored, so the way
        // on is the arrow on the left, and each arrow turns to point the way it steps.
        var nav = new GameObject("Navigation", root);
        Band(nav.Transform, bottom: 0, height: KitArt.RoundSize);
        nav.AddComponent<MirrorRow>();
        var left = Arrow(nav, "leftButton", tutorial.OnLeftButtonPressed, flip: true);
        tutorial.leftEnable = left.Enable;
        tutorial.leftDisable = left.Disable;
        var right = Arrow(nav, "rightButton", tutorial.OnRightButtonPressed, flip: false);
        tutorial.rightEnable = right.Enable;
        tutorial.rightDisable = right.Disable;

        var skip = Widgets.Button(nav, "skipButton", ButtonStyle.Secondary, "Skip", null, tutorial.OnSkipButtonPressed, 260);
        skip.Label?.Localised("txtSkip");
        tutorial.skipButton = skip.GameObject;
        var go = Widgets.Button(nav, "continueButton", ButtonStyle.Primary, "Continue", IconKind.Play, tutorial.OnContinueButtonPressed, 260);
        go.Label?.Localised("txtContinue");
        go.GameObject.SetActive(false);
        tutorial.continueButton = go.GameObject;

        Widgets.CloseButton(panel.GameObject, tutorial.OnSkipButtonPressed);
        return shell;
    }

    // One page: its picture in the middle and its line under it; only the first shows until an arrow is pressed.
    private static GameObject Page(GameObject pages, int index)
    {
        var page = new GameObject("help1step" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), pages);
        page.Transform.Stretch();
        var picture = new GameObject("Picture", page);
        picture.Transform.SizeDelta = TutorialPictures.Size;
        picture.Transform.AnchoredPosition = new Vector2(0, 44);
        TutorialPictures.Draw(picture, index);

        var line = Widgets.Body(page, "Text", string.Empty).Localised(PageTextIds[index]);
        Band(line.Transform, bottom: KitArt.RoundSize + Spacing.Small, height: 88);
        page.SetActive(index == 0);
        return page;
    }

    // A round arrow button at one end of the bottom row; its bright look shows while it can step, its faded one when it cannot.
    private static (GameObject Enable, GameObject Disable) Arrow(GameObject nav, string name, Action handler, bool flip)
    {
        var button = Widgets.RoundButton(nav, name, ButtonStyle.Secondary, IconKind.Arrow, handler);
        var t = button.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(flip ? 0 : 1, 0.5f);
        t.Pivot = new Vector2(flip ? 0 : 1, 0.5f);
        t.AnchoredPosition = Vector2.Zero;
        var enable = button.Icon!.GameObject;
        enable.Name = flip ? "leftEnable" : "rightEnable";
        var disable = Widgets.Icon(button.GameObject, IconKind.Arrow, enable.Transform.SizeDelta.X, Palette.Muted, flip ? "leftDisable" : "rightDisable").GameObject;
        disable.AddComponent<MirrorDirectionForSingleObject>();
        if (flip)
        {
            enable.Transform.LocalRotation = 180;
            disable.Transform.LocalRotation = 180;
            disable.SetActive(true);
            enable.SetActive(false);
            button.Button.Interactable = false;
        }
        else
        {
            disable.SetActive(false);
        }

        return (enable, disable);
    }

    private static void Band(Engine.Space.RectTransform t, float? top = null, float? bottom = null, float height = 0)
    {
        t.AnchorMin = new Vector2(0, top is null ? 0 : 1);
        t.AnchorMax = new Vector2(1, top is null ? 0 : 1);
        t.Pivot = new Vector2(0.5f, top is null ? 0 : 1);
        t.SizeDelta = new Vector2(0, height);
        t.AnchoredPosition = new Vector2(0, top is null ? bottom ?? 0 : -top.Value);
    }
}
