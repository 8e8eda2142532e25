using Tessarine.Engine;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>The file dialog of a run with no display: it answers with the path a script or a test gave it, or as cancelled.</summary>
public sealed class ScriptedFileDialog(World world, ILog log) : IFileDialog
{
    /// <summary>The path the next question is answered with; null answers as cancelled. Each answer is used once.</summary>
    public string? NextPath { get; set; }

    /// <summary>How often a file was asked for.</summary>
    public int Asked { get; private set; }

    public void PickPicture(Action<string?> picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        Asked++;
        var path = NextPath;
        NextPath = null;
        log.Info(path is null ? "File dialog: cancelled" : $"File dialog: picked {path}");
        world.Post(() => picked(path));
    }
}
