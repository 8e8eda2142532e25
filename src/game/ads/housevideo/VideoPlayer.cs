using Tessarine.Engine;

namespace Tessarine.Ads;

/// <summary>
/// The player of the promoted videos: it plays a local MP4 file for as long as the file's movie header says, on game time,
/// and tells when it is ready, when it reached the end and when the file could not be played. It shows no frames of its own:
/// the screen around it stands for the picture.
/// </summary>
public sealed class VideoPlayer : Component
{
    // Videos of the promoted games are short; a header that claims more than an hour is not taken.
    private const double MaxSeconds = 3600;

    /// <summary>Raised when the file has been read and can play.</summary>
    public event Action? prepareCompleted;

    /// <summary>Raised when the video has played to its end.</summary>
    public event Action? loopPointReached;

    /// <summary>Raised when the file could not be played, with why.</summary>
    public event Action<string>? errorReceived;

    /// <summary>The file to play; a new one is read again before it plays.</summary>
    public string url
    {
        get => file;
        set
        {
            file = value ?? string.Empty;
            prepared = string.Empty;
        }
    }

    /// <summary>Whether the video is playing.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Whether the video was paused part of the way.</summary>
    public bool isPaused { get; private set; }

    /// <summary>Seconds played.</summary>
    public double time { get; private set; }

    /// <summary>The video's length in seconds; 0 until the file was read.</summary>
    public double length { get; private set; }

    private string prepared = string.Empty;

    private string file = string.Empty;

    /// <summary>Reads the file's length; a file that cannot be read is reported a frame later.</summary>
    public bool Prepare()
    {
        if (prepared == url && length > 0)
        {
            return true;
        }

        prepared = string.Empty;
        length = 0;
        double? seconds;
        try
        {
            using var file = File.OpenRead(url);
            seconds = Mp4Length.Seconds(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            seconds = null;
        }

        if (seconds is not (> 0 and <= MaxSeconds) || double.IsNaN(seconds.Value))
        {
            Invoke(ReportUnreadable, 0);
            return false;
        }

        length = seconds.Value;
        prepared = url;
        prepareCompleted?.Invoke();
        return true;
    }

    /// <summary>Plays from where it stands: from the start, or on from a pause.</summary>
    public void Play()
    {
        if (!isPaused && !Prepare())
        {
            return;
        }

        isPlaying = true;
        isPaused = false;
    }

    /// <summary>Holds the video where it is.</summary>
    public void Pause()
    {
        if (isPlaying)
        {
            isPlaying = false;
            isPaused = true;
        }
    }

    /// <summary>Stops the video and winds it back to the start.</summary>
    public void Stop()
    {
        isPlaying = false;
        isPaused = false;
        time = 0;
    }

    protected override void Update()
    {
        if (!isPlaying)
        {
            return;
        }

        time = Math.Min(length, time + World.Clock.DeltaTime);
        if (time >= length)
        {
            isPlaying = false;
            loopPointReached?.Invoke();
        }
    }

    private void ReportUnreadable() => errorReceived?.Invoke("The video file could not be read: " + Path.GetFileName(url));
}
