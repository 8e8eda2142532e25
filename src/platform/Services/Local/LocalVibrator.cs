using System.Globalization;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The vibration motor on this machine: a desktop has none, so every call does nothing, unless the settings say the device
/// has one; then each vibration is written to the log, where a tester can see that it happened and how long it lasted.
/// </summary>
public sealed class LocalVibrator(bool hasVibrator, ILog log) : IVibrator
{
    /// <summary>The platform's own short vibration lasts this long.</summary>
    public const long DefaultMilliseconds = 400;

    /// <summary>A machine without a vibrator, which never writes to its log.</summary>
    public static LocalVibrator None { get; } = new(false, new MemoryLog());

    /// <inheritdoc />
    public bool HasVibrator { get; } = hasVibrator;

    /// <inheritdoc />
    public void Vibrate(long milliseconds)
    {
        if (!HasVibrator)
        {
            return;
        }

        if (milliseconds <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(milliseconds), milliseconds, "A vibration needs a positive length in milliseconds, such as 80.");
        }

        log.Info(string.Create(CultureInfo.InvariantCulture, $"Vibrator: {milliseconds} ms"));
    }

    /// <inheritdoc />
    public void Vibrate(long[] pattern, int repeat)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        if (repeat < -1 || repeat >= pattern.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(repeat), repeat, $"The repeat index must be -1 (play once) or an index into the {pattern.Length}-step pattern.");
        }

        if (HasVibrator)
        {
            log.Info(string.Create(CultureInfo.InvariantCulture, $"Vibrator: pattern {string.Join(' ', pattern)} ms, repeat from {repeat}"));
        }
    }

    /// <inheritdoc />
    public void Cancel()
    {
        if (HasVibrator)
        {
            log.Info("Vibrator: cancelled");
        }
    }

    /// <inheritdoc />
    public void VibrateDefault() => Vibrate(DefaultMilliseconds);
}
