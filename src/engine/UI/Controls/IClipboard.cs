namespace Tessarine.Engine.UI;

/// <summary>Where input fields copy text to and paste it from.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or null when it holds none.</summary>
    string? GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard.</summary>
    void SetText(string text);
}
