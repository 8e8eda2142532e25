using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>The plain widgets the app frame's own screens are built from: a window root, a dim, a content panel, labels and buttons.</summary>
internal static class FrameWidgets
{
    public static readonly Color Dim = new(0, 0, 0, 0.7f);
    public static readonly Color PanelColor = Color.FromHex("#2B2F4A");
    public static readonly Color ButtonColor = Color.FromHex("#F2A93B");
    public static readonly Color SecondaryButtonColor = Color.FromHex("#5A6185");
    public static readonly Color TextColor = Color.White;

    /// <summary>A window's root, switched off until the catalogue switches it on; it fills its parent and takes touches as its own layer.</summary>
    public static GameObject WindowRoot(string name) => FrameWindow.Root(name);

    /// <summary>The dim background over everything below the window, which also stops touches from reaching it.</summary>
    public static Image BlackBg(GameObject window)
    {
        var bg = new GameObject(ScaleGameObjectAnim.BlackBgName, window);
        bg.Transform.Stretch();
        var image = bg.AddComponent<Image>();
        image.Color = Dim;
        bg.AddComponent<FadeGameObjectAnim>();
        return image;
    }

    /// <summary>The window's content panel, which grows in when the window opens.</summary>
    public static GameObject MainContent(GameObject window, Vector2 size)
    {
        var content = new GameObject(ExtentionMenthods.MainContentPath, window);
        content.Transform.SizeDelta = size;
        content.AddComponent<Image>().Color = PanelColor;
        content.AddComponent<ScaleGameObjectAnim>();
        return content;
    }

    public static Label Label(GameObject parent, string name, string value, float fontSize, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = position;
        obj.Transform.SizeDelta = size;
        var text = obj.AddComponent<Label>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Wrap = true;
        text.Color = TextColor;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }

    public static Button TextButton(GameObject parent, string name, string label, Action handler, Vector2 position, Color color)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = position;
        obj.Transform.SizeDelta = new Vector2(220, 84);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.Bind(handler);
        var text = Label(obj, "Label", label, 34, Vector2.Zero, new Vector2(200, 70));
        text.Bold = true;
        text.RaycastTarget = false;
        return button;
    }
}
