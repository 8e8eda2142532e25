using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>The game's trace lines: into the platform log when the game's services are installed, else into the world's own log.</summary>
public static class FrameLog
{
    /// <summary>Writes an ordinary trace line.</summary>
    public static void Info(string message)
    {
        if (GameServices.IsInstalled)
        {
            GameServices.Current.Log.Info(message);
        }
        else if (World.HasCurrent)
        {
            World.Current.Log.Write(LogLevel.Info, message);
        }
    }

    /// <summary>Writes a line about something unexpected that the game recovered from.</summary>
    public static void Warn(string message)
    {
        if (GameServices.IsInstalled)
        {
            GameServices.Current.Log.Warn(message);
        }
        else if (World.HasCurrent)
        {
            World.Current.Log.Write(LogLevel.Warning, message);
        }
    }
}
