using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Frame.Sound;

/// <summary>The sound-replacement screen: a title, the tool's status and two buttons over a dim.</summary>
public static class ReplaceSoundsTemplate
{
    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ScreenNames.ReplaceSound);
        var screen = root.AddComponent<ReplaceSounds>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(580, 720));
        FrameWidgets.Label(content, "Title", "Replace sounds", 44, new Vector2(0, 300), new Vector2(520, 70)).Bold = true;
        screen.replaceText = FrameWidgets.Label(content, "Status", string.Empty, 26, new Vector2(0, 40), new Vector2(520, 420));
        screen.replaceButton = FrameWidgets.TextButton(content, "StartButton", "Start", screen.StartReplace, new Vector2(-125, -280), FrameWidgets.ButtonColor);
        FrameWidgets.TextButton(content, "CloseButton", "Close", screen.OnClose, new Vector2(125, -280), FrameWidgets.SecondaryButtonColor);
        return root;
    }
}
