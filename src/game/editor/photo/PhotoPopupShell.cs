using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>The shell of the creator and photo popups: the dim, a holder that shrinks them to fit the screen, and the growing panel.</summary>
public static class PhotoPopupShell
{
    /// <summary>A window's root with its dim, and its panel of <paramref name="size"/> titled <paramref name="title"/>, localised by <paramref name="titleId"/>.</summary>
    public static (GameObject Root, KitPanel Panel) Window(string name, string titleId, string title, Vector2 size)
    {
        var root = FrameWindow.Root(name);
        FrameWindow.Dim(root);
        var fit = new GameObject("SafeArea", root);
        fit.Transform.Stretch();
        fit.AddComponent<FitToScreen>().Needed = size + new Vector2(0, 2 * KitArt.RibbonHeight);
        var panel = Widgets.Panel(fit, ExtentionMenthods.MainContentPath, title, size);
        panel.AddComponent<ScaleGameObjectAnim>();
        FrameWindow.Localise(panel.Title, titleId);
        return (root, panel);
    }
}
