using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The frame of this part's popups: the app frame's window root, dim and growing kit panel.</summary>
internal static class SocialPopup
{
    /// <summary>A popup's root, switched off, with its dim and its panel; the caller adds the panel's widgets and returns the root.</summary>
    public static (GameObject Root, KitPanel Panel) Window(string name, string title, Vector2 size) => FrameWindow.Window(name, title, size);

    /// <summary>A row of buttons <see cref="Spacing.Button"/> tall that share its width.</summary>
    public static GameObject Buttons(GameObject parent, string name = "Buttons")
    {
        var line = Widgets.Line(parent, name, Spacing.Button);
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        return line.GameObject;
    }

    /// <summary>Shows <paramref name="label"/> in the player's language where the game's texts have it.</summary>
    public static void Localise(Label? label, string textId) => FrameWindow.Localise(label, textId);
}
