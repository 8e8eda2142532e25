using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>
/// The screen-capture tool "ScreenCapture": a small bar over whatever is open, whose camera button writes the whole screen
/// to the capture that the stuck-on-level popup shows. Nothing in the game opens it.
/// </summary>
public sealed class Uiscreen : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "ScreenCapture";

    /// <summary>How long the white flash after a capture takes to fade, in seconds.</summary>
    public const double FlashSeconds = 0.35;

    /// <summary>The white flash over the screen that says a capture was taken.</summary>
    public Image? flash;

    /// <summary>The camera button: captures the whole screen, then flashes.</summary>
    public void ScreenCapture()
    {
        ShareScreen.Instance.CaptureAndShareScreen("title", "subject", "message");
        StartRoutine(Flash());
    }

    /// <summary>The capture of a part of the screen; it does nothing.</summary>
    public void ScreenAreaCapture()
    {
    }

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    // The capture is written at the end of this frame; the flash comes after it, so that it is not in the picture.
    private IEnumerator<Wait> Flash()
    {
        yield return Wait.EndOfFrame;
        if (flash.Alive())
        {
            flash.Color = Color.White.WithAlpha(0.85f);
            flash.Fade(0, FlashSeconds);
        }
    }
}
