using Tessarine.Engine;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;
using Tessarine.Platform.Storage;

namespace Tessarine.Frame;

/// <summary>
/// Tells the player, once a run, that their progress cannot be saved: the first save that fails (a full or read-only disk)
/// shows a toast over every screen, in the current language. The game plays on; only what it keeps is lost.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    /// <summary>The name of the notice's root object.</summary>
    public const string RootName = "SaveFailureNotice";

    /// <summary>The name of the toast under the root.</summary>
    public const string ToastName = "Toast";

    /// <summary>How long the toast stays, in seconds of real time.</summary>
    public const double ShowSeconds = 5;

    /// <summary>The notice's drawing layer: above every screen, under the services' own surfaces.</summary>
    public const int SortOrder = PlatformOverlay.SortOrder - 1;

    private StorageStatus? storage;

    /// <summary>The toast that carries the message.</summary>
    public Toast Toast { get; private set; } = null!;

    /// <summary>Whether the player has been told in this run.</summary>
    public bool HasTold { get; private set; }

    internal void Init(StorageStatus status, Toast toast)
    {
        storage = status;
        Toast = toast;
    }

    // Saves can fail off the main thread, and before the texts are loaded, so the frame looks and tells when it can.
    protected override void Update()
    {
        if (HasTold || storage is not { SavingFailed: true })
        {
            return;
        }

        var text = LocalizationExtention.GetTextFromID(TextIds.ProgressNotSaved);
        if (text.Length == 0)
        {
            return;
        }

        HasTold = true;
        Toast.Show(text, ShowSeconds);
    }
}
