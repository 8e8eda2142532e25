using Tessarine.Engine;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Frame.Sound;

/// <summary>The device's vibrator, driven directly where the device has one.</summary>
/// <remarks>
/// Whether it has one is asked once, when the controller is created, so the first vibration already knows, however early the
/// controller was reached.
/// </remarks>
public sealed class VibrationController : Singleton<VibrationController>
{
    private IVibrator vibrator = LocalVibrator.None;

    /// <summary>Whether the device's own vibrator is used; otherwise a vibration falls back to the platform's short default.</summary>
    public bool isSupportVibation { get; private set; }

    /// <summary>Milliseconds of the one short vibration the game makes.</summary>
    public long vibrateTime { get; set; } = 80;

    /// <summary>The device's vibrator as this controller found it at creation.</summary>
    public IVibrator Device => vibrator;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed)
        {
            return;
        }

        // A desktop has no vibrator; the settings can give it one for testing, whose vibrations go to the log.
        vibrator = GameServices.IsInstalled
            ? new LocalVibrator(GameServices.Current.Settings.Vibrator, GameServices.Current.Log)
            : LocalVibrator.None;
        isSupportVibation = vibrator.HasVibrator;
    }

    /// <summary>Whether the device has a vibrator.</summary>
    public bool HasVibrator() => vibrator.HasVibrator;

    /// <summary>One vibration of <see cref="vibrateTime"/> milliseconds.</summary>
    public void Vibrate() => vibrator.Vibrate(vibrateTime);

    /// <summary>One vibration of the given milliseconds.</summary>
    public void Vibrate(long milliseconds) => vibrator.Vibrate(milliseconds);

    /// <summary>A pattern of alternating off and on milliseconds, repeating from index repeat, or once when repeat is -1.</summary>
    public void Vibrate(long[] pattern, int repeat) => vibrator.Vibrate(pattern, repeat);

    /// <summary>Stops a vibration that is running.</summary>
    public void vibrator_Cancel() => vibrator.Cancel();

    /// <summary>The platform's own short vibration, for a device whose vibrator cannot be driven directly.</summary>
    public void VibrateDefault() => vibrator.VibrateDefault();
}
