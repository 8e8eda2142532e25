using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>What the small reward notices share: their close, and their look of a titled panel with a picture and a line.</summary>
public static class RewardNotice
{
    /// <summary>The notices' close: when input is allowed, a moment's lock, the close sound and the close a little later.</summary>
    public static bool Close(Component owner) => GuardedPress.Run(owner, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    /// <summary>
    /// A notice's window on <paramref name="root"/>: the panel with <paramref name="title"/> (text id <paramref name="titleId"/>)
    /// and a close button running <paramref name="close"/>, a picture of <paramref name="icon"/>, and the line
    /// <paramref name="line"/> (text id <paramref name="lineId"/>, none for a line the notice fills). The caller adds its buttons.
    /// </summary>
    public static (KitPanel Panel, Label Line) Build(GameObject root, string titleId, string title, IconKind icon, Color colour, string? lineId, string line, Action close)
    {
        ArgumentNullException.ThrowIfNull(root);
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", title, new Vector2(600, 500));
        panel.Title?.Localised(titleId);

        // Some languages' titles of these notices are long for the ribbon, so their titles are set a size smaller.
        if (panel.Title is { } heading)
        {
            heading.FontSize = Typography.Body;
        }

        Widgets.CloseButton(panel.GameObject, close);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Medium);
        var art = new GameObject("Art", column.GameObject);
        Widgets.Height(art, 150);
        var glow = Widgets.Icon(art, IconKind.Star, 200, colour.WithAlpha(0.25f), "Glow");
        glow.RaycastTarget = false;
        var picture = Widgets.Icon(art, icon, 120, colour, "Picture");
        picture.RaycastTarget = false;
        var text = Widgets.Body(column.GameObject, "Line", line);
        if (lineId is not null)
        {
            text.Localised(lineId);
        }

        Widgets.Height(text.GameObject, 96);
        return (panel, text);
    }

    /// <summary>Adds a button at the foot of the notice's column, its label bound to <paramref name="textId"/> unless that is null.</summary>
    public static KitButton Button(KitPanel panel, string name, ButtonStyle style, string? textId, string text, IconKind? icon, Action handler)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var column = panel.Content.Transform.Find("Column")?.GameObject ?? panel.Content;
        var button = Widgets.Button(column, name, style, text, icon, handler);
        if (textId is not null)
        {
            button.Label?.Localised(textId);
        }

        return button;
    }
}
