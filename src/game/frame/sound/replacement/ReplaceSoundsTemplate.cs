using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Frame.Sound;

/// <summary>The sound-replacement screen: a kit panel with the tool's status on a card, the start button along its foot and the round close button on its corner, over the dim.</summary>
public static class ReplaceSoundsTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = FrameWindow.Window(ScreenNames.ReplaceSound, "Replace sounds", new Vector2(576, 720));
        var screen = root.AddComponent<ReplaceSounds>();
        var card = Widgets.Art(panel.Content, "StatusCard", KitArt.Row);
        card.Transform.Stretch();
        var status = Widgets.Body(card.GameObject, "Status", string.Empty, TextAnchor.UpperLeft);
        Widgets.Inset(status.GameObject, EdgeInsets.All(Spacing.Large) with { Bottom = Spacing.Large + KitArt.RowLip });
        screen.replaceText = status;
        var start = Widgets.Button(panel.GameObject, "StartButton", ButtonStyle.Primary, "Start", null, screen.StartReplace);
        screen.replaceButton = start.Button;
        FrameWindow.Localise(panel.Title, TextIds.ReplaceSounds);
        FrameWindow.Localise(start.Label, TextIds.Start);
        FrameWindow.Foot(panel, start);
        Widgets.CloseButton(panel.GameObject, screen.OnClose);
        return root;
    }
}
