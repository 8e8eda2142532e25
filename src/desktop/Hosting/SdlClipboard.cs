using SDL;

namespace Tessarine.Desktop;

/// <summary>The system clipboard's text, through the window system.</summary>
public sealed class SdlClipboard : Tessarine.Engine.UI.IClipboard
{
    /// <summary>The clipboard's text, or an empty string when it holds none.</summary>
    public string GetText() => SDL3.SDL_HasClipboardText() ? SDL3.SDL_GetClipboardText() ?? string.Empty : string.Empty;

    /// <summary>Puts <paramref name="text"/> on the clipboard; false when the window system refused.</summary>
    public bool SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return SDL3.SDL_SetClipboardText(text);
    }

    /// <inheritdoc />
    string? Tessarine.Engine.UI.IClipboard.GetText() => GetText();

    /// <inheritdoc />
    void Tessarine.Engine.UI.IClipboard.SetText(string text) => SetText(text);
}
