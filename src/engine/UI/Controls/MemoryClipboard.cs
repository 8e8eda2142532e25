namespace Tessarine.Engine.UI;

/// <summary>A clipboard that lives in memory, for runs without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? text;

    /// <inheritdoc />
    public string? GetText() => text;

    /// <inheritdoc />
    public void SetText(string text) => this.text = text ?? throw new ArgumentNullException(nameof(text));
}
