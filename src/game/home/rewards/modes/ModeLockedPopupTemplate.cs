/*
 * Assembles the locked-mode popup's object tree and hands its title and line labels to the
 * ModeLockedPopup component, which writes the mode's texts through them.
 */
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The locked-mode explanation: the mode's title, a lock, what opens it, and OK.</summary>
public static class ModeLockedPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(ModeLockedPopup.ScreenName);
        var popup = root.AddComponent<ModeLockedPopup>();
        // The null line id leaves the line unbound and empty, since ModeLockTexts later formats
        // the number that opens the mode into it.
        var (panel, line) = RewardNotice.Build(root, "txtLockTitleMedium", "Medium Locked", IconKind.Lock, Palette.Ribbon, null, string.Empty, popup.OnCloseButtonPressed);
        popup.text_Title = panel.Title;
        popup.text_Description = line;
        RewardNotice.Button(panel, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.OnCloseButtonPressed);
        return root;
    }
}
