namespace Tessarine.Platform.Services;

/// <summary>The system's dialog for choosing a file, as the phone's picture gallery is on a phone.</summary>
public interface IFileDialog
{
    /// <summary>
    /// Asks for a picture file. The chosen path, or null when the dialog was cancelled or failed, arrives on the main thread in a
    /// later frame.
    /// </summary>
    void PickPicture(Action<string?> picked);
}
