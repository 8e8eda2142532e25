using Tessarine.Engine;

namespace Tessarine.Platform.Services.Local;

/// <summary>A file dialog for runs that were given none: every question is answered as cancelled, in the next frame.</summary>
public sealed class NoFileDialog : IFileDialog
{
    /// <summary>The one instance.</summary>
    public static NoFileDialog Instance { get; } = new();

    private NoFileDialog()
    {
    }

    public void PickPicture(Action<string?> picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        World.Current.Post(() => picked(null));
    }
}
