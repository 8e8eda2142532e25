namespace Tessarine.Engine.UI;

/// <summary>A text display that can also draw an input field's caret and selection.</summary>
public interface ICaretDisplay
{
    /// <summary>Shows the caret before <paramref name="caret"/> (or none when it is below 0) and highlights the span from <paramref name="selectionStart"/> to <paramref name="selectionEnd"/>.</summary>
    void ShowCaret(int caret, int selectionStart, int selectionEnd, bool caretVisible);
}
