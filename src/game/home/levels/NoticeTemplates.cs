/*
 * Builds the two notices the same way: a root, its popup component, a window, then a picture, a
 * message and an OK button bound to that component. The component has to be added before the
 * button, since the button takes one of its methods as handler.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The two small notices of the level modes: more levels coming, and the brightness hint.</summary>
public static class NoticeTemplates
{
    public static GameObject MoreLevelsComingSoon()
    {
        var root = PopupShell.Root(LevelScreens.MoreLevelsComingSoon);
        var popup = root.AddComponent<morelevelscommingsoon>();
        // No close handler is passed here, so OK is the press that leaves the notice.
        var (_, column) = IdleWindow.Build(root, LevelTexts.ComingSoon, "Coming Soon", new Vector2(560, 460), null);
        IdleWindow.Art(column, "Picture", IconKind.Star, Palette.Coin, 140);
        IdleWindow.Line(column, "Message", LevelTexts.MoreLevelsSoon, "More levels are on their way!", 80);
        IdleWindow.Button(column, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.OnOkBtnPressed);
        return root;
    }

    public static GameObject Brightness()
    {
        var root = PopupShell.Root(LevelScreens.BrightnessPopup);
        var popup = root.AddComponent<BrightnessPopup>();
        var (_, column) = IdleWindow.Build(root, LevelTexts.Brightness, "Brightness", new Vector2(560, 500), popup.OnCloseButtonPressed);
        IdleWindow.Art(column, "Picture", IconKind.Star, Palette.Coin, 140);
        IdleWindow.Line(column, "Message", LevelTexts.BrightnessDesc, "Turn up your screen's brightness to see the board better.", 112);
        // OK and the window's own close button share one handler, so both end the hint alike.
        IdleWindow.Button(column, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.OnCloseButtonPressed);
        return root;
    }
}
