using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The look shared by the small popups of the modes this game does not run: a titled panel with a close button and a
/// column that the popup fills with a picture, lines and buttons.
/// </summary>
public static class IdleWindow
{
    /// <summary>
    /// Builds the dim, the growing content and a panel of <paramref name="size"/> titled <paramref name="title"/> (text id
    /// <paramref name="titleId"/>) on <paramref name="root"/>; a close button runs <paramref name="close"/> unless it is null.
    /// </summary>
    public static (KitPanel Panel, GameObject Column) Build(GameObject root, string titleId, string title, Vector2 size, Action? close)
    {
        ArgumentNullException.ThrowIfNull(root);
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", title, size);
        panel.Title?.Localised(titleId);

        // Some languages' titles run long for the ribbon; they shrink to fit it.
        if (panel.Title is { } heading)
        {
            heading.BestFit = true;
        }

        if (close is not null)
        {
            Widgets.CloseButton(panel.GameObject, close);
        }

        var column = Widgets.Column(panel.Content, "Column", Spacing.Small);
        return (panel, column.GameObject);
    }

    /// <summary>A picture of <paramref name="icon"/> in a soft glow of its colour, <paramref name="height"/> tall.</summary>
    public static GameObject Art(GameObject column, string name, IconKind icon, Color colour, float height = 140)
    {
        var art = new GameObject(name, column);
        Widgets.Height(art, height);
        var glow = Widgets.Icon(art, IconKind.Star, height * 1.3f, colour.WithAlpha(0.25f), "Glow");
        glow.RaycastTarget = false;
        var picture = Widgets.Icon(art, icon, height * 0.8f, colour, "Picture");
        picture.RaycastTarget = false;
        return art;
    }

    /// <summary>A body line bound to <paramref name="id"/> (none for a line the popup fills), <paramref name="height"/> tall.</summary>
    public static Label Line(GameObject column, string name, string? id, string text, float height = 88)
    {
        var line = Widgets.Body(column, name, text);
        if (id is not null)
        {
            line.Localised(id);
        }

        Widgets.Height(line.GameObject, height);
        return line;
    }

    /// <summary>A button whose label is bound to <paramref name="textId"/>.</summary>
    public static KitButton Button(GameObject column, string name, ButtonStyle style, string textId, string text, IconKind? icon, Action handler, float width = 320)
    {
        var button = Widgets.Button(column, name, style, text, icon, handler, width);
        button.Label?.Localised(textId);
        return button;
    }

    /// <summary>Narrows the margin beside a button's label to <paramref name="margin"/>, for a short button whose label runs long in some languages.</summary>
    public static KitButton Narrow(this KitButton button, float margin)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (button.Face.Transform.Find("Content")?.GameObject is { } content)
        {
            Widgets.Inset(content, new Engine.UI.EdgeInsets(margin, margin, 0, 0));
        }

        if (button.Label is { } label)
        {
            label.BestFit = true;
        }

        return button;
    }

    /// <summary>A row of two buttons side by side.</summary>
    public static GameObject Pair(GameObject column, string name) => Widgets.Line(column, name, Spacing.MinControl + Spacing.Small).GameObject;
}
