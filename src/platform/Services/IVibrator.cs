namespace Tessarine.Platform.Services;

/// <summary>The device's vibration motor, or the lack of one.</summary>
public interface IVibrator
{
    /// <summary>Whether the device has a motor that the calls below drive.</summary>
    bool HasVibrator { get; }

    /// <summary>Vibrates once for the given milliseconds.</summary>
    void Vibrate(long milliseconds);

    /// <summary>Vibrates in a pattern of alternating off and on milliseconds, repeating from index repeat, or once when repeat is -1.</summary>
    void Vibrate(long[] pattern, int repeat);

    /// <summary>Stops a vibration that is running.</summary>
    void Cancel();

    /// <summary>The platform's own short vibration, used where the motor cannot be driven directly; nothing on a device without one.</summary>
    void VibrateDefault();
}
