/*
 * Builds the how-to-play popup as an object tree and returns its root. Build adds the popup
 * component early, because the picture holders are stored in its fields and the OK button calls
 * its handler. Both layouts are built through Pictures from the same two tutorial pages, and only
 * the portrait one is left active.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The picture help: the tutorial's first pictures, stacked for a tall window or side by side for a wide one, and OK.</summary>
public static class ModeVideoHelpPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(ModeVideoHelpPopup.ScreenName);
        var popup = root.AddComponent<ModeVideoHelpPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "How to Play", new Vector2(560, 580));
        panel.Title?.Localised(GameTutorialTemplate.RibbonId);

        // Centres sit at y 110 and -110; at scale 0.9 each picture is 198 high, leaving a gap of
        // 22.
        popup.potrailHelpObj = Pictures(panel.Content, "potrailHelpObj", new Vector2(0, TutorialPictures.Size.Y / 2), new Vector2(0, -TutorialPictures.Size.Y / 2), 0.9f);
        // At scale 0.52 each picture is about 250 wide, so centres 260 apart do not overlap.
        popup.landscapeHelpObj = Pictures(panel.Content, "landscapeHelpObj", new Vector2(-130, 40), new Vector2(130, 40), 0.52f);
        popup.landscapeHelpObj.SetActive(false);

        var ok = Widgets.Button(panel.Content, "OkButton", ButtonStyle.Primary, "OK", IconKind.Check, popup.OnVideoHelpOkClicked, 240);
        ok.Transform.AnchorMin = ok.Transform.AnchorMax = new Vector2(0.5f, 0);
        ok.Transform.Pivot = new Vector2(0.5f, 0);
        ok.Transform.AnchoredPosition = Vector2.Zero;
        ok.Label?.Localised("txt_ok");
        return root;
    }

    // The first two pages' pictures: placing a die, and three dice merging.
    private static GameObject Pictures(GameObject parent, string name, Vector2 first, Vector2 second, float scale)
    {
        var holder = new GameObject(name, parent);
        holder.Transform.Stretch();
        // Raises the holder's bottom edge, keeping a strip free where OK sits.
        holder.Transform.OffsetMin = new Vector2(0, Spacing.MinControl + Spacing.Small);
        foreach (var (at, page) in new[] { (first, 0), (second, 1) })
        {
            var picture = new GameObject("Picture", holder);
            picture.Transform.SizeDelta = TutorialPictures.Size;
            picture.Transform.AnchoredPosition = at;
            picture.Transform.LocalScale = new Vector2(scale, scale);
            // Page indexes the list in TutorialPictures, so reordering that list changes this help
            // too.
            TutorialPictures.Draw(picture, page);
        }

        return holder;
    }
}
