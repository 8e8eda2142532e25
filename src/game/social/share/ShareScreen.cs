using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>Captures the whole screen into the picture file that the stuck-on-level popup shows and shares.</summary>
public sealed class ShareScreen : Singleton<ShareScreen>
{
    /// <summary>The capture's file name inside the persistent data folder.</summary>
    public const string CaptureFileName = "CapturedScreen.png";

    /// <summary>The capture's path: inside the persistent data folder, where its reader looks for it.</summary>
    public static string CapturePath(DataContext data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Path.Combine(data.PersistentFolder, CaptureFileName);
    }

    /// <summary>Writes the screen capture at the end of this frame; the three texts are for the share that follows, and nothing is shared here.</summary>
    public void CaptureAndShareScreen(string title, string subject, string message)
    {
        _ = title;
        _ = subject;
        _ = message;
        StartRoutine(CaptureScreenShot());
    }

    /// <summary>Waits for the end of the frame, then writes the whole screen as PNG over any earlier capture.</summary>
    public IEnumerator<Wait> CaptureScreenShot()
    {
        yield return Wait.EndOfFrame;
        var data = DataContext.Of(World);
        if (World.DrawingSystem is not Screen screen)
        {
            data.Log.Warn("Screen capture: this run draws no screen");
            yield break;
        }

        data.Writer.WriteAllBytes(CapturePath(data), screen.Capture(World, PictureFormat.Png));
    }
}
